/*
 * Builds its list from the RefShop rows in Init, which also listens for unlock requests until
 * Clear. A request comes by message or direct call and goes through TryUnLockItem, while
 * OnTaskComplete unlocks the items tied to a finished task. The item in use is kept in LocalSave,
 * not in this object.
 */
namespace Ludus.Game.Core;

/// <summary>A shop of items that tasks unlock, one of which is in use.</summary>
public sealed class ShopMgr : Singleton<ShopMgr>
{
    private const string USE_ITEM_ID = "UseItemID";

    public List<ShopItemInfo> itemInfoList { get; private set; } = [];

    /// <summary>What the game clears when the shop window opens: the kit knows nothing of the game's own shops.</summary>
    public Action ShopOpened { get; set; } = static () => { };

    public int UseItemId
    {
        get => LocalSave.GetInt(USE_ITEM_ID);
        set
        {
            // Stored before the message goes out, so a listener that reads UseItemId gets the new
            // value.
            LocalSave.SetInt(USE_ITEM_ID, value);
            CoreMessages.UseItemChange.Send(value);
        }
    }

    public void Init()
    {
        itemInfoList = [.. RefShop.cacheMap.Values.Select(row => new ShopItemInfo(row))];
        CoreMessages.TryUnLockItem.Listen(OnUnLockItem);
    }

    public void Clear() => CoreMessages.TryUnLockItem.Unlisten(OnUnLockItem);

    public bool HasNewItem() => itemInfoList.Exists(item => item.IsNew);

    public void TryUnLockItem(int id)
    {
        var item = itemInfoList.Find(item => item.refShop.ItemId == id);
        if (item == null)
        {
            Log.Error($"iteminfo is null:{id}");
        }
        else if (!item.CanUnLock())
        {
            Log.Error($"Condition is Fail:{id}");
        }
        else
        {
            item.UnLock();
        }
    }

    public void OnTaskComplete(object[] values)
    {
        // The first value must be a boxed int. Several items may share one Param, and CanUnLock is
        // not asked here.
        foreach (var item in itemInfoList.Where(item => item.refShop.UnLockType == UnLockType.Task && item.refShop.Param == (int)values[0]))
        {
            item.UnLock();
        }
    }

    private void OnUnLockItem(int itemId) => TryUnLockItem(itemId);
}
