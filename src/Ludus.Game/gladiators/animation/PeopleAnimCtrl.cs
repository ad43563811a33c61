namespace Ludus.Game.Gladiators;

/// <summary>The animator of anybody who walks: its parameters, its states and the walk and run blend.</summary>
public class PeopleAnimCtrl
{
    /// <summary>The distance per sample that counts as a full run.</summary>
    private const float runSecondDis = 0.7f;
    private const float StandingBelow = 0.1f;
    private const float BlendTime = 0.1f;

    /// <summary>The share of the playing state's length that a cross-fade takes.</summary>
    private const float FadeShare = 0.1f;

    /// <summary>Idles loop for many seconds, and a blow must still tell at once.</summary>
    public const float LongestFade = 0.12f;

    private Tween? speedTW;
    private float blendFrom;
    private float blendTarget;

    protected Animator anim { get; private set; } = null!;

    public virtual void SetAnim(Animator animator) => anim = animator;

    public Animator GetAnim() => anim;

    public virtual void SetFloat(string name, float value) => anim.SetFloat(name, value);

    /// <summary>Also clears the bool that was set before it.</summary>
    public virtual void SetBool(string name, bool value) => AnimCtrlProxy.Instance.PlayAnim_Bool(anim, name, value);

    public virtual void SetTrigger(string name) => anim.SetTrigger(name);

    public virtual void SetAnimImm(string name) => anim.CrossFade(name, MathF.Min(FadeShare * anim.StateLength, LongestFade));

    public bool IsAnimationPlaying(string name) => anim.State == name && anim.NormalizedTime < 1;

    /// <summary>Leaves whatever pose is held for standing and walking.</summary>
    public void PlayMove()
    {
        if (!IsAnimationPlaying("Move"))
            SetAnimImm("Move");
    }

    public void SetLayerWeight(int layer, float weight) => anim.SetLayerWeight(layer, weight);

    public void Rebind() => anim.Rebind();

    /// <summary>Sets the blend from the distance walked in the last sample. Starting and stopping are eased.</summary>
    public void SetMove(float distance)
    {
        float target = Math.Clamp(distance / runSecondDis, 0, 1);
        if (target < StandingBelow)
            target = 0;

        float current = anim.GetFloat("Speed");
        bool blending = speedTW is { IsRunning: true };
        if (!blending && (target == 0) == (current == 0))
            anim.SetFloat("Speed", target);
        else if (!blending || target != blendTarget)
            BlendSpeed(current, target);
    }

    // A walker blends many times a minute, always with the one tween.
    private void BlendSpeed(float from, float to)
    {
        (blendFrom, blendTarget) = (from, to);
        speedTW = speedTW?.Again() ?? Tween.Progress(BlendTime, SetBlend);
    }

    private void SetBlend(float t) => anim.SetFloat("Speed", t == 1 ? blendTarget : blendFrom + (blendTarget - blendFrom) * t);
}
