/*
 * Checks the window that handles injured and escaped gladiators: its prices, its countdown, and
 * who leaves its list. Tests put gladiators into a state through the roster, open the window for
 * that kind with the local Open, and press its buttons through the helpers of GladiatorWindowTest.
 * Gold is set just before opening, so that the remainder shows exactly what was charged.
 */
using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.UiGladiator;

public sealed class EscapeWindowTests : GladiatorWindowTest
{
    private const string Recover = "win/Btn_recover";

    [Fact]
    public void TreatmentLeadsToBuildingTheInfirmaryAndIsThenPaidFor()
    {
        var patient = Hire();
        Game.Injure(patient);
        Open(EscapeWindowType.Injured);
        // Opening takes half a second, so the three-minute countdown may already show 2:59.
        Assert.Matches("^0(3:00|2:59)$", Text<EscapeWindow>("win/Btn_abandon/CutDown"));
        Assert.Equal("FREE", Text<EscapeWindow>($"{Recover}/Text_gold"));
        Tap<EscapeWindow>(Recover);
        RunUntil(() => BuildHospitalWindow.Instance.hasOpen, 3);
        BuildHospitalWindow.Instance.CloseWindow();

        // A new infirmary takes its first patient for nothing, so another is needed.
        Roster.RemoveGladiator(patient);
        Infirmary.Unlock();
        patient = Hire();
        Game.Injure(patient);
        // One coin short of the 4,800 price, the nearest amount that must be refused.
        World.Gold = 4799;
        Open(EscapeWindowType.Injured);
        // Too dear: the button keeps its colour, its price turns red, and a press says why.
        Assert.Equal(ThemeColors.TooDearText, Part<EscapeWindow>($"{Recover}/Text_gold").Require<Label>().Color);
        Tap<EscapeWindow>(Recover);
        AssertTip("Not enough money!");
        Assert.Equal(("4,800", GladiatorState.Hurt), (Text<EscapeWindow>($"{Recover}/Text_gold"), patient.State));

        Tap<EscapeWindow>("win/Btn_Closed");
        World.Gold = 5000;
        Open(EscapeWindowType.Injured);
        Tap<EscapeWindow>(Recover);
        Assert.Equal((200, GladiatorState.WaitToHealthRoom), (World.Gold, patient.State));
    }

    [Fact]
    public void EachFugitiveHasItsOwnPriceAndOneWhoIsBackIsShownOnce()
    {
        // Hire(2) costs 7,800 to bring back and Hire(1) 4,800, so 5,000 pays for the second page
        // alone and leaves 200.
        var (dear, cheap) = (Hire(2), Hire(1));
        dear.SwitchState(GladiatorState.Escape);
        cheap.SwitchState(GladiatorState.Escape);
        World.Gold = 5000;
        Open(EscapeWindowType.Escape);
        Assert.Equal("7,800", Text<EscapeWindow>($"{Recover}/Text_gold"));
        Tap<EscapeWindow>("win/Content/Btn_next");
        Tap<EscapeWindow>(Recover);
        Assert.Equal((200, true), (World.Gold, cheap.IsInCage()));

        cheap.UnactiveReturn();
        Open(EscapeWindowType.Escape);
        Tap<EscapeWindow>("win/Content/Btn_next");
        Assert.Equal("Regain freedom", Text<EscapeWindow>("win/Text_Tittle"));
        // Showing the returned gladiator's page takes him off the list, so he will not be
        // announced again.
        Assert.Empty(Roster.escapeReturnGladiatorInfoList);
        Tap<EscapeWindow>("win/Btn_GoEquip");
        Assert.Same(cheap, Shown);
    }

    [Fact]
    public void TheAbandonedAndTheLostLeaveTheListAndNothingIsCharged()
    {
        var fugitives = HireMany(2);
        fugitives.ForEach(fugitive => fugitive.SwitchState(GladiatorState.Escape));
        World.Gold = 5000;
        Open(EscapeWindowType.Escape);
        Tap<EscapeWindow>("win/Btn_abandon");
        Assert.Equal("1 / 1", Text<EscapeWindow>("win/Content/name/Text_number"));

        // So little time is left that one Step uses it up. Recovery is then called directly,
        // without needing a button to press, and must neither charge nor reopen the window.
        Assert.Single(Roster.infoList).GladiatorData.saveData.escapeTime = 0.01f;
        Game.Step();
        EscapeWindow.Instance.OnRecoverClick();
        Assert.Equal((0, 5000, false), (Roster.GetGladiatorCount(), World.Gold, EscapeWindow.Instance.hasOpen));
    }

    private void Open(EscapeWindowType type)
    {
        // This window needs to know which list to show, so the base class's Open<T> will not do.
        EscapeWindow.Instance.OpenWindow(type);
        Run(0.5f);
    }
}
