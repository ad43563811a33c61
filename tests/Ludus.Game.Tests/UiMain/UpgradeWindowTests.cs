/*
 * Plays through the room upgrade drawer: opening it by tapping the room or an item, buying levels,
 * the reasons given for a refusal, and closing it. The static helpers look up the current world,
 * window and action button afresh on each use, and Find and TextOf resolve paths inside the
 * drawer. Most tests set gold or levels first, open the window, let it settle, and then press
 * Action.
 */
namespace Ludus.Game.Tests.UiMain;

/// <summary>Upgrading a room with the pointer.</summary>
public sealed class UpgradeWindowTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests end this game and start another with a different preset or
    /// screen size; Dispose then ends the replacement.
    /// </summary>
    private GameDriver game = GameDriver.Start(Preset.Early);

    private static WorldInfo World => WorldInfo.Current;

    private static DormInfo Dormitory => World.dormInfoList[0];

    private static UpgradeSceneWindow Window => UpgradeSceneWindow.Instance;

    private static Node Action => Window.GetUpgradeBtn();

    /// <summary>
    /// Empty when no message is open, so a missing message fails as a plain difference of text.
    /// </summary>
    private static string Toast => QVMsgTipWindow.Instance.hasOpen ? QVMsgTipWindow.Instance.Node.Child("Root/imgBG/txtTitle").Require<Label>().Text : "";

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATappedRoomIsUpgradedAsFarAsTheGoldGoesAndTheCameraReturns()
    {
        Vector3 room = Dormitory.View!.ItemGO.Position;
        // Brings the room to the middle of the screen, where the click below lands.
        Messages.CameraLookPos.Send(room);
        game.Pass(1);
        // Saved before the drawer opens, to be compared once it has closed.
        var view = (CameraMgr.Instance.targetPos, Camera.Main!.Size);
        game.ClickAt(new Vector2(Viewport.Width, Viewport.Height) / 2);
        game.Pass(0.5f);
        var bed = Dormitory.GetUpgradeInfo(0);
        Assert.Equal((7, 575, "Bed", "BUILD"),
            (Find("Content/Scroll/box").ChildCount, Find("").Require<UiRect>().Height, TextOf("Text_name"), TextOf("Btn/Text_build")));

        // Enough for one level with 1 left over, so the first press buys and the second is
        // refused.
        World.Gold = bed.GetUpgradeCost() + 1;
        double income = World.HourIncome;
        game.Click(Action);
        game.Click(Action);
        Assert.Equal((1, 1, "UPGRADE", false), (bed.Level, World.Gold, TextOf("Btn/Text_build"), Action.Child("bg_gray").Active));
        Assert.Equal((ThemeColors.TooDearText, "Not enough money!"), (Find("Content/name/Btn/Text_gold").Require<Label>().Color, Toast));
        Assert.Equal((true, 1f / 44), (World.HourIncome > income, Find("bg_slider").Require<Slider>().Value));

        // Having exactly the price is enough to buy.
        World.Gold = bed.GetUpgradeCost();
        Assert.Equal(ThemeColors.BrightText, Find("Content/name/Btn/Text_gold").Require<Label>().Color);
        game.Click(Action);
        Assert.Equal("2", Find("Content/Scroll/box")[0].Control<Label>("number_up/Text").Text);

        game.Click(Find("Btn_Closed"));
        game.Pass(1);
        Assert.Equal(view, (CameraMgr.Instance.targetPos, Camera.Main.Size));
        Assert.Null(Dormitory.CurSelectInfo);
    }

    [Fact]
    public void ATapOnAnItemOpensTheRoomOnThatItem()
    {
        var desk = Dormitory.GetUpgradeInfo(1);
        Messages.CameraLookPos.Send(desk.View!.ItemGO.Position);
        game.Pass(1);
        game.ClickAt(Camera.Main!.WorldToScreen(desk.View.ItemGO.Position).XY());
        game.Pass(0.5f);

        Assert.Equal((desk, desk.refUpgradeItem.Name), (Dormitory.CurSelectInfo, TextOf("Text_name")));
    }

    [Fact]
    public void AFinishedItemLeadsToTheNextAndTheLastToTheFirst()
    {
        // With everything at its highest level the button shows no price and moves on instead;
        // from index 6, the last of the seven items, it goes round to the first.
        Dormitory.TestAllMax();
        Window.OpenWindow(Dormitory);
        game.Pass(0.5f);
        game.Click(Find("Content/Scroll/box")[6]);
        Assert.Equal(("Statue", false), (TextOf("Text_name"), Action.Child("Text_gold").Active));

        game.Click(Action);

        Assert.Equal("Bed", TextOf("Text_name"));
    }

    [Fact]
    public void TheSelectedItemIsSeenAboveTheDrawerOnTheShortestScreen()
    {
        // The first game is ended before the one with the short screen starts.
        game.Dispose();
        game = GameDriver.Start(Preset.Early, new DriverSetup { ViewportSize = new Vector2(750, 1072) });
        Window.OpenWindow(Dormitory);
        game.Pass(2);

        Assert.InRange(Camera.Main!.WorldToScreen(Dormitory.CurSelectInfo!.View!.ItemGO.Position).Y, 650, 850);
    }

    [Fact]
    public void NothingUnaffordableIsBoughtWhileTheDrawerRises()
    {
        World.Gold = 0;
        Window.OpenWindow(Dormitory);
        // Pressed at once, with no time passed since the drawer was told to open.
        game.Click(Action);

        Assert.Equal(0, Dormitory.GetUpgradeInfo(0).Level);
    }

    // In the infirmary sickbeds are built in order, and tables, stools and cups are tied to the sickbeds.
    [Theory]
    [InlineData(0, 0, "Not enough money!", false)]
    [InlineData(0, 1, "Build the one before it first!", true)]
    [InlineData(1, 0, "Get another Sickbed first!", true)]
    public void AButtonThatCannotBuySaysWhyWhenPressed(int family, int index, string why, bool isGrey)
    {
        game.Dispose();
        game = GameDriver.Start(Preset.Late);
        var infirmary = World.HealthRoom;
        // Nothing is built, so every item still waits for the ones it depends on.
        foreach (var item in infirmary.upgradeInfoList) item.Level = 0;
        // Family 0 keeps items of the first item's type, the sickbeds, and family 1 keeps the
        // other types; index then picks within them. So (0, 1) is the second sickbed and (1, 0)
        // the first item of another type.
        var pressed = infirmary.upgradeInfoList.Where(item => item.refUpgradeItem.UpgradeItemType == infirmary.upgradeInfoList[0].refUpgradeItem.UpgradeItemType
            == (family == 0)).ElementAt(index);
        // Only the first sickbed lacks the gold. The other two cases have the full price, so their
        // refusal must come from the building order.
        World.Gold = family == 0 && index == 0 ? 0 : pressed.GetUpgradeCost();
        Window.OpenWindow(infirmary, pressed);
        game.Pass(1);
        game.Click(Action);

        Assert.Equal((0, why, isGrey), (pressed.Level, Toast, Action.Child("bg_gray").Active));
    }

    [Theory]
    [InlineData(GuideState.Idle, false)]
    [InlineData(GuideState.Complete, true)]
    public void TheTutorialHoldsTheWindowOpenOnlyWhenTheBedIsNext(GuideState wearEquip, bool staysOpen)
    {
        Window.OpenWindow(Dormitory);
        game.Pass(0.5f);
        // The bed step is left idle in both cases, so the state of the WearEquip step alone
        // decides: complete keeps the window open, idle lets it close.
        GuideMgr.Instance.GetGuideItem(GuideType.UpgradeBed).saveData.State = GuideState.Idle;
        GuideMgr.Instance.GetGuideItem(GuideType.WearEquip).saveData.State = wearEquip;

        game.Click(Window.Node.Child("Root/Btn_ClosedWhite"));

        Assert.Equal(staysOpen, Window.hasOpen);
    }

    /// <summary>
    /// Trimming the slash lets an empty path stand for the drawer itself, "Root/win".
    /// </summary>
    private static Node Find(string path) => Window.Node.Child($"Root/win/{path}".TrimEnd('/'));

    private static string TextOf(string path) => Find($"Content/name/{path}").Require<Label>().Text;
}
