namespace Ludus.Game.Pvp;

// Damage, healing and death, with the bar and the figures that show them.
public sealed partial class PVPGladiatorView
{
    private const float showTextInterval = 0.1f;
    private const float TextHeight = 3;
    private const float SkillTextScale = 1.6f;
    private const float CorpseTime = 2;

    private static readonly Color OwnDamageColor = Color.Hex("#FF4545");
    private static readonly Color EnemyDamageColor = Color.Hex("#F900FF");
    private static readonly Color HealingColor = Color.Hex("#00FF00");

    // A skill's blow is told from the plain ones at a glance, whichever side it lands on, by its size and its gold.
    private static readonly Color SkillDamageColor = Color.Hex("#FFD23A");

    // Blows of one kind that land on a unit in quick succession add up in one figure rather than pile up in a column.
    private const float MergeTime = 0.6f;

    // How long the next figure may wait for room over the unit, and how long it has waited.
    private const float MostWait = 0.6f;
    private float waitedFor;

    private readonly Queue<(string Head, float Value, Color Color, float Scale)> textList = [];
    private float showTextCD;
    private PvpTextProxy? lastText;
    private (string Head, Color Color, float Scale) lastKind;
    private float lastTextTime = float.NegativeInfinity;
    private GladiatorHpUIProxy? hpUIProxy;

    public float HP => canBeAttack.HP;
    public float MaxHP => canBeAttack.MaxHP;
    public bool IsDead => !IsBound || Unit.PVPState == PVPGlaidaotrState.Dead;

    public void SetDamage(float damage) => Unit.PVPData.AddSetDamage(damage);

    public void SetHealing(float heal) => Unit.PVPData.AddHealing(heal);

    public void BeAttacked(float damage, bool isSkill)
    {
        if (IsDead)
            return;
        float reduced = GetBuff().CheckReduction(damage);
        if (reduced != damage)
            SkillFx.Play("ef_pvp_def04_target", SkillFx.Chest(this) + Transform.Forward / 2, 1, Transform.Forward);
        float taken = GetBuff().CheckShield(reduced);
        if (taken != reduced)
            SkillFx.Play("ef_hit", SkillFx.Chest(this), 1);
        float heal = GetBuff().GetDamageRecover(taken);
        SetHealing(heal);
        GetHealing(heal);
        GetDamage(taken, isSkill);
    }

    public void GetDamage(float damage, bool isSkill)
    {
        if (IsDead)
            return;
        Unit.PVPData.AddGetDamage(damage);
        if (damage != 0)
            ShowText("-", damage, isSkill ? SkillDamageColor : IsOwn ? OwnDamageColor : EnemyDamageColor, isSkill ? SkillTextScale : 1);
        canBeAttack.GetDamage(damage);
    }

    public void GetHealing(float heal)
    {
        if (heal == 0 || IsDead)
            return;
        canBeAttack.Recover(heal);
        ShowText("+", heal, HealingColor, 1);
    }

    // A share of a point, as a drain's trickle of healing, would rise as a figure saying 0.
    private void ShowText(string head, float value, Color color, float scale)
    {
        if (Math.Round(value) != 0)
            textList.Enqueue((head, value, color, scale));
    }

    private void ShowTextUpdate()
    {
        showTextCD -= FrameClock.Delta;
        if (showTextCD > 0 || !textList.TryPeek(out var text))
            return;
        var kind = (text.Head, text.Color, text.Scale);
        if (lastText is { ItemGO.Active: true } && kind == lastKind && FrameClock.Time - lastTextTime < MergeTime)
        {
            textList.Dequeue();
            showTextCD = showTextInterval;
            lastText.Add(text.Value);
            return;
        }
        // Where the melee's figures leave no room over the unit, the figure waits a moment for them to rise away, but not so long that it
        // comes after the blow it tells.
        waitedFor += FrameClock.Delta;
        var figure = ComponentPoolMgr<PvpTextProxy>.GetWithGO("OtherItem", "PvpText");
        if (!figure.Show(text.Head, GetPos() + Transform.Up * TextHeight, text.Value, text.Color, text.Scale, hpUIProxy, mayWait: waitedFor < MostWait))
            return;
        textList.Dequeue();
        (showTextCD, waitedFor, lastText) = (showTextInterval, 0, figure);
        (lastKind, lastTextTime) = (kind, FrameClock.Time);
    }

    private void SetHPBar()
    {
        hpUIProxy = GladiatorHpUIProxy.Over(ItemGO, isGreen: IsOwn);
        RefreshHP();
    }

    private void RefreshHP() => hpUIProxy?.Refresh(HP, MaxHP);

    private void ClearHPBar()
    {
        hpUIProxy?.Clear();
        hpUIProxy = null;
    }

    private void Dead()
    {
        ClearHPBar();
        Unit.SwitchPVPState(PVPGlaidaotrState.Dead);
        teamView.CheckOver();
    }

    private void SetDead()
    {
        PlayDeath();
        opponent = null;
        moveProxy.Clear();
        keepAwayItem.Enabled = false;
        After(CorpseTime, () => teamView.RemoveViewList(this, clearInfo: false));
    }
}
