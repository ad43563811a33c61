/*
 * Ties a button's clicks to a sound chosen by enum value, which soundDic turns into the name that
 * SoundMgr plays.
 */
namespace Ludus.Game.Core;

/// <summary>The sounds that a button can make.</summary>
public enum BtnSoundType { ClosePage, OpenPage, Sword, Click, EquipUpgrade, GladiatorUpgrade, Coin, GetReward, UnlockBuild, Switch }

/// <summary>Plays a sound at each click of its node's button.</summary>
public sealed class BtnSoundProxy : Behaviour
{
    /// <summary>
    /// Needs an entry for every member of BtnSoundType, since the lookup at a click throws on a
    /// missing key.
    /// </summary>
    public static IReadOnlyDictionary<BtnSoundType, string> soundDic { get; } = new Dictionary<BtnSoundType, string>
    {
        [BtnSoundType.ClosePage] = SoundNames.ClosePage,
        [BtnSoundType.OpenPage] = SoundNames.OpenPage,
        [BtnSoundType.Sword] = SoundNames.Sword,
        [BtnSoundType.Click] = SoundNames.Click,
        [BtnSoundType.EquipUpgrade] = SoundNames.EquipUpgrade,
        [BtnSoundType.GladiatorUpgrade] = SoundNames.GladiatorUpgrade,
        [BtnSoundType.Coin] = SoundNames.Coin,
        [BtnSoundType.GetReward] = SoundNames.GetReward,
        [BtnSoundType.UnlockBuild] = SoundNames.UnlockBuild,
        [BtnSoundType.Switch] = SoundNames.Switch,
    };

    public BtnSoundType SoundType { get; set; }

    /// <summary>
    /// SoundType is read at the click, so it can still be set after creation. On a node without a
    /// button nothing is subscribed.
    /// </summary>
    protected override void OnCreated() => Node.Get<Button>()?.Clicked += () => SoundMgr.Instance.PlaySound(soundDic[SoundType]);
}
