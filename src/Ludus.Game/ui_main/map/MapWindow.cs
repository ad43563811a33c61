namespace Ludus.Game.UiMain;

/// <summary>The list of worlds, from which they are unlocked and visited.</summary>
public sealed class MapWindow : WiredWindow<MapWindow>
{
    /// <summary>Rows past these are out of sight, and open a frame apart.</summary>
    private const int SlowRows = 10;

    private readonly List<MapItemView> itemList = [];
    private UiRect scrollRT = null!;

    protected override void InitCtrl()
    {
        OnClick("Root/BG/Btn_Closed", CloseWindow);
        OnMessage(Messages.RefreshMapAll, OnRefreshMapAll);

        // Wages and profits go on while the map is open, and unlocking pays unchecked.
        OnMessage(Messages.GoldChange, OnRefreshMapAll);
        scrollRT = Control<UiRect>("Root/BG/Content/Scroll");
        for (int index = 0; index < RefWorld.cacheMap.Count; index++)
        {
            var row = ObjectPool.Instance.Get("UI", "WorldItem", scrollRT.Node, false);
            row.ResetLocal();
            itemList.Add(new MapItemView(row, index));
        }
    }

    protected override void OnPreOpen()
    {
        OnRefreshMapAll();
        CoDelegator.Coroutine(OpenEffect());
    }

    private void OnRefreshMapAll() => itemList.ForEach(item => item.Refresh());

    private IEnumerator<Wait> OpenEffect()
    {
        Util.SetAnchoPosY(scrollRT, 0);
        foreach (var item in itemList) Unfold.Fold(item.ItemGO);
        foreach (var (index, item) in itemList.Index())
        {
            yield return index < SlowRows ? Wait.Seconds(Unfold.Interval) : Wait.NextFrame;
            Unfold.Open(item.ItemGO);
        }
    }
}
