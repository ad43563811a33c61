namespace Ludus.Driver;

/// <summary>What a soak measures at the end of each game day, at home on the main screen.</summary>
/// <param name="Gladiators">The gladiators of all unlocked worlds.</param>
/// <param name="Records">The save's records, less those of <paramref name="LeaguePlayers"/>.</param>
/// <param name="LeaguePlayers">The league players' records: two for each name that was ever drawn, kept for good.</param>
/// <param name="NodesByPart">
/// The nodes under each node three levels below the root, by its path, but for its hidden children, which are counted
/// together as <see cref="HiddenPart"/>: they are mostly idle models in the pools.
/// </param>
public readonly record struct SoakFigures(
    int Day, int Worlds, int Gladiators, long SaveBytes, int Records, int LeaguePlayers, IReadOnlyDictionary<string, int> NodesByPart, long HeapBytes)
{
    public const int PartDepth = 3;

    public const string HiddenPart = "hidden";

    public int Nodes => NodesByPart.Values.Sum();

    public override string ToString() =>
        $"day {Day}: save {SaveBytes / 1024} KB, {Records} records and {LeaguePlayers} of league players, {Nodes} nodes, "
        + $"heap {HeapBytes >> 20} MB, {Worlds} worlds, {Gladiators} gladiators";
}

/// <summary>Tells figures that level off from figures that keep growing, over one long game.</summary>
/// <remarks>
/// Each figure's peak over the second half of the game must stay close to its peak over the first half. Caches fill
/// early, so they pass; anything left behind by each day, visit or restart does not, given days enough. Only the days
/// since the school last grew count: a new world or a larger roster than ever rightly adds its own people, views and
/// records, and meets kinds of gladiator whose idle models the pools then keep. The save's size is not judged, as owned
/// items rightly grow with every purchase, nor are the league players' records, which fill up to the name table slowly.
/// </remarks>
public static class SoakGrowth
{
    /// <summary>Fewer days than this cannot tell a slow leak from a school that is still growing.</summary>
    public const int DaysToJudge = 40;

    private const double RecordsMargin = 1.10, NodesMargin = 1.15, HeapMargin = 1.25;

    /// <summary>Null when everything levels off, or the game was too short to say.</summary>
    public static string? Judge(IReadOnlyList<SoakFigures> played)
    {
        var days = played.Skip(LastGrowth(played)).ToList();
        if (days.Count < DaysToJudge) return null;
        int half = days.Count / 2;
        var (first, second) = (days.Take(half).ToList(), days.Skip(half).ToList());
        List<string> growing = [];
        Compare("records", RecordsMargin, span => span.Max(day => day.Records));
        Compare("heap bytes", HeapMargin, span => span.Max(day => day.HeapBytes));

        // Which worlds, fields and windows stand at the end of a day depends on the last restart, so each part's
        // own peak counts: a part that is there as often as not still has the same size each time.
        // A part first made in the second half is a first visit, of a world, a field or a window that is then kept: its
        // size is no growth. Whatever a new part holds still weighs on the heap.
        var known = PartPeaks(first).Keys.ToHashSet();
        Compare("nodes", NodesMargin, span => PartPeaks(span).Where(part => known.Contains(part.Key)).Sum(part => part.Value), GrownParts);
        return growing.Count == 0 ? null : $"Still growing after {days.Count} days: {string.Join(", ", growing)}.";

        void Compare(string name, double margin, Func<List<SoakFigures>, long> peak, Func<List<SoakFigures>, List<SoakFigures>, string>? where = null)
        {
            long before = peak(first), after = peak(second);
            if (after > before * margin) growing.Add($"{name} peaked at {before} in the first half and {after} in the second{where?.Invoke(first, second)}");
        }
    }

    /// <summary>The index of the day on which the school was last larger than ever before.</summary>
    private static int LastGrowth(IReadOnlyList<SoakFigures> played)
    {
        int last = 0, worlds = 0, gladiators = 0;
        for (int i = 0; i < played.Count; i++)
        {
            if (played[i].Worlds > worlds || played[i].Gladiators > gladiators) last = i;
            (worlds, gladiators) = (Math.Max(worlds, played[i].Worlds), Math.Max(gladiators, played[i].Gladiators));
        }
        return last;
    }

    private static Dictionary<string, long> PartPeaks(List<SoakFigures> span) =>
        span.SelectMany(day => day.NodesByPart).GroupBy(part => part.Key).ToDictionary(part => part.Key, part => part.Max(size => (long)size.Value));

    // Where to look first: the parts whose peaks rose the most.
    private static string GrownParts(List<SoakFigures> first, List<SoakFigures> second)
    {
        const int Named = 3;
        var (before, after) = (PartPeaks(first), PartPeaks(second));
        var grown = after.Where(part => before.ContainsKey(part.Key)).Select(part => (part.Key, Before: before[part.Key], After: part.Value))
            .Where(part => part.After > part.Before).OrderByDescending(part => part.After - part.Before).Take(Named);
        return $" (most under {string.Join(", ", grown.Select(part => $"{part.Key} {part.Before} -> {part.After}"))})";
    }
}
