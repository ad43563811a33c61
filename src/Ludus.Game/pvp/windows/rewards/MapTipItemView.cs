/*
 * Draws a world as a row and, on a press, passes that world to PvpRewardMgr to receive the
 * gladiator. The row keeps its world for life, while Refresh rereads whether it is unlocked and
 * may take a gladiator, so call it before showing the row again.
 */
namespace Ludus.Game.Pvp;

/// <summary>A world's row in the chooser.</summary>
public sealed class MapTipItemView
{
    private readonly WorldInfo worldInfo;
    private readonly Picture imgIcon;
    private readonly Button btnChoose;

    public MapTipItemView(Node row, WorldInfo world)
    {
        (ItemGO, worldInfo) = (row, world);
        imgIcon = row.Control<Picture>("icon");
        btnChoose = row.Control<Button>("BtnChoose");
        btnChoose.Clicked += OnBtnChooseClick;
    }

    public Node ItemGO { get; }

    public void Refresh()
    {
        Util.SetSprite(imgIcon, worldInfo.refWorld.IconName, "UI");
        Util.SetText(ItemGO.Control<Label>("Text"), worldInfo.IsUnlock ? worldInfo.refWorld.Name : "? ? ?");
        imgIcon.Node.Active = btnChoose.Node.Active = worldInfo.IsUnlock;
        ItemGO.Child("BtnLock").Active = !worldInfo.IsUnlock;
        // Set before the next line, which reads it back to decide whether the grey cover shows.
        btnChoose.Interactive = PvpRewardMgr.Instance.CanAssignGladiator(worldInfo);
        btnChoose.Node.Child("Unactive").Active = !btnChoose.Interactive;
    }

    private void OnBtnChooseClick() => PvpRewardMgr.Instance.AssignGladiator(worldInfo);
}
