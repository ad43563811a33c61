namespace Ludus.Game.Services;

/// <summary>Whether a mission counts all along or only while it is offered.</summary>
public enum MissionMethod
{
    Global,
    Single,
}
