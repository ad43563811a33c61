namespace Ludus.Game.Arena;

/// <summary>A member of a hunting party. It shares its stats and equipment with the gladiator that it stands for.</summary>
public sealed class BossGladiatorInfo : BaseGladiatorInfo
{
    public BossGladiatorInfo(int index, GladiatorInfo gladiator, BossWorldInfo stage)
    {
        BossGladiatorIndex = index;
        BossWorldInfo = stage;
        WorldInfo = stage.WorldInfo;
        GameID = gladiator.GameID;
        GladiatorData = gladiator.GladiatorData;
        SwitchState(GladiatorState.ShowOut);
    }

    /// <summary>Its place in the roster, which is also its place on the field.</summary>
    public int BossGladiatorIndex { get; }

    public BossWorldInfo BossWorldInfo { get; }

    public bool IsAlive => State != GladiatorState.Dead;

    /// <summary>The blows that it gets in before the beast fells it, at one a second.</summary>
    public float GetAttackBossCount(BossInfo boss) => boss.AttackCD * (GladiatorData.ToBattleHp() / boss.GetATK() - 1);

    public float GetDamageToBoss(BossInfo boss) => GetAttackBossCount(boss) * GladiatorData.TotalATK();

    /// <summary>Runs at the beast, or cheers if that has fallen meanwhile.</summary>
    public void JoinFight()
    {
        if (BossBattleStateMgr.Instance.GladiatorIsWin)
            SwitchState(GladiatorState.AttackBossWin);
        else
            SwitchState(GladiatorState.Move, GladiatorState.AttackBoss);
    }
}
