namespace Ludus.Game.Worlds;

/// <summary>How far a building has come.</summary>
public enum BuildState
{
    Lock,
    Building,
    Unlock,
}

/// <summary>A building's stored state, and its seconds left while it is being built.</summary>
public sealed class BuildProxySaveData : BaseSaveData
{
    public BuildState State;
    public float buildTime;
}
