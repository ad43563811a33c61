using Ludus.Driver;

namespace Ludus.Workbench;

/// <summary>Lets a scripted player loose on a new game and prints when it reaches each milestone.</summary>
internal static class PaceCommand
{
    private const double LongestMinutes = 8 * 60;

    public static void Run(int seed)
    {
        using var game = GameDriver.Start(Preset.Fresh, new DriverSetup { Seed = seed, FrameSeconds = 0.05f });
        new TutorialPupil(game).PlayUntil(Ludus.Game.Services.GuideType.CompleteGuideTip);
        var player = new SensiblePlayer(game, (minutes, milestone) => Console.WriteLine($"{minutes,6:F1} min  {milestone}"));
        player.Play(LongestMinutes);
        Console.WriteLine($"The longest wait between purchases in the first hour was {player.LongestEarlyWait:F1} min.");
    }
}
