using Ludus.Driver;

namespace Ludus.Workbench;

/// <summary>Runs the soak and prints the figures that have to level off.</summary>
internal static class SoakCommand
{
    private const int DaysForEachSeed = 25;
    private const int DaysBetweenReports = 5;

    public static void Run(int days, int firstSeed)
    {
        for (int seed = firstSeed; days > 0; seed++, days -= DaysForEachSeed)
        {
            Console.WriteLine($"seed {seed}");
            try
            {
                RunSeed(seed, Math.Min(days, DaysForEachSeed));
            }
            catch (InvalidOperationException failure)
            {
                Log.Error($"Seed {seed} failed: {failure.Message}");
            }
        }
    }

    private static void RunSeed(int seed, int days)
    {
        using var run = new SoakRun(seed);
        for (int day = 1; day <= days; day++)
        {
            run.PlayADay();
            if (day % DaysBetweenReports != 0 && day != days) continue;
            Console.WriteLine($"  day {day}: save {run.SaveBytes / 1024} KB, {run.NodeCount} nodes, heap {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB");
        }
    }
}
