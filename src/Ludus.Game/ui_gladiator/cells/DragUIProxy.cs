/*
 * Moves a node with the pointer each frame while a release callback is set, and drops the callback
 * if the node is hidden first.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>Keeps its node under the pointer until the button is let go.</summary>
public sealed class DragUIProxy : UiBehaviour
{
    private Action? outDrag;

    public void SetDrag(Action onRelease)
    {
        outDrag = onRelease;
        Follow();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        outDrag = null;
    }

    protected override void OnFrame()
    {
        if (outDrag is not { } release) return;
        Follow();
        if (Pointer.Held) return;
        // Cleared before the call, so one drag releases once.
        outDrag = null;
        release();
    }

    private void Follow() => Rect.AnchoredPosition = TransformHelper.ScreenToCanvas(Pointer.Position).XY();
}
