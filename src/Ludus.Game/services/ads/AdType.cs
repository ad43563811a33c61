namespace Ludus.Game.Services;

/// <summary>What a rewarded video is watched for. The name is the video's placement.</summary>
public enum AdType
{
    None,
    Fly_Coin,
    Fly_AutoCollect,
    Fly_Boost,
    Offline,
    Prestige,
    Spin,
    TipGift,
    skip_unlock_time,
    FreeUpgrade,
    DoubleIncome,
    FreeGold,
    AD_Recruit,
    AD_Weapon,
    SkipNight,
    Recover,
    TryCaptureAgain,
    Sell,
    FusionUpgrade,
    Appointment,
    ReSelectSkill,
    RefreshSkill,
    ImmRecover,
}
