namespace Ludus.Game.Core;

/// <summary>What must hold before a mission is offered.</summary>
public enum MissionCondition
{
    None,
    UnlockHealthRoom,
}
