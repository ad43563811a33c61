/*
 * Keeps one hidden item as the template and, at each opening, copies it until there are enough
 * views, then hands every view its item or null. The list of views only grows.
 */
namespace Ludus.Game.Core;

/// <summary>Lists the items of the unlock shop.</summary>
public sealed class ShopWindow : BaseWindowWrapper<ShopWindow>
{
    private readonly List<ShopItemView> views = [];
    private Node itemTemplate = null!;
    private ItemInfoView infoView = null!;

    protected override void InitCtrl()
    {
        itemTemplate = Node.Child("Panel/items/item");
        itemTemplate.Active = false;
        infoView = new ItemInfoView(Node.Child("Info"));
        Control<Button>("btnClose").Clicked += CloseWindow;
    }

    protected override void OnPreOpen()
    {
        var items = ShopMgr.Instance.itemInfoList;
        while (views.Count < items.Count) views.Add(new ShopItemView(itemTemplate.Copy(itemTemplate.Parent), infoView));
        // With 5 views and 3 items, indexes 3 and 4 get null, which hides those views.
        for (int i = 0; i < views.Count; i++) views[i].SetData(items.ElementAtOrDefault(i));
        ShopMgr.Instance.ShopOpened();
    }
}
