/*
 * Keeps a row per world and refreshes them all at each opening, then scrolls to the top and
 * unfolds them in turn. Rows are kept between openings.
 */
namespace Ludus.Game.Pvp;

/// <summary>Asks which world a reward gladiator goes to. It closes only on an answer.</summary>
public sealed class MapTipWindow : BaseWindowWrapper<MapTipWindow>
{
    private readonly List<MapTipItemView> itemList = [];
    private UiRect scrollRT = null!;

    protected override void InitCtrl() => scrollRT = Control<UiRect>("Root/BG/Content/Scroll");

    protected override void OnPreOpen()
    {
        RefreshMapItem();
        itemList.ForEach(item => item.Refresh());
        Util.SetAnchoPosY(scrollRT, 0);
        Unfold.InTurn(itemList.Select(item => item.ItemGO));
    }

    /// <summary>
    /// Adds rows just for worlds past those already listed: with 3 rows and 5 worlds it adds 2.
    /// This relies on the world list growing at its end.
    /// </summary>
    private void RefreshMapItem()
    {
        foreach (var world in WorldMgr.Instance.GetAllWorldInfo().Skip(itemList.Count))
        {
            itemList.Add(new MapTipItemView(ObjectPool.Instance.Get("UI", "WorldTipItem", scrollRT.Node, false), world));
        }
    }
}
