namespace Ludus.Engine;

/// <summary>A service of the stage that is stepped once a frame, from the moment <see cref="Stage.System{T}"/> first asks for it.</summary>
public abstract class StageSystem
{
    public abstract FramePhase Phase { get; }

    public abstract void Step();
}
