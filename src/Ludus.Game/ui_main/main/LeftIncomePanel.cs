namespace Ludus.Game.UiMain;

/// <summary>The column of pop-ups that tell what was just earned or paid.</summary>
public sealed class LeftIncomePanel : MainPanel
{
    private readonly List<IncomeItemView> incomeItemList = [];

    public LeftIncomePanel(Node go) : base(go)
    {
        On(Messages.AddIncomeItem, AddIncomeItem);
        On(Messages.RemoveIncomeItem, item => incomeItemList.Remove(item));
    }

    public override void OnPreOpen() => DropLeftBehind();

    public void m_Update()
    {
        DropLeftBehind();
        foreach (var item in incomeItemList) item.m_Update();
    }

    // The column is the current world's purse: leaving a world (for another, the league or the hunt) ends the pop-ups of its
    // stay, which would otherwise count down again, frozen while the window was closed, over the next school's gold. Those
    // back in the pool while the window was closed, and so never heard leaving, go from the list too.
    private void DropLeftBehind()
    {
        int stay = WorldMgr.Instance.Stay;
        for (int i = incomeItemList.Count - 1; i >= 0; i--)
        {
            var item = incomeItemList[i];
            if (!item.isUsing || (item.Stay != stay && item.Drop())) incomeItemList.RemoveAt(i);
        }
    }

    private void AddIncomeItem(double amount, string description)
    {
        if (!IsComplete(GuideType.FollowGladiator)) return;
        var item = ComponentPoolMgr<IncomeItemView>.GetWithGO("UI", "Cell_AddCoin", ItemGO);
        item.ShowIncome(amount, description);

        // One that left while the window was closed is still listed.
        if (!incomeItemList.Contains(item)) incomeItemList.Add(item);
        HideOverflow(item.ItemGO.Require<UiRect>().Height);
    }

    // The newest is at the top, so it is the oldest that have no room. A pop-up pushed out is never shown again: it goes back to the
    // pool at once, so that a busy hour hands out the few that the column holds rather than making more all through the first day.
    private void HideOverflow(float popUpHeight)
    {
        float gap = ItemGO.Require<StackLayout>().Spacing;
        int room = (int)((ItemGO.Require<UiRect>().Height + gap) / (popUpHeight + gap));
        for (int i = room; i < ItemGO.ChildCount; i++)
        {
            var child = ItemGO[i];
            if (!child.Active || ShownOn(child) is not { } pushedOut || !pushedOut.Drop()) child.Active = false;
        }
    }

    private IncomeItemView? ShownOn(Node node)
    {
        foreach (var item in incomeItemList)
        {
            if (item.ItemGO == node) return item;
        }
        return null;
    }
}
