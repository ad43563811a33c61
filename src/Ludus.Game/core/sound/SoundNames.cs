/*
 * Names the game's music and effects, as constants for single sounds and as SoundSeries for
 * numbered variants. The names do more than find a file: SoundMgr looks for Weapons and PunchPart
 * inside them to choose the volume, so renaming a sound or moving it between folders can change
 * how loud it is.
 */
namespace Ludus.Game.Core;

/// <summary>Every sound that the game plays, by the name of its file; the game names a sound nowhere else.</summary>
public static class SoundNames
{
    /// <summary>The folder of the fights' sounds, which are kept low.</summary>
    internal const string Weapons = "战斗武器";

    /// <summary>
    /// A name built on this prefix contains Weapons, so GetSoundVol multiplies its volume by 0.4
    /// with a fight in focus and by 0.2 otherwise.
    /// </summary>
    private const string Fight = Weapons + "/";

    public const string TownMusic = "中世纪小镇BGM";
    public const string TribeMusic = "世界二部落BGM";
    public const string DesertMusic = "世界三异域沙漠BGM";
    public const string CartTune = "马车";
    public const string HuntMusic = "打野怪进场BGM";
    public const string LeagueMusic = "PVP主页BGM";
    /// <summary>
    /// PlayMusic compares with this name and plays it at 0.7 instead of 1.
    /// </summary>
    public const string LeagueBattleMusic = "PVP战斗BGM";

    public const string Click = "点击按钮";
    public const string Switch = "切换";
    /// <summary>
    /// GetSoundVol starts from 3 for this name and from 1 for the others.
    /// </summary>
    public const string OpenPage = "打开页面";
    public const string ClosePage = "关闭页面";
    public const string Sword = "刀剑";
    public const string Coin = "金币";
    public const string GetReward = "领取奖励";
    public const string EquipUpgrade = "装备升级";
    public const string GladiatorUpgrade = "角斗士升级";
    public const string UnlockBuild = "解锁建筑";
    public const string Won = "战斗胜利";
    public const string Lost = "战斗失败";

    public const string FirstNeigh = "马叫01";
    public const string SecondNeigh = "马叫02";
    public const string Pain = "受伤疼痛";
    public const string CageDrops = "铁笼落下";
    public const string ManRoars = "人咆哮";
    public const string BeastRoars = "兽咆哮";

    public const string BowShot = Fight + "弓箭发射";
    public const string ArrowHit = Fight + "弓箭击中";
    public const string SpearThrust = Fight + "长矛01";
    public const string IronShield = Fight + "盾牌_铁";
    public const string WomanFalls = Fight + "呻吟倒地女";
    public const string LightSkill = Fight + "技能_光01";
    public const string FreezeSkill = Fight + "技能_冰冻";
    public const string ShockwaveSkill = Fight + "技能_冲击波";
    public const string ShieldSkill = Fight + "技能_加盾";
    public const string HealSkill = Fight + "技能_恢复";

    /// <summary>The part of the name of a blow with bare hands, which are quieter still.</summary>
    internal const string PunchPart = "拳击";

    /// <summary>
    /// The stem ends in 0 and numbers start at one, so these end in 01, 02 and 03. They match both
    /// Weapons and PunchPart: 0.4 / 2 = 0.2 in a focused fight, 0.1 elsewhere.
    /// </summary>
    public static readonly SoundSeries Punches = new(Fight + PunchPart + "0", 3);
    public static readonly SoundSeries BladeSwings = new(Fight + "挥刀剑0", 3);
    public static readonly SoundSeries AxeBlows = new(Fight + "斧头0", 2);
    public static readonly SoundSeries HammerBlows = new(Fight + "锤子0", 2);
    /// <summary>
    /// This stem has no 0, so the names end in plain 1 and 2.
    /// </summary>
    public static readonly SoundSeries ManFalls = new(Fight + "呻吟倒地男", 2);
    public static readonly SoundSeries BeastAttacks = new(Fight + "Boss攻击0", 2);
}
