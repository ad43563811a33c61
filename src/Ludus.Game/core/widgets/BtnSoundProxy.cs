namespace Ludus.Game.Core;

/// <summary>The sounds that a button can make.</summary>
public enum BtnSoundType { ClosePage, OpenPage, Sword, Click, EquipUpgrade, GladiatorUpgrade, Coin, GetReward, UnlockBuild, Switch }

/// <summary>Plays a sound at each click of its node's button.</summary>
public sealed class BtnSoundProxy : Behaviour
{
    public static IReadOnlyDictionary<BtnSoundType, string> soundDic { get; } = new Dictionary<BtnSoundType, string>
    {
        [BtnSoundType.ClosePage] = "关闭页面",
        [BtnSoundType.OpenPage] = "打开页面",
        [BtnSoundType.Sword] = "刀剑",
        [BtnSoundType.Click] = "点击按钮",
        [BtnSoundType.EquipUpgrade] = "装备升级",
        [BtnSoundType.GladiatorUpgrade] = "角斗士升级",
        [BtnSoundType.Coin] = "金币",
        [BtnSoundType.GetReward] = "领取奖励",
        [BtnSoundType.UnlockBuild] = "解锁建筑",
        [BtnSoundType.Switch] = "切换",
    };

    public BtnSoundType SoundType { get; set; }

    protected override void OnCreated() => Node.Get<Button>()?.Clicked += () => SoundMgr.Instance.PlaySound(soundDic[SoundType]);
}
