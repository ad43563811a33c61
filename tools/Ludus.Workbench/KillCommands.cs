using Ludus.Driver;
using Ludus.Game.Core;
using Ludus.Game.Worlds;

namespace Ludus.Workbench;

/// <summary>A game to be killed while it writes, and a look at what it left: together they show that no death loses the save.</summary>
internal static class KillCommands
{
    /// <summary>Plays on a save until the process is killed, and prints each game minute as it comes, so that what a death lost can be told.</summary>
    public static void Endure(string folder)
    {
        using var game = new GameDriver(new DriverSetup { SaveFolder = folder, StartTime = DateTimeOffset.UtcNow });
        game.RunToMainScreen();
        int shown = -1;
        while (true)
        {
            game.Step();
            if (Minutes() != shown) Console.WriteLine(shown = Minutes());
        }
    }

    /// <summary>Loads a save as the game would and prints the game minute that it holds and what the player would be told, if anything.</summary>
    public static void Look(string folder)
    {
        using var game = new GameDriver(new DriverSetup { SaveFolder = folder, StartTime = DateTimeOffset.UtcNow });
        game.RunToMainScreen();
        game.Step(3);
        bool told = TipWindow.Instance.hasOpen;
        Console.WriteLine($"{Minutes()} {(told ? "told" : "sound")}");
    }

    private static int Minutes() => GameTimeMgr.Instance.Day * GameTimeMgr.MinutesPerDay + GameTimeMgr.Instance.GetCurTime_Min();
}
