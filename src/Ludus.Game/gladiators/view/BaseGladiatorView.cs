namespace Ludus.Game.Gladiators;

/// <summary>The model of any fighter in a scene. Its record tells it of every change of state.</summary>
public class BaseGladiatorView(BaseGladiatorAnimCtrl animCtrl)
{
    public const float walkSpeed = 5;
    protected const float slowSpeed = 1.5f;
    protected const string GladiatorTag = "Gladiator";

    /// <summary>The model; there is none before <see cref="SetGO"/> and after <see cref="Clear"/>.</summary>
    public Node ItemGO { get; private set; } = null!;

    /// <summary>The record; there is none before <see cref="SetInfo"/> and after <see cref="Clear"/>.</summary>
    public BaseGladiatorInfo Info { get; private set; } = null!;

    /// <summary>False once cleared. Whatever waits for a delay or a walk has to ask.</summary>
    public bool IsBound => ItemGO is not null;

    public BaseGladiatorAnimCtrl animCtrl { get; } = animCtrl;
    public GladiatorEquipView equipView { get; } = new();
    public MoveProxy moveProxy { get; private set; } = null!;
    public MoveDisProxy moveDisProxy { get; private set; } = null!;
    public Animator? weaponAnim { get; private set; }

    public virtual void SetGO(Node model)
    {
        ItemGO = model;
        model.Active = true;
        model.Tag = GladiatorTag;
        model.SetLayerDeep(Layers.Of("Gladiator"));
        animCtrl.SetAnim(model.GetBelow<Animator>()!);
        equipView.SetGO(model);
        moveProxy = model.GetOrAdd<MoveProxy>();
        moveProxy.Enabled = true;
        moveDisProxy = model.GetOrAdd<MoveDisProxy>();
    }

    public virtual void SetInfo(BaseGladiatorInfo record)
    {
        Info = record;
        record.SetView(this);
        equipView.SetInfo(record);
        animCtrl.SetInfo(record);
        ShowWeaponAndShield(false);
        RefreshWeaponAnim();
        animCtrl.SetFloat("IdleIndex", 0);
    }

    public virtual void DoLookAt(Vector3 target) => moveProxy.TurnTo(target with { Y = ItemGO.Position.Y });

    public virtual void GlideTo(Vector3 target) => moveProxy.GlideTo(target);

    public virtual Vector3 GetPos() => ItemGO.Position;

    public virtual void m_Update()
    {
    }

    public void RefreshEquip()
    {
        equipView.RefreshAll();
        animCtrl.RefreshAnimtor();
        if (!IsFighting())
            ShowWeaponAndShield(false);
        RefreshWeaponAnim();
    }

    public void ShowWeaponAndShield(bool show)
    {
        Info.SetShowWeaponAndShield(show);
        equipView.ShowWeaponAndShield(show);
        animCtrl.RefreshAnimtor();
    }

    public void BowShoot() => weaponAnim?.Play("Bow_attack01");

    /// <param name="isFirst">The view is being made for a record that is already in this state.</param>
    public virtual void StateEnter(GladiatorState state, bool isFirst)
    {
        if (state == GladiatorState.Move)
            SetMove();
    }

    public virtual void StateUpdate(GladiatorState state)
    {
    }

    public virtual void StateExit(GladiatorState state)
    {
    }

    public virtual void Clear()
    {
        if (!IsBound)
            return;
        moveProxy.Clear();
        moveProxy.Enabled = false;
        ObjectPool.Instance.Recycle(ItemGO, false);
        Info = null!;
        ItemGO = null!;
    }

    protected virtual void SetMove() => animCtrl.PlayMove();

    /// <summary>Whether weapon and shield stay in hand through a change of equipment.</summary>
    protected virtual bool IsFighting() => Info.State == GladiatorState.Battle;

    protected void PlayDeath()
    {
        animCtrl.SetAnimImm("Death");
        bool isWoman = Info.GladiatorData.GetSexType() == SexType.Female;
        SoundMgr.Instance.PlaySound(isWoman ? SoundNames.WomanFalls : SoundNames.ManFalls[ToolMgr.Instance.RangeWithMax(1, 2)]);
    }

    /// <summary>Runs an action after a delay, unless the view is cleared or the world is left first.</summary>
    protected void After(float seconds, Action action) => TimeDelayCtrl.Instance.AddDelay(seconds, () =>
    {
        if (IsBound)
            action();
    }, changeWorldStop: true);

    private void RefreshWeaponAnim() => weaponAnim = equipView.GetCurWeaponAnim();
}
