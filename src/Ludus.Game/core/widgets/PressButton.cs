namespace Ludus.Game.Core;

/// <summary>A button that shrinks while it is pressed.</summary>
public sealed class PressButton : Button
{
    private const float PressSeconds = 0.1f;

    private Vector3 startScale = Vector3.One;
    private Tween? scaling;

    public event Action? press;

    /// <summary>Raised when a press ends, however it does.</summary>
    public event Action? normal;

    public float scaleMul { get; init; } = 0.1f;

    /// <summary>A hint: grows by <paramref name="mul"/> and back within <paramref name="dur"/> seconds.</summary>
    public void ScaleEffect(float mul, float dur) =>
        ScaleBy(mul, dur / 2).Eased(Ease.InSine).Then(() => ScaleBy(0, dur / 2).Eased(Ease.OutSine));

    // A button that is about to pop in stands at scale 0, which is not where it rests.
    protected override void OnCreated()
    {
        if (Node.LocalScale.X != 0) startScale = Node.LocalScale;
    }

    protected override void OnStateChanged(ButtonState state)
    {
        bool isPress = state == ButtonState.Pressed;
        ScaleBy(isPress ? -scaleMul : 0, PressSeconds);
        (isPress ? press : normal)?.Invoke();
    }

    // Its own click often switches a button off, which must not leave it shrunk.
    protected override void OnHidden()
    {
        base.OnHidden();
        if (scaling is not { IsRunning: true }) return;
        scaling.Kill();
        if (Node.LocalScale.X != 0) Node.LocalScale = startScale;
    }

    private Tween ScaleBy(float amount, float seconds)
    {
        scaling?.Kill();
        return scaling = Node.TweenScale(startScale + new Vector3(amount), seconds);
    }
}
