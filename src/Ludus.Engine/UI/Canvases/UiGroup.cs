namespace Ludus.Engine.UI;

/// <summary>Fades everything on and below its node, and can let the pointer through it.</summary>
public sealed class UiGroup : Behaviour
{
    public float Alpha { get; set; } = 1;

    public bool CatchesPointer { get; set; } = true;
}
