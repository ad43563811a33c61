namespace Ludus.Game.UiGladiator;

/// <summary>Turns a press on an item into a tap or, when it is held, into a drag.</summary>
public sealed class EquipClickProxy : Behaviour, IPressHandler, IClickHandler
{
    private const float toDragTime = 0.2f;

    private bool isDrag;
    private float dragTimer;
    private Equip? equip;
    private Action? startDrag;
    private Action? doubleClick;

    public bool CanClick { get; set; } = true;

    public bool LooksClickable => equip is not null;

    /// <param name="onLift">None for an item that cannot be dragged.</param>
    public void SetData(Equip? item, Action? onLift, Action? onTap) => (equip, startDrag, doubleClick, isDrag) = (item, onLift, onTap, false);

    public void OnPress() => (isDrag, dragTimer) = (startDrag is not null && CanClick && !ShowWindow.Instance.isDraging, 0);

    public void OnRelease() => isDrag = false;

    public void OnClick()
    {
        if (CanClick) doubleClick?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!isDrag || !Interval.Elapsed(ref dragTimer, toDragTime)) return;
        isDrag = false;
        Messages.DragEquipItem.Send(equip!);
        startDrag?.Invoke();
    }
}
