namespace Ludus.Game.Core;

/// <summary>An item of the unlock shop. A click puts it to use, or tells how to unlock it.</summary>
internal sealed class ShopItemView
{
    private readonly Node node;
    private ShopItemInfo? info;

    public ShopItemView(Node node, ItemInfoView infoView)
    {
        this.node = node;
        node.Require<Button>().Clicked += () =>
        {
            if (info?.itemState == ShopItemState.CanUse) ShopMgr.Instance.UseItemId = info.refShop.ItemId;
            else if (info?.itemState == ShopItemState.Lock) infoView.Show(info);
        };
    }

    /// <summary>Without an item the view is hidden.</summary>
    public void SetData(ShopItemInfo? item) => (info, node.Active) = (item, item is not null);
}
