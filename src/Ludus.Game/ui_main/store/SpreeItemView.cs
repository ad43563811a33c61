/*
 * Fills a bundle's card: the base class writes the reward amount, then each offline time gets a
 * label of its own and the profit is written as a percentage.
 */
using System.Globalization;
namespace Ludus.Game.UiMain;

/// <summary>A bundle's card: diamonds, more profit and more offline time.</summary>
public sealed class SpreeItemView(Node card, StoreItemInfo item) : ShopGroupItemView(card, item)
{
    protected override void RefreshReward()
    {
        base.RefreshReward();
        foreach (var (index, hours) in info.refStore.OfflineTimeList.Index())
        {
            // The label names count from 1, so the entry at index 0 goes to tip01.
            Util.SetText(Util.GetChildControl<Label>(ItemGO, $"tip0{index + 1}/Text_addtime"), "Offline time <color=#00FF00>+ {0} h</color>", hours);
        }
        Util.SetText(ItemGO.Control<Label>("AddProfits/Text_add"), "<color=#00FF00>+ {0}</color> Profits",
            info.refStore.Profits.ToString("0%", CultureInfo.InvariantCulture));
    }
}
