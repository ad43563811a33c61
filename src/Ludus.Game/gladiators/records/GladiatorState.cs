namespace Ludus.Game.Gladiators;

/// <summary>What a gladiator of any kind is doing. The numbers are stored in saves.</summary>
public enum GladiatorState
{
    None = 0,

    /// <summary>Only a follow-up state: nothing follows.</summary>
    NoNext = 1,
    Idle = 2,

    /// <summary>Walking; the follow-up state says what happens on arrival.</summary>
    Move = 3,
    OnHorseCar = 4,
    UpHorseCar = 5,
    DownHorseCar = 6,
    DownStage = 7,
    WaitFrontHorseCar = 8,
    WatiTakeToDorm = 9,
    TakeToDorm = 10,
    StayInDorm = 11,
    WaitLine = 12,
    CarryHurt = 13,
    Hurt = 14,
    InCage = 15,
    WaitToHealthRoom = 16,
    InHealthRoom = 17,
    Shower = 18,
    Eat = 19,
    Train = 20,
    Sleep = 21,
    Battle = 22,
    BattleOver = 23,
    Escape = 24,

    /// <summary>An arena opponent is back behind its gate.</summary>
    StayBattleHome = 25,

    /// <summary>A hunter enters the boss field.</summary>
    ShowOut = 26,
    AttackBoss = 27,
    BeBossHit = 28,
    Dead = 29,
    CaptureBoss = 30,
    AttackBossWin = 31,

    /// <summary>A special gladiator is on offer.</summary>
    WaitAppoint = 32,

    /// <summary>A special gladiator is reserved and not yet claimed.</summary>
    Appointing = 33,
}
