/*
 * Each step finds the node under the pointer, publishes the result to the stage's input, and then
 * sends hover, press, drag, release, click and wheel events in that order. A press remembers its
 * node, owner and point until the button is up, so later steps judge drags and clicks against
 * where the press began. Handlers are called through Tell, except for the queries and the wheel,
 * which are called directly.
 */
namespace Ludus.Engine.UI;

/// <summary>Turns the primary pointer into events for the UI under it, before any behaviour's frame step.</summary>
internal sealed class PointerRouter : StageSystem
{
    private const float DragThresholdPixels = 10;

    private readonly List<IPressHandler> pressed = [];
    private readonly List<IClickHandler> clickable = [];
    private List<IHoverHandler> hovered = [];
    private List<IHoverHandler> hoveredBefore = [];
    /// <summary>
    /// Not null exactly while a press that began on the UI is under way; the drag and release steps
    /// depend on it.
    /// </summary>
    private Node? pressHit;
    private Node? pressOwner;
    private Vector2 pressPoint;
    private IDragHandler? dragged;

    public override FramePhase Phase => FramePhase.Input;

    private bool HasTravelled => Vector2.Distance(Pointer.Position, pressPoint) > DragThresholdPixels;

    public override void Step()
    {
        Node? hit = HitTest.At(Pointer.Position);
        Stage.Current.Input.IsOverUi = hit is not null;
        Stage.Current.Input.IsOverClickable = First<IPointerHandler>(hit)?.LooksClickable ?? false;
        Hover(hit);
        if (Pointer.Pressed) Press(hit);

        if (pressHit is not null) Drag(pressHit);

        // The press ends whenever the button is not held, but a click needs a real release as
        // well.
        if (pressHit is not null && !Pointer.Held)
        {
            Release();
            if (Pointer.Released) Click(hit);
        }

        if (Pointer.Wheel != 0) First<IWheelHandler>(hit)?.OnWheel(Pointer.Wheel);
    }

    /// <summary>
    /// Looks from the node up through its parents and stops at the nearest running handler.
    /// </summary>
    private static T? First<T>(Node? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Behaviours.Count; i++)
            {
                if (node.Behaviours[i] is T handler and Behaviour { IsRunning: true }) return handler;
            }
        }

        return null;
    }

    private static void Gather<T>(Node? node, List<T> handlers)
    {
        for (int i = 0; i < node?.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is T handler and Behaviour { IsRunning: true }) handlers.Add(handler);
        }
    }

    /// <summary>
    /// The nearest node, from this one upwards, that has a running press or click handler. Presses
    /// and clicks go to that node alone.
    /// </summary>
    private static Node? OwnerOf(Node? node)
    {
        while (node is not null && !(node.Get<IPressHandler>() is Behaviour { IsRunning: true } || node.Get<IClickHandler>() is Behaviour { IsRunning: true }))
        {
            node = node.Parent;
        }

        return node;
    }

    // A handler that fails must not leave the press half delivered.
    private static void Tell<T>(T handler, Action<T> message)
    {
        // Only destruction bars a handler here, so one that was disabled after its press still
        // gets its OnRelease.
        try
        {
            if (handler is Behaviour { IsDestroyed: false }) message(handler);
        }
        catch (Exception failure)
        {
            Log.Error($"{handler?.GetType().Name} failed on a pointer event", failure);
        }
    }

    private static void TellAll<T>(List<T> handlers, Action<T> message)
    {
        foreach (T handler in handlers) Tell(handler, message);
    }

    private void Hover(Node? hit)
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        // The two lists swap roles each step, which keeps last step's handlers for comparison
        // without allocating. A handler that stops running is no longer gathered, so it gets
        // OnExit even if the pointer rests on it.
        hovered.Clear();
        for (Node? node = hit; node is not null; node = node.Parent) Gather(node, hovered);

        TellMissing(hoveredBefore, hovered, static handler => handler.OnExit());
        TellMissing(hovered, hoveredBefore, static handler => handler.OnEnter());

        static void TellMissing(List<IHoverHandler> these, List<IHoverHandler> from, Action<IHoverHandler> message)
        {
            foreach (IHoverHandler handler in these)
            {
                if (!from.Contains(handler)) Tell(handler, message);
            }
        }
    }

    private void Press(Node? hit)
    {
        // Editing ends before the press that ends it does anything.
        if (UiSystem.Current.FocusedField is TextField field && OwnerOf(hit) != field.Node) Tell(field, static focused => focused.Blur());

        (pressHit, pressOwner, pressPoint) = (hit, OwnerOf(hit), Pointer.Position);
        // Click handlers are collected now, so that a drag can cancel the click by emptying this
        // list.
        clickable.Clear();
        Gather(pressOwner, clickable);
        Gather(pressOwner, pressed);
        TellAll(pressed, static handler => handler.OnPress());
    }

    private void Drag(Node from)
    {
        // The handler is sought from the pressed node, not the one now under the pointer. If
        // Follows refuses, it is asked again on later steps while the press lasts.
        if (dragged is null && HasTravelled && First<IDragHandler>(from) is IDragHandler handler && handler.Follows(Pointer.Position - pressPoint))
        {
            dragged = handler;
            clickable.Clear();
            ReleasePressed();
            Tell(handler, static drag => drag.OnDragBegin());
        }

        if (dragged is Behaviour { IsRunning: true }) Tell(dragged, static drag => drag.OnDrag());
    }

    private void Release()
    {
        pressHit = null;
        ReleasePressed();
        if (dragged is not null)
        {
            Tell(dragged, static drag => drag.OnDragEnd());
            dragged = null;
        }
    }

    private void ReleasePressed()
    {
        TellAll(pressed, static handler => handler.OnRelease());
        pressed.Clear();
    }

    // A button that shrinks from under a resting pointer is still clicked.
    private void Click(Node? hit)
    {
        // Travel of exactly 10 pixels, say 6 across and 8 up, still counts as resting, so the
        // click goes through even if another node is now under the pointer.
        if (OwnerOf(hit) == pressOwner || !HasTravelled)
        {
            foreach (IClickHandler handler in clickable)
            {
                if (handler is Behaviour { IsRunning: true }) Tell(handler, static clicked => clicked.OnClick());
            }
        }
    }
}
