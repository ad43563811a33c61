namespace Ludus.Game.Arena;

/// <summary>The strength of a stage's beast and the gold on its head.</summary>
public sealed class BossInfoSaveData : BaseSaveData
{
    public float Atk;
    public float Hp;

    /// <summary>Zero until it has been set.</summary>
    public double Reward;

    public override string? Inspect() => SaveLimits.AmountFault(nameof(Reward), Reward);
}

/// <summary>A stage's beast, which is made to measure for the party that won the stage before.</summary>
public sealed class BossInfo(BossWorldInfo stage)
{
    public const float UsualAttackCD = 2;
    public const float SlowAttackCD = 3.5f;

    private const int HumanLevel = 5;
    private const float HitsToFellTheToughest = 10;

    /// <summary>Its hit points as a share of all that the party can deal before it falls.</summary>
    private const float DamageShare = 0.88f;

    // Damage that each win in a row demands on top, for every second that the party lasts.
    private const int StreakBase = 600;
    private const int StreakPerLevel = 100;

    private const float FirstLevelEase = 0.9f;
    private const float HumanDivisor = 1.2f;
    private const double RewardSeconds = 105;

    public BossWorldInfo BossWorldInfo { get; } = stage;

    public BossInfoSaveData saveData { get; } = SaveMgr.Instance.AddData<BossInfoSaveData>(
        stage.WorldInfo.WorldIndex, $"BossInfo_BossWorldLevel_{stage.BossWorldLevel}_WorldInfo_{stage.WorldInfo.WorldIndex}");

    public int Level => BossWorldInfo.BossWorldLevel;

    public bool isHumanBoss => Level == HumanLevel;

    /// <summary>Seconds between its attacks.</summary>
    public float AttackCD => isHumanBoss ? SlowAttackCD : UsualAttackCD;

    public float GetATK() => saveData.Atk;

    public double GetReward() => saveData.Reward;

    public void SetBossData(BossGladiatorMgr party, bool needUpgrade)
    {
        saveData.Atk = party.GetGladiatorMaxHp() / HitsToFellTheToughest;
        int streak = needUpgrade ? BossWorldInfo.WorldInfo.BossWorldMgr.saveData.WinCount : 0;
        saveData.Hp = party.GetAvgAttackCount(this) * (Level * StreakPerLevel + StreakBase) * streak + DamageShare * party.GetTotalDamage(this);

        float ease = Level == 1 ? FirstLevelEase : isHumanBoss ? 1 / HumanDivisor : 1;
        saveData.Atk *= ease;
        saveData.Hp *= ease;
        SetReward();
    }

    public void SetReward()
    {
        // Wages can exceed the income, and a victory must not cost gold.
        if (saveData.Reward == 0)
            saveData.Reward = Math.Max(0, BossWorldInfo.WorldInfo.PersecondIcome * RewardSeconds);
    }
}
