namespace Ludus.Engine;

/// <summary>Sends the pointer's presses to the nearest listening collider under it, unless the interface is in the way.</summary>
internal sealed class PickSystem : StageSystem
{
    private Node? pressed;

    public List<Collider> Colliders { get; } = [];

    public override FramePhase Phase => FramePhase.Picking;

    public override void Step()
    {
        Node? hovered = Pointer.IsOverUi ? null : UnderPointer();
        if (hovered is not null)
            Stage.Current.Input.IsOverClickable = true;
        if (Pointer.Pressed)
        {
            pressed = hovered;
            pressed?.Tell<IPressListener>(listener => listener.OnPressed());
        }
        if (pressed is { } released && !Pointer.Held)
        {
            pressed = null;
            released.Tell<IPressListener>(listener => listener.OnReleased());
        }
    }

    private Node? UnderPointer()
    {
        if (Camera.Main is not { } camera)
            return null;
        Ray ray = camera.ScreenRay(Pointer.Position);
        Node? nearest = null;
        float nearestTouch = float.MaxValue;
        foreach (Collider collider in Colliders)
        {
            // The layer is the cheaper test, so it goes before the search of the behaviours.
            if (Layers.Contains(camera.LayerMask, collider.Node.Layer)
                && collider.Node.Get<IPressListener>() is Behaviour { IsRunning: true }
                && collider.FirstTouch(ray.Origin, ray.At(camera.Far), Vector3.Zero) is { } touch
                && touch < nearestTouch)
                (nearest, nearestTouch) = (collider.Node, touch);
        }
        return nearest;
    }
}
