/*
 * Shows the shop's saved equipment in a row of slots, with a countdown to the next refresh.
 * InitCtrl binds the controls and messages, and OnPreOpen fills the slots and the countdown. After
 * that a gold change only re-checks the buy buttons, a RefreshEquip message redraws the slots, and
 * OnFrame keeps the countdown current.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>The equipment shop: three items, and the time until the next three.</summary>
public sealed class WeaponShopWindow : GladiatorWindow<WeaponShopWindow>
{
    private Label txtRefreshTime = null!;
    private EquipItemView[] equipItemViews = [];
    private float refreshTimer;

    public Node GetFirstEquipItemBuyBtn() => equipItemViews[0].GetBuyBtn();

    public void ClickBuyFirstEquip() => equipItemViews[0].OnBuyClick();

    protected override void InitCtrl()
    {
        txtRefreshTime = Control<Label>("Root/win/Content/Text_refresh/Text_time");
        equipItemViews = [.. Node.Child("Root/win/Content/box").Children.Select((slot, index) => new EquipItemView(slot, index))];
        OnClick("Root/win/Btn_Closed", OnCloseClick);
        OnClick("btnOutClose", OnCloseClick);
        OnMessage(Messages.GoldChange, () => Array.ForEach(equipItemViews, slot => slot.CheckButton()));
        OnMessage(Messages.RefreshEquip, RefreshSlots);
    }

    protected override void OnPreOpen()
    {
        RefreshSlots();
        RefreshTime();
    }

    protected override void OnFrame()
    {
        if (Interval.Elapsed(ref refreshTimer, 1)) RefreshTime();
    }

    private void RefreshSlots()
    {
        // A slot's position under the box node is its index into shopEquip, so the saved list
        // needs at least as many entries as the box has children.
        foreach (var (index, slot) in equipItemViews.Index()) slot.SetInfo(World.EquipShopMgr.saveData.shopEquip[index]);
    }

    private void RefreshTime() => txtRefreshTime.Text = ToolMgr.Instance.GetTimeDesc(World.EquipShopMgr.GetRefreshTime(), containZero: true);

    private void OnCloseClick()
    {
        var guide = GuideMgr.Instance;
        // Both close controls are ignored once OpenEquipShopWindow is complete and until BuyEquip
        // is too.
        bool mustBuyFirst = guide.IsComplete(GuideType.OpenEquipShopWindow) && !guide.IsComplete(GuideType.BuyEquip);
        if (!mustBuyFirst) CloseWindow();
    }
}
