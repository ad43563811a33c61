namespace Ludus.Game.UiMain;

/// <summary>A pooled figure that faces the camera, plays its animation and goes back to its pool.</summary>
public abstract class FloatingText<T> : ShownComponentItem where T : FloatingText<T>, new()
{
    private const float ShowTime = 2;

    private Animator anim = null!;

    protected Label txtCount { get; private set; } = null!;

    public override void SetGO(Node go)
    {
        base.SetGO(go);
        anim = go.GetBelow<Animator>()!;
        txtCount = go.GetBelow<Label>()!;
    }

    protected void Float(Vector3 pos, string text)
    {
        ItemGO.Position = pos;
        ItemGO.Rotation = CameraMgr.Instance.ActiveCamera.Node.Rotation;
        txtCount.Text = text;
        anim.Rebind();
        TimeDelayCtrl.Instance.AddDelay(ShowTime, () => ComponentPoolMgr<T>.Recylce((T)this));
    }
}
