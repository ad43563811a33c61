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

    /// <summary>
    /// Enters the league with the school's first five on the board, each knowing one of the given skills and casting it as it can,
    /// the third with a bow, against a team as strong.
    /// </summary>
    public static PVPBattleAreaCtrl EnterWithSkilledTeam(this GameDriver game, params int[] skills)
    {
        Teach(skills);
        foreach (var (index, gladiator) in SchoolScene.Roster.Index())
            gladiator.Arm(EquipType.Weapon, index % 5 + 1, index == 2 ? EquipSet.Bow : EquipSet.World0);
        game.EnterLeague();

        var area = PVPBattleAreaCtrl.Instance;
        foreach (var unit in area.Roster.GetAllOwnGladiator())
            Messages.SelectPVPGladiator.Send(unit);
        area.saveData.OpponentPower = PvpPlayerMgr.Instance.GetMyPlayer().Info.GetPower();
        area.SetIsAutoUseSkill(true);
        return area;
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
