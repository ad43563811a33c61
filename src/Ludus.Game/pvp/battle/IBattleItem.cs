namespace Ludus.Game.Pvp;

/// <summary>The two sides of a match.</summary>
public enum PVPTeamType { Own, Opponent }

/// <summary>
/// A unit of a match, as skills and buffs see it. Arrows and hooks in flight still reach a unit that has left the field,
/// which must then count as dead and bear every call.
/// </summary>
public interface IBattleItem
{
    Node Transform { get; }

    Animator Animator { get; }

    /// <summary>The damage of one normal hit.</summary>
    float ATK { get; }

    float HP { get; }

    float MaxHP { get; }

    bool IsDead { get; }

    /// <summary>Its named skill is in progress.</summary>
    bool IsInSkill { get; }

    PVPTeamType GetTeamType();

    Node? GetWeaponRoot();

    IBattleItem? GetOpponent();

    void SetOpponent(IBattleItem? unit);

    /// <summary>Counts damage that this unit has dealt.</summary>
    void SetDamage(float damage);

    /// <summary>Takes damage that nothing softens.</summary>
    void GetDamage(float damage, bool isSkill);

    /// <summary>Takes a hit, which its buffs may soften.</summary>
    void BeAttacked(float damage, bool isSkill);

    /// <summary>Counts healing that this unit has given.</summary>
    void SetHealing(float heal);

    void GetHealing(float heal);

    BattleItem_Buff GetBuff();

    /// <summary>Reacts to a buff just added.</summary>
    void SetBuff(PVPBuffItem buff);

    /// <summary>Reacts to a buff just removed.</summary>
    void RemoveBuff(PVPBuffItem buff);

    void SkillStart(BaseSkill skill);

    /// <summary>A skill of this unit has ended or was interrupted.</summary>
    void SkillOver(BaseSkill skill);
}
