/*
 * Adds the player's current total profits to a store section, and redraws them together with the
 * cards on a base refresh or when RefreshCEOProfitsText arrives.
 */
using System.Globalization;
namespace Ludus.Game.UiMain;

/// <summary>The section that raises all income for good.</summary>
public sealed class CEO_ProfitsPanel(Node section) : ShopGroupView(section, StoreType.CEO_Profits, (card, item) => new CEO_ProfitsItemView(card, item))
{
    public override void Listen(Action<Message, Action> on)
    {
        base.Listen(on);
        on(Messages.RefreshCEOProfitsText, RefreshAll);
    }

    protected override void RefreshAll()
    {
        base.RefreshAll();
        // The format multiplies by 100 and rounds to a whole number, so 1.5 reads as 150%; the
        // invariant culture keeps the percent sign the same whatever the device's culture.
        Util.SetText(ItemGO.Control<Label>("time_bg/Text_time"), "CURRENT PROFITS: <color=#00FF00> {0}</color>",
            BuffMgr.Instance.TotalProfits.ToString("0%", CultureInfo.InvariantCulture));
    }

    private sealed class CEO_ProfitsItemView(Node card, StoreItemInfo item) : ShopGroupItemView(card, item)
    {
        protected override void RefreshReward()
        {
            RefreshOwned();
            Util.SetText(txtReward, "<color=#08C300>+{0}</color> PROFITS", info.refStore.Profits.ToString("0%", CultureInfo.InvariantCulture));
        }
    }
}
