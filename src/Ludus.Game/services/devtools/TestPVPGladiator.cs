/*
 * Puts a unit on the league's battlefield that takes part in fights without losing health.
 * OnCreated of the player's main unit prepares the shared data, OnFirstFrame registers each unit
 * and fetches its skills, and OnFrame runs the buffs and, on the player's side, the attacks.
 * Incoming damage is only shown as floating text, and the healing and skill notices are ignored,
 * so the fixed HP of 1 never changes.
 */
namespace Ludus.Game.DevTools;

/// <summary>A league unit that cannot be hurt, for looking at skills. The player's side attacks, and its main unit casts on the S key.</summary>
public sealed class TestPVPGladiator : Behaviour, IBattleItem
{
    private const int TestWeaponID = 1016;
    private const float normalAttackInterval = 0.1f;
    private const float SearchRange = 100;
    private const float TurnSeconds = 0.3f;
    private const float FreezeSeconds = 3;
    private const float TextHeight = 3;
    private const float SkillTextScale = 1.5f;

    private readonly Equip weaponEquip = new() { EquipRefID = TestWeaponID, Level = 1, EquipSet = EquipSet.World0 };
    private readonly BuffEffects buffEffects = new();
    /// <summary>
    /// This and normalSkill are filled in OnFirstFrame and are null until then, so GetBuff must not
    /// be relied on earlier.
    /// </summary>
    private BattleItem_Buff buffCtrl = null!;
    private BaseSkill? skill;
    private BaseSkill normalSkill = null!;
    private IBattleItem? opponent;
    private float normalAttackTimer;

    public bool IsPlayer { get; init; }
    public bool IsMain { get; init; }
    public int SkillID { get; init; }

    public Node Transform => Node;
    /// <summary>
    /// Looked up below the node at the first use and then kept.
    /// </summary>
    public Animator Animator => field ??= Node.GetBelow<Animator>()!;
    public float ATK => 0;
    public float HP => 1;
    public float MaxHP => 1;
    public bool IsDead => false;
    public bool IsInSkill => skill?.IsInSkill() ?? false;

    public PVPTeamType GetTeamType() => IsPlayer ? PVPTeamType.Own : PVPTeamType.Opponent;

    public Node GetWeaponRoot() => Node.Require<GetObjectProxy>().WeaponRoot;

    public IBattleItem? GetOpponent() => opponent;

    public void SetOpponent(IBattleItem? unit) => opponent = unit;

    public BattleItem_Buff GetBuff() => buffCtrl;

    public void BeAttacked(float damage, bool isSkill) => GetDamage(damage, isSkill);

    public void GetDamage(float damage, bool isSkill) => ComponentPoolMgr<PvpTextProxy>.GetWithGO("OtherItem", "PvpText")
        .Show("-", Node.Position + Node.Up * TextHeight, damage, Color.Hex(IsPlayer ? "#FF4545" : "#F900FF"), isSkill ? SkillTextScale : 1, bar: null);

    public void SetDamage(float damage) { }

    public void SetHealing(float heal) { }

    public void GetHealing(float heal) { }

    public void SkillStart(BaseSkill skill) { }

    public void SkillOver(BaseSkill skill) { }

    public void SetBuff(PVPBuffItem buff)
    {
        // Freeze plays its ice for a fixed 3 seconds where the unit stands, while other buffs are
        // worn on the node until RemoveBuff sheds them.
        if (buff.Kind == PVPBuffType.Freeze) SkillFx.Play(BuffEffects.Ice, Node.Position, FreezeSeconds);
        else buffEffects.Wear(buff, Node);
        if (buff.Kind != PVPBuffType.Dizziness) return;
        Animator.Play("pvp_dizzy");
        // The flag stays set until RemoveBuff clears it for the same kind of buff.
        Animator.SetBool("Dizzy", true);
    }

    public void RemoveBuff(PVPBuffItem buff)
    {
        buffEffects.Shed(buff.Kind);
        if (buff.Kind == PVPBuffType.Dizziness) Animator.SetBool("Dizzy", false);
    }

    protected override void OnCreated()
    {
        // One unit does this for all. The scene therefore needs a main unit on the player's side,
        // created before any unit's OnFirstFrame asks SkillMgr for skills.
        if (!IsPlayer || !IsMain) return;
        RefDataMgr.Instance.TestInitRef();
        SkillMgr.Instance.Init();
    }

    protected override void OnFirstFrame()
    {
        buffCtrl = new BattleItem_Buff(this);
        BattleItemCtrl.Instance.AddBattleItem(GetTeamType(), this);
        skill = SkillMgr.Instance.GetSkill(SkillID, createNew: true);
        // Only the main unit casts its skill, so the others may go without one.
        if (IsMain && skill is null) Log.Error($"There is no skill {SkillID}.");
        normalSkill = SkillMgr.Instance.GetNormalSkill();
        GladiatorEquipView.RefreshEquip(GetWeaponRoot(), weaponEquip);
        Animator.Node.GetOrAdd<AnimCallback>();
    }

    protected override void OnFrame()
    {
        // Runs before the side is checked, so that buffs on opposing units advance too.
        buffCtrl.m_Udpate();
        if (!IsPlayer) return;
        // Searches only while there is no opponent; a found one is kept until SetOpponent changes
        // it.
        opponent ??= BattleItemCtrl.Instance.GetRangeFaresttItem(PVPTeamType.Opponent, Node.Position, SearchRange);
        if (IsMain && skill is not null && Keyboard.WasStruck(Key.S))
        {
            // The running normal attack is broken off first, so that it does not overlap the
            // skill.
            normalSkill.InterruptSkill(this);
            Log.Info($"测试 使用技能：{skill.RefSkill.SkillName}");
            skill.UseSkill(this);
        }
        // The timer is tested last, and the conditions stop at the first that holds. It is
        // therefore not touched while the unit has no opponent or is busy with a skill.
        if (opponent is null || IsInSkill || normalSkill.IsInSkill() || !Interval.Elapsed(ref normalAttackTimer, normalAttackInterval)) return;
        Node.TweenLookAt(opponent.Transform.Position, TurnSeconds);
        normalSkill.UseNormalSkill(this, weaponEquip);
    }
}
