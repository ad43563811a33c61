/*
 * Plays short episodes of school management in the real game and photographs their stages. Story
 * gives each episode its own game, started from a preset and disposed afterwards, so gold, clock
 * and buildings never carry over from one to another. An episode typically points the camera with
 * LookAt, changes the state through the game's own managers, lets time pass and snaps.
 */
using Ludus.Driver;
using Ludus.Game.Core;
using Ludus.Game.UiMain;
using Ludus.Game.Worlds;

namespace Ludus.Workbench;

/// <summary>Buying, building and the passing of a day, in the real game.</summary>
internal sealed class FacilityShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        Story("cart", TheCartArrives),
        Story("purchase", ASinkIsBought),
        Story("building", ADormitoryIsBuilt),
        Story("stable-and-infirmary", TheStableAndTheInfirmaryOpen),
        Story("day", ADayPasses, Preset.Late),
    ];

    private static WorldInfo World => WorldInfo.Current;

    private static void TheCartArrives(GameDriver game, Studio studio)
    {
        HorseCarCtrl cart = WorldView.Current.HorseCarCtrl;
        LookAt(game, cart.ItemGO);
        // Runs the evening until the cart reports Clear, and only then sets the clock to the
        // morning. The pictures follow 2, 5, 7.5 and 12.5 seconds after that.
        GameTimeMgr.Instance.SetTime(17, 0);
        game.PassUntil(() => cart.State == HorseCarState.Clear);
        GameTimeMgr.Instance.SetTime(10, 44);
        foreach (var (seconds, caption) in new[] { (2f, "driving in"), (3f, "stopped"), (2.5f, "stepping down"), (5f, "waiting") })
        {
            game.Pass(seconds);
            studio.Snap(caption);
        }

        game.Restart();
        // The cart is looked up again, because the local variable still holds the controller taken
        // before the restart.
        LookAt(game, WorldView.Current.HorseCarCtrl.ItemGO);
        studio.Snap("after a restart");
    }

    private static void ASinkIsBought(GameDriver game, Studio studio)
    {
        BaseSceneInfo bath = World.SceneInfoDic[ActionAreaType.BathRoom];
        BaseUpgradeItemInfo sink = bath.GetUpgradeInfo(1);
        // Gold is set before the window opens, and the sink is selected before the button is
        // clicked. The last two pictures fall 0.15 and 1.95 seconds after the click.
        World.Gold = 1000;
        LookAt(game, bath.View!.ItemGO);
        studio.Snap("placeholders");
        UpgradeSceneWindow.Instance.OpenWindow(bath);
        bath.CurSelectInfoChange(sink);
        game.Pass(1);
        studio.Snap("preview");
        game.Click(UpgradeSceneWindow.Instance.GetUpgradeBtn());
        game.Pass(0.15f);
        studio.Snap("bought");
        game.Pass(1.8f);
        studio.Snap("highlight");
    }

    private static void ADormitoryIsBuilt(GameDriver game, Studio studio)
    {
        DormInfo dormitory = World.GetLastDorm(needUnlock: false)!;
        // Gives exactly the unlock price, whatever the preset left in the purse.
        World.Gold = dormitory.UnlockCost();
        LookAt(game, dormitory.View!.ItemGO);
        studio.Snap("plot");
        dormitory.buildProxy.StartBuild();
        game.Pass(45);
        studio.Snap("site");
        dormitory.buildProxy.Unlock();
        game.Pass(0.2f);
        studio.Snap("finished");
        game.Pass(2);
        studio.Snap("ready");
    }

    private static void TheStableAndTheInfirmaryOpen(GameDriver game, Studio studio)
    {
        World.Gold = 30_000;
        LookAt(game, World.Stable.View!.ItemGO);
        World.Stable.buildProxy.StartBuild();
        game.Pass(2);
        studio.Snap("stable site");
        World.Stable.buildProxy.Unlock();
        World.Stable.GetUpgradeInfo(0).Upgrade();
        game.Pass(1.5f);
        studio.Snap("first horse");
        LookAt(game, World.HealthRoom.View!.ItemGO);
        studio.Snap("closed");
        World.HealthRoom.Unlock();
        game.Pass(1.5f);
        studio.Snap("open");
    }

    private static void ADayPasses(GameDriver game, Studio studio)
    {
        LookAt(game, WorldView.Current.ArenaCtrl.ItemGO);
        // The hours stand in the order the clock meets them, with 7 on the following morning. A
        // wait ends only when a check finds the clock at exactly five past.
        foreach (int hour in new[] { 14, 18, 20, 7 })
        {
            game.PassUntil(() => GameTimeMgr.Instance.DayHour == hour && GameTimeMgr.Instance.DayMin == 5, timeout: 300);
            studio.Snap($"{hour}:05");
        }
    }

    /// <summary>
    /// Costs a second of game time on every call, which lets the camera arrive before the next
    /// picture.
    /// </summary>
    private static void LookAt(GameDriver game, Node place)
    {
        Messages.CameraLookPos.Send(place.Position);
        game.Pass(1);
    }

    private static Shot Story(string name, Action<GameDriver, Studio> tell, Preset preset = Preset.Early) => new($"facilities/{name}", studio =>
    {
        using var game = GameDriver.Start(preset, new DriverSetup { ViewportSize = studio.Size });
        tell(game, studio);
    })
    { Size = (480, 854), Columns = 4 };
}
