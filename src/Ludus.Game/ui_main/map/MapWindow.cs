namespace Ludus.Game.UiMain;

/// <summary>The list of worlds, from which they are unlocked and visited.</summary>
public sealed class MapWindow : BaseWindowWrapper<MapWindow>
{
    /// <summary>Rows past these are out of sight, and open a frame apart.</summary>
    private const int SlowRows = 10;

    private readonly List<MapItemView> itemList = [];
    private UiRect scrollRT = null!;

    protected override void InitCtrl()
    {
        Control<Button>("Root/BG/Btn_Closed").Clicked += CloseWindow;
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
        OnRefreshMapAll([]);
        CoDelegator.Coroutine(OpenEffect());
    }

    protected override void InitMsg() => Send.RegisterMsg(SendType.RefreshMapAll, OnRefreshMapAll);

    protected override void ClearMsg() => Send.UnregisterMsg(SendType.RefreshMapAll, OnRefreshMapAll);

    private void OnRefreshMapAll(object[] args) => itemList.ForEach(item => item.Refresh());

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
