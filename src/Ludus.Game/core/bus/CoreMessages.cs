/*
 * Binds each SendType key to the number, order and types of the values its message carries.
 * Senders and listeners share these static instances, so the compiler checks both against the same
 * signature.
 */
namespace Ludus.Game.Core;

/// <summary>The kinds of message that the core sends and hears, with the values they carry.</summary>
public static class CoreMessages
{
    public static readonly Message<int, int> GradeChange = new(SendType.GradeChange);
    /// <summary>
    /// Values of the same type are told apart by position alone, so swapped ints would still
    /// compile.
    /// </summary>
    public static readonly Message<int, int, int> ExpChange = new(SendType.ExpChange);
    public static readonly Message<int, int> ScoreChange = new(SendType.ScoreChange);
    public static readonly Message<int> SignDayChange = new(SendType.SignDayChange);
    public static readonly Message<int> TryUnLockItem = new(SendType.TryUnLockItem);
    /// <summary>
    /// Carries the item's state, whereas the request above carries just an int.
    /// </summary>
    public static readonly Message<ShopItemState> UnLockItemSuccess = new(SendType.UnLockItemSuccess);
    public static readonly Message<int> UseItemChange = new(SendType.UseItemChange);
    public static readonly Message<int> TaskComplete = new(SendType.TaskComplete);
    public static readonly Message<TaskType> TaskValueChange = new(SendType.TaskValueChange);
    /// <summary>
    /// Carries no values, so a listener has to look up what it needs itself.
    /// </summary>
    public static readonly Message LangChange = new(SendType.LangChange);
    public static readonly Message TryRefresh = new(SendType.TryRefresh);
    public static readonly Message<MissionType, double, string> MissionValueAdd = new(SendType.MissionValueAdd);
}
