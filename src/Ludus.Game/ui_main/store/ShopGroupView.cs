namespace Ludus.Game.UiMain;

/// <summary>A section of the store. Its cards show its group's items in table order.</summary>
public class ShopGroupView
{
    protected ShopGroupView(Node section, StoreType type, Func<Node, StoreItemInfo, ShopGroupItemView> newItem)
    {
        ItemGO = section;
        var items = StoreMgr.Instance.storeItemDic[type];
        itemList = [.. section.Child("Root").Children.Select((card, index) => newItem(card, items[index]))];
    }

    public Node ItemGO { get; }

    public List<ShopGroupItemView> itemList { get; }

    /// <summary>The view of a section, which is named after its <see cref="StoreType"/>.</summary>
    public static ShopGroupView Over(Node section) => Enum.Parse<StoreType>(section.Name) switch
    {
        StoreType.Spree => new ShopGroupView(section, StoreType.Spree, (card, item) => new SpreeItemView(card, item)),
        StoreType.CEO_Offline => new CEO_OfflinePanel(section),
        StoreType.CEO_Profits => new CEO_ProfitsPanel(section),
        var type and (StoreType.Ticket or StoreType.RemoveAD) => new AdPanel(section, type),
        var type => new ShopGroupView(section, type, PlainCard),
    };

    public virtual void OnPreOpen() => RefreshAll();

    /// <summary>Names the messages that the section hears while the store is open.</summary>
    public virtual void Listen(Action<Message, Action> on)
    {
        on(Messages.BuyStoreItem, RefreshAll);
        // A price turns red or back as the diamonds change: bought here, spent or won elsewhere.
        on(Messages.DiamondChange, RefreshAll);
    }

    public void RefreshShow()
    {
        foreach (var card in itemList) card.RefreshShow();
    }

    protected static ShopGroupItemView PlainCard(Node card, StoreItemInfo item) => new(card, item);

    protected virtual void RefreshAll() => itemList.ForEach(card => card.Refresh());
}
