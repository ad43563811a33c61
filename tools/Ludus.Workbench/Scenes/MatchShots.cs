/*
 * Pictures the league in two ways: Arena places the scene's template in the studio without a game,
 * while Field and Opening play a match through a GameDriver. Enter starts that driver and hands it
 * over, and its caller disposes it. A match then follows a fixed order: draw opponents, pick one,
 * move a unit if wanted, attack. Every picture after that depends on how much game time has
 * passed.
 */
using Ludus.Driver;
using Ludus.Game.Core;
using Ludus.Game.Gladiators;
using Ludus.Game.Pvp;

namespace Ludus.Workbench;

/// <summary>The league's field in the real game: a unit being moved and a close match from start to finish; and its arena.</summary>
internal sealed class MatchShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        new("league/field", Field) { Size = (450, 800), Columns = 5 },
        new("league/field-tall", Field) { Size = (540, 1260), Columns = 5 },
        new("league/opening", Opening) { Size = (450, 800), Columns = 6 },
        new("league/opening-tall", Opening) { Size = (540, 1260), Columns = 6 },
        new("league/opening-short", Opening) { Size = (600, 800), Columns = 6 },
        new("league/arena", Arena) { Size = (1200, 675), Columns = 2 },
    ];

    private static void Arena(Studio studio)
    {
        Node scene = studio.Place(Stage.Current.Catalog.Find<Template>("Objects/PVP/Scenes_pvp")!.Build()), rig = scene.Child("Camera");
        scene.Child("pvp_sixUI").Active = false;
        studio.Pass(3);
        Snap("whole", Vector3.Zero, 0, 20);
        Snap("champion", new Vector3(11, 2, -6), 0, 4.5f);
        Snap("emperor", new Vector3(12, 2, 6), 0, 4.5f);
        Snap("trophy", new Vector3(-12, 2, -6), 180, 4.5f);

        // Puts the rig itself on the target, so yaw turns the view about that point: 180 shows the
        // trophy from the opposite side to the champion.
        void Snap(string caption, Vector3 target, float yaw, float size)
        {
            (rig.Position, rig.Euler, rig.GetBelow<Camera>()!.Size) = (target, new Vector3(0, yaw, 0), size);
            studio.Snap(caption);
        }
    }

    private static void Field(Studio studio)
    {
        using var game = Enter(studio);
        var area = PVPBattleAreaCtrl.Instance;
        var player = PvpPlayerMgr.Instance.GetMyPlayer().Info;
        Snap(0.5f, "hub");

        game.DrawOpponents();
        game.PickOpponent();
        // Presses on the third unit of the player's team, aiming one unit above its position.
        game.Press(Camera.Main!.WorldToScreen(player.Team.GetInfoList()[2].View!.GetPos() + Vector3.UnitY).XY());
        Snap(0.1f, "holding");
        var backCell = Camera.Main.WorldToScreen(area.worldView.GetTeamGrid(PVPTeamType.Own).GetGridView(new PVPGridData(2, 0))!.ItemGO.Position).XY();
        // Together with the 0.1 before the last picture, the press has been held for 0.3 seconds
        // when the pointer first moves.
        game.Pass(0.2f);
        // Stops 10 pixels off the cell's point on both axes for the carrying picture; the release
        // then lands on the point itself.
        game.Stage.Input.Move(backCell + new Vector2(10));
        Snap(0.4f, "carrying");
        game.Release(backCell);
        Snap(0.5f, "placed");

        game.Attack();
        // The waits add up: these four pictures come 0.6, 2, 7 and 32 seconds after the attack.
        Snap(0.6f, "opening casts");
        Snap(1.4f, "first blows");
        Snap(5, "melee");
        Snap(25, "later");
        game.PassUntil(() => area.State == PVPBattleState.SettleAccount, 300);
        Snap(1, "last death");

        void Snap(float after, string caption)
        {
            game.Pass(after);
            studio.Snap(caption);
        }
    }

    /// <summary>The camera closing in from the battle view on the fighters as they run at each other and cast.</summary>
    private static void Opening(Studio studio)
    {
        using var game = Enter(studio);
        game.Pass(0.5f);
        game.DrawOpponents();
        game.PickOpponent();
        game.Attack();
        // Gives 18 pictures from 0.2 to 3.6 seconds, three rows of six; the invariant format keeps
        // a decimal point in the captions whatever the machine's culture.
        for (int moment = 1; moment <= 18; moment++)
        {
            game.Pass(0.2f);
            studio.Snap(FormattableString.Invariant($"{moment * 0.2f:0.0} s"));
        }
    }

    /// <summary>The late school in the league's hub, five skilled gladiators on the board against a team as strong.</summary>
    private static GameDriver Enter(Studio studio)
    {
        // The viewport takes the shot's size because Field turns world positions into screen
        // points for its input.
        var game = GameDriver.Start(Preset.Late, new DriverSetup { ViewportSize = studio.Size, FrameSeconds = 1f / 30 });
        game.EnterWithSkilledTeam(100, 301, 103, 400, 202);
        return game;
    }
}
