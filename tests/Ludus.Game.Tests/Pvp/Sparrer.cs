/*
 * Lets skills act on a unit without any fighting behaviour of its own. Buffs, reductions and
 * shields go through a real BattleItem_Buff, moved on in OnFrame, while health is a plain number
 * with no limit at zero or MaxHP. BeAttacked passes a hit through that object; GetDamage takes it
 * off directly.
 */
namespace Ludus.Game.Tests.Pvp;

/// <summary>A battle unit that only stands there and keeps count.</summary>
public sealed class Sparrer : Behaviour, IBattleItem
{
    private readonly BattleItem_Buff buffs;
    private IBattleItem? opponent;

    public Sparrer() => buffs = new BattleItem_Buff(this);

    public PVPTeamType Side { get; init; }

    /// <summary>
    /// Grows with each SetBuff and never shrinks, since RemoveBuff does nothing.
    /// </summary>
    public List<PVPBuffItem> Received { get; } = [];

    public Node Transform => Node;

    public Animator Animator => Node.Require<Animator>();

    public float ATK => 10;

    public float HP { get; set; } = 1000;

    public float MaxHP => 1000;

    public bool IsDead => HP <= 0;

    public bool IsInSkill { get; private set; }

    public PVPTeamType GetTeamType() => Side;

    public Node? GetWeaponRoot() => null;

    public IBattleItem? GetOpponent() => opponent;

    public void SetOpponent(IBattleItem? unit) => opponent = unit;

    public void SetDamage(float damage)
    {
    }

    public void GetDamage(float damage, bool isSkill) => HP -= damage;

    /// <summary>
    /// Reduction comes first, so a shield is worn down by just what the reduction leaves.
    /// </summary>
    public void BeAttacked(float damage, bool isSkill) => HP -= buffs.CheckShield(buffs.CheckReduction(damage));

    public void SetHealing(float heal)
    {
    }

    public void GetHealing(float heal) => HP += heal;

    public BattleItem_Buff GetBuff() => buffs;

    public void SetBuff(PVPBuffItem buff) => Received.Add(buff);

    public void RemoveBuff(PVPBuffItem buff)
    {
    }

    public void SkillStart(BaseSkill skill) => IsInSkill = true;

    public void SkillOver(BaseSkill skill) => IsInSkill = false;

    protected override void OnFrame() => buffs.m_Udpate();
}
