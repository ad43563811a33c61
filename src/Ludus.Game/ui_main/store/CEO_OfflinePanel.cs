/*
 * Adds the current offline time limit to a store section, and redraws it together with the cards
 * on a base refresh or when RefreshCEOOfflineText arrives.
 */
namespace Ludus.Game.UiMain;

/// <summary>The section that lengthens the time paid for an absence.</summary>
public sealed class CEO_OfflinePanel(Node section) : ShopGroupView(section, StoreType.CEO_Offline, (card, item) => new CEO_OfflineItemView(card, item))
{
    public override void Listen(Action<Message, Action> on)
    {
        base.Listen(on);
        on(Messages.RefreshCEOOfflineText, RefreshAll);
    }

    protected override void RefreshAll()
    {
        base.RefreshAll();
        // The total is held in seconds and shown in hours, so 7200 reads as 2.
        Util.SetText(ItemGO.Control<Label>("time_bg/Text_time"), "Offline Earnings Time Limit: <color=#00FF00>{0} HOUR</color>",
            BuffMgr.Instance.TotalOfflineTime / BuffMgr.SecondsPerHour);
    }

    private sealed class CEO_OfflineItemView(Node card, StoreItemInfo item) : ShopGroupItemView(card, item)
    {
        protected override void RefreshReward()
        {
            RefreshOwned();
            // Takes the first entry of the list, so an item in this section needs at least one.
            Util.SetText(txtReward, "<color=#08C300>+{0} h</color>", info.refStore.OfflineTimeList[0]);
        }
    }
}
