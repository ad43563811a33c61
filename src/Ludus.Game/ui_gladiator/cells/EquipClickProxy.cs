namespace Ludus.Game.UiGladiator;

/// <summary>Turns a press on an item into a tap or, when it is held, into a drag.</summary>
public sealed class EquipClickProxy : Behaviour, IPressHandler, IClickHandler
{
    private const float toDragTime = 0.2f;

    private HoldTimer hold;
    private Equip? equip;
    private Action? startDrag;
    private Action? doubleClick;

    public bool CanClick { get; set; } = true;

    public bool LooksClickable => equip is not null;

    /// <param name="onLift">None for an item that cannot be dragged.</param>
    public void SetData(Equip? item, Action? onLift, Action? onTap) => (equip, startDrag, doubleClick, hold) = (item, onLift, onTap, default);

    public void OnPress() => hold = startDrag is not null && CanClick && !ShowWindow.Instance.isDraging ? HoldTimer.Started : default;

    public void OnRelease() => hold = default;

    public void OnClick()
    {
        if (CanClick) doubleClick?.Invoke();
    }

    protected override void OnFrame()
    {
        hold.Tick();
        if (!hold.Reached(toDragTime)) return;
        hold = default;
        Messages.DragEquipItem.Send(equip!);
        startDrag?.Invoke();
    }
}
