namespace Ludus.Game.Pvp;

/// <summary>Keeps its node under the pointer, on a level plane, until the pointer lets go.</summary>
public class DragObjectProxy : Behaviour
{
    private Action? outDrag;
    private float targetY;
    private bool isDrag;

    public void SetData(Action outDrag, float targeY) => (this.outDrag, targetY) = (outDrag, targeY);

    public void SetDrag()
    {
        isDrag = true;
        Follow();
    }

    protected override void OnShown() => isDrag = false;

    protected override void OnFrame()
    {
        if (!isDrag)
            return;
        Follow();
        if (Pointer.Held)
            return;
        isDrag = false;
        outDrag?.Invoke();
    }

    private void Follow() => Node.Position = TransformHelper.ScreenToWorld(CameraMgr.Instance.ActiveCamera, Pointer.Position, targetY);
}

/// <summary>Drags a league unit, and tells where it came from when it is dropped.</summary>
public sealed class DragPvpGladiatorProxy : DragObjectProxy
{
    public void SetData(Action<PVPGladiatorView, PVPGridView?> outDrag, PVPGladiatorView view, PVPGridView? originGrid, float targeY) =>
        SetData(() => outDrag(view, originGrid), targeY);
}
