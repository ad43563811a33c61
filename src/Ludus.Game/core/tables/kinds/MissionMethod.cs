namespace Ludus.Game.Core;

/// <summary>Whether a mission counts all along or only while it is offered.</summary>
public enum MissionMethod
{
    Global,
    Single,
}
