namespace Ludus.Game.Worlds;

/// <summary>One figure in the stands: it pops up, cheers in changing poses and shrinks away.</summary>
public sealed class Spectator(Node node)
{
    private const int PoseCount = 4;
    private const float PoseBlendSeconds = 0.3f;
    private const float AppearSeconds = 0.3f;
    private const float VanishSeconds = 0.25f;

    private static readonly (float Min, float Max) PoseSeconds = (3, 5);
    private static readonly (float Min, float Max) LingerSeconds = (6, 9);

    private readonly Animator anim = node.GetBelow<Animator>()!;
    private readonly Node skinRoot = node.Child("Spectator/SkinRoot");
    private float animIndex;
    private float secondsToNextPose;
    private float? secondsToLeave;
    private float poseFrom;
    private float poseTo;

    // A figure comes and goes and changes its pose all through a bout, each time with the same tweens.
    private Tween? scaling, appearing, vanishing, posing;

    public bool IsShow { get; private set; } = true;

    /// <summary>Gone at once.</summary>
    public void Disable()
    {
        SetShown(false);
        node.Active = false;
    }

    public void SetWatchGladiator()
    {
        SetShown(true);
        node.Active = true;
        node.LocalScale = Vector3.Zero;
        scaling = appearing = appearing?.Again() ?? node.TweenScale(Vector3.One, AppearSeconds).Eased(Ease.OutBack);
        RandomAnim();
        RandomSetSkin();
    }

    /// <summary>Leaves in a few seconds.</summary>
    public void SetPreHide() => secondsToLeave = Dice.Range(LingerSeconds.Min, LingerSeconds.Max);

    public void m_Update()
    {
        if (!IsShow)
        {
            return;
        }

        if ((secondsToNextPose -= FrameClock.Delta) <= 0)
        {
            RandomAnim();
        }

        if ((secondsToLeave -= FrameClock.Delta) <= 0)
        {
            Leave();
        }
    }

    private void Leave()
    {
        SetShown(false);
        scaling = vanishing = vanishing?.Again() ?? node.TweenScale(Vector3.Zero, VanishSeconds).Eased(Ease.InBack).Then(() => node.Active = false);
    }

    // A figure called back while it shrinks must not be hidden by the end of that animation.
    private void SetShown(bool isShow)
    {
        IsShow = isShow;
        secondsToLeave = null;
        scaling?.Kill();
    }

    private void RandomAnim()
    {
        secondsToNextPose = Dice.Range(PoseSeconds.Min, PoseSeconds.Max);
        (poseFrom, poseTo) = (animIndex, Dice.Range(0, PoseCount));
        posing = posing?.Again() ?? Tween.Progress(PoseBlendSeconds, BlendPose);
    }

    private void BlendPose(float t) => SetPose(t == 1 ? poseTo : poseFrom + (poseTo - poseFrom) * t);

    private void SetPose(float blend)
    {
        animIndex = blend;
        anim.SetFloat("Index", blend);
    }

    private void RandomSetSkin()
    {
        int chosen = Dice.Range(0, skinRoot.ChildCount);
        for (int look = 0; look < skinRoot.ChildCount; look++)
        {
            skinRoot[look].Active = look == chosen;
        }
    }
}
