using Ludus.Game.Pvp;

namespace Ludus.Driver;

/// <summary>Takes the player through the league's windows with the pointer.</summary>
public static class LeagueScene
{
    public static ListView<Node> SelectCards => PvpBattleSelectWindow.Instance.Node.Child("Root/win/Content/box").Children;

    public static ListView<Node> OpponentCards => PvpOpponentWindow.Instance.Node.Child("Root/BG/OppontRoot").Children;

    /// <summary>Gives the first gladiators of the roster a skill each.</summary>
    public static void Teach(params int[] skills)
    {
        foreach (var (gladiator, skill) in SchoolScene.Roster.Zip(skills)) gladiator.GladiatorData.SetSkill(skill);
    }

    public static void EnterLeague(this GameDriver game)
    {
        game.PassUntil(() => PvpMgr.Instance.IsInit && !LoadingWindow.Instance.Node.IsShown);
        PvpMgr.Instance.OpenPVP();
        game.PassUntil(() => PvpWindow.Instance.hasOpen && !SwitchWindow.Instance.Node.IsShown);
    }

    public static void DrawOpponents(this GameDriver game)
    {
        game.Click<PvpWindow>("Root/bottomPVP/Btn_battle");
        game.Pass(1.3f);
    }

    public static void PickOpponent(this GameDriver game, int index = 0)
    {
        game.Click(OpponentCards[index].Child("Btn_battle"));
        game.Pass(1.5f);
    }

    /// <summary>Scrolls a unit's card into view and taps it.</summary>
    public static void TapCard(this GameDriver game, int index)
    {
        var list = PvpBattleSelectWindow.Instance.Node.Control<ScrollView>("Root/win/Content");
        list.Offset = index * SelectCards[index].Require<UiRect>().Width;
        game.Step();
        game.Click(SelectCards[index]);
    }

    public static void Attack(this GameDriver game) => game.Click<PvpBattleSelectWindow>("Root/win/Btn_offensive");

    public static void AwaitResult(this GameDriver game)
    {
        game.PassUntil(() => PvpOverWindow.Instance.hasOpen, 300);
        game.Pass(1.5f);
    }
}
