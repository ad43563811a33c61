namespace Ludus.Game.Pvp;

/// <summary>What a unit or a team has done in a match: damage dealt, healing done and damage taken.</summary>
public readonly record struct PVPBattleData(float SetDamage, float Healing, float GetDamage)
{
    public static PVPBattleData operator +(PVPBattleData a, PVPBattleData b) =>
        new(a.SetDamage + b.SetDamage, a.Healing + b.Healing, a.GetDamage + b.GetDamage);
}

/// <summary>A league unit's fighting numbers.</summary>
public sealed class PVPGladiatorData
{
    /// <summary>From attack to the damage of a hit.</summary>
    private const float ATK_MUL = 0.1f;
    private const int PowerPerATK = 3;

    private float ATK_BUFF_MUL = 1;

    public float ATK { get; private set; }

    /// <summary>At the start of a match.</summary>
    public float HP { get; private set; }

    public float AttackRange { get; private set; }
    public PVPBattleData BattleData { get; private set; }

    public void SetData(float atk, float hp, float attackRange) => (ATK, HP, AttackRange, BattleData) = (atk, hp, attackRange, default);

    public void SetATKBuffMul(float mul) => ATK_BUFF_MUL = mul;

    public float ATKToDamage() => ATK * ATK_MUL * ATK_BUFF_MUL;

    public int GetTotalPower() => (int)(ATK * PowerPerATK + HP);

    public void AddSetDamage(float value) => BattleData += new PVPBattleData { SetDamage = value };

    public void AddHealing(float value) => BattleData += new PVPBattleData { Healing = value };

    public void AddGetDamage(float value) => BattleData += new PVPBattleData { GetDamage = value };

    /// <summary>Scales attack and hit points alike, up or down, to a power.</summary>
    public void AIAbilityReplenishment(float power)
    {
        float factor = power / GetTotalPower();
        ATK *= factor;
        HP *= factor;
    }
}
