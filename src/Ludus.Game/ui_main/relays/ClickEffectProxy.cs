/*
 * Scales its node down on press and back on release, both through ScaleTo. The resting scale is
 * taken once, on creation, so later changes to the node's scale are undone by the next release.
 */
namespace Ludus.Game.UiMain;

/// <summary>Shrinks an element a little while it is pressed.</summary>
public sealed class ClickEffectProxy : Behaviour, IPressHandler
{
    private const float ScaleTime = 0.1f;

    private Vector3 startScale;
    private bool canClick = true;
    private bool isClick;
    private Tween? scaling;

    public float scaleMul { get; init; } = 0.1f;

    public void SetCanClick(bool value) => canClick = value;

    public void OnPress()
    {
        if (!canClick)
            return;
        isClick = true;
        // Subtracts a fixed amount from each axis, not a share: with 0.1, a scale of 1 goes to 0.9
        // and a scale of 2 to 1.9.
        ScaleTo(startScale - new Vector3(scaleMul));
    }

    public void OnRelease()
    {
        // Tests isClick, not canClick, so an element disabled while held down still grows back.
        if (isClick)
            ScaleTo(startScale);
    }

    protected override void OnCreated() => startScale = Node.LocalScale;

    private void ScaleTo(Vector3 scale)
    {
        // Stops the running tween, or a quick release would have two of them pulling at the scale.
        scaling?.Kill();
        scaling = Node.TweenScale(scale, ScaleTime);
    }
}
