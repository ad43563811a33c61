/*
 * Checks the roster window and those reached from it: the weapon shop, stress, level-up, sale,
 * skills and fusion. Tests put gladiators, items and needs into the state directly, then press or
 * drag as a player would and compare the figures on screen with those of GladiatorData. Many pairs
 * check both sides of a move, that the item is worn and that its cell has left the bag, because
 * the two are kept apart. Where a button must cope with a second press or a stale page, the test
 * clicks without letting time run.
 */
using System.Globalization;
using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.UiGladiator;

public sealed class RosterWindowTests : GladiatorWindowTest
{
    private const string SellButton = "win/Content/top/Btn_Dismiss";
    private const string LevelButton = "win/Content/top/Btn_Upgrade";
    private const string Next = "win/ModleView/Btn_next";

    /// <summary>
    /// The slots are found by the number of their EquipType, so the order of the children under
    /// weaponbox has to match the enum.
    /// </summary>
    private static Node Slot(EquipType type) => Part<ShowWindow>("win/ModleView/player_win/weaponbox")[(int)type];

    [Fact]
    public void TheFreeWeaponIsBoughtOnceWornAndKeptAndTheEmptyBagSaysSo()
    {
        var data = Hire().GladiatorData;
        // Taken before anything is worn, as the base to which the sword's figure is added below.
        int attack = data.TotalATK();
        Open<ShowWindow>();
        Node emptyNote = Part<ShowWindow>("win/Content/Empty");
        Assert.True(emptyNote.IsShown);
        Tap<ShowWindow>("win/Content/top/Btn_getweap");
        Node buy = WeaponShopWindow.Instance.GetFirstEquipItemBuyBtn();
        Assert.Equal("FREE", buy.Control<Label>("Text").Text);
        // Tap lets 0.4 s pass, so the five-minute countdown may already read in the 4:50s.
        Assert.Matches("^0(5:00|4:5.)$", Text<WeaponShopWindow>("win/Content/Text_refresh/Text_time"));

        Tap(buy);
        // A second purchase of the same offer, called directly; the bag must still hold one sword.
        WeaponShopWindow.Instance.ClickBuyFirstEquip();
        var sword = Assert.Single(Bag);
        Watch(Part<WeaponShopWindow>("win/Content/box")[2].Child("Btn_buy"));
        // The video's item has shown that it arrives; it is taken out again so that auto-wear has
        // just the free sword to choose.
        Assert.True(Bag.Count == 2 && Bag.Remove(Bag[1]));
        Tap<WeaponShopWindow>("win/Btn_Closed");
        Assert.False(emptyNote.IsShown);
        // Read while the cell is still in the bag, since wearing the sword hides it.
        int figure = int.Parse(CellOf(sword).Control<Label>("add/Text").Text, CultureInfo.InvariantCulture);
        Tap<ShowWindow>("win/Content/Btn_AutoUse");

        Assert.Equal($"{attack + figure}", Text<ShowWindow>("win/ModleView/Attributes/txtATK"));
        Assert.Equal("SwordShow", ShowWindow.Instance.modleView.glaidatorModel!.ItemGO.GetBelow<Animator>()!.State);
        Assert.False(CellOf(sword).Active);
        Restart();
        // The restarted game has loaded its own objects, so the sword is recognised by its id and
        // not by reference.
        Assert.Equal(sword.EquipID, Roster.infoList[0].GladiatorData.GetWorn(EquipType.Weapon)?.EquipID);
    }

    // A caption of two lines took its room from the icon above it: in Vietnamese the stress tile's masks were a third of their size.
    [Fact]
    public void TheStressTileKeepsItsIconWholeOverItsCaptionInEveryLanguage()
    {
        Hire();
        Open<ShowWindow>();
        Node tile = Part<ShowWindow>("win/Btn_StressLevel");
        var icon = tile.Child("icon").Require<UiRect>();
        var caption = tile.Child("Text").Require<Label>();
        // The icon's height before any language is set serves as the measure for all of them.
        float side = icon.Height;
        var strays = new List<string>();
        foreach (Language language in Enum.GetValues<Language>())
        {
            SettingsMgr.CurLang = language;
            Game.Step(2);
            // Measures the drawn text and not the label's box, which may be larger than the words
            // in it.
            Area text = caption.Rect.Placement.ToScreen(caption.TextArea), own = tile.Require<UiRect>().ScreenArea, picture = icon.ScreenArea;
            // Three faults are looked for: an icon shrunk by more than half a unit, text that
            // touches the icon, and text that reaches outside its tile.
            if (icon.Height < side - 0.5f || !text.Within(picture).IsEmpty || text.Within(own) != text)
                strays.Add($"\"{caption.Layout.Plain}\" ({language}): icon {icon.Height} of {side}, text {text}, tile {own}");
        }

        // Put back ahead of the assertion, so that a failure does not leave another language set.
        SettingsMgr.CurLang = Language.English;
        Assert.True(strays.Count == 0, string.Join("\n", strays));
    }

    [Theory]
    [InlineData(GuideState.Idle, false)]
    [InlineData(GuideState.Complete, true)]
    public void TheTutorialHoldsTheShopOpenOnlyWhenBuyingIsNext(GuideState openShop, bool staysOpen)
    {
        Open<WeaponShopWindow>();
        // Buying is unfinished in both rows; what differs is whether opening the shop is done. If
        // it is, buying comes next and the close button must do nothing.
        GuideMgr.Instance.GetGuideItem(GuideType.BuyEquip).saveData.State = GuideState.Idle;
        GuideMgr.Instance.GetGuideItem(GuideType.OpenEquipShopWindow).saveData.State = openShop;

        Game.Click(Part<WeaponShopWindow>("win/Btn_Closed"));

        Assert.Equal(staysOpen, WeaponShopWindow.Instance.hasOpen);
    }

    [Fact]
    public void AnOfferWithoutASecondBonusHidesThatOfTheOfferBefore()
    {
        Open<WeaponShopWindow>();
        Node extra = Part<WeaponShopWindow>("win/Content/box")[0].Child("add_bg/number_addExtra");
        // The order is the point: level 4 has a second bonus and level 1 has none, so the same
        // cell has to hide what it has just shown.
        foreach (var (level, hasExtra) in new[] { (4, true), (1, false) })
        {
            World.EquipShopMgr.saveData.shopEquip[0] = EquipMgr.Instance.GetEquip(EquipType.Shield, EquipSet.World0, level);
            // The offer was swapped in the save; the open window redraws it when this message is
            // sent.
            Messages.RefreshEquip.Send();
            Assert.Equal(hasExtra, extra.Active);
        }
    }

    [Fact]
    public void ADropSwapsOnItsOwnSlotFillsFromAnEmptyOneAndOtherwiseReturns()
    {
        var data = Hire().GladiatorData;
        var (sword, axe, helmet) = (Own(EquipType.Weapon), Own(EquipType.Weapon, 2), Own(EquipType.Helmet));
        Open<ShowWindow>();
        Tap(CellOf(sword));

        Drag(CellOf(axe), Slot(EquipType.Weapon));
        // The axe takes the slot and the sword goes back to the bag, so their cells change places.
        Assert.Equal((axe, true, false), (data.GetWorn(EquipType.Weapon), CellOf(sword).Active, CellOf(axe).Active));
        // The weapon slot is taken by an item of another type, so the helmet returns to the bag.
        Drag(CellOf(helmet), Slot(EquipType.Weapon));
        Assert.Equal((false, true), (helmet.IsWear, CellOf(helmet).Active));
        // The shield slot is empty, so the drop counts as wearing, and the helmet goes to its own
        // slot.
        Drag(CellOf(helmet), Slot(EquipType.Shield));
        Assert.Equal(helmet, data.GetWorn(EquipType.Helmet));

        // Both ways of taking an item off: dragging it out of its slot, and tapping the slot.
        Drag(Slot(EquipType.Weapon), Part<ShowWindow>("win/ModleView"));
        Tap(Slot(EquipType.Helmet));
        Assert.All(Bag, item => Assert.Equal((false, true), (item.IsWear, CellOf(item).Active)));
    }

    // A machine that draws four frames a second: the frame that receives a tap is as long as a hold.
    [Fact]
    public void OnASlowMachineATapWearsAnItemWithoutLiftingIt()
    {
        var data = Hire().GladiatorData;
        var sword = Own(EquipType.Weapon);
        Open<ShowWindow>();
        // Slowed down after the window has opened, so that just the tap is played in long frames.
        Game.FrameSeconds = 0.25f;
        int lifted = 0;
        // The message stands for an item being lifted, so counting it catches a lift that has
        // already ended by the time of the assertion. Unlisten takes the counter away again.
        Messages.DragEquipItem.Listen(Lift);
        Tap(CellOf(sword));
        Messages.DragEquipItem.Unlisten(Lift);
        Assert.Equal((sword, 0, false), (data.GetWorn(EquipType.Weapon), lifted, ShowWindow.Instance.isDraging));

        void Lift(Equip item) => lifted++;
    }

    [Theory]
    [InlineData(0.05f, null, "0")]
    [InlineData(-0.5f, "???", "-5")]
    [InlineData(1.2f, "12", "12")]
    public void TheBagShowsASecondFigureByItsWholeValueAndTheWornSlotByAnyValue(float extra, string? inBag, string worn)
    {
        Hire();
        // The figure is ten times the value, cut to a whole number: 0.05 gives 0, -0.5 gives -5
        // and 1.2 gives 12. The bag hides a zero and masks a negative figure as ???, while the
        // slot shows all three.
        var sword = Own(EquipType.Weapon);
        (sword.ExtraPropertyType, sword.ExtraPropertyValue) = (PropertyType.DEF, extra);
        Open<ShowWindow>();
        Assert.Equal(inBag, Second(CellOf(sword)));

        Tap(CellOf(sword));

        Assert.Equal(worn, Second(Slot(EquipType.Weapon)));

        // The figure's node must exist in the cell, since First throws without it; null means that
        // it is there but hidden.
        static string? Second(Node cell) =>
            cell.Subtree().First(node => node.Name == "extraText") is { IsShown: true } figure ? figure.Require<Label>().Text : null;
    }

    [Fact]
    public void TheInjuredWearNothingAndClosingEndsADrag()
    {
        var patient = Hire();
        var sword = Own(EquipType.Weapon);
        Game.Injure(patient);
        Open<ShowWindow>();
        Run(1);
        Drag(CellOf(sword), Slot(EquipType.Weapon));
        // The drop was refused: the sword is not worn and its cell is back in the bag.
        Assert.Equal((false, true), (sword.IsWear, CellOf(sword).Active));
        Assert.True(Part<ShowWindow>("win/ModleView/TipBox/healing").LocalScale.X > 1);

        // Pressed and held without a release, which lifts the item, so the window closes in the
        // middle of a drag.
        Game.Press(GameDriver.ScreenPointOf(CellOf(sword)));
        Run(0.3f);
        Assert.True(ShowWindow.Instance.isDraging);
        ShowWindow.Instance.CloseWindow();
        // The release comes after the window has gone, so closing alone must end the drag and let
        // the list scroll again.
        Game.Release(default);
        Assert.False(ShowWindow.Instance.isDraging);
        Assert.True(Part<ShowWindow>("win/Content/Scroll").Require<ScrollView>().Enabled);
    }

    [Theory]
    [InlineData(GladiatorState.InCage, "This gladiator is in custody and can do nothing until released!")]
    [InlineData(GladiatorState.Escape, "This gladiator has escaped and can do nothing until brought back!")]
    public void AnAwayGladiatorSaysWhyItWearsNothing(GladiatorState away, string why)
    {
        var gladiator = Hire();
        var sword = Own(EquipType.Weapon);
        gladiator.SwitchState(away);
        Open<ShowWindow>();
        Run(3);

        foreach (var press in (Node[])[CellOf(sword), Part<ShowWindow>("win/Content/Btn_AutoUse"), Part<ShowWindow>("win/Btn_Skill")])
        {
            // No toast may be left from the press before, or its text could pass for the answer to
            // this one. The wait at the end of the round gives it time to go.
            Assert.False(QVMsgTipWindow.Instance.hasOpen);
            Tap(press);
            Assert.Equal((false, true, why), (sword.IsWear, QVMsgTipWindow.Instance.hasOpen, Toast));
            Run(2.5f);
        }
    }

    [Fact]
    public void AnInjuryWhileTheWindowIsOpenShowsAtOnce()
    {
        var gladiator = Hire();
        var sword = Own(EquipType.Weapon);
        Open<ShowWindow>();
        Tap(CellOf(sword));
        // Counted with the sword in the slot, so one child fewer later means that its cell has
        // been taken out.
        int held = Slot(EquipType.Weapon).ChildCount;

        // The injury takes the sword off; the window must show that without being opened again.
        Game.Injure(gladiator);
        Run(1);
        Assert.True(Part<ShowWindow>("win/ModleView/TipBox/healing").Active);
        Assert.Equal((held - 1, true), (Slot(EquipType.Weapon).ChildCount, CellOf(sword).Active));
    }

    [Fact]
    public void AutoWearSaysSoWhenTheBagHoldsNothingBetter()
    {
        Hire();
        var sword = Own(EquipType.Weapon);
        Open<ShowWindow>();
        // The sword is put on by hand first, which leaves auto-wear nothing to improve.
        Tap(CellOf(sword));
        Tap<ShowWindow>("win/Content/Btn_AutoUse");
        Assert.Equal("The bag holds nothing better for this gladiator!", Toast);
    }

    /// <summary>
    /// Reads the text alone and says nothing of whether the toast is open, so check hasOpen as well
    /// where that matters.
    /// </summary>
    private static string Toast => QVMsgTipWindow.Instance.Node.Child("Root/imgBG/txtTitle").Require<Label>().Text;

    [Fact]
    public void PagesGoByStarsAndALevelIsBoughtOnce()
    {
        var (weak, strong) = (Hire(1), Hire(3));
        var data = weak.GladiatorData;
        var (atk, def, hp) = (data.TotalATK(), data.TotalDEF(), data.TotalHP());
        World.GladiatorPieceMgr.AddGladiatorPiece(10);
        World.Gold = 5000;
        Open<ShowWindow>();
        // The weak one was hired first, yet the three-star gladiator is on the first page.
        Assert.Same(strong, Shown);
        Tap<ShowWindow>(Next);
        // On the last page the button to the next one is hidden.
        Assert.Equal((weak, "2 / 2", false), (Shown, Text<ShowWindow>("win/ModleView/name/Text_number"), Part<ShowWindow>(Next).Active));

        Tap<ShowWindow>(LevelButton);
        Assert.Equal("X1.1", Text<GladiatorUpgradeWindow>("win/Incom/bg/Attributes/After/incomebg/txtIncom"));
        // Two clicks with no pause between them must buy one level: gold goes from 5,000 to 4,000
        // and pieces from 10 to 8.
        for (int i = 0; i < 2; i++) Game.Click(Part<GladiatorUpgradeWindow>("win/Btn_upgrade"));
        Assert.Equal((4000, 8), (World.Gold, World.GladiatorPieceMgr.GetGladiatorPieceCount()));
        Assert.Equal((atk + 20, def + 8, hp + 40), (data.TotalATK(), data.TotalDEF(), data.TotalHP()));
        Assert.Equal("Level 2", Text<ShowWindow>($"{LevelButton}/txtLv"));
    }

    [Theory]
    [InlineData(100f, "<color=#FF4EF6>+30%")]
    [InlineData(49.9f, "<color=#FF4EF6>+0%")]
    [InlineData(0f, "<color=red>-30%")]
    public void TheStressWindowFillsSixBarsAndNamesTheBonus(float needs, string bonus)
    {
        var data = Hire().GladiatorData;
        // Set before the window opens. Full needs earn 30 percent, empty ones cost 30, and 49.9
        // falls where the bonus is +0%.
        foreach (var need in GladiatorData.Needs) data.saveData.lifeAttributeDic[need] = needs;
        Open<ShowWindow>();
        Tap<ShowWindow>("win/Btn_StressLevel");
        Run(0.8f);

        Assert.Contains(bonus, Text<GladiatorStressShowWindow>("win/Content/layout/Text_Addtion"));
        // The bars run from 0 to 1, so a need of 49.9 stands at 0.499, compared to three decimals.
        Assert.All(Part<GladiatorStressShowWindow>("win/Content/box/sell/bg").Children, row => Assert.Equal(needs / 100, row.Control<Slider>("cur").Value, 3));
    }

    [Fact]
    public void TheFiguresFollowStressWhileTheWindowStaysOpen()
    {
        var data = Hire().GladiatorData;
        foreach (var need in GladiatorData.Needs) data.saveData.lifeAttributeDic[need] = 100;
        Open<ShowWindow>();
        string rested = Text<ShowWindow>("win/ModleView/Attributes/txtATK");

        // Changed in the save with no message sent, so the window has to notice by itself within a
        // tenth of a second.
        foreach (var need in GladiatorData.Needs) data.saveData.lifeAttributeDic[need] = 0;
        Run(0.1f);

        Assert.Equal($"{data.TotalATK()}", Text<ShowWindow>("win/ModleView/Attributes/txtATK"));
        // Guards the check above, which would also pass if stress had no effect on the attack.
        Assert.NotEqual(rested, Text<ShowWindow>("win/ModleView/Attributes/txtATK"));
        Assert.Equal($"{data.TotalDEF()}", Text<ShowWindow>("win/ModleView/Attributes/txtDEF"));
    }

    [Fact]
    public void TheLevelUpFollowsThePurseAndStressWhileItStaysOpen()
    {
        const string Figures = "win/Incom/bg/Attributes";
        var data = Hire().GladiatorData;
        foreach (var need in GladiatorData.Needs) data.saveData.lifeAttributeDic[need] = 100;
        // The pieces suffice and the gold does not, so the refusal can only be about money.
        World.Gold = 0;
        World.GladiatorPieceMgr.AddGladiatorPiece(10);
        Open<ShowWindow>();
        Tap<ShowWindow>(LevelButton);
        Node upgrade = Part<GladiatorUpgradeWindow>("win/Btn_upgrade");
        // Without the money the button is still not grey, and a press on it explains the refusal.
        Assert.False(upgrade.Child("bg_gray").Active);
        Game.Click(upgrade);
        Assert.Equal((1, "Not enough money!"), (data.GetLevel(), TipWindow.Instance.Node.Control<Label>("Root/Tip_win/Content_Dismiss/TextTip").Text));
        Game.Click(TipWindow.Instance.Node.Child("Root/Tip_win/Content_Dismiss/BtnLayout/Btn"));
        Run(0.5f);

        World.AddCoin(5000, "PROFITS", needShowUI: true);
        foreach (var need in GladiatorData.Needs) data.saveData.lifeAttributeDic[need] = 0;
        Run(0.1f);

        Assert.StartsWith("<color=#00FF00>", Text<GladiatorUpgradeWindow>("win/Incom/bg/bg/txtMoney"));
        Assert.Equal((true, false), (upgrade.Require<Button>().Interactive, upgrade.Child("bg_gray").Active));
        // The level has not changed, so the new figures in both columns come from the drop in the
        // needs alone.
        Assert.Equal(($"{data.TotalATK()}", $"{data.GetNextLevelHP()}"),
            (Text<GladiatorUpgradeWindow>($"{Figures}/Before/bgATK/txtATK"), Text<GladiatorUpgradeWindow>($"{Figures}/After/bgHP/txtHP")));

        // A level-up shows the next level's figures at once and grows them in, even while the game's clock stands still; stress
        // meanwhile is shown once they have grown.
        Game.Click(upgrade);
        Node next = Part<GladiatorUpgradeWindow>($"{Figures}/After/bgATK/txtATK");
        // The gladiator is now at level 2 and the right column already shows level 3.
        Assert.Equal((2, $"{data.GetNextLevelATK()}"), (data.GetLevel(), next.Require<Label>().Text));
        // With the scale at 0 no game time passes in the 60 frames, so the figures reach full
        // height only if their growth runs on unscaled time.
        FrameClock.Scale = 0;
        foreach (var need in GladiatorData.Needs) data.saveData.lifeAttributeDic[need] = 100;
        Game.Step(60);
        Assert.Equal(($"{data.GetNextLevelATK()}", 1f), (next.Require<Label>().Text, next.LocalScale.Y));
        Game.Click(upgrade);
        // Set back before the assertion, so a failure does not leave the game's clock stopped.
        FrameClock.Scale = 1;
        Assert.Equal(3, data.GetLevel());
    }

    [Fact]
    public void SellingOpensAtFiveAndTheSoldCanNoLongerBeTouched()
    {
        HireMany(4);
        var sword = Own(EquipType.Weapon);
        Open<ShowWindow>();
        Tap<ShowWindow>(SellButton);
        // Four members are one short of the number that opens the sale.
        AssertTip("Unlock the 'Sell' feature after owning 5 gladiators!");

        Hire();
        var sold = Shown!;
        // The sword is worn by the gladiator about to be sold, to see that it comes back to the
        // bag.
        Tap(CellOf(sword));
        Tap<ShowWindow>(SellButton);
        // 2 pieces for a plain sale, and in brackets the 6 that a video brings.
        Assert.Equal("2 <color=#50DB1A>(6)</color>", Text<SellWindow>("Sell_win/Content_Dismiss/RewardBg/Piece/Text"));
        Assert.False(Part<SellWindow>("Sell_win/Content_Dismiss/RewardBg/Diamond").Active);
        Game.Click(Part<SellWindow>("Sell_win/Content_Dismiss/Btn"));
        // Called right after the sale, before any further time has run; auto-wear must not dress
        // the gladiator just sold.
        ShowWindow.Instance.OnAutoUseClick();
        Run(1);

        Assert.Equal((false, true), (sword.IsWear, CellOf(sword).Active));
        Assert.Equal((false, 2), (Roster.HasTheGladiator(sold), World.GladiatorPieceMgr.GetGladiatorPieceCount()));
        Assert.Same(Roster.infoList[1], Shown);
    }

    [Fact]
    public void ANameIsEarnedAtTwentyWinsAndIsNeverEmpty()
    {
        var saved = Hire().GladiatorData.saveData;
        // One win short of the twenty that are needed.
        saved.winCount = 19;
        Open<ShowWindow>();
        Tap<ShowWindow>("win/ModleView/name/Btn_name");
        AssertTip("The gladiator can change their name only after winning 20 battles!");

        saved.winCount = 20;
        // The braces check that a typed name is shown as it stands and not used as a format
        // string. The blank name that follows must leave the first one in place.
        foreach (string typed in (string[])["Rufus {0}", " "])
        {
            Tap<ShowWindow>("win/ModleView/name/Btn_name");
            Game.Type(Part<ShowWindow>("win/ModleView/name/inputName"), typed);
            Assert.Equal(("Rufus {0}", "Rufus {0}"), (saved.name, Text<ShowWindow>("win/ModleView/name/Text_name")));
        }
    }

    [Fact]
    public void ASkillNeedsLevelSixAndTheLeague()
    {
        var saved = Hire(2).GladiatorData.saveData;
        Open<ShowWindow>();
        Tap<ShowWindow>("win/Btn_Skill");
        AssertTip("The gladiator can only acquire skills after reaching level 6!");
        // Level is the first condition; once it is met, the refusal names the league instead.
        saved.Level = 6;
        Tap<ShowWindow>("win/Btn_Skill");
        AssertTip("You can only acquire skills after the PVP feature is unlocked.");

        // Nine more make ten members, after which the league is given up to five seconds to open.
        HireMany(9);
        RunUntil(() => PvpMgr.Instance.State == PVPOpenState.Yes_CanOpenPvp, 5);
        Tap<ShowWindow>("win/Btn_Skill");
        Assert.True(PvpSkillWindow.Instance.hasOpen);
    }

    [Fact]
    public void AnEmptyRosterShowsNobodyAndItsButtonsDoNothing()
    {
        var (last, sword) = (Hire(), Own(EquipType.Weapon));
        // The window is opened once with a gladiator, so the second opening has to clear his page
        // and not merely start empty.
        Open<ShowWindow>();
        Tap<ShowWindow>("win/Btn_Closed");
        Roster.RemoveGladiator(last);
        Open<ShowWindow>();

        Tap(CellOf(sword));
        foreach (string button in (string[])[SellButton, LevelButton, "win/Btn_Skill", "win/Btn_StressLevel", "win/Content/Btn_AutoUse"])
            Tap<ShowWindow>(button);
        Assert.Equal(("0 / 0", false), (Text<ShowWindow>("win/ModleView/name/Text_number"), sword.IsWear));
        // None of the five buttons may have opened a window or a tip.
        Assert.Equal([nameof(ShowWindow)], WindowMgr.Instance.openList);
        Assert.Equal(0, Part<ShowWindow>("win/ModleView/player_modle_pre").ChildCount);
    }

    [Fact]
    public void ThreeTwinsFuseAndAVideoRaisesTheResult()
    {
        const string Slots = "win/bg/Fusion/Attributes/After";
        HireMany(8);
        // The shield has no twins and must come through the fusion untouched.
        var lone = Own(EquipType.Shield);
        for (int i = 0; i < 3; i++) Own(EquipType.Helmet, 2);
        Open<ShowWindow>();
        Tap<ShowWindow>("win/Content/Btn_Fusion");
        Node list = Part<FusionWindow>("win/bg/Pack/Content/Scroll/box");

        Tap(list[3]);
        // The result's figure is masked until the fusion is done.
        Assert.Equal("???", Text<FusionWindow>($"{Slots}/00/EquipItem/add/Text"));
        // With one of the three in, the grey button fuses nothing and says what it waits for.
        var fuse = Part<FusionWindow>("win/Btn_Fusion");
        Assert.True(fuse.Child("bg_gray").Active);
        Tap(fuse);
        Assert.Equal((4, true, FusionWindow.NeedsThree), (Bag.Count, QVMsgTipWindow.Instance.hasOpen, Toast));
        // And says it from under the slots it speaks of.
        Run(0.3f);
        var toast = QVMsgTipWindow.Instance.Node.Child("Root/imgBG").Require<UiRect>().ScreenArea;
        foreach (string slot in (string[])["00", "01", "02", "03"])
            Assert.True(toast.Within(Part<FusionWindow>($"{Slots}/{slot}").Require<UiRect>().ScreenArea).IsEmpty, $"the toast lies over slot {slot}");

        // A long press is only a slow tap here.
        Game.Press(GameDriver.ScreenPointOf(list[1]));
        Run(0.4f);
        Assert.False(ShowWindow.Instance.isDraging);
        Game.Release(GameDriver.ScreenPointOf(list[1]));
        Tap<FusionWindow>("win/Btn_Fusion");
        var fused = Assert.Single(Bag, item => item != lone);
        // Three helmets of level 2 give one that is still of level 2 but has a merge level of 1.
        Assert.Equal((2, 1), (fused.Level, fused.MergeLevel));

        // The window stays for the second that a fusion takes, which ends in the offer.
        Tap<FusionWindow>("win/Btn_Closed");
        Assert.True(FusionWindow.Instance.hasOpen);
        Run(1.2f);
        Tap<FusionUpgradeWindow>("Win_upgrade/bg/Content/box/02/EquipItem");
        // The tap on the offered helmet must not put it on the gladiator in the window behind.
        Assert.Null(Shown!.GladiatorData.GetWorn(EquipType.Helmet));
        Watch(Part<FusionUpgradeWindow>("Win_upgrade/bg/BtnLayout/Btn_getIt"));
        Assert.Equal(Color.Hex("#AC5DFF"), CellOf(fused).Require<Picture>().Color);
        // The helmet in the bag has to carry the figure that the offer promised for the video.
        Assert.Equal(Text<FusionUpgradeWindow>("Win_upgrade/bg/Content/box/02/EquipItem/add/Text"), CellOf(fused).Control<Label>("add/Text").Text);

        // Closing with a choice made leaves no cell behind in the list or the slots.
        Tap<FusionUpgradeWindow>("Win_upgrade/bg/Btn_OK");
        // Puts the remaining shield into a slot, so the window closes with a choice half made.
        Tap(list[0]);
        Tap<FusionWindow>("win/Btn_Closed");
        // Cells in the list and in the slots are added up, so a leftover in either place fails the
        // test.
        Assert.Equal(0, list.ChildCount + Part<FusionWindow>(Slots).Children.Sum(slot => slot.Children.Count(cell => cell.Name == "EquipItem")));
    }

    private void Drag(Node from, Node to)
    {
        // The 0.3 s hold lifts the item before the pointer moves. The time that follows lets a
        // refused item return to its place.
        Game.Drag(GameDriver.ScreenPointOf(from), GameDriver.ScreenPointOf(to), holdFirst: 0.3f);
        Run(0.8f);
    }
}
