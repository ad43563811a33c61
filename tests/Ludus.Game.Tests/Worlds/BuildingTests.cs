/*
 * Plays the building of rooms as a player would: a tap on a site in the world opens BuildWindow or
 * BuildHospitalWindow, and a click there pays, finishes or closes. The tests then compare gold,
 * diamonds, the countdown in buildProxy and what the site shows. Gold and diamonds are set before
 * the click that spends them, so that the remainder proves the price.
 */
namespace Ludus.Game.Tests.Worlds;

/// <summary>Building dormitories and the stable, and opening the infirmary, with the pointer.</summary>
public sealed class BuildingTests : WorldTest
{
    /// <summary>
    /// BuildHospitalWindow has its button at the same path, so the infirmary's test uses this too.
    /// </summary>
    private const string Build = "Root/Upgrade01/Btn_build";
    private const string Finish = "Root/Upgrade01/Btn_finished";

    /// <summary>
    /// Looked up at each use, so that after a restart it follows the world then current.
    /// </summary>
    private static DormInfo Fourth => World.dormInfoList[3];

    /// <summary>The stable's site while it is built.</summary>
    private static Node Works => World.Stable.View!.ItemGO.Child("Lock/blding");

    /// <summary>
    /// The setter adds the difference: from 5, setting 8 adds 3, and setting 0 adds -5.
    /// </summary>
    private static double Diamonds
    {
        get => CurrencyMgr.Instance.Diamond;
        set => CurrencyMgr.Instance.AddDiamond(value - Diamonds);
    }

    /// <summary>
    /// The locked dormitories that show an "add" sign. A plot without such a child counts as having
    /// none, since null is not true.
    /// </summary>
    private static IEnumerable<int> Signs =>
        World.dormInfoList.Where(dorm => !dorm.IsUnlock() && dorm.View!.ItemGO.Children.Any(plot => plot.Find("add")?.IsShown == true))
            .Select(dorm => dorm.Index);

    [Fact]
    public void ADormitoryIsPaidForKeepsItsCountdownOverARestartAndIsFinishedForDiamonds()
    {
        Assert.Equal([3], Signs);
        // The sixth dormitory is out of turn, so the tap brings a tip in place of the window.
        Tap(World.dormInfoList[5].View!.ItemGO);
        Assert.False(BuildWindow.Instance.hasOpen);
        Assert.Equal((true, DormView.BuildInOrder), (QVMsgTipWindow.Instance.hasOpen, TextOf<QVMsgTipWindow>("Root/imgBG/txtTitle")));
        Game.Pass(2.5f);

        Reach(14, 1);
        (World.Gold, Diamonds) = (11_000, 8);
        Tap(Fourth.View!.ItemGO);
        Assert.Equal(("10,837", "04:00"), (TextOf<BuildWindow>($"{Build}/txtMuney"), TextOf<BuildWindow>("Root/Upgrade01/Content/box/RemainingTime/Text")));
        Game.Click<BuildWindow>(Build);
        // 11,000 less the price of 10,837.
        Assert.Equal(163, Math.Round(World.Gold));

        Game.Restart(TimeSpan.FromMinutes(4));
        // Four minutes away would have used up the whole 240 seconds, so time spent outside the
        // game doesn't count.
        Assert.InRange(Fourth.buildProxy.SecondsLeft, 238, 240);
        Assert.Empty(Signs);
        Game.Pass(1);
        LookAt(Fourth.View!.ItemGO);
        Game.Click(Fourth.View.ItemGO.GetBelow<Button>()!.Node);
        Game.Pass(0.5f);
        Game.Click<BuildWindow>(Finish);

        // Finishing early took all 8 diamonds.
        Assert.Equal((0, 4, true), (Diamonds, World.GetUnlockDormCount(), Fourth.View.GetSleepPoint().IsShown));
        Assert.Equal([4], Signs);
    }

    [Fact]
    public void AWindowLeftOpenPastTheCountdownClosesAndTakesNoDiamonds()
    {
        (World.Gold, Diamonds) = (20_000, 20);
        Tap(World.Stable.View!.ItemGO);
        Game.Click<BuildWindow>(Build);
        Assert.Equal((0, 600, true), (World.Gold, Math.Round(World.Stable.buildProxy.SecondsLeft), Works.IsShown));

        // The button's place is noted while the window is open, because the later click must land
        // there after it has closed.
        var finish = GameDriver.ScreenPointOf(BuildWindow.Instance.Node.Child(Finish));
        // Cuts the 600 seconds to one, so that the countdown runs out while the window is open.
        World.Stable.buildProxy.saveData.buildTime = 1;
        Game.Pass(1.1f);
        Assert.False(BuildWindow.Instance.hasOpen);
        Game.ClickAt(finish);

        // The late click neither spends diamonds nor falls through to reopen the window.
        Assert.Equal((true, 20, false), (World.Stable.View.ItemGO.Child("Unlock").IsShown, Diamonds, BuildWindow.Instance.hasOpen));
    }

    [Fact]
    public void NothingIsBuiltWithoutTheGoldButTheOfferOpensWhenItArrives()
    {
        Tap(World.Stable.View!.ItemGO);
        Game.Click<BuildWindow>(Build);
        Assert.Equal((true, false, false), (BuildWindow.Instance.hasOpen, World.Stable.buildProxy.IsBuilding, Works.IsShown));
        Assert.Equal("Not enough money!", TextOf<TipWindow>("Root/Tip_win/Content_Dismiss/TextTip"));
        Game.Pass(0.5f);
        Game.Click<TipWindow>("Root/Tip_win/Content_Dismiss/BtnLayout/Btn");
        Game.Pass(0.5f);

        // The window stayed open behind the tip, so the same button works once the gold is there.
        World.Gold = 20_000;
        Game.Click<BuildWindow>(Build);

        Assert.Equal((true, 0), (World.Stable.buildProxy.IsBuilding, World.Gold));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void TheInfirmaryOpensWithAFreeDoctorFromTheSixthDay(int worldDay, bool opens)
    {
        World.AddWorldDay(worldDay);
        World.Gold = 500;
        Tap(World.HealthRoom.View!.ItemGO);
        Assert.True(BuildHospitalWindow.Instance.hasOpen);

        // Until a doctor will come, the window offers no button that could only close it.
        Assert.Equal(opens, BuildHospitalWindow.Instance.GetUnlockBtn().Active);
        Game.Click<BuildHospitalWindow>(opens ? Build : "Root/Upgrade01/Btn_Closed");

        // The doctor costs 60 in pay but nothing at the opening: the 500 gold is untouched either
        // way.
        Assert.Equal((opens, opens ? 60 : 0, 500), (World.HealthRoom.IsUnlock(), World.GetEmployeeMgr(EmployeeType.Doctor).GetAllPay(), World.Gold));
        Assert.False(BuildHospitalWindow.Instance.hasOpen);
    }

    [Fact]
    public void AClickOnTheMainScreenDoesNotReachTheBuildingBehindIt()
    {
        LookAt(World.Stable.View!.ItemGO);
        Node button = MainWindow.Instance.Node.GetBelow<Button>(activeOnly: true)!.Node;
        // Without listeners the button does nothing itself, so only its blocking of the click is
        // tested.
        button.Require<Button>().ClearListeners();
        button.Position = MainWindow.Instance.Node.Position;

        Game.ClickAt(GameDriver.ScreenPointOf(button));
        Assert.False(BuildWindow.Instance.hasOpen);

        // The same point with the button gone does open the window, which proves that the button
        // had stopped the first click.
        button.Active = false;
        Game.ClickAt(GameDriver.ScreenPointOf(button));
        Assert.True(BuildWindow.Instance.hasOpen);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(12, false)]
    public void ADragIsNoTap(float pixels, bool opens)
    {
        Vector2 point = LookAt(World.Stable.View!.ItemGO);

        // A press that moves 9 pixels still counts as a tap and one of 12 doesn't, so the limit
        // lies between them.
        Game.Drag(point, point + new Vector2(pixels, 0), 0.1f);

        Assert.Equal(opens, BuildWindow.Instance.hasOpen);
    }
}
