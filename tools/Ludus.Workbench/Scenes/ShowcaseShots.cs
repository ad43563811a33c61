/*
 * Plays one late game with a fixed seed through arena duels, the show window, a league match and a
 * boss battle, with one picture of each. Tour drives the game from scene to scene, and its local
 * Snap lets the action run for some seconds first. Four cells in four columns make a single row.
 */
using Ludus.Driver;
using Ludus.Game.Arena;
using Ludus.Game.Core;
using Ludus.Game.Gladiators;
using Ludus.Game.UiGladiator;
using Ludus.Game.Worlds;

namespace Ludus.Workbench;

/// <summary>The picture at the head of the README.</summary>
internal sealed class ShowcaseShots : IShotList
{
    private static readonly EquipType[] Kit = [EquipType.Helmet, EquipType.Weapon, EquipType.Shield, EquipType.Shoulder];

    public IEnumerable<Shot> Shots() => [new("showcase", Tour) { Size = (540, 960), Columns = 4 }];

    private static void Tour(Studio studio)
    {
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { Seed = 3, ViewportSize = studio.Size });
        game.Pass(1);
        foreach (var gladiator in SchoolScene.Roster)
        {
            // A gladiator whose starLevel is 3 has all four slots armed with 3.
            foreach (var slot in Kit) gladiator.Arm(slot, gladiator.GladiatorData.saveData.starLevel);
        }
        LeagueScene.Teach(102, 201, 202, 301, 100, 300, 400, 302, 401, 402);

        // Wait for at least eight gladiators in battle, and only then send the camera to the
        // arena; it has the five seconds before the snap to get there.
        game.PassUntil(() => SchoolScene.Roster.Count(gladiator => gladiator.ArenaInfo.IsStartBattle) >= 8);
        Messages.CameraLookPos.Send(WorldInfo.Current.GetSceneInfo<BaseSceneInfo>(ActionAreaType.Arena).View!.ItemGO.Position);
        Snap(after: 5);

        WindowMgr.Instance.OpenWindow<ShowWindow>();
        Snap(after: 1.5f);
        WindowMgr.Instance.CloseWindow<ShowWindow>();

        game.EnterLeague();
        game.DrawOpponents();
        game.PickOpponent();
        for (int card = 0; card < 5; card++) game.TapCard(card);
        game.Attack();
        Snap(after: 3.2f);

        game.Restart();
        game.Pass(1);
        game.Challenge();
        game.PassUntil(() => HuntScene.Phase == BossBattleState.Battle);
        Snap(after: 1.6f);

        void Snap(float after)
        {
            game.Pass(after);
            studio.Snap("");
        }
    }
}
