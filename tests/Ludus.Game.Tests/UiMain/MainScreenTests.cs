/*
 * Drives the main screen of a running game through the pointer, the clock and game messages, and
 * checks what then stands on the screen. A test sets a state, lets game time go by with Step, Pass
 * or PassUntil, and reads nodes, labels and the list of open windows. Find, TextOf, SetClock and
 * Tap are the shared way in, and their paths start below the main window's Root. The game is
 * reached through static instances, so a test that changes something static, such as the language,
 * sets it back itself. How long a test waits is part of what it checks, since many look at a
 * moment in the middle of an animation.
 */
using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.UiMain;

/// <summary>The main screen and the timetable's windows, worked with the pointer.</summary>
public sealed class MainScreenTests : IDisposable
{
    /// <summary>
    /// Listed from left to right: the caption test measures each entry against the one before it,
    /// so the order matters.
    /// </summary>
    private static readonly string[] TopRow = ["Btn_task", "Btn_incom", "Btn_word", "Btn_sttings"];

    /// <summary>
    /// Child names under Right, which also serve as keys when positions are compared. Btn_Boss sits
    /// under Right too but is not followed by these tests.
    /// </summary>
    private static readonly string[] RightColumn = ["Btn_SkipNight", "Btn_Injured", "Btn_escape", "Btn_FreeGold"];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts its own early
    /// game and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(Preset.Early);

    /// <summary>
    /// Looked up anew at each use, so that after game.Restart() it gives the world then current and
    /// not one held from before.
    /// </summary>
    private static WorldInfo World => WorldInfo.Current;

    /// <summary>
    /// A new list at each read, holding only what is active at that moment. A test that follows
    /// pop-ups until they vanish must keep the first list.
    /// </summary>
    private static List<Node> PopUps => [.. Find("LeftIncom").Children.Where(popUp => popUp.Active)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBarsArriveWithTheFirstGladiator()
    {
        // With the guide steps back at Idle, closing and reopening the screen makes it lay itself
        // out as for a player who has no gladiator yet.
        foreach (var step in Enum.GetValues<GuideType>()) GuideMgr.Instance.GetGuideItem(step).saveData.State = GuideState.Idle;
        MainWindow.Instance.CloseWindow();
        WindowMgr.Instance.OpenWindow<MainWindow>();
        // Gold that comes in while the bars are away must bring up no pop-up.
        World.AddCoin(1, "REWARD", true);
        Assert.Empty(PopUps);
        Assert.Equal((220, -230, 0), Layout());

        // This message brings out one bottom button alone; the top bar and left column stay at 220
        // and -230.
        Messages.ShowRecruitBtn.Send();
        game.Pass(0.4f);
        Assert.Equal((220, -230, 1), Layout());

        // The buttons come in one after another: three have begun to grow after 0.27 seconds, and
        // all five are out 0.5 seconds later.
        Messages.ShowAllBtn.Send();
        game.Pass(0.27f);
        Assert.Equal(3, Layout().Buttons);
        game.Pass(0.5f);
        Assert.Equal((-96, 20, 5), Layout());
        Assert.Equal("01/03", TextOf("bottom/Btn_gladiator/bg/Text"));

        // A button counts as soon as its scale rises above zero, so one still growing is included.
        static (float TopY, float LeftX, int Buttons) Layout() =>
            (Find("Top").Require<UiRect>().AnchoredPosition.Y, Find("LeftBtn").Require<UiRect>().AnchoredPosition.X,
                Find("bottom").Children.Count(button => button.LocalScale.X > 0));
    }

    [Fact]
    public void AnHourShowsWagesAndProfitsForThreeSeconds()
    {
        // One minute before the hour, so that the hour strikes within the short wait below.
        GameTimeMgr.Instance.SetTime(13, 59);
        // Taken before the hour, so the difference is the net of profits and wages, which is what
        // the income label must show.
        double gold = World.Gold;
        game.PassUntil(() => GameTimeMgr.Instance.DayHour == 14, 1);

        Assert.Equal(("14:00", $"+{World.Gold - gold:0} /h"), (TextOf("Top/Time/Text_time"), TextOf("Top/Gold/Text_income")));
        Assert.Equal($"{World.Gold:0}", TextOf("Top/Gold/Text_gold"));
        // Kept because PopUps would leave out the faded ones, and the last check needs these same
        // nodes.
        var shown = PopUps;
        Assert.Equal(
            [("PROFITS", $"+{World.HourIncome:0}", Color.Hex("#25D400")), ("SALARY", "-90", Color.Hex("#CF3D3D"))],
            shown.Select(popUp => (popUp.Control<Label>("Text (1)").Text, popUp.Control<Label>("Text").Text, popUp.Require<Picture>().Color)));

        // The two waits close in on the three seconds: at 2.9 both pop-ups are still in place and
        // opaque, at 3.4 both are gone.
        game.Pass(2.9f);
        Assert.All(shown, popUp => Assert.Equal((110, 1), (popUp.Require<UiRect>().AnchoredPosition.X, popUp.Require<UiGroup>().Alpha)));
        game.Pass(0.5f);
        Assert.DoesNotContain(shown, popUp => popUp.Active);
    }

    [Fact]
    public void APopUpIsWhollyOnScreenFromItsFirstFrame()
    {
        World.AddCoin(250, "AWARD", true);
        var popUp = PopUps[0];
        var screen = new Area(Vector2.Zero, Viewport.Size);
        // The slide-in is followed frame by frame. Within cuts an area to the screen, so an
        // unchanged result means that no part stuck out.
        for (int frame = 0; frame < 12; frame++)
        {
            game.Step();
            Area shown = popUp.Require<UiRect>().ScreenArea;
            Assert.True(shown.Within(screen) == shown, $"frame {frame}: {shown}");
        }
    }

    [Fact]
    public void AFloodOfPopUpsKeepsTheNewestStopsAboveTheBottomBarAndMakesNoMoreThanTheColumnHolds()
    {
        var pool = ComponentPoolMgr<IncomeItemView>.GetPool();
        // Sets the upper bound below: with five shown the pool may hold six, or as many as it held
        // before if that was more.
        int before = pool.Count;
        // All twenty come without a frame between them, so the column must push old ones out at
        // once. The newest stands first, hence +20 down to +16.
        for (int amount = 1; amount <= 20; amount++) World.AddCoin(amount, "BATTLE", true);
        game.Pass(1);

        var shown = PopUps;
        Assert.Equal(["+20", "+19", "+18", "+17", "+16"], shown.Select(popUp => popUp.Control<Label>("Text").Text));
        // The last in the list is the oldest and the nearest to the bottom bar, so it is the one
        // to check.
        Assert.True(shown[^1].Position.Y > Find("bottom/Btn_gladiator/bg").Position.Y);
        // One pushed out is never shown again, so it takes the next gold.
        Assert.InRange(pool.Count, shown.Count, Math.Max(before, shown.Count + 1));
    }

    [Fact]
    public void APopUpThatFadedBehindAClosedScreenLastsAsLongAsAnyOtherNextTime()
    {
        World.AddCoin(1, "REWARD", true);
        // At 3.1 seconds the fade is under way: a pop-up is still whole at 2.9 and gone by 3.4.
        // The screen thus closes on one that is half faded.
        game.Pass(3.1f);
        MainWindow.Instance.CloseWindow();
        game.Pass(0.5f);
        WindowMgr.Instance.OpenWindow<MainWindow>();

        // Negative zero is not less than zero, yet .NET can print it with a minus, so the expected
        // "+0" also checks the sign.
        World.AddCoin(-0.0, "SALARY", true);
        var popUp = PopUps[0];
        // Shorter than the three seconds of a fresh pop-up, but long enough to show one that had
        // kept its old time or fade.
        game.Pass(2.5f);

        Assert.Equal((true, "+0"), (popUp.Active, popUp.Control<Label>("Text").Text));
    }

    [Fact]
    public void TheDayIsListedFromTheRunningActivity()
    {
        Tap("Top/Time/Btn_tip");
        // The row nodes are fetched once and read again after each change of the clock, so the
        // open window must refill them in place.
        var rows = ActivitiesWindow.Instance.Node.Child("Root/win/Content/Scroll/box").Children;
        Assert.Equal(["ARENA", "TRAINING", "ARENA", "SOLITARY", "SLEEP", "SHOWER", "MEALS"], rows.Select(row => row.Control<Label>("icon/Text_name").Text));

        SetClock(23, 10);
        var time = rows[0].Control<Label>("time/Text_time");
        // The string holds two line breaks, yet it must be laid out as a single line.
        Assert.Equal(("23:00\n-\n08:00", 1), (time.Text, time.Layout.Lines.Count));

        // Eight o'clock is the end of the 23:00 slot and must already belong to the next activity.
        SetClock(8, 0);
        Assert.Equal("SHOWER", rows[0].Control<Label>("icon/Text_name").Text);
        Assert.Equal([rows[0]], rows.Where(row => row.Require<Picture>().Color == Color.Hex("#FFD968")));
    }

    [Fact]
    public void TheCameraFliesToTheActivityAndTapsWaitForIt()
    {
        // Clicked without the second that Tap would add, so that the next tap falls while the
        // camera is still flying.
        game.Click(Find("Top/Time/Btn_ChangeScene"));
        Tap("bottom/Btn_Employees");

        Assert.False(EmployeesWindow.Instance.hasOpen);
        // The arena's position put on the ground, moved 3.5 along X and Z to the point looked at;
        // the camera stands at lookAtOffset from there.
        Vector3 arena = WorldView.Current.GetScenePos("ARENA").WithY(0) + new Vector3(3.5f, 0, 3.5f);
        Assert.InRange(Vector3.Distance(arena + CameraMgr.lookAtOffset, Camera.Main!.Node.Position), 0, 0.1f);
    }

    /// <summary>
    /// A button's name does not always tell its window: Btn_task opens WeaponShopWindow, while
    /// Btn_weapon opens TaskWindow.
    /// </summary>
    [Theory]
    [InlineData("Top/Btn_word", "MapWindow")]
    [InlineData("Top/Btn_sttings", "SettingWindow")]
    [InlineData("Top/Btn_task", "WeaponShopWindow")]
    [InlineData("Top/Btn_incom", "GladiatorStressWindow")]
    [InlineData("bottom/Btn_recruit", "RecruitWindow")]
    [InlineData("bottom/Btn_gladiator", "ShowWindow")]
    [InlineData("Top/Diamond/Btn_add", "StoreWindow")]
    [InlineData("Top/Gladiator/Btn_tip", "TipWindow")]
    [InlineData("LeftBtn/Btn_ADx2", "PremiumADSWindow")]
    [InlineData("Right/Btn_Boss", "TipWindow")]
    [InlineData("bottom/Btn_weapon", "TaskWindow")]
    [InlineData("bottom/Btn_Employees", "EmployeesWindow")]
    [InlineData("bottom/Btn_fight", "RecordWindow")]
    public void AButtonOpensItsWindow(string button, string window)
    {
        Tap(button);

        Assert.Contains(window, WindowMgr.Instance.openList);
    }

    /// <summary>
    /// A second page over the first, as a notice over the store leads to the roster, and the main screen that comes back
    /// between them. The store once stayed beneath it with its way out covered.
    /// </summary>
    [Theory]
    [InlineData("LeftBtn/Btn_store", false)]
    [InlineData("bottom/Btn_gladiator", false)]
    [InlineData("LeftBtn/Btn_store", true)]
    [InlineData("bottom/Btn_gladiator", true)]
    public void PagesOverPagesCloseOneByOneAndLeaveNothingBeneathTheMainScreen(string button, bool whileFirstFadesIn)
    {
        BaseWindow first = button == "LeftBtn/Btn_store" ? StoreWindow.Instance : ShowWindow.Instance;
        BaseWindow second = first is StoreWindow ? ShowWindow.Instance : StoreWindow.Instance;
        game.Click(Find(button));
        // Without this wait the second page is opened while the first is still coming in.
        if (!whileFirstFadesIn) game.Pass(1);
        if (second is StoreWindow) StoreWindow.Instance.OpenWindow(false, 0);
        else WindowMgr.Instance.OpenWindow<ShowWindow>();
        game.Pass(1);
        // The list runs from the first opened to the last, and the main screen is not in it while
        // pages cover it.
        Assert.Equal([first.GetType().Name, second.GetType().Name], WindowMgr.Instance.openList);

        foreach (BaseWindow page in new[] { second, first })
        {
            Node close = page.Node.Child("Root/win/Btn_Closed");
            // Asked before the click, so a close button covered by something else fails here.
            Assert.Contains(close, Monkey.ButtonsInReach());
            game.Click(close);
            game.Pass(1);
        }
        Assert.Equal([nameof(MainWindow)], WindowMgr.Instance.openList);
        Assert.Same(CameraMgr.Instance.m_camera, Camera.Main);
    }

    [Fact]
    public void TheSkillPageTakesTheRostersPlaceWithoutTheMainScreenComingBackBetween()
    {
        Tap("bottom/Btn_gladiator");
        // Opened straight over the roster, which must leave the open list and come back when the
        // skill page closes.
        PvpSkillWindow.Instance.OpenWindow(World.GladiatorMgr.infoList[0]);
        game.Pass(1);
        Assert.Equal([nameof(PvpSkillWindow)], WindowMgr.Instance.openList);

        PvpSkillWindow.Instance.CloseWindow();
        game.Pass(1);
        Assert.Equal([nameof(ShowWindow)], WindowMgr.Instance.openList);
    }

    /// <summary>
    /// At 23:10 the morning lies past midnight, so the day goes up by one; at 02:10 the same day's
    /// morning is still to come.
    /// </summary>
    [Theory]
    [InlineData(23, 1)]
    [InlineData(2, 0)]
    public void SkippingTheNightPaysInTheMorning(int hour, int daysLater)
    {
        var clock = GameTimeMgr.Instance;
        Assert.False(Find("Right/Btn_SkipNight").Active);
        SetClock(hour, 10);
        // One ticket pays for the skip: the button then bears the ticket icon, and the counter
        // reads 0 afterwards.
        NotAdsMgr.Instance.AddTicket(1);
        Tap("Right/Btn_SkipNight");
        var collect = TimeSpeedWindow.Instance.GetCollectBtn();
        Assert.Equal("icon_ticket", collect.Control<Picture>("icon").Sprite!.Name);
        // Read before the click, as the reward is checked against the income of that moment: 2
        // gold a second would pay 140.
        var (day, gold, reward) = (clock.Day, World.Gold, World.PersecondIcome * 70);

        game.Click(collect);
        // The button goes at once, but the gold must stay as it was until the morning.
        Assert.Equal((true, false, gold), (clock.IsInSkip, Find("Right/Btn_SkipNight").Active, World.Gold));
        game.PassUntil(() => !clock.IsInSkip, 2.1f);

        Assert.Equal((day + daysLater, "08:00", "0"), (clock.Day, TextOf("Top/Time/Text_time"), TextOf("Top/RemoveAD/Text_gold")));
        Assert.Equal(gold + reward, World.Gold, 3);
        Assert.Equal("REWARD", PopUps[0].Control<Label>("Text (1)").Text);
        // Waits for the moment when exactly 15 coins are active on the system canvas.
        game.PassUntil(() => UIRootTwoD.Instance.systemCanvas.Node.Children.Count(coin => coin.Active && coin.Get<FxCoinProxy>() is not null) == 15, 2);
    }

    [Theory]
    [InlineData(23, 1)]
    [InlineData(2, 0)]
    public void AGameClosedWhileTheNightRacesByWakesInTheMorningWithItsReward(int hour, int daysLater)
    {
        SetClock(hour, 10);
        NotAdsMgr.Instance.AddTicket(1);
        Tap("Right/Btn_SkipNight");
        var (day, gold, reward) = (GameTimeMgr.Instance.Day, World.Gold, World.PersecondIcome * 70);
        game.Click(TimeSpeedWindow.Instance.GetCollectBtn());
        // Half a second leaves the skip running, which the next line makes sure of before the game
        // is closed.
        game.Pass(0.5f);
        Assert.True(GameTimeMgr.Instance.IsInSkip);

        game.Restart();

        // Fetched again after the restart, as is World, so that the reloaded state is read.
        var clock = GameTimeMgr.Instance;
        Assert.Equal((day + daysLater, 8, false), (clock.Day, clock.DayHour, clock.IsInSkip));
        // Compared to three decimals, so a reward that is lost or paid twice fails.
        Assert.Equal(gold + reward, World.Gold, 3);
    }

    [Fact]
    public void DoubleIncomeCountsDownInPlaceOfItsDot()
    {
        BuffMgr.Instance.OpenDoubleIncome(true);
        game.Pass(5.2f);
        // The doubling lasts three minutes: 180 - 5.2 leaves 174.8 seconds, shown as 02:54 or
        // 02:55 depending on rounding.
        Assert.Matches("02:5[45]", TextOf("LeftBtn/Btn_ADx2/time/Text"));
        Assert.False(Find("LeftBtn/Btn_ADx2/Icon_tip").Active);

        BuffMgr.Instance.OpenDoubleIncome(false);
        Assert.Equal((false, true), (Find("LeftBtn/Btn_ADx2/time").Active, Find("LeftBtn/Btn_ADx2/Icon_tip").Active));
    }

    [Fact]
    public void TheVideoMarkGoesWhenVideosAreBoughtOff()
    {
        BuffMgr.Instance.ShowFreeGold(true);
        game.Pass(0.5f);
        Tap("Right/Btn_FreeGold");
        var mark = FreeGoldWindow.Instance.Node.Child("Root/Upgrade01/Content/box/Btn_video/icon");
        Assert.True(mark.IsShown);

        MyAdManager.Instance.RemoveAds(RemoveADType.Plus);
        // The message tells the open window of the purchase. No frame passes before the check, so
        // the mark must go while the message is handled.
        Messages.RemoveAd.Send();

        Assert.False(mark.Active);
    }

    [Fact]
    public void ASideButtonThatAppearsMovesNoneAlreadyShown()
    {
        game.Injure(World.GladiatorMgr.infoList[0]);
        game.Step();
        var injured = GameDriver.ScreenPointOf(Find("Right/Btn_Injured"));

        SetClock(23, 10);
        game.Step(2);
        var night = GameDriver.ScreenPointOf(Find("Right/Btn_SkipNight"));
        Assert.True(Find("Right/Btn_SkipNight").IsShown);
        Assert.Equal(injured, GameDriver.ScreenPointOf(Find("Right/Btn_Injured")));
        Assert.True(night.Y < injured.Y);

        // Clicks the remembered point and not the node, so a Skip night button that had slid in
        // there would take the tap and open its own window.
        game.ClickAt(injured);
        game.Pass(1);
        Assert.Equal((true, false), (EscapeWindow.Instance.hasOpen, TimeSpeedWindow.Instance.hasOpen));
    }

    /// <summary>
    /// The right column's buttons come and go in the order of each script: I, E, N and F bring out Injured, Escaped, Skip night
    /// and Free gold, the small letters take them away, W leaves the main screen for the roster and comes back. After each
    /// step every button that was in sight before is still where it was.
    /// </summary>
    [Theory]
    [InlineData("INEF")]
    [InlineData("NIEF")]
    [InlineData("FENI")]
    [InlineData("EIWNW")]
    [InlineData("IEiNI")]
    [InlineData("FfIWNnEN")]
    [InlineData("IEFWeNiWIE")]
    public void NoSideButtonMovesWhileItStaysInSight(string script)
    {
        var gladiator = World.GladiatorMgr.infoList[0];
        // The places before the first step; after each step they are replaced, so every move is
        // measured over one step.
        var points = InSight();
        foreach (char step in script)
        {
            switch (step)
            {
                case 'I': World.GladiatorMgr.AddHurtReturnGladiator(gladiator); break;
                case 'i': World.GladiatorMgr.RemoveHurtReturnGladiator(gladiator); break;
                case 'E': World.GladiatorMgr.AddEscapeReturnGladiator(gladiator); break;
                case 'e': World.GladiatorMgr.RemoveEscapeReturnGladiator(gladiator); break;
                // Skip night has no switch of its own here: it follows the hour, so the script
                // moves the clock.
                case 'N': SetClock(23, 10); break;
                case 'n': SetClock(8, 0); break;
                case 'F': BuffMgr.Instance.ShowFreeGold(true); break;
                case 'f': BuffMgr.Instance.ShowFreeGold(false); break;
                case 'W':
                    Tap("bottom/Btn_gladiator");
                    ShowWindow.Instance.CloseWindow();
                    break;
            }
            game.Pass(1);

            var now = InSight();
            foreach (var (name, point) in points)
            {
                // A button no longer in sight is passed over and may come back elsewhere. In
                // "IEiNI" Injured leaves at 'i', so its place after the last 'I' is free.
                if (now.TryGetValue(name, out var later))
                    Assert.True(Vector2.Distance(point, later) < 0.5f, $"{name} moved at '{step}' of {script}: {point} to {later}");
            }
            points = now;
        }

        // A button counts only if it is shown and its point lies on the screen, which leaves out
        // one parked beyond the edge.
        static Dictionary<string, Vector2> InSight() => RightColumn.Select(name => Find($"Right/{name}"))
            .Where(button => button.IsShown && new Area(Vector2.Zero, Viewport.Size).Contains(GameDriver.ScreenPointOf(button)))
            .ToDictionary(button => button.Name, GameDriver.ScreenPointOf);
    }

    // The medals of a column stand closer than a line of text is high, so a caption that wraps must not hang below its own medal;
    // nor may it climb over the medal's picture, but for the little that a pulsing one swells by.
    [Fact]
    public void EverySideCaptionStaysOnItsMedalInEveryLanguage()
    {
        const float PulseReach = 2;
        Node[] right = [.. RightColumn.Select(name => Find($"Right/{name}"))];
        // Switched on directly, whatever the game's state, so that the whole column is measured at
        // once.
        foreach (Node medal in right) medal.Active = true;
        BuffMgr.Instance.ShowFreeGold(true);
        game.Pass(1);
        Node[] medals = [.. right, .. Find("LeftBtn").Children];
        var screen = new Area(Vector2.Zero, Viewport.Size);
        var strays = new List<string>();
        foreach (Language language in Enum.GetValues<Language>())
        {
            SettingsMgr.CurLang = language;
            // Gives the captions time to be laid out in the new language before they are measured.
            game.Step(2);
            foreach (Node medal in medals)
            {
                var caption = medal.Child("Text").Require<Label>();
                Area text = caption.Rect.Placement.ToScreen(caption.TextArea);
                Area own = medal.Require<UiRect>().ScreenArea, icon = medal.Child("icon").Require<UiRect>().ScreenArea;
                // A caption strays if it leaves the screen, is shrunk below its wrapping size,
                // touches another medal, reaches more than 12 past its own above or below, or
                // covers the icon by more than PulseReach. On a medal with a "time" child it must
                // also keep to one line.
                bool off = text.Within(screen) != text || caption.Layout.FontSize < caption.WrapsBelowSize - 0.05f
                    || medals.Any(other => other != medal && !text.Within(other.Require<UiRect>().ScreenArea).IsEmpty)
                    || text.Min.Y < own.Min.Y - 12 || text.Max.Y > own.Max.Y + 12
                    || !text.Within(icon.Grown(-PulseReach)).IsEmpty
                    || (medal.Find("time") is not null && caption.Layout.Lines.Count > 1);
                if (off) strays.Add($"{medal.Name} \"{caption.Layout.Plain}\" ({language}) at {text}, medal {own}, icon {icon}");
            }
        }

        // The setting is static, so it is put back before the assertion, which would throw and
        // skip anything after it.
        SettingsMgr.CurLang = Language.English;
        Assert.True(strays.Count == 0, string.Join("\n", strays));
    }

    // The outline's ink reaches a little past the letters, so a caption flush with the edge reads as cut off, and two captions
    // closer than a few units read as one.
    [Fact]
    public void EveryTopRowCaptionStaysWholeOnTheScreenInEveryLanguage()
    {
        const float EdgeMargin = 8, Apart = 12;
        Node[] shortcuts = [.. TopRow.Select(name => Find($"Top/{name}"))];
        // The margin is taken off the left and right only; vertically the whole screen is allowed.
        var inside = new Area(new Vector2(EdgeMargin, 0), Viewport.Size - new Vector2(EdgeMargin, 0));
        var strays = new List<string>();
        foreach (Language language in Enum.GetValues<Language>())
        {
            SettingsMgr.CurLang = language;
            game.Step(2);
            Area[] texts = new Area[shortcuts.Length];
            for (int i = 0; i < shortcuts.Length; i++)
            {
                var caption = shortcuts[i].Child("Text").Require<Label>();
                texts[i] = caption.Rect.Placement.ToScreen(caption.TextArea);
                // Besides edge and size, each caption after the first must keep its distance: if
                // one ends at 300, the next may start at 312 at the earliest.
                bool off = texts[i].Within(inside) != texts[i] || caption.Layout.FontSize < caption.WrapsBelowSize - 0.05f
                    || (i > 0 && texts[i].Min.X < texts[i - 1].Max.X + Apart);
                if (off) strays.Add($"{shortcuts[i].Name} \"{caption.Layout.Plain}\" ({language}) at {texts[i]}, size {caption.Layout.FontSize}");
            }
        }

        SettingsMgr.CurLang = Language.English;
        Assert.Empty(strays);
    }

    private static Node Find(string path) => MainWindow.Instance.Node.Child($"Root/{path}");

    private static string TextOf(string path) => Find(path).Require<Label>().Text;

    /// <summary>
    /// Jumps the clock, then refreshes the schedule by hand so that the running activity fits the
    /// new hour, and steps one frame to let the screen follow.
    /// </summary>
    private void SetClock(int hour, int minute)
    {
        GameTimeMgr.Instance.SetTime(hour, minute);
        ScheduleMgr.Instance.RefreshSchedule();
        game.Step();
    }

    /// <summary>
    /// Adds a second after the click for windows to open or close. Tests that must act sooner call
    /// game.Click themselves.
    /// </summary>
    private void Tap(string path)
    {
        game.Click(Find(path));
        game.Pass(1);
    }
}
