namespace Ludus.Game.UiMain;

/// <summary>A world's row on the map. Its one button unlocks the world, or travels there.</summary>
public sealed class MapItemView
{
    private const string Unknown = "? ? ?";
    private const string NoGold = "Not enough money!";

    private readonly int worldIndex;
    private readonly Label txtCost;
    private readonly Label txtName;
    private readonly Button btnUnlock;
    private readonly Node grayGO;
    private readonly Node gotoGO;
    private readonly Node nowGO;
    private readonly Picture imgIcon;
    private readonly Picture imgCoin;

    public MapItemView(Node row, int worldIndex)
    {
        ItemGO = row;
        this.worldIndex = worldIndex;
        txtCost = row.Control<Label>("Btn_Unlock/txtMuney");
        txtName = row.Control<Label>("Text");
        btnUnlock = row.Control<Button>("Btn_Unlock");
        grayGO = row.Child("Btn_Unlock/gray");
        gotoGO = row.Child("Btn_Unlock/GO");
        nowGO = row.Child("NowPos");
        imgIcon = row.Control<Picture>("icon");
        imgCoin = row.Control<Picture>("Btn_Unlock/icon");
        btnUnlock.Clicked += OnBtnClick;
    }

    public Node ItemGO { get; }

    private WorldInfo? worldInfo => WorldMgr.Instance.GetWorldInfo(worldIndex);

    public void Refresh()
    {
        btnUnlock.Node.Active = true;
        nowGO.Active = grayGO.Active = imgCoin.Grey = false;
        if (worldInfo is not { } world)
        {
            ShowUnknown();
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
            btnUnlock.Node.Active = gotoGO.Active = btnUnlock.Interactive = !nowGO.Active;
        }
        else if (!isKnown)
        {
            ShowUnknown();
        }
        else
        {
            // A price too dear keeps the button's colour and reddens, and the press says why, as every offer does.
            txtCost.Text = AcNumMgr.ACNum(world.UnlockCost());
            gotoGO.Active = false;
            btnUnlock.ShowOffer(ThemeColors.Green, txtCost, CanPay(world));
        }
    }

    /// <summary>The world after the next one to unlock cannot be had at any price yet: its button is grey, shut and priced "? ? ?".</summary>
    private void ShowUnknown()
    {
        txtCost.Text = Unknown;
        txtCost.ShowPrice(isAffordable: true);
        gotoGO.Active = false;
        grayGO.Active = imgCoin.Grey = true;
        btnUnlock.Interactive = false;
    }

    // The world before pays for the next; the first world needs no payer.
    private static bool CanPay(WorldInfo world) =>
        WorldMgr.Instance.GetWorldInfo(world.WorldIndex - 1) is not { } payer || payer.Gold >= world.UnlockCost();

    private void OnBtnClick()
    {
        if (worldInfo is { IsUnlock: false } locked)
        {
            if (!CanPay(locked))
            {
                TipWindow.Instance.ShowTip(NoGold, "OK", isWarning: true);
                return;
            }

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
