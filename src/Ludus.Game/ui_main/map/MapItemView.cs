namespace Ludus.Game.UiMain;

/// <summary>A world's row on the map. Its one button unlocks the world, or travels there.</summary>
public sealed class MapItemView
{
    private const string Unknown = "? ? ?";

    private readonly int worldIndex;
    private readonly Label txtCost;
    private readonly Label txtName;
    private readonly Button btnUnlock;
    private readonly Node grayGO;
    private readonly Node gotoGO;
    private readonly Node nowGO;
    private readonly Picture imgIcon;

    public MapItemView(Node row, int worldIndex)
    {
        ItemGO = row;
        this.worldIndex = worldIndex;
        txtCost = row.Control<Label>("Btn_Unlock/txtMuney");
        txtName = row.Control<Label>("Text");
        btnUnlock = row.Control<Button>("Btn_Unlock");
        grayGO = row.Child("Btn_Unlock/gray");
        gotoGO = row.Child("Btn_Unlock/GO");
        nowGO = row.Child("Btn_Unlock/NowPos");
        imgIcon = row.Control<Picture>("icon");
        btnUnlock.Clicked += OnBtnClick;
    }

    public Node ItemGO { get; }

    private WorldInfo? worldInfo => WorldMgr.Instance.GetWorldInfo(worldIndex);

    public void Refresh()
    {
        if (worldInfo is not { } world)
        {
            ShowLocked(Unknown, affordable: false);
            return;
        }

        Util.SetSprite(imgIcon, world.refWorld.IconName, "UI");
        var previous = WorldMgr.Instance.GetWorldInfo(worldIndex - 1);
        bool isKnown = world.IsUnlock || previous is null or { IsUnlock: true };
        Util.SetText(txtName, isKnown ? world.refWorld.Name : Unknown);
        imgIcon.Node.Active = isKnown;

        if (world.IsUnlock)
        {
            nowGO.Active = world == WorldInfo.Current;
            gotoGO.Active = btnUnlock.Interactive = !nowGO.Active;
        }
        else
        {
            ShowLocked(isKnown ? AcNumMgr.ACNum(world.UnlockCost()) : Unknown, previous is null || (isKnown && previous.Gold >= world.UnlockCost()));
        }
    }

    private void ShowLocked(string price, bool affordable)
    {
        txtCost.Text = price;
        nowGO.Active = gotoGO.Active = false;
        grayGO.Active = !affordable;
        btnUnlock.Interactive = affordable;
    }

    private void OnBtnClick()
    {
        if (worldInfo is { IsUnlock: false } locked)
        {
            locked.Unlock();
            Messages.RefreshMapAll.Send();
            return;
        }

        SwitchWindow.Instance.OpenWindow(() =>
        {
            Messages.ChangeWorld.Send(worldIndex);
            WindowMgr.Instance.CloseWindow<MapWindow>();
        });
    }
}
