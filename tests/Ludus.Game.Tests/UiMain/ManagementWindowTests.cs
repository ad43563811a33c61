/*
 * Drives the missions, staff, map, settings, store, offer and fight record windows of a running
 * game through simulated clicks, then checks both what they show and what they change in the
 * game's state. Tests mostly set up gold or mission progress directly, open a window with Open,
 * and press nodes found by their path. Game time moves only when a test asks for it through Pass,
 * Step or PassUntil, so each wait has to come before the check or click that depends on it.
 * Positions that a later check compares are measured before the press that may change them.
 */
namespace Ludus.Game.Tests.UiMain;

/// <summary>The management windows, worked with the pointer.</summary>
public sealed class ManagementWindowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts its own
    /// game here and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(Preset.Early);

    /// <summary>
    /// Looked up on every use, never stored, so a wait such as the map test's poll for WorldIndex 1
    /// sees whatever world is current at that moment.
    /// </summary>
    private static WorldInfo World => WorldInfo.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADoubleClickCollectsAMissionOnceAndTheNextSlidesIn()
    {
        // Two missions get their progress up front, so that the one sliding in after the first is
        // collected can be collected as well.
        World.MissionMgr.MissionValueAdd(MissionType.Gladiator, 3, MissionMgr.NoTarget);
        World.MissionMgr.MissionValueAdd(MissionType.Equip, 3, "weapon");
        var row = Open<TaskWindow>().GetFirstMission();
        var collect = GameDriver.ScreenPointOf(row.GetCompleteBtn());

        game.ClickAt(collect);
        // The handler is called directly because the button has already moved from under the
        // pointer; this stands for the second half of a double click, and progress must stay at 1.
        row.OnCompleteClick();
        Assert.Equal(1, World.MissionMgr.saveData.MainMissionProgress);
        Assert.NotEqual(collect, GameDriver.ScreenPointOf(row.GetCompleteBtn()));

        // Once the slide has had its 0.6 seconds, a click at the old point counts only if the next
        // mission's button has come to rest exactly there.
        game.Pass(0.6f);
        game.ClickAt(collect);
        Assert.Equal(2, World.MissionMgr.saveData.MainMissionProgress);
    }

    [Fact]
    public void AMissionsGoButtonLeadsToItsFacility()
    {
        game.Click(Open<TaskWindow>().Node.Child("Root/win/bg/content")[1].Child("BG/Btn_bg/Btn_go"));

        game.PassUntil(() => UpgradeSceneWindow.Instance.IsOpen, 3);
        Assert.False(TaskWindow.Instance.hasOpen);
    }

    [Fact]
    public void AMissionsGoButtonSelectsTheItemItCounts()
    {
        const int UpgradeToilets = 9;
        // The second slot is replaced before the window opens, so that its row is built from this
        // mission.
        World.MissionMgr.CurMissionList[1] = new MissionInfo(UpgradeToilets, World.MissionMgr, RefMission.GetRef(UpgradeToilets));
        game.Click(Open<TaskWindow>().Node.Child("Root/win/bg/content")[1].Child("BG/Btn_bg/Btn_go"));

        game.PassUntil(() => UpgradeSceneWindow.Instance.IsOpen, 3);
        Assert.Equal("toilet", World.GetSceneInfo<BaseSceneInfo>(ActionAreaType.BathRoom).CurSelectInfo?.GetMissionTargetKey());
    }

    // The count's green is the game's own, and it reads only on a dark ground: the gold fill may not run under it,
    // and a long count still fits its counter on one line.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(123_456, 999_999)]
    public void AMissionsCountLiesOnItsCounterClearOfTheBarsFill(double done, double target)
    {
        // The numbers go straight into the save data before the window opens; the first mission in
        // the list is the one GetFirstMission shows.
        var mission = World.MissionMgr.CurMissionList[0].saveData;
        (mission.CurValue, mission.TargetValue) = (done, target);
        var row = Open<TaskWindow>().GetFirstMission().ItemGO.Child("BG/Btn_bg");
        game.Pass(0.6f);

        var count = row.Control<Label>("Text");
        // TextArea is in the label's own space, so it is brought to the screen before it is
        // compared with the other two areas.
        Area text = count.Rect.Placement.ToScreen(count.TextArea);
        Area counter = row.Control<UiRect>("Count").ScreenArea, bar = row.Control<UiRect>("Progress").ScreenArea;
        Assert.StartsWith("<color=#0FFF00>", count.Text);
        // Within gives the overlap of two areas: empty here means the text is clear of the bar,
        // while an overlap equal to the text itself, as checked next, means it lies wholly on the
        // counter.
        Assert.True(text.Within(bar).IsEmpty, $"The count {text} lies over the bar {bar}");
        Assert.Equal(text, text.Within(counter));
        // The second value is "fits" from font size 20 up; otherwise it holds the text and its
        // size, so that a failure prints them.
        Assert.Equal((1, "fits"), (count.Layout.Lines.Count, count.Layout.FontSize >= 20 ? "fits" : $"\"{count.Layout.Plain}\" at {count.Layout.FontSize}"));
    }

    [Fact]
    public void HiringFollowsTheGoldAndADoctorNeedsTheInfirmary()
    {
        var rows = Open<EmployeesWindow>().Node.Child("Root/win/bg/content");
        var hire = rows[0].Child("Btn_hire");
        double wages = World.HourPay;
        // At the start nobody in the third row can be dismissed, and the first row's price of 600
        // is more than the gold at hand.
        Assert.Equal((false, ThemeColors.TooDearText), (rows[2].Child("Btn_dismiss").Active, hire.Control<Label>("Text_money").Color));
        game.Click(hire);
        Assert.Equal(("600", wages, true), (hire.Control<Label>("Text_money").Text, World.HourPay, TipWindow.Instance.hasOpen));
        game.Pass(0.5f);
        game.Click(TipWindow.Instance.Node.Child("Root/Tip_win/Content_Dismiss/BtnLayout/Btn"));
        game.Pass(0.5f);

        World.Gold = 1200;
        game.Click(hire);
        // One hire takes 600 of the 1200 and adds 30 to the hourly pay.
        Assert.Equal((600, wages + 30), (World.Gold, World.HourPay));

        game.Click(rows[2].Child("Btn_hire"));
        Assert.True(TipWindow.Instance.hasOpen);
        Assert.Equal(600, World.Gold);
        game.Pass(0.5f);
        game.Click(TipWindow.Instance.Node.Child("Root/Tip_win/Content_Dismiss/BtnLayout/Btn"));
        game.Pass(0.5f);

        // A full row has nothing left to hire: its button gives way to a note in the same place.
        World.Gold = 1e9;
        // Measured while the button is still shown, to be compared with the note that replaces it.
        Area hireArea = hire.Require<UiRect>().ScreenArea;
        // Stops when the button disappears; the limit of 20 presses makes a row that never fills
        // fail the next check instead of looping forever.
        for (int i = 0; i < 20 && hire.IsShown; i++) game.Click(hire);
        game.Pass(0.5f);
        Assert.Equal((false, true), (hire.IsShown, rows[0].Child("Full").IsShown));
        Assert.Equal(hireArea, rows[0].Child("Full").Require<UiRect>().ScreenArea);
    }

    // The wages, and the takings above them, carry the hour's sign in the player's language, and follow a change of language while the window is open.
    [Fact]
    public void TheStaffWagesNameTheHourInThePlayersLanguage()
    {
        var window = Open<EmployeesWindow>().Node;
        var rows = window.Child("Root/win/bg/content");
        // The labels are fetched once and read again after each change of language, which shows
        // that the open windows update in place. Their order matters below: total pay, two staff
        // rows, then the income.
        Label[] wages = [window.Control<Label>("Root/win/num_bg/Text_total"), rows[0].Control<Label>("Text_pay"), rows[2].Control<Label>("Text_total/Text"),
            MainWindow.Instance.Node.Control<Label>("Root/Top/Gold/Text_income")];

        SettingsMgr.CurLang = Language.Russian;
        game.Step(2);
        // The texts are copied now, because the same labels turn English two lines on.
        string[] russian = [.. wages.Select(label => label.Text)];
        SettingsMgr.CurLang = Language.English;
        game.Step(2);

        Assert.Matches("^<color=#[0-9A-F]+>-[0-9]+</color> /ч$", russian[0]);
        // The range 1..3 leaves out its end, so it takes labels 1 and 2, the two staff rows.
        Assert.Equal(["-30 /ч", "0 /ч"], russian[1..3]);
        Assert.Equal(["-30 /h", "0 /h"], wages[1..3].Select(label => label.Text));

        // The school's takings by the hour, above every window, say it the same way.
        Assert.Matches("^[+-][0-9]+ /ч$", russian[3]);
        Assert.EndsWith(" /h", wages[3].Text, StringComparison.Ordinal);
    }

    [Fact]
    public void TheMapUnlocksTheNextWorldAndTravelsThere()
    {
        // Exactly the price of the second world, so taking one coin away and giving it back
        // crosses the limit both ways.
        World.Gold = 5_000_000;
        var rows = Open<MapWindow>().Node.Child("Root/BG/Content/Scroll");
        Assert.Equal("? ? ?", rows[2].Control<Label>("Text").Text);

        // The world after the next is still to come: its button is grey and shut, priced "? ? ?", and a press does nothing.
        (bool, bool, bool, string) Unlock(Node row) => (row.Child("Btn_Unlock").IsShown, row.Child("Btn_Unlock/gray").IsShown,
            row.Control<Button>("Btn_Unlock").Interactive, row.Control<Label>("Btn_Unlock/txtMuney").Text);
        Assert.Equal((true, true, false, "? ? ?"), Unlock(rows[2]));
        Assert.False(rows[2].Child("icon").IsShown);
        game.Click(rows[2].Child("Btn_Unlock"));
        Assert.Equal((false, false), (TipWindow.Instance.hasOpen, WorldMgr.Instance.GetWorldInfo(2)!.IsUnlock));

        // Too dear: the button keeps its colour with the price in red, and a press says why.
        World.Gold--;
        Assert.Equal((true, false, true, "5,000,000"), Unlock(rows[1]));
        Assert.Equal(ThemeColors.TooDearText, rows[1].Control<Label>("Btn_Unlock/txtMuney").Color);
        game.Click(rows[1].Child("Btn_Unlock"));
        Assert.Equal((4_999_999, true), (World.Gold, TipWindow.Instance.hasOpen));
        game.Pass(0.5f);
        game.Click(TipWindow.Instance.Node.Child("Root/Tip_win/Content_Dismiss/BtnLayout/Btn"));
        game.Pass(0.5f);

        World.Gold++;
        // The colour follows the gold while the window stays open; having exactly the price is
        // enough.
        Assert.Equal(ThemeColors.BrightText, rows[1].Control<Label>("Btn_Unlock/txtMuney").Color);
        game.Click(rows[1].Child("Btn_Unlock"));
        // The purchase spends all 5,000,000 and moves the third world from "? ? ?" to a priced
        // button that can be pressed.
        Assert.Equal((0, (true, false, true, "5,000,000")), (World.Gold, Unlock(rows[2])));
        Assert.True(rows[2].Child("icon").IsShown);

        // The second world is now unlocked, so the same button travels there instead of buying.
        game.Click(rows[1].Child("Btn_Unlock"));
        game.PassUntil(() => World.WorldIndex == 1, 2);
        Assert.Equal((200, false), (World.Gold, MapWindow.Instance.hasOpen));
    }

    [Fact]
    public void SettingsApplyAtOnceAndSurviveARestart()
    {
        Open<SettingWindow>();
        game.Click<SettingWindow>("Root/BG/Layout/BtnBg/btnMusic");
        game.Type(SettingWindow.Instance.Node.Child("Root/BG/Layout/name/inputName"), "Livia");
        game.Click<SettingWindow>("Root/BG/Layout/Language/Button");
        game.Pass(0.5f);
        // The language is found by its visible name, so the test does not depend on its place in
        // the list.
        game.Click(LanguageWindow.Instance.Node.AllBelow<Label>().First(label => label.Text == "Deutsch").Node);
        Assert.Equal("Deutsch", SettingWindow.Instance.Node.Control<Label>("Root/BG/Layout/Language/Button/Text").Text);

        game.Restart();

        // Music, language and name were all changed before the restart and must all read back
        // after it.
        Assert.Equal((false, Language.German), (SettingsMgr.Instance.OpenMusic, SettingsMgr.CurLang));
        Assert.Equal("Livia", Open<SettingWindow>().Node.Control<TextField>("Root/BG/Layout/name/inputName").Text);
    }

    [Fact]
    public void RemovingAdsClosesTheStoresListUpAndClosingBringsTheWorldBack()
    {
        const string Groups = "Root/win/Scroll/Groups/";
        CurrencyMgr.Instance.Diamond = 1000;
        var store = StoreWindow.Instance;
        store.OpenWindow(false, store.ad_posY);
        game.Pass(1);
        // While the store is open there is no main camera and the main window is closed; the last
        // check expects both back.
        Assert.Equal((null, false), (Camera.Main, MainWindow.Instance.hasOpen));

        game.Click<StoreWindow>(Groups + "RemoveAD/Root/Card/Btn_buy");
        game.Pass(1);
        // Both must be inactive: if either were still active, the condition would be true and the
        // check would fail.
        Assert.False(store.Node.Child(Groups + "Ticket").Active || store.Node.Child("Root/win/Fast/Btn_noad").Active);
        game.Click<StoreWindow>(Groups + "CEO_Offline/Root/Card/Btn_buy");
        // Two hours, counted in seconds.
        Assert.Equal(2 * 3600, BuffMgr.Instance.TotalOfflineTime);

        game.Click<StoreWindow>("Root/win/Fast/Btn_diamond");
        game.Pass(1);
        // Read after the two purchases above, so that their cost does not enter the sum; two
        // presses on the free card may add 5 only once.
        double diamonds = CurrencyMgr.Instance.Diamond;
        for (int i = 0; i < 2; i++) game.Click<StoreWindow>(Groups + "Diamond/Root/Card/Btn_buy");
        Assert.Equal(diamonds + 5, CurrencyMgr.Instance.Diamond);

        game.Click<StoreWindow>("Root/win/Btn_Closed");
        Assert.True(Camera.Main is not null && MainWindow.Instance.hasOpen);
    }

    [Fact]
    public void EachOfferIsTakenOnce()
    {
        const string Video = "Root/Upgrade01/Content/box/Btn_video";
        // Each offer taken uses one ticket: 5 become 3 after one gold reward and one doubling, so
        // the extra press on the gold offer costs nothing.
        NotAdsMgr.Instance.AddTicket(5);
        double expected = World.Gold + BuffMgr.Instance.GetFreeGoldReward();
        Open<FreeGoldWindow>();
        for (int i = 0; i < 2; i++) game.Click<FreeGoldWindow>(Video);
        Assert.Equal(expected, World.Gold);

        Open<PremiumADSWindow>();
        Node doubling = PremiumADSWindow.Instance.Node.Child(Video);
        game.Click(doubling);
        // The doubling lasts 180 seconds, and up to two may have run off by now.
        Assert.InRange(BuffMgr.Instance.GetCurDoubleIncomeTime(), 178, 180);
        Assert.Equal(3, NotAdsMgr.Instance.RemoveAdsTicketCount);

        // While the doubling runs a second press could do nothing, so the button stands aside until the time is up.
        Assert.False(doubling.IsShown);
        // The limit of 200 leaves room for the full 180 seconds.
        game.PassUntil(() => doubling.IsShown, 200);
        Assert.Equal(0, BuffMgr.Instance.GetCurDoubleIncomeTime());
    }

    [Fact]
    public void TheFightRecordListsTodaysDuelAndPaysItsLoot()
    {
        game.PassUntil(() => World.GetArenaGold() > 0, 200);
        // Read before collecting, which empties the arena's store and moves the shards to the
        // player's count.
        double shards = World.GetArenaGladiatorPiece();
        var rows = Open<RecordWindow>().Node.Child("Root/win/Content/day");
        Assert.Equal(1, rows.ChildCount);

        Node dialog = RecordWindow.Instance.Node.Child("Root/win"), collect = dialog.Child("Collect/Btn_collect"), claimed = dialog.Child("Collect/Claimed");
        Area dialogArea = dialog.Require<UiRect>().ScreenArea, buttonArea = collect.Require<UiRect>().ScreenArea;
        Assert.False(claimed.IsShown);

        game.Click(collect);
        game.Step(2);
        Assert.Equal((0, shards), (World.GetArenaGold(), World.GladiatorPieceMgr.GetGladiatorPieceCount()));

        // The spent button goes, and its note takes its place without moving the dialog under the pointer.
        Assert.Equal((false, true), (collect.IsShown, claimed.IsShown));
        Assert.Equal(dialogArea, dialog.Require<UiRect>().ScreenArea);
        Assert.Equal(buttonArea, claimed.Require<UiRect>().ScreenArea);

        Assert.Equal((true, false), (DayIsLit("Today"), DayIsLit("Yesterday")));
        game.Click<RecordWindow>("Root/win/Yesterday");
        // The same container is refilled for the chosen day, and yesterday has no duel to list.
        Assert.Equal(0, rows.ChildCount);
        Assert.False(claimed.IsShown);
        Assert.Equal((false, true), (DayIsLit("Today"), DayIsLit("Yesterday")));

        // The two tints lie close, so the caption tells the day shown from the other.
        bool DayIsLit(string day)
        {
            var caption = dialog.Child(day).Control<Label>("Text");
            return (caption.Color, caption.OutlineColor) == (ThemeColors.BrightText, ThemeColors.Ink);
        }
    }

    /// <summary>
    /// Opens a window and lets one second of game time pass before returning it, so callers measure
    /// and click after that second and not in the moment of opening.
    /// </summary>
    private T Open<T>() where T : BaseWindowWrapper<T>
    {
        WindowMgr.Instance.OpenWindow<T>();
        game.Pass(1);
        return BaseWindowWrapper<T>.Instance;
    }
}
