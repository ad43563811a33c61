namespace Ludus.Game.Pvp;

/// <summary>Lifts an own unit off the board when it is held before a match. A ring fills meanwhile.</summary>
public sealed class PvpSelectObjDragProxy : Behaviour, IPressListener
{
    private const float toDragTime = PvpSelectClickProxy.toDragTime;
    private const float RingHeight = 3.2f;

    private PVPGladiatorView view = null!;
    private Action startDrag = null!;
    private HoldTimer hold;

    /// <summary>There for as long as the unit is held.</summary>
    private PVPDragProgressProxy? progressProxy;

    private bool CanBeLifted =>
        PVPBattleAreaCtrl.Instance is { State: PVPBattleState.Prepare, IsInViewFormation: false }
        && view.GetTeamType() == PVPTeamType.Own
        && !WindowMgr.Instance.IsOpen<SwitchWindow>();

    public void SetData(PVPGladiatorView view, Action startDrag) => (this.view, this.startDrag) = (view, startDrag);

    public void OnPressed()
    {
        if (!CanBeLifted)
            return;
        hold = HoldTimer.Started;
        progressProxy ??= ObjectPool.Instance.Get("UI", "PVPDragProgress", false).GetOrAdd<PVPDragProgressProxy>();
        progressProxy.SetProgress(0);
        progressProxy.Node.Position = Node.Position + Vector3.UnitY * RingHeight;
        progressProxy.Node.Rotation = CameraMgr.Instance.ActiveCamera.Node.Rotation;
    }

    public void OnReleased()
    {
        progressProxy?.Clear();
        progressProxy = null;
    }

    protected override void OnHidden() => OnReleased();

    protected override void OnFrame()
    {
        if (progressProxy is null)
            return;
        hold.Tick();
        progressProxy.SetProgress(hold.Progress(toDragTime));
        if (!hold.Reached(toDragTime))
            return;

        // Read first: being lifted takes the unit off its cell, and this behaviour off the model.
        var cell = view.Unit.gridInfo;
        startDrag();
        Messages.DragPvpGladiator.Send(view.Unit, cell);
    }
}

/// <summary>The pooled ring over a unit that is being held.</summary>
public sealed class PVPDragProgressProxy : Behaviour
{
    private Picture imgProgress => field ??= Node.Control<Picture>("Player_state02/state");

    public void SetProgress(float progress) => imgProgress.Fill = progress;

    public void Clear() => ObjectPool.Instance.Recycle(Node, isResetParent: true);
}
