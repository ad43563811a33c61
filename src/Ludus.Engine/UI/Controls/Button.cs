namespace Ludus.Engine.UI;

/// <summary>What the pointer is doing to a <see cref="Button"/>.</summary>
public enum ButtonState
{
    Normal,
    Pressed,
}

/// <summary>A rect that can be clicked. It has no look of its own, and none for being switched off.</summary>
public class Button : UiBehaviour, IPressHandler, IClickHandler
{
    private ButtonState state;

    public event Action? Clicked;

    /// <summary>When false the button swallows clicks. When it is not enabled they rise to its parents.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>False for a catcher that does not look like a button.</summary>
    public bool ShowsHand { get; set; } = true;

    bool IPointerHandler.LooksClickable => Interactive && ShowsHand;

    public void ClearListeners() => Clicked = null;

    void IPressHandler.OnPress() => Enter(Interactive ? ButtonState.Pressed : ButtonState.Normal);

    void IPressHandler.OnRelease() => Enter(ButtonState.Normal);

    void IClickHandler.OnClick()
    {
        if (Interactive) OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected virtual void OnStateChanged(ButtonState state)
    {
    }

    protected override void OnHidden() => Enter(ButtonState.Normal);

    private void Enter(ButtonState next)
    {
        if (state != next)
        {
            state = next;
            OnStateChanged(next);
        }
    }
}
