namespace Ludus.Game.UiGladiator;

/// <summary>A window about the current world's gladiators.</summary>
public abstract class GladiatorWindow<T> : WiredWindow<T> where T : GladiatorWindow<T>
{
    protected static WorldInfo World => WorldInfo.Current;

    protected static GladiatorMgr Roster => World.GladiatorMgr;
}
