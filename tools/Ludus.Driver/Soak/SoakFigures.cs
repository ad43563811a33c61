namespace Ludus.Driver;

/// <summary>What a soak measures at the end of each game day, at home on the main screen.</summary>
public readonly record struct SoakFigures(int Day, int World, int Worlds, long SaveBytes, int Records, int Nodes, long HeapBytes)
{
    public override string ToString() =>
        $"day {Day}: save {SaveBytes / 1024} KB, {Records} records, {Nodes} nodes in world {World} of {Worlds}, heap {HeapBytes >> 20} MB";
}

/// <summary>Tells figures that level off from figures that keep growing, over one long game.</summary>
/// <remarks>
/// Each figure's peak over the second half of the game must stay close to its peak over the first half. Caches fill
/// and rosters grow early, so they pass; anything left behind by each day, visit or restart does not, given days
/// enough. Only the days since the last world was unlocked count, as a new world rightly adds its own. The save's
/// size is not judged: owned items rightly grow with every purchase.
/// </remarks>
public static class SoakGrowth
{
    /// <summary>Fewer days than this cannot tell a slow leak from a school that is still growing.</summary>
    public const int DaysToJudge = 40;

    private const double RecordsMargin = 1.10, NodesMargin = 1.15, HeapMargin = 1.25;

    /// <summary>Null when everything levels off, or the game was too short to say.</summary>
    public static string? Judge(IReadOnlyList<SoakFigures> played)
    {
        var days = played.Reverse().TakeWhile(day => day.Worlds == played[^1].Worlds).Reverse().ToList();
        if (days.Count < DaysToJudge) return null;
        int half = days.Count / 2;
        var (first, second) = (days.Take(half).ToList(), days.Skip(half).ToList());
        List<string> growing = [];
        Compare("records", RecordsMargin, day => day.Records);
        Compare("heap bytes", HeapMargin, day => day.HeapBytes);

        // Worlds differ in size, so nodes are compared world by world.
        foreach (int world in days.Select(day => day.World).Distinct())
        {
            if (first.Exists(day => day.World == world) && second.Exists(day => day.World == world))
                Compare($"nodes in world {world}", NodesMargin, day => day.World == world ? day.Nodes : 0);
        }
        return growing.Count == 0 ? null : $"Still growing after {days.Count} days: {string.Join(", ", growing)}.";

        void Compare(string name, double margin, Func<SoakFigures, long> figure)
        {
            long before = first.Max(figure), after = second.Max(figure);
            if (after > before * margin) growing.Add($"{name} peaked at {before} in the first half and {after} in the second");
        }
    }
}
