/*
 * Takes a pooled node under the model, scales it in and out through Show, and places it again on
 * each m_Update. The owner calls m_Update to keep it following and Clear to give the node back.
 */
namespace Ludus.Game.Gladiators;

/// <summary>A widget that pops in and out over a character and faces the camera. It starts hidden.</summary>
public abstract class CharactorUIView
{
    private const float PopTime = 0.3f;

    private readonly Vector3 followOffset;
    private Tween? pop;

    protected CharactorUIView(string template, Node model, Vector3 offset)
    {
        FollowGO = model;
        followOffset = offset;
        ItemGO = ObjectPool.Instance.Get("UI", template, model, false);
        Show(false, needAnim: false);
    }

    public Node ItemGO { get; }
    public Node FollowGO { get; }
    /// <summary>
    /// Starts true so that the constructor's Show(false) passes the equality check and really hides
    /// the node.
    /// </summary>
    public bool IsShow { get; private set; } = true;

    public void Show(bool isShow, bool needAnim)
    {
        if (IsShow == isShow)
            return;
        IsShow = isShow;
        pop?.Kill();
        // An animated hide keeps the node active until its shrink ends, and the tween's callback
        // then switches it off.
        ItemGO.Active = isShow || needAnim;
        if (!needAnim)
            ItemGO.LocalScale = isShow ? Vector3.One : Vector3.Zero;
        else if (isShow)
        {
            ItemGO.LocalScale = Vector3.Zero;
            pop = ItemGO.TweenScale(Vector3.One, PopTime).Eased(Ease.OutBack);
        }
        else
            pop = ItemGO.TweenScale(Vector3.Zero, PopTime).Eased(Ease.InBack).Then(() => ItemGO.Active = false);
    }

    public void m_Update(float lift)
    {
        // Tests the node rather than IsShow, so a shrinking widget still follows.
        if (!ItemGO.Active)
            return;
        ItemGO.Position = FollowGO.Position + followOffset + Vector3.UnitY * lift;
        ItemGO.Rotation = CameraMgr.Instance.ActiveCamera.Node.Rotation;
    }

    public void Clear()
    {
        pop?.Kill();
        ObjectPool.Instance.Recycle(ItemGO, true);
    }
}
