namespace Ludus.Engine.UI;

/// <summary>
/// Moves its content by drag, inertia and wheel. The content hangs from the top left: its anchored y grows from 0 as
/// it scrolls, or its anchored x falls. Code may write that position too.
/// </summary>
public sealed class ScrollView : UiBehaviour, IDragHandler, IPressHandler, IWheelHandler, ILayoutStep
{
    private const float WheelStep = 130;

    // Each of these is the rate of an exponential decay, per second.
    private const float Friction = 4;
    private const float Spring = 14;
    private const float VelocitySmoothing = 20;

    // How much of a pull past the end shows, and the speed below which a glide stops, in units a second.
    private const float Stretch = 0.3f;
    private const float RestSpeed = 8;

    private bool isDragged;
    private float grip;
    private float velocity;
    private float wheelDistance;

    // Where this view last put the content, and where the listeners last heard it was.
    private float settled;
    private float reported;

    /// <summary>Raised late in a frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    public UiRect Content { get; set; } = null!;

    /// <summary>A mark beside a vertical list that shows which part is in view.</summary>
    public UiRect? Thumb { get; set; }

    public bool IsHorizontal { get; set; }

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = IsHorizontal ? Content.AnchoredPosition with { X = -value } : Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(0, IsHorizontal ? Content.Width - Rect.Width : Content.Height - Rect.Height);

    bool IPointerHandler.LooksClickable => false;

    private bool WasMovedByCode => MathF.Abs(Offset - settled) > 0.01f;

    private float PointerOffset
    {
        get
        {
            Vector2 local = Rect.Placement.ToLocal(Pointer.Position);
            return IsHorizontal ? -local.X : local.Y;
        }
    }

    void IPressHandler.OnPress() => Stop();

    void IPressHandler.OnRelease()
    {
    }

    // What lies in a row can be pulled up out of it.
    bool IDragHandler.Follows(Vector2 travel) => !IsHorizontal || MathF.Abs(travel.X) > MathF.Abs(travel.Y);

    void IDragHandler.OnDragBegin()
    {
        Stop();
        isDragged = true;
        grip = Offset - PointerOffset;
    }

    void IDragHandler.OnDrag()
    {
        float wanted = grip + PointerOffset, next = float.Lerp(Clamped(wanted), wanted, Stretch);
        if (FrameClock.RealDelta > 0) velocity = float.Lerp(velocity, (next - Offset) / FrameClock.RealDelta, Share(VelocitySmoothing));

        Offset = settled = next;
    }

    void IDragHandler.OnDragEnd() => isDragged = false;

    void IWheelHandler.OnWheel(float steps) => wheelDistance -= steps * WheelStep;

    void ILayoutStep.LayOut(bool force)
    {
        if (WasMovedByCode)
        {
            Stop();
            Offset = settled = Clamped(Offset);
        }

        PlaceThumb();
    }

    protected override void OnHidden()
    {
        Stop();
        isDragged = false;
    }

    protected override void OnLateFrame()
    {
        if (!isDragged && !WasMovedByCode) Glide();

        if (Offset != reported)
        {
            reported = Offset;
            Scrolled?.Invoke();
        }
    }

    private static float Share(float rate) => 1 - MathF.Exp(-rate * FrameClock.RealDelta);

    private float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private void Stop() => velocity = wheelDistance = 0;

    private void Glide()
    {
        float next = settled + velocity * FrameClock.RealDelta, beyond = next - Clamped(next);
        velocity = MathF.Abs(velocity) < RestSpeed ? 0 : velocity * (1 - Share(beyond == 0 ? Friction : 2 * Spring));
        next -= MathF.Abs(beyond) < 0.5f ? beyond : beyond * Share(Spring);
        if (wheelDistance != 0)
        {
            float step = MathF.Abs(wheelDistance) < 0.5f ? wheelDistance : wheelDistance * Share(Spring);
            wheelDistance -= step;
            next = Clamped(next + step);
        }

        if (next != settled) Offset = settled = next;
    }

    private void PlaceThumb()
    {
        if (Thumb is null) return;
        float range = MaxOffset;
        Thumb.Height = range > 0 ? Rect.Height * Rect.Height / Content.Height : 0;
        Thumb.AnchoredPosition = Thumb.AnchoredPosition with { Y = range > 0 ? (Thumb.Height - Rect.Height) * Clamped(Offset) / range : 0 };
    }
}
