namespace Ludus.Game.Core;

/// <summary>How a shop item is unlocked.</summary>
public enum UnLockType
{
    None,
    Gold,
    Task,
}
