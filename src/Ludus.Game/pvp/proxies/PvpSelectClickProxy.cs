/*
 * A press starts a timer that OnFrame advances, and reaching toDragTime starts the drag and
 * cancels the click. Let go after 0.15 s, the card is tapped; held for 0.2 s, it is dragged and
 * OnClick does nothing. Release or hiding ends the hold.
 */
namespace Ludus.Game.Pvp;

/// <summary>Tells a tap on a gladiator's card from a hold, which begins a drag.</summary>
public sealed class PvpSelectClickProxy : Behaviour, IPressHandler, IClickHandler
{
    public const float toDragTime = 0.2f;

    private Action? startDrag, click;
    private Action? downEffect, clickIng, upEffect;
    private HoldTimer hold;
    private bool isClick = true;

    /// <summary>When false the card can be tapped but not held.</summary>
    public bool CanClick { get; private set; } = true;

    public void SetData(Action startDrag, Action click) => (this.startDrag, this.click) = (startDrag, click);

    public void SetClickEffect(Action downEffect, Action clickIng, Action upEffect) =>
        (this.downEffect, this.clickIng, this.upEffect) = (downEffect, clickIng, upEffect);

    public void SetCanClick(bool canClick) => CanClick = canClick;

    public float GetDragProgress() => hold.Progress(toDragTime);

    public void OnPress()
    {
        // Reset before the CanClick check, so a card that cannot be held still takes taps after an
        // earlier drag.
        isClick = true;
        if (!CanClick)
            return;
        hold = HoldTimer.Started;
        downEffect?.Invoke();
    }

    public void OnRelease()
    {
        hold = default;
        upEffect?.Invoke();
    }

    public void OnClick()
    {
        if (isClick)
            click?.Invoke();
    }

    protected override void OnHidden() => hold = default;

    protected override void OnFrame()
    {
        if (!hold.IsHeld)
            return;
        hold.Tick();
        // Runs after the tick, so GetDragProgress already includes this frame.
        clickIng?.Invoke();
        if (!hold.Reached(toDragTime))
            return;
        (isClick, hold) = (false, default);
        // The hold is cleared by now, so one press starts at most one drag.
        startDrag?.Invoke();
    }
}
