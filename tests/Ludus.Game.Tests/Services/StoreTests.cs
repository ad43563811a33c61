/*
 * Buys from the store and checks what is taken, granted, shown and saved. Items come from the
 * store manager's lists by type, mostly the first of each, and are bought directly, by a click in
 * the open window, or by the message that reports a purchase from outside. Expected amounts are
 * read from the item's own table row, so a change of prices or rewards in the table does not break
 * the tests.
 */
namespace Ludus.Game.Tests.Services;

public sealed class StoreTests
{
    [Fact]
    public void ABundleIsGrantedOnceAndSavedAtOnce()
    {
        using var game = GameDriver.Start(Preset.Early);
        var row = First(StoreType.Spree).refStore;
        double income = WorldInfo.Current.HourIncome;

        First(StoreType.Spree).Buy(Vector3.Zero);
        Assert.True(WorldInfo.Current.HourIncome > income);
        // A kill and not an ordinary restart, so only what the purchase itself saved can come
        // back.
        game.KillAndRestart();

        Assert.Equal("Activated", First(StoreType.Spree).GetCostDesc());
        Assert.Equal(row.AddDiamond, CurrencyMgr.Instance.Diamond);
        Assert.Equal(1 + row.Profits, BuffMgr.Instance.TotalProfits, 1e-5);
        // The base share is 1 and the row's entries add to it: entries summing to 2 would give
        // 3600 * 3 = 10800.
        Assert.Equal(3600 * (1 + row.OfflineTimeList.Sum()), BuffMgr.Instance.TotalOfflineTime);
    }

    [Fact]
    public void ADiamondPriceIsCheckedAndTaken()
    {
        using var game = GameDriver.Start(Preset.Early);
        var tickets = First(StoreType.Ticket);
        // Exactly one purchase's worth, so the first leaves 0 without a message and the second is
        // refused with one.
        CurrencyMgr.Instance.Diamond = tickets.refStore.Cost;

        tickets.Buy(Vector3.Zero);
        Assert.False(QVMsgTipWindow.Instance.hasOpen);
        tickets.Buy(Vector3.Zero);

        Assert.True(QVMsgTipWindow.Instance.hasOpen);
        Assert.Equal((0, tickets.refStore.AddTicket), (CurrencyMgr.Instance.Diamond, NotAdsMgr.Instance.RemoveAdsTicketCount));
    }

    [Fact]
    public void ACardTooDearKeepsItsTintWithItsPriceInRedUntilTheDiamondsComeIn()
    {
        using var game = GameDriver.Start(Preset.Early);
        var cards = StoreMgr.Instance.storeItemDic[StoreType.Coin];
        // A balance equal to the first card's price: that card counts as affordable, while the two
        // after it do not.
        CurrencyMgr.Instance.Diamond = cards[0].refStore.Cost;
        StoreWindow.Instance.OpenWindow(false, StoreWindow.Instance.coin_posY);
        game.Pass(1);
        Node[] buttons = [.. StoreWindow.Instance.Node.Child("Root/win/Scroll/Groups/Coin/Root").Children.Select(card => card.Child("Btn_buy"))];
        Color PriceOf(int card) => buttons[card].Control<Label>("Text").Color;

        Assert.Equal([ThemeColors.BrightText, ThemeColors.TooDearText, ThemeColors.TooDearText], [PriceOf(0), PriceOf(1), PriceOf(2)]);
        Assert.All(buttons, button => Assert.Equal(ThemeColors.Green, button.Require<Picture>().Color));
        // The button of a card too dear still takes clicks; it answers with the message and leaves
        // the balance alone.
        game.Click(buttons[2]);
        Assert.True(QVMsgTipWindow.Instance.hasOpen);
        Assert.Equal(cards[0].refStore.Cost, CurrencyMgr.Instance.Diamond);

        // The window stays open, so the prices must change colour on the balance change alone.
        CurrencyMgr.Instance.AddDiamond(cards[^1].refStore.Cost);
        Assert.All(Enumerable.Range(0, buttons.Length), card => Assert.Equal(ThemeColors.BrightText, PriceOf(card)));
    }

    [Fact]
    public void BoughtGoldIsNeverNegative()
    {
        using var game = GameDriver.Start();
        var world = WorldInfo.Current;
        // Free recruits add to the running costs until the income per second falls below zero, the
        // case in which a reward reckoned from income would take gold away.
        while (world.PersecondIcome >= 0)
        {
            world.Gold = 1e6;
            world.GetEmployeeMgr(EmployeeType.Soldier).TryToHire(isFree: true);
        }
        double gold = world.Gold;

        First(StoreType.Coin).GetReward();

        Assert.Equal(gold, world.Gold);
    }

    // The eye is on the card that was pressed, so what it grants sets off from there rather than from the middle of the screen.
    [Fact]
    public void BoughtGoldFliesFromTheCardThatWasPressed()
    {
        using var game = GameDriver.Start(Preset.Early);
        CurrencyMgr.Instance.Diamond = 1000;
        StoreWindow.Instance.OpenWindow(false, StoreWindow.Instance.coin_posY);
        game.Pass(1);
        Node button = StoreWindow.Instance.Node.Child("Root/win/Scroll/Groups/Coin/Root/Card/Btn_buy");
        Vector3 card = button.Position, middle = MainWindow.Instance.CanvasToWorld(0, 0);

        game.Click(button);
        game.Step();

        Node coin = Assert.Single(UIRootTwoD.Instance.systemCanvas.Node.Children, icon => icon.Name == "FxFly" && icon.IsShown);
        Assert.True(Vector3.Distance(coin.Position, card) < Vector3.Distance(coin.Position, middle) / 2, $"{coin.Position} from {card}, middle {middle}");
    }

    [Fact]
    public void APurchaseFromOutsideGrantsOnlyThePairedItem()
    {
        using var game = GameDriver.Start();
        // Pairing goes by the object itself: the first message below carries equal contents in
        // another instance and grants nothing. Only the third counts, with its amount of 2, hence
        // twice the diamonds.
        var paired = new IAPData { rewardType = "Diamond", desc = "1.99" };
        First(StoreType.Diamond).SetIAP(paired);

        Messages.PurchaseReward.Send(new IAPData { rewardType = "Diamond", desc = "1.99" }, 1);
        Messages.PurchaseReward.Send(new IAPData { rewardType = "Nonsense" }, 1);
        Messages.PurchaseReward.Send(paired, 2);

        Assert.Equal(2 * First(StoreType.Diamond).refStore.AddDiamond, CurrencyMgr.Instance.Diamond);
    }

    private static StoreItemInfo First(StoreType type) => StoreMgr.Instance.storeItemDic[type][0];
}
