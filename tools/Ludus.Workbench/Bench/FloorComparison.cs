using System.Diagnostics;
using System.Globalization;

namespace Ludus.Workbench;

/// <summary>
/// Runs the benchmark between two runs of the <see cref="Floor"/>, each a fresh process, and reads the game's start, frame and
/// memory against the floor's. On a shared machine the ratios hold where the milliseconds drift with the load.
/// </summary>
internal static class FloorComparison
{
    private static readonly (string Ratio, string Game, string Floor)[] Ratios =
    [
        ("start_ratio", "start_ms", "floor_start_ms"),
        ("frame_ratio", "frame_ms", "floor_frame_ms"),
        ("frame_cpu_ratio", "frame_cpu_ms", "floor_frame_cpu_ms"),
        ("rss_ratio", "rss_mb", "floor_rss_mb"),
    ];

    public static void Run(string saveFolder, bool trace)
    {
        // The measured processes open their windows one after another.
        DisplayHold.Hold();
        var before = Measure("bench", "floor");
        var game = trace ? Measure("bench", saveFolder, "trace") : Measure("bench", saveFolder);
        var after = Measure("bench", "floor");
        if (before is null || game is null || after is null)
        {
            Log.Error("The benchmark failed.");
            return;
        }

        foreach ((string name, double value) in game) Print(name, value);
        Console.Error.WriteLine("The floor before and after: " + string.Join(", ",
            before.Keys.Select(name => FormattableString.Invariant($"{name} {before[name]:0.#} {after[name]:0.#}"))));
        var floor = before.Keys.ToDictionary(name => name, name => (before[name] + after[name]) / 2);
        foreach ((string name, double value) in floor) Print(name, value);
        foreach (var (ratio, gameFigure, floorFigure) in Ratios) Print(ratio, game[gameFigure] / floor[floorFigure]);
    }

    /// <summary>Starts this program again with the arguments and the moment it was asked for, and reads the figures that it prints.</summary>
    private static Dictionary<string, double>? Measure(params string[] arguments)
    {
        string program = Environment.ProcessPath!;
        // Under the host, the program to start again is this assembly's file, which lies in the program's folder.
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [Path.Combine(AppContext.BaseDirectory, typeof(FloorComparison).Assembly.GetName().Name + ".dll")]
            : [];
        var start = new ProcessStartInfo(program, [.. assembly, .. arguments, Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        Dictionary<string, double> figures = [];
        while (process.StandardOutput.ReadLine() is { } line)
        {
            string[] parts = line.Split(' ');
            if (parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out double value)) figures[parts[0]] = value;
            else Console.WriteLine(line);
        }
        process.WaitForExit();
        return process.ExitCode == 0 ? figures : null;
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}
