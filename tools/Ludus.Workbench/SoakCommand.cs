/*
 * Splits the requested days over consecutive seeds, each with a new SoakRun, and judges a seed's
 * figures together after its last day. A bad verdict leaves RunSeed as an
 * InvalidOperationException, which Run logs before it goes on to the next seed.
 */
using Ludus.Driver;

namespace Ludus.Workbench;

/// <summary>Runs the soak, prints the figures that have to level off each day, and fails when a long game shows them growing.</summary>
internal static class SoakCommand
{
    public const int DaysForEachSeed = 25;

    public static void Run(int days, int firstSeed, int daysForEachSeed = DaysForEachSeed)
    {
        var started = System.Diagnostics.Stopwatch.StartNew();
        int played = 0;
        for (int seed = firstSeed; played < days; seed++)
        {
            // The last seed gets only what is left: 60 days at 25 each run as 25, 25 and 10.
            int length = Math.Min(days - played, daysForEachSeed);
            Console.WriteLine($"seed {seed}, {length} days");
            try
            {
                RunSeed(seed, length);
            }
            catch (InvalidOperationException failure)
            {
                Log.Error($"Seed {seed} failed: {failure.Message}");
            }
            // Counts the whole length even when the seed failed early, so a failure can't prolong
            // the loop.
            played += length;
        }
        Console.WriteLine($"{played} days in {started.Elapsed.TotalMinutes:F1} min");
    }

    private static void RunSeed(int seed, int days)
    {
        using var run = new SoakRun(seed);
        List<SoakFigures> figures = [];
        for (int day = 1; day <= days; day++)
        {
            run.PlayADay();
            figures.Add(run.Measure(day));
            Console.WriteLine($"  {figures[^1]}");
        }
        if (SoakGrowth.Judge(figures) is { } growing) throw new InvalidOperationException(growing);
    }
}
