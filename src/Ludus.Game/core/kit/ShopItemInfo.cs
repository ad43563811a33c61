/*
 * Describes one shop item by joining its reference data with saved flags, the item in use and the
 * progress of its task. The state is worked out on each read and not stored here. TryUnLockItem
 * checks the conditions and sends a request, while UnLock writes the flag and announces it.
 */
using System.Globalization;
namespace Ludus.Game.Core;

/// <summary>How far the player has come with a shop item.</summary>
public enum ShopItemState
{
    InUse,
    CanUse,
    Lock,
}

/// <summary>The outcome of trying to unlock a shop item.</summary>
public enum UnLockItemResult
{
    Unlocked,
    Fail,
    Success,
}

/// <summary>An item of the unlock shop.</summary>
public sealed class ShopItemInfo(RefShop refShop)
{
    private const string UNLOCK_KEY = "UnLockItemId";
    private const string NEW_ITEM_KEY = "NewItemId";

    public RefShop refShop { get; } = refShop;

    /// <summary>
    /// The item in use is tested first, so it counts as InUse even without a saved unlock flag.
    /// </summary>
    public ShopItemState itemState =>
        refShop.ItemId == ShopMgr.Instance.UseItemId ? ShopItemState.InUse
        : LocalSave.GetBool(UNLOCK_KEY + refShop.ItemId) ? ShopItemState.CanUse
        : ShopItemState.Lock;

    /// <summary>
    /// A missing flag reads as true, so an unlocked item is new until false is saved for it.
    /// </summary>
    public bool IsNew => itemState == ShopItemState.CanUse && LocalSave.GetBool(NEW_ITEM_KEY + refShop.ItemId, true);

    private TaskInfo? Task => TaskMgr.Instance.GetTaskInfo(refShop.Param);

    public bool CanUnLock()
    {
        if (!Enum.IsDefined(refShop.UnLockType))
        {
            Log.Error($"not define type:{refShop.UnLockType}");
        }

        // Types other than None and Task give false, so TryUnLockItem answers Fail for a locked
        // item of type Gold.
        return refShop.UnLockType == UnLockType.None
            || (refShop.UnLockType == UnLockType.Task && TaskMgr.Instance.TaskHasComplete(refShop.Param));
    }

    public UnLockItemResult TryUnLockItem()
    {
        if (itemState != ShopItemState.Lock)
        {
            return UnLockItemResult.Unlocked;
        }

        if (!CanUnLock())
        {
            return UnLockItemResult.Fail;
        }

        // Success means that the conditions held and the request was sent; this method does not
        // write the flag itself.
        CoreMessages.TryUnLockItem.Send(refShop.ItemId);
        return UnLockItemResult.Success;
    }

    public string GetDesc() => refShop.UnLockType switch
    {
        UnLockType.Gold => string.Format(CultureInfo.InvariantCulture, refShop.Desc, refShop.Param),
        UnLockType.Task => string.Format(CultureInfo.InvariantCulture, refShop.Desc, Task?.refTask.Condition),
        _ => refShop.Desc,
    };

    /// <summary>
    /// A task at 3 of 5 gives 3/5 with the 3 in red, or in green once the item can be unlocked.
    /// </summary>
    public string GetProgress() => refShop.UnLockType == UnLockType.Task && Task is { } task
        ? $"<color={(CanUnLock() ? "#00FF00" : "#FF0000")}>{task.CurValue}</color>/{task.refTask.Condition}"
        : "";

    internal void UnLock()
    {
        // Saved before the message is sent, so that the state it carries is no longer Lock.
        LocalSave.SetBool(UNLOCK_KEY + refShop.ItemId, true);
        CoreMessages.UnLockItemSuccess.Send(itemState);
    }
}
