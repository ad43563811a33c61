/*
 * Checks the recruiting window: the daily recruits brought by the cart, the special gladiator
 * reserved by video, and the league prize. Tests fill the school to the wanted size, usually bring
 * the cart with AwaitCart while the window is already open, then press the cards. AwaitCart must
 * come before a card is used, since the cards have nobody to offer while the cart is away. Waiting
 * for a day goes through Pass, which moves the clock, followed by Run, which gives the window time
 * to notice.
 */
using System.Globalization;
using Ludus.Game.Tests.Interface;
using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.UiGladiator;

public sealed class RecruitWindowTests : GladiatorWindowTest
{
    /// <summary>
    /// Cards 0 and 1 are the ordinary recruits, which share one purchase a day; card 2 is the one
    /// earned by video.
    /// </summary>
    private static Node Card(int index) => Part<RecruitWindow>("win/Content/box")[index];

    [Fact]
    public void OneOrdinaryRecruitADayAndOneByVideoUntilTheDormitoriesAreFull()
    {
        AwaitCart();
        // Even a school in debt must find the free card unlocked.
        World.Gold = -100;
        Assert.Equal(("FREE", false), (Card(0).Control<Label>("Btn_buy/Text").Text, Card(0).Child("Btn_buy/Lock").Active));
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(Card(i).GetBelow<Animator>()!.Node.IsShown));
        Tap(Card(0).Child("Btn_buy"));
        Assert.Equal((1, false), (Roster.GetGladiatorCount(), RecruitWindow.Instance.hasOpen));

        // Recruiting closed the window, so it is opened again to see that the purchase is still
        // marked.
        Open<RecruitWindow>();
        Assert.True(Card(0).Child("Btn_Purchased").Active);
        Tap(Card(1).Child("Btn_buy"));
        AssertTip("Only one ordinary gladiator can be recruited each day!");
        Watch(Card(2).Child("Btn_buy"));
        Assert.Equal(2, Roster.GetGladiatorCount());

        // One bought, one by video and one hired make three, which fills the beds a new school
        // has. Refusal now comes from the lack of room, not from the daily limit.
        Hire();
        Open<RecruitWindow>();
        Tap(Card(1).Child("Btn_buy"));
        AssertTip("Unlock the room or sell the gladiator to recruit new gladiators!", "Go Unlock");
        RunUntil(() => BuildWindow.Instance.hasOpen, 3);
    }

    [Theory]
    [InlineData(Language.English, "Slave {0}")]
    [InlineData(Language.Russian, "Раб {0}")]
    public void ACandidateIsShownByTheNameItWillTakeAndKeepsItInTheGamesLanguage(Language language, string given)
    {
        // The language is a static setting that would carry over into other tests, so the finally
        // block puts English back.
        SettingsMgr.CurLang = language;
        try
        {
            Hire();
            BuildDorm();
            AwaitCart();
            // One member is hired, so the three cards all offer the next name, number 2. The
            // number belongs to the bed and not to the card.
            Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(Given(2), NameOn(i)));

            Watch(Card(2).Child("Btn_buy"));
            var recruit = Roster.infoList[^1];
            // The saved name is English in both rows of the theory; translation happens when it is
            // shown.
            Assert.Equal("Slave 2", recruit.GladiatorData.saveData.name);
            Open<RecruitWindow>();
            // After the purchase card 0 moves on to number 3, while the sold card 2 keeps the name
            // its recruit took.
            Assert.Equal((Given(3), Given(2)), (NameOn(0), NameOn(2)));

            // His page in the roster and the title of his stress window name him as his card did; the save keeps the English.
            RecruitWindow.Instance.CloseWindow();
            ShowWindow.Instance.OpenWindow(recruit);
            Run(0.8f);
            GladiatorStressShowWindow.Instance.OpenWindow(recruit.GladiatorData);
            Run(0.8f);
            Assert.Equal((Given(2), Given(2)), (Text<ShowWindow>("win/ModleView/name/Text_name"), Text<GladiatorStressShowWindow>("win/Text_Tittle")));
        }
        finally
        {
            SettingsMgr.CurLang = Language.English;
        }

        string Given(int dorm) => string.Format(CultureInfo.InvariantCulture, given, dorm);

        static string NameOn(int card) => Card(card).Control<Label>("name/Text").Text;
    }

    // With every bed taken (three are built at first), a candidate moves into the next dormitory built; where all are built, a sale
    // decides which is his.
    [Theory]
    [InlineData(3, "Slave 4")]
    [InlineData(6, "Slave 7")]
    [InlineData(WorldInfo.dorm_count, "Slave")]
    public void WithEveryBedTakenACandidateIsNamedAfterNoMemberOfTheSchool(int members, string shown)
    {
        HireMany(members);
        AwaitCart();
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(shown, Card(i).Control<Label>("name/Text").Text));
        Assert.False(Roster.CheckNameIsRepeat(shown));
        // With the last dormitory built there is no further bed to move into, so the recruiting
        // half does not apply.
        if (members == WorldInfo.dorm_count) return;

        BuildDorm();
        RecruitWindow.Instance.CloseWindow();
        Open<RecruitWindow>();
        Watch(Card(2).Child("Btn_buy"));
        // The name promised on the card while there was no bed must be the one saved after a bed
        // is built.
        Assert.Equal(shown, Roster.infoList[^1].GladiatorData.saveData.name);
    }

    [Fact]
    public void AFullSchoolIsLedToTheSaleOfItsWeakest()
    {
        var weakest = Hire(1);
        // Starts at 1 because the weakest is already in, which brings the school to exactly
        // dorm_count members.
        for (int i = 1; i < WorldInfo.dorm_count; i++) Hire(2);
        AwaitCart();
        Assert.Equal((ThemeColors.Stone, true), (Card(2).Child("Btn_buy").Require<Picture>().Color, Card(2).Child("Btn_buy/Lock").Active));
        Tap(Card(2).Child("Btn_buy"));
        // The tip stays open, since the way to the sale is its other button.
        AssertTip("Unable to have more gladiators!", press: false);

        Tap<TipWindow>("Tip_win/Content_Dismiss/BtnLayout/OtherBtn");
        Watch(Part<SellWindow>("Sell_win/Content_Dismiss/Btn_x3"));
        // The video triples the price: 2 pieces become 6.
        Assert.Equal((false, 6), (Roster.HasTheGladiator(weakest), World.GladiatorPieceMgr.GetGladiatorPieceCount()));
    }

    // A school with no free bed locks every card; one that may still reserve shows its tab, dot and all.
    [Theory]
    [InlineData(750, 1000)]
    [InlineData(540, 1260)]
    public void NeitherThePadlocksOfTheCardsNorTheTabsDotHideALetterInAnyLanguage(int width, int height)
    {
        Game.Stage.ViewportSize = new Vector2(width, height);
        HireMany(4);
        AwaitCart();
        Assert.True(Card(2).Child("Btn_buy/Lock").Active);
        var faults = new List<string>();
        try
        {
            foreach (Language language in Enum.GetValues<Language>())
            {
                SettingsMgr.CurLang = language;
                // Frames have to pass before the captions are measured in the language just set.
                Game.Step(2);
                // Faults are gathered over all languages, so one failing run names every caption
                // that is covered.
                faults.AddRange(CaptionTests.MarksOverCaptions(RecruitWindow.Instance.Node).Select(fault => $"{fault} ({language})"));
            }
        }
        finally
        {
            SettingsMgr.CurLang = Language.English;
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void ASpecialIsReservedAndClaimedADayLater()
    {
        HireMany(4);
        Open<RecruitWindow>();
        Assert.True(RecruitWindow.Instance.AppointBtnIsShow());
        Tap<RecruitWindow>("win/Btn_reservation");
        Watch(Part<SpGlaidatorWindow>("win/Btn_reservation"));
        Tap<SpTipWindow>("Tip/Content_Dismiss/Btn/Btn");
        // The day runs from the end of the video, a moment before the tip is confirmed.
        Assert.Matches(@"^(24:00:00|23:59:5\d)$", Text<RecruitWindow>("win/AppointPanel/ReserveResult/time/Text"));

        // The special needs a free bed when he is claimed, so one is built before the day is over.
        BuildDorm();
        Pass(TimeSpan.FromDays(1));
        Run(1);
        Tap<RecruitWindow>("win/AppointPanel/ReserveResult/get");
        Tap<SpGlaidatorWindow>("win/Btn_get");
        var special = Roster.infoList[^1].GladiatorData.saveData;
        // Four hired members and the special make five.
        Assert.Equal((5, 4, 5), (Roster.GetGladiatorCount(), special.SpID, special.starLevel));
    }

    /// <summary>
    /// The three ways to leave the tip that follows the video. They may differ in the reminder but
    /// not in the reservation.
    /// </summary>
    public enum AfterTheVideo { OkWithReminder, OkWithoutReminder, Quit }

    [Theory]
    [InlineData(AfterTheVideo.OkWithReminder)]
    [InlineData(AfterTheVideo.OkWithoutReminder)]
    [InlineData(AfterTheVideo.Quit)]
    public void TheVideoEarnsTheReservationAndTheTipOnlyChoosesTheReminder(AfterTheVideo then)
    {
        HireMany(4);
        var notices = ((NotificationList)HostServices.Current.Notifications).Scheduled;
        int offer = Roster.saveData.NextSpGladiatorID;
        Open<RecruitWindow>();
        Tap<RecruitWindow>("win/Btn_reservation");
        Watch(Part<SpGlaidatorWindow>("win/Btn_reservation"));
        // The reservation is in the save as soon as the video ends, with the tip unanswered and no
        // reminder scheduled yet.
        int reserved = Assert.Single(Roster.saveData.appointDic.ToDictionary().Keys);
        Assert.Empty(notices);

        if (then == AfterTheVideo.Quit)
            Restart();
        else
        {
            if (then == AfterTheVideo.OkWithoutReminder)
                Tap<SpTipWindow>("Tip/Content_Dismiss/TextTip02/Select");
            Tap<SpTipWindow>("Tip/Content_Dismiss/Btn/Btn");
            Assert.True(RecruitWindow.Instance.IsOpen);
            if (then == AfterTheVideo.OkWithReminder)
                Assert.InRange(Assert.Single(notices).Time, WallClock.Now.AddDays(1).AddMinutes(-1), WallClock.Now.AddDays(1));
            else
                Assert.Empty(notices);
        }

        // One reservation, counted once: the offer has moved on and no second one is open today.
        Assert.Equal(reserved, Assert.Single(Roster.saveData.appointDic.ToDictionary().Keys));
        Assert.Equal((1, false), (Roster.saveData.todayAppointCount, Roster.CanAppointGladiator()));
        Assert.NotEqual(offer, Roster.saveData.NextSpGladiatorID);
    }

    // The tab slides in at the right of the bottom row: on the parchment, no further right than the cards, and clear of the
    // arrivals, the countdown and the cards.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    public void TheReservationTabStandsInsideTheWindowClearOfEverythingBesideIt(int reservations, bool withPrize)
    {
        HireMany(4);
        // Written straight into the save under the keys 9000, 9001 and so on, which sets the
        // number of arrivals without a video for each.
        for (int i = 0; i < reservations; i++) Roster.saveData.appointDic.Add(9000 + i, (i + 1, long.MaxValue / 2));
        if (withPrize) Roster.AddOutPvpReward();
        Open<RecruitWindow>();
        // Gives the sliding tab another second to reach its place before it is measured.
        Run(1);
        Assert.True(RecruitWindow.Instance.AppointBtnIsShow());

        Area tab = AreaOf(Part<RecruitWindow>("win/Btn_reservation")), frame = AreaOf(Part<RecruitWindow>("win"));
        // An area equals its overlap with the frame exactly when it lies wholly inside the frame.
        Assert.Equal(tab, tab.Within(frame));
        // The half unit allows for rounding at the right edge.
        Assert.True(tab.Max.X <= AreaOf(Part<RecruitWindow>("win/Content")).Max.X + 0.5f, $"The tab stands over the frame's wood: {tab}.");
        Node[] arrivals = [.. Part<RecruitWindow>("win/AppointPanel").Children.Where(arrival => arrival.IsShown)];
        // Counts the arrivals first, for example 4 reservations and a prize make 5; without this
        // the overlap check could pass on arrivals that were not drawn.
        Assert.Equal(reservations + (withPrize ? 1 : 0), arrivals.Length);
        Assert.All([.. arrivals, Part<RecruitWindow>("win/Content/Text_refresh"), Part<RecruitWindow>("win/Content/box")],
            neighbour => Assert.True(tab.Within(AreaOf(neighbour)).IsEmpty, $"The tab covers {neighbour.Name}."));

        static Area AreaOf(Node node) => node.Require<UiRect>().ScreenArea;
    }

    [Fact]
    public void ASpecialReservedByAFullSchoolWaitsForABedAndIsNotLost()
    {
        const string Claim = "win/AppointPanel/ReserveResult/get";
        HireMany(WorldInfo.dorm_count);
        Open<RecruitWindow>();
        Tap<RecruitWindow>("win/Btn_reservation");
        Watch(Part<SpGlaidatorWindow>("win/Btn_reservation"));
        Tap<SpTipWindow>("Tip/Content_Dismiss/Btn/Btn");
        // Remembered across the refusal and the restart, to show at the end that the very
        // gladiator reserved is the one who joins.
        int reserved = Assert.Single(Roster.saveData.appointDic.ToDictionary().Keys);

        Pass(TimeSpan.FromDays(1));
        Run(1);
        Tap<RecruitWindow>(Claim);
        Tap<SpGlaidatorWindow>("win/Btn_get");
        AssertTip("Unable to have more gladiators!");
        // The refused claim must not have used up the reservation, in memory or in the save.
        Restart();
        Assert.Equal(reserved, Assert.Single(Roster.saveData.appointDic.ToDictionary().Keys));

        Roster.RemoveGladiator(Roster.infoList[0]);
        Open<RecruitWindow>();
        Tap<RecruitWindow>(Claim);
        Tap<SpGlaidatorWindow>("win/Btn_get");
        // One left and the special came, so the school is full again and the reservation is gone.
        Assert.Equal((WorldInfo.dorm_count, 0), (Roster.GetGladiatorCount(), Roster.saveData.appointDic.Count));
        Assert.Contains(Roster.infoList, gladiator => gladiator.GameID == reserved);
    }

    [Fact]
    public void ALeaguePrizeWaitsForAFreeDormitory()
    {
        const string Prize = "win/AppointPanel/PvpRewardOut";
        // Three members leave no bed for the prize.
        HireMany(3);
        Roster.AddOutPvpReward();
        Open<RecruitWindow>();
        Tap<RecruitWindow>(Prize);
        AssertTip("Unable to have more gladiators!");

        BuildDorm();
        // The window stayed open while the dormitory was built, so the same button must now
        // succeed without reopening.
        Tap<RecruitWindow>(Prize);
        AssertTip("Successfully claimed Gladiator!");
        Assert.Equal((4, false), (Roster.GetGladiatorCount(), Part<RecruitWindow>(Prize).Active));
    }

    [Fact]
    public void ACartThatHasComeIsNotCalledAwayWhileItsCandidatesStepDown()
    {
        const string Notice = "win/Content/CantRecruit/Notice/Text", Countdown = "win/Content/Text_refresh/Text_time";
        // Waits for the cart to be gone, so that its arrival happens under the open window.
        RunUntil(() => !Roster.hasWaitRecruitGladiator);
        Open<RecruitWindow>();
        Assert.Equal("The cart is away. It brings new candidates every day.", Text<RecruitWindow>(Notice));
        ReleaseClock();
        Game.PassUntil(() => WorldView.Current!.HorseCarCtrl.State == HorseCarState.Come, 500);
        Run(1);
        Assert.Equal("The cart is here! Its candidates are stepping down.", Text<RecruitWindow>(Notice));

        // A day of game minutes from its coming at 10:45, less the few minutes since, at 0.3 s each.
        Assert.Matches("^07:(0[5-9]|1[0-2])$", Text<RecruitWindow>(Countdown));

        // The third card's button marks the end of the stepping down; until it shows, the notice
        // has to stay.
        Game.PassUntil(() => Card(2).Child("Btn_buy").IsShown, 500);
        Run(1);
        Assert.False(Part<RecruitWindow>("win/Content/CantRecruit").Active);

        // The cards go with the cart, even from under a finger; the toast says why.
        Game.PassUntil(() => !Roster.hasWaitRecruitGladiator, 500);
        Run(1.2f);
        Assert.Equal((true, "The cart has left! New recruits come with the next cart."),
            (QVMsgTipWindow.Instance.hasOpen, QVMsgTipWindow.Instance.Node.Control<Label>("Root/imgBG/txtTitle").Text));
    }

    [Fact]
    public void AWindowOpenedAfterTheCartHasLeftSaysSoInItsNoticeAlone()
    {
        AwaitCart();
        // Closed before the cart leaves, so the departure happens with no card on show.
        RecruitWindow.Instance.CloseWindow();
        Game.PassUntil(() => !Roster.hasWaitRecruitGladiator, 500);
        Open<RecruitWindow>();

        // No card went from under a finger, so no toast comes over the notice that already says where the cart is.
        Assert.Equal((true, false), (Part<RecruitWindow>("win/Content/CantRecruit").Active, QVMsgTipWindow.Instance.hasOpen));
    }

    // The window is open before the cart comes, and has to notice it.
    private void AwaitCart()
    {
        // The order matters: the cart must be away before the window opens, or the notice checked
        // below would not be there. The clock is released after that, and the wait ends when the
        // video card's button shows.
        RunUntil(() => !Roster.hasWaitRecruitGladiator);
        Open<RecruitWindow>();
        Assert.True(Part<RecruitWindow>("win/Content/CantRecruit").Active);
        ReleaseClock();
        Game.PassUntil(() => Card(2).Child("Btn_buy").IsShown, 500);
        Game.Step();
    }
}
