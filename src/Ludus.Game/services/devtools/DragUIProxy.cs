namespace Ludus.Game.DevTools;

/// <summary>Lets an element that is anchored to the middle of the screen be dragged about on it.</summary>
public sealed class DragUIProxy : UiBehaviour, IPressHandler
{
    private bool isDrag;
    private Vector2 downPos;
    private Vector2 rectStartPos;

    private static Vector2 DragPos => TransformHelper.ScreenToCanvas(Pointer.Position).XY();

    void IPressHandler.OnPress() => (isDrag, downPos, rectStartPos) = (true, DragPos, Rect.AnchoredPosition);

    void IPressHandler.OnRelease() => isDrag = false;

    protected override void OnShown()
    {
        base.OnShown();
        isDrag = false;
    }

    protected override void OnFrame()
    {
        if (!isDrag) return;
        Vector2 reach = UIRootTwoD.Instance.normalCanvasRT.Size / 2;
        Rect.AnchoredPosition = Vector2.Clamp(rectStartPos + DragPos - downPos, -reach, reach);
    }
}
