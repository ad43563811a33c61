/*
 * Plays an entrance on its node at each showing: the start state is set first, then a delayed
 * tween brings the node to its end state, and hiding kills that tween.
 */
namespace Ludus.Game.UiMain;

/// <summary>How an element comes in.</summary>
public enum UIAnimType
{
    None,
    Scale,
    Position,
}

/// <summary>Grows or slides an element in, each time it is shown.</summary>
public sealed class UIEnableAnim : Behaviour
{
    private Tween? entrance;

    public UIAnimType UIAnimType { get; init; }
    public Vector2 StartPos { get; init; }
    public Vector2 EndPos { get; init; }
    public float DelayTime { get; init; } = 0.1f;
    public float AnimTime { get; init; } = 0.3f;

    protected override void OnShown()
    {
        if (UIAnimType == UIAnimType.Scale)
        {
            // Zero is set at once, ahead of the delay, so that the element does not stand at full
            // size until the tween begins.
            Node.LocalScale = Vector3.Zero;
            entrance = Node.TweenScale(1, AnimTime).After(DelayTime);
        }
        else if (UIAnimType == UIAnimType.Position)
        {
            UiRect rt = Node.Require<UiRect>();
            rt.AnchoredPosition = StartPos;
            entrance = rt.TweenAnchored(EndPos, AnimTime).After(DelayTime);
        }
    }

    protected override void OnHidden() => entrance?.Kill();
}
