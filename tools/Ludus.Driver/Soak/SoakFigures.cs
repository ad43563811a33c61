namespace Ludus.Driver;

/// <summary>What a soak measures at the end of each game day, at home on the main screen.</summary>
/// <param name="Records">The save's records, less those of <paramref name="LeaguePlayers"/>.</param>
/// <param name="LeaguePlayers">The league players' records: two for each name that was ever drawn, kept for good.</param>
/// <param name="NodesByPart">The nodes under each node three levels below the root, by its path.</param>
public readonly record struct SoakFigures(int Day, int Worlds, long SaveBytes, int Records, int LeaguePlayers, IReadOnlyDictionary<string, int> NodesByPart, long HeapBytes)
{
    public const int PartDepth = 3;

    public int Nodes => NodesByPart.Values.Sum();

    public override string ToString() =>
        $"day {Day}: save {SaveBytes / 1024} KB, {Records} records and {LeaguePlayers} of league players, {Nodes} nodes, heap {HeapBytes >> 20} MB, {Worlds} worlds";
}

/// <summary>Tells figures that level off from figures that keep growing, over one long game.</summary>
/// <remarks>
/// Each figure's peak over the second half of the game must stay close to its peak over the first half. Caches fill
/// and rosters grow early, so they pass; anything left behind by each day, visit or restart does not, given days
/// enough. Only the days since the last world was unlocked count, as a new world rightly adds its own. The save's
/// size is not judged, as owned items rightly grow with every purchase, nor are the league players' records, which
/// fill up to the name table slowly.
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
        Compare("records", RecordsMargin, span => span.Max(day => day.Records));
        Compare("heap bytes", HeapMargin, span => span.Max(day => day.HeapBytes));

        // Which worlds, fields and windows stand at the end of a day depends on the last restart, so each part's
        // own peak counts: a part that is there as often as not still has the same size each time.
        Compare("nodes", NodesMargin, span => span.SelectMany(day => day.NodesByPart).GroupBy(part => part.Key).Sum(part => part.Max(size => (long)size.Value)));
        return growing.Count == 0 ? null : $"Still growing after {days.Count} days: {string.Join(", ", growing)}.";

        void Compare(string name, double margin, Func<List<SoakFigures>, long> peak)
        {
            long before = peak(first), after = peak(second);
            if (after > before * margin) growing.Add($"{name} peaked at {before} in the first half and {after} in the second");
        }
    }
}
