namespace Ludus.Engine.UI;

/// <summary>A behaviour that makes its node's rect catch the pointer. Events rise from the node hit to the first one that handles them.</summary>
public interface IPointerHandler
{
    /// <summary>Whether the pointer becomes a hand over it.</summary>
    bool LooksClickable => true;
}

/// <summary>Every press is followed by a release: when the button comes up anywhere, or when a drag takes over.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress();

    void OnRelease();
}

/// <summary>A click follows the release, unless the pointer has left, a drag has begun, the node has been hidden or the focus was lost.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick();
}

/// <summary>Told when the pointer comes over the node or its children and when it no longer is, also while the button is held.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnEnter();

    void OnExit();
}

/// <summary>Takes over a press once the pointer has travelled a few pixels.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether a pointer that has come this way from its press means to drag this.</summary>
    bool Follows(Vector2 travel) => true;

    void OnDragBegin();

    void OnDrag();

    void OnDragEnd();
}

/// <summary>Takes the mouse wheel.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float steps);
}

/// <summary>Decides point by point whether its node catches the pointer or lets it through.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 screenPoint);
}
