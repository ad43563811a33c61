/*
 * Plays the league in a running game and takes pictures along the way: a match from hub to result,
 * a lost match, the ranking and reward windows, and the skill window with its icons. Tour starts a
 * late game, teaches and arms the gladiators, then hands game and studio to one of the walks,
 * which alternate between pressing, letting time pass and snapping. FirstVisit starts its own
 * games because it needs gladiators without skills. Order matters throughout, since each press
 * relies on the window that the step before it left open.
 */
using Ludus.Driver;
using Ludus.Game.Core;
using Ludus.Game.Gladiators;
using Ludus.Game.Pvp;
using Ludus.Game.UiGladiator;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Workbench;

/// <summary>The league's windows and the skill window, over the real game, and their icons.</summary>
internal sealed class LeagueWindowShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        Tour("match", Match), Tour("defeat", Defeat), Tour("standing", Standing), Tour("skills", Skills),
        new("league-windows/first-visit", FirstVisit) { Columns = 5 },
    ];

    /// <summary>
    /// A school whose gladiators know no skill yet: first none is at the level for one and the way leads to a level-up,
    /// then one is, and the way leads to him.
    /// </summary>
    private static void FirstVisit(Studio studio)
    {
        // Each half has its own block so that the first game is disposed before the second starts;
        // both reach the school through the same static entry points.
        using (var game = GameDriver.Start(Preset.Late))
        {
            game.EnterLeague();
            game.Pass(1);
            studio.Snap("nobody at level 6");
            game.Click<PvpWindow>("Root/bottomPVP/Hint");
            game.Pass(5);
            studio.Snap("led to his level-up");
        }

        using (var game = GameDriver.Start(Preset.Late))
        {
            // One above the needed level puts the last gladiator past the threshold. The captions
            // say 6 and 7 as plain text, so they hold only while SkillNeedLevel is 6.
            SchoolScene.Roster[^1].GladiatorData.saveData.Level = GladiatorInfo.SkillNeedLevel + 1;
            game.EnterLeague();
            game.Pass(1);
            studio.Snap("one at level 7");
            game.Click<PvpWindow>("Root/bottomPVP/Btn_battle");
            game.Pass(1);
            studio.Snap("battle pressed");
            game.Click<TipWindow>("Root/Tip_win/Content_Dismiss/BtnLayout/OtherBtn");
            game.Pass(5);
            studio.Snap("led to him");
        }
    }

    /// <summary>
    /// The game lives until walk returns, so a walk may leave windows open or a fight finished
    /// without tidying up.
    /// </summary>
    private static Shot Tour(string name, Action<GameDriver, Studio> walk) => new($"league-windows/{name}", studio =>
    {
        using var game = GameDriver.Start(Preset.Late);
        LeagueScene.Teach(100, 301, 103, 400, 202, 302, 401);
        foreach (var (index, gladiator) in SchoolScene.Roster.Index())
        {
            // Equipment follows from the roster position alone, which gives a varied but
            // repeatable mix. Gladiator 3 gets weapon 1 and nothing else, while gladiator 4 gets
            // weapon 2, helmet 5 and shield 5.
            gladiator.Arm(EquipType.Weapon, index % 3 + 1);
            if (index % 3 != 0) gladiator.Arm(EquipType.Helmet, index % 5 + 1);
            if (index % 2 == 0) gladiator.Arm(EquipType.Shield, index % 5 + 1);
        }
        walk(game, studio);
    })
    { Columns = 3 };

    private static void Match(GameDriver game, Studio studio)
    {
        game.EnterLeague();
        game.Pass(1);
        studio.Snap("hub before a team");
        game.DrawOpponents();
        studio.Snap("opponents");
        game.PickOpponent(2);
        studio.Snap("empty board");
        game.Attack();
        game.Pass(0.5f);
        studio.Snap("attack on an empty board");
        // Cards are tapped only after the picture of an attack with nobody placed, so the board
        // has to stay empty until here.
        foreach (int card in (int[])[4, 3, 2, 5, 0]) game.TapCard(card);
        game.Pass(0.5f);
        studio.Snap("formation");
        game.Attack();
        game.Pass(2);
        game.Click(PvpBattleWindow.Instance.Node.Child("Root/win/Content/box")[1]);
        game.Pass(3.5f);
        studio.Snap("fight");
        game.AwaitResult();
        studio.Snap("result");
        // No match pays fragments and diamonds together, but the window keeps a row for each: the longest it can be.
        var rewards = PvpOverWindow.Instance.Node.Child("Root/Content/reward");
        foreach (string row in (string[])["fragment", "diamond"])
        {
            // The real result has been snapped by now, so forcing both rows on and overwriting
            // their numbers spoils no earlier picture.
            rewards.Child(row).Active = true;
            rewards.Child(row).Child("Text").Get<Label>()!.Text = "12";
        }
        game.Pass(0.1f);
        studio.Snap("result, every row");
        game.Click<PvpOverWindow>("Root/Content/Btn_ok");
        game.Pass(1);
        studio.Snap("hub");
    }

    private static void Defeat(GameDriver game, Studio studio)
    {
        game.EnterLeague();
        game.DrawOpponents();
        game.PickOpponent();
        foreach (int card in (int[])[3, 2, 0]) game.TapCard(card);
        // Card 1 is left out of the taps above so that it is still free to be dragged. The press
        // is held, not released, through the next pictures; Release further down ends it.
        game.Press(GameDriver.ScreenPointOf(LeagueScene.SelectCards[1]));
        game.Pass(0.12f);
        studio.Snap("holding a card");
        game.Pass(0.7f);
        var cell = PVPBattleAreaCtrl.Instance.worldView.GetTeamGrid(PVPTeamType.Own).GetGridView(new PVPGridData(1, 3))!.ItemGO.Position;
        var held = GameDriver.ScreenPointOf(LeagueScene.SelectCards[1]);
        // Moves nine tenths of the way from card to cell, so the picture shows the card still
        // being carried: from x 100 to x 200 it would stop at 190. The release then happens at the
        // cell itself.
        game.Stage.Input.Move(Vector2.Lerp(held, Camera.Main!.WorldToScreen(cell).XY(), 0.9f));
        game.Step(3);
        studio.Snap("carrying a card");
        game.Release(Camera.Main!.WorldToScreen(cell).XY());
        game.Pass(0.5f);
        studio.Snap("dropped on its cell");
        game.Attack();
        game.Click<PvpBattleWindow>("Root/win/Btn_AutoSkill");
        game.Pass(1.2f);
        // The list is copied once, so it keeps the same fighters while they fall. It needs at
        // least two: one is struck for his full health and another stunned, which shows both
        // states in one picture.
        var team = PvpPlayerMgr.Instance.GetMyPlayer().View.TeamView.GetTeamGladiatorViewList().ToList();
        team[0].GetDamage(team[0].MaxHP, false);
        SkillEffect_Buff.SetBuff(team[1], PVPBuffType.Dizziness, 3);
        game.Pass(0.5f);
        studio.Snap("fallen and stunned");
        // Striking the whole team for full health forces the loss instead of waiting for the fight
        // to turn out that way.
        team.ForEach(unit => unit.GetDamage(unit.MaxHP, false));
        game.AwaitResult();
        studio.Snap("defeat");
    }

    private static void Standing(GameDriver game, Studio studio)
    {
        game.EnterLeague();
        Show<PvpWindow>("Root/bottomPVP/Btn_ranking", "ranking");
        Show<PvpRankingWindow>("Root/Btn", "a top formation");
        Show<PvpWindow>("Root/Btn_Closed");
        Show<PvpRankingWindow>("Root/Btn_back");
        Show<PvpWindow>("Root/bottomPVP/Btn_reward", "first rewards");
        Show<PvpRewardWindow>("Root/RewardBox/WeeklyRewards/Btn_get", "weekly pressed early", 0.5f);
        foreach (string period in (string[])["Daily", "Weekly", "Seasonal"])
        {
            // The period's name builds both the button path and the window's name, "DailyRewards"
            // and "PvpDailyRewardWindow" for instance, so all three words must match both. The
            // window is closed by name before the next button is pressed.
            Show<PvpRewardWindow>($"Root/RewardBox/{period}Rewards/Btn_all rewards", period);
            WindowMgr.Instance.CloseWindow($"Pvp{period}RewardWindow");
            game.Pass(0.5f);
        }
        Show<PvpRewardWindow>("Root/Btn_Closed");
        // The rank is changed while the reward window is shut, and the window is then opened again
        // to show rewards for the new rank.
        PvpPlayerMgr.Instance.GetMyPlayer().Info.SetRank(RefRank.cacheMap.Count);
        Show<PvpWindow>("Root/bottomPVP/Btn_reward");
        PvpRewardMgr.Instance.TestCanGetAllReward();
        Show<PvpRewardWindow>("Root/RewardBox/DailyRewards/Btn_get", "a claim", 0.4f);
        Show<PvpRewardWindow>("Root/RewardBox/SeasonalRewards/Btn_get", "a champion's world");

        // T is the window that holds the button, not the one that the button opens. Without a
        // caption the step only moves on and takes no picture; a shorter wait catches a message
        // before it fades.
        void Show<T>(string button, string? caption = null, float seconds = 1.5f) where T : BaseWindowWrapper<T>
        {
            game.Click<T>(button);
            game.Pass(seconds);
            if (caption is not null) studio.Snap(caption);
        }
    }

    private static void Skills(GameDriver game, Studio studio)
    {
        // One pupil without a skill and one with; the roster sorts itself whenever it opens, which closing this window does.
        foreach (GladiatorInfo pupil in (GladiatorInfo[])[SchoolScene.Roster[8], SchoolScene.Roster[2]])
        {
            // Both pupils were picked before the loop began, so the sorting can't change who the
            // second one is. The roster must hold at least nine gladiators.
            PvpSkillWindow.Instance.CloseWindow();
            game.Pass(1);
            PvpSkillWindow.Instance.OpenWindow(pupil);
            game.Pass(1.5f);
            studio.Snap();
        }
        // Names come from the game's own tables, skills first and ranks after, so a new entry
        // appears on the sheet without a change here.
        var icons = RefSkill.cacheMap.Values.Select(skill => $"icon_skill/{skill.IconName}")
            .Concat(RefRank.cacheMap.Values.Select(rank => $"icon_Rank/{rank.IconName}"));
        Backdrop("Icons", Sand).With(Grid("Sheet", 4, 170, 170, icons.Select(icon => Icon("icon", icon, 170))))
            .MoveUnder(UIRootTwoD.Instance.systemCanvas.Node, keepWorld: false);
        game.Step();
        studio.Snap();
    }
}
