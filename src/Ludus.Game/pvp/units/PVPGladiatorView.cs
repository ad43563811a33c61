namespace Ludus.Game.Pvp;

/// <summary>A league unit on the field. Once cleared it counts as dead, and whatever still reaches it does nothing.</summary>
public sealed partial class PVPGladiatorView(PVPGladiatorTeamView teamView) : BaseGladiatorView(new BaseGladiatorAnimCtrl()), IBattleItem
{
    private const float KeepAwayRadius = 0.65f;
    private const float OwnYaw = 90;

    private CanBeAttackProxy canBeAttack = null!;
    private KeepAwayItem keepAwayItem = null!;
    private PvpSelectObjDragProxy selectObjDragProxy = null!;
    private PVPGridView? gridView;

    /// <summary>The record, which unlike <see cref="BaseGladiatorView.Info"/> stays after the view is cleared.</summary>
    public PVPGladiatorInfo Unit { get; private set; } = null!;

    public Node Transform { get; private set; } = null!;
    public Animator Animator => animCtrl.GetAnim();

    private bool IsOwn => Unit.pvpPlayerInfo.IsOwnPlayer();
    private static PVPBattleAreaCtrl Area => PVPBattleAreaCtrl.Instance;

    public override void SetGO(Node model)
    {
        base.SetGO(model);
        Transform = model;
        canBeAttack = model.GetOrAdd<CanBeAttackProxy>();
        selectObjDragProxy = model.GetOrAdd<PvpSelectObjDragProxy>();
        keepAwayItem = model.GetOrAdd<KeepAwayItem>();
        (keepAwayItem.Radius, keepAwayItem.Enabled) = (KeepAwayRadius, false);
    }

    public override void SetInfo(BaseGladiatorInfo record)
    {
        Unit = (PVPGladiatorInfo)record;
        base.SetInfo(record);
        ShowWeaponAndShield(true);
        canBeAttack.SetData(Unit.PVPData.HP, RefreshHP, Dead);
        selectObjDragProxy.SetData(this, StartDrag);
    }

    public PVPTeamType GetTeamType() => Unit.pvpPlayerInfo.GetTeamType();

    public Node? GetWeaponRoot() => equipView.weaponRoot;

    public void Show(bool show) => ItemGO.Active = show;

    public bool IsOnGrid() => gridView is not null;

    /// <summary>Stands on a cell. With none the unit leaves the board and its team, and this view is cleared.</summary>
    public void SetGrid(PVPGridView? cell)
    {
        Unit.SetGrid(cell?.Info);
        gridView?.SetUse(false);
        gridView = cell;
        if (cell is null)
        {
            teamView.RemoveViewList(this, clearInfo: true);
            return;
        }
        cell.SetUse(true);
        ItemGO.Position = cell.ItemGO.Position;
        FaceEnemy();
        teamView.AddViewList(this);
    }

    public void FaceEnemy() => ItemGO.Euler = new Vector3(0, IsOwn ? OwnYaw : -OwnYaw, 0);

    public override void m_Update()
    {
        GetBuff().m_Udpate();
        ShowTextUpdate();
    }

    // The animators need no resetting: being hidden in the pool does that.
    public override void Clear()
    {
        if (!IsBound)
            return;
        Unit.ClearChangeWorld();
        Unit.InterruptSkills();
        ItemGO.KillTweens();
        selectObjDragProxy.Remove();
        canBeAttack.Remove();
        keepAwayItem.Enabled = false;
        ClearHPBar();
        ClearBuffs();
        gridView?.SetUse(false);
        gridView = null;
        base.Clear();
    }

    private void StartDrag()
    {
        SetGrid(null);
        Messages.RefreshPvPSelectWindowState.Send();
    }
}
