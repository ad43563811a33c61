/*
 * Fills a panel with an item's description and progress, and ties its two buttons to hiding the
 * panel and to trying the unlock.
 */
namespace Ludus.Game.Core;

/// <summary>Tells what a locked shop item needs, and offers to unlock it.</summary>
internal sealed class ItemInfoView
{
    private readonly Node node;
    private ShopItemInfo? info;

    public ItemInfoView(Node node)
    {
        this.node = node;
        node.Control<Button>("Button/btnOK").Clicked += () => node.Active = false;
        // Only Success hides the panel; any other result, or no item shown yet, leaves it active.
        node.Control<Button>("Button/btnUnlock").Clicked += () => node.Active = info?.TryUnLockItem() != UnLockItemResult.Success;
    }

    public void Show(ShopItemInfo item)
    {
        info = item;
        node.Control<Label>("Message/info").Text = item.GetDesc();
        node.Control<Label>("Message/process").Text = item.GetProgress();
        node.Active = true;
    }
}
