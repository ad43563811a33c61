namespace Ludus.Engine.UI;

/// <summary>A behaviour that works on its node's rect.</summary>
public abstract class UiBehaviour : Behaviour
{
    public UiRect Rect => Node.GetOrAdd<UiRect>();
}
