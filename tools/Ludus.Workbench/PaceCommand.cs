/*
 * Plays a seeded new game through the tutorial with one scripted player, then hands it to another
 * that reports milestones as it goes, and ends with the longest early waits.
 */
using Ludus.Driver;

namespace Ludus.Workbench;

/// <summary>Lets a scripted player loose on a new game and prints when it reaches each milestone.</summary>
internal static class PaceCommand
{
    private const double LongestMinutes = 8 * 60;
    private const int LongWaitsShown = 3;

    public static void Run(int seed)
    {
        using var game = GameDriver.Start(Preset.Fresh, new DriverSetup { Seed = seed, FrameSeconds = 0.05f });
        new TutorialPupil(game).PlayUntil(GuideType.CompleteGuideTip);
        var player = new SensiblePlayer(game, (minutes, milestone) => Console.WriteLine($"{minutes,6:F1} min  {milestone}"));
        player.Play(LongestMinutes);
        // Sorted before the cut: of waits of 1, 9, 4 and 6 minutes, 9, 6 and 4 are printed.
        foreach (var wait in player.EarlyWaits.OrderByDescending(wait => wait.Minutes).Take(LongWaitsShown))
            Console.WriteLine($"A wait of {wait.Minutes:F1} min in the first hour ended at {wait.Ended:F1} min with {wait.Bought}.");
    }
}
