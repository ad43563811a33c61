/*
 * Plays the teaching of a skill through the windows a player would use, and checks the price in
 * fragments, the texts, the figures and the model. The constructor prepares one pupil, and
 * OpenFromTheRoster reaches the skill window through the roster window, so that closing it has
 * somewhere to return to. The static properties look up the world or the window at each use, so
 * they show the state after the latest click or frame.
 */
using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.Pvp;

/// <summary>Teaching a gladiator a skill.</summary>
public sealed class SkillWindowTests : LeagueWindowTest
{
    private const string Learn = "Root/skillBox/Btn (1)/Btn_useFree";

    private readonly GladiatorInfo pupil;

    public SkillWindowTests()
    {
        pupil = SchoolScene.Roster[2];
        // Puts the pupil exactly on the required level, the lower bound for being taught.
        pupil.GladiatorData.saveData.Level = GladiatorInfo.SkillNeedLevel;
    }

    private static double Shards => WorldInfo.Current.GladiatorPieceMgr.GetGladiatorPieceCount();

    private static GladiatorSkillMgr Offer => WorldInfo.Current.GladiatorSkillMgr;

    private static string Described => TextOf<PvpSkillWindow>("Root/skillBox/tip/txtName");

    /// <summary>
    /// The first slot belongs to the skill the pupil already has; the offer begins at the second,
    /// so Slots[1] shows GetCurSkill()[0].
    /// </summary>
    private static ListView<Node> Slots => Part<PvpSkillWindow>("Root/skillBox/box").Children;

    [Fact]
    public void TheFirstSkillCostsTwentyTheNextFortyAndTheRosterComesBack()
    {
        OpenFromTheRoster();
        var stars = Part<PvpSkillWindow>("Root/win/ModleView/name/starLevel").Children;
        Assert.Equal(pupil.GladiatorData.saveData.starLevel, stars.Count(star => star[0].Active));
        double shards = Shards;
        Game.Click(Slots[2]);
        // The pupil has no skill yet, so a click on the first slot leaves the choice on Slots[2],
        // and the purchase takes GetCurSkill()[1].
        Game.Click(Slots[0]);
        Press<PvpSkillWindow>(Learn, 0.2f);
        // Read after the purchase, so the assertion also demands that buying leaves this place of
        // the offer as it was.
        var learned = Offer.GetCurSkill()[1].RefSkill;
        Assert.Equal((learned, shards - 20, false), (pupil.GetSkill()!.RefSkill, Shards, Part<PvpSkillWindow>(Learn).Active));

        Game.Click(Slots[1]);
        Assert.Equal("40", TextOf<PvpSkillWindow>($"{Learn}/txtFragment"));
        // Leaves 39 fragments, one short of the price of 40. The attempt must bring up the tip and
        // leave the learned skill in place.
        WorldInfo.Current.GladiatorPieceMgr.MinusGladiatorPiece(Shards - 39);
        Press<PvpSkillWindow>(Learn, 0.2f);
        Assert.Equal(("Not enough fragments!", learned), (Tip, pupil.GetSkill()!.RefSkill));
        DismissTip();

        Press<PvpSkillWindow>("Root/win/Btn_Closed");
        // Closing leads back to the roster window, whose skill button now carries the icon of the
        // new skill.
        Assert.True(ShowWindow.Instance.hasOpen);
        Assert.Equal(learned.IconName, Part<ShowWindow>("Root/win/Btn_Skill/Btn_Skill_active").Require<Picture>().Sprite!.Name);
    }

    [Fact]
    public void TheDescriptionIsAlwaysThatOfTheSkillOnSale()
    {
        pupil.GladiatorData.SetSkill(403);
        OpenFromTheRoster();
        Game.Click(Slots[0]);
        Assert.Contains("<color=#00BC06>4</color>s, taking <color=#00BC06>75%</color>", TextOf<PvpSkillWindow>("Root/skillBox/tip/txtInformation"));

        Game.Click(Slots[1]);
        string first = Described;
        MyAdManager.Instance.RemoveAds(RemoveADType.Plus);
        // Gives the pupil the very skill that leads the offer, so the refresh has to put another
        // one first and the description must change.
        pupil.GladiatorData.SetSkill(Offer.GetCurSkill()[0].RefSkill.SkillID);
        Press<PvpSkillWindow>("Root/skillBox/Btn (1)/Btn_refreshNow");
        string second = Described;
        Assert.NotEqual(first, second);

        // The offer renews itself behind the window's back.
        while (Offer.GetCurSkill()[0].RefSkill.SkillName == second) Offer.RefreshRandomSkill(needNew: false);
        // The window still describes the old skill while the offer already leads with another. The
        // pupil must get the one described, and the text moves on to the new offer afterwards.
        Press<PvpSkillWindow>(Learn, 0.2f);
        Assert.Equal((second, Offer.GetCurSkill()[0].RefSkill.SkillName), (pupil.GetSkill()!.RefSkill.SkillName, Described));
    }

    [Fact]
    public void ThePupilsFiguresFollowStressWhileTheWindowStaysOpen()
    {
        var needs = pupil.GladiatorData.saveData.lifeAttributeDic;
        foreach (var need in GladiatorData.Needs) needs[need] = 100;
        OpenFromTheRoster();
        string rested = TextOf<PvpSkillWindow>("Root/win/ModleView/BG/Attributes/txtATK");

        foreach (var need in GladiatorData.Needs) needs[need] = 0;
        Game.Pass(0.1f);

        Assert.Equal(($"{pupil.GladiatorData.TotalATK()}", $"{pupil.GladiatorData.TotalHP()}"),
            (TextOf<PvpSkillWindow>("Root/win/ModleView/BG/Attributes/txtATK"), TextOf<PvpSkillWindow>("Root/win/ModleView/BG/Attributes/txtHP")));
        // Guards against an empty success: if the needs had no influence on attack, the comparison
        // above would pass without any update of the window.
        Assert.NotEqual(rested, TextOf<PvpSkillWindow>("Root/win/ModleView/BG/Attributes/txtATK"));
    }

    [Fact]
    public void AnInjuryWhileTheWindowIsOpenUndressesTheModel()
    {
        pupil.Arm(EquipType.Weapon, 2);
        pupil.Arm(EquipType.Helmet, 2);
        OpenFromTheRoster();
        // The proxy is fetched once, so the later check looks at this same model and not at one
        // built anew.
        var model = Part<PvpSkillWindow>("Root/win/ModleView/player_modle")[0].Require<GetObjectProxy>();
        Assert.Equal((true, true), Dressed());

        Game.Injure(pupil);
        Game.Pass(1.5f);
        Assert.Equal((false, false), Dressed());

        (bool Weapon, bool Helmet) Dressed() => (model.WeaponRoot.Children.Any(set => set.Active), model.HelmetRoot.Children.Any(set => set.Active));
    }

    /// <summary>
    /// The roster window must be gone once the skill window is up; otherwise finding it open after
    /// closing would prove nothing.
    /// </summary>
    private void OpenFromTheRoster()
    {
        ShowWindow.Instance.OpenWindow(pupil);
        Game.Pass(1);
        Press<ShowWindow>("Root/win/Btn_Skill");
        Assert.False(ShowWindow.Instance.hasOpen);
    }
}
