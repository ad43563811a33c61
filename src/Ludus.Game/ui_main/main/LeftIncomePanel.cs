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

    public void m_Update()
    {
        foreach (var item in incomeItemList) item.m_Update();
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

    // The newest is at the top, so it is the oldest that have no room.
    private void HideOverflow(float popUpHeight)
    {
        float gap = ItemGO.Require<StackLayout>().Spacing;
        int room = (int)((ItemGO.Require<UiRect>().Height + gap) / (popUpHeight + gap));
        for (int i = room; i < ItemGO.ChildCount; i++) ItemGO[i].Active = false;
    }
}
