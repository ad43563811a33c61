/*
 * Finds the shot lists by reflection, filters their shots by name and writes a PNG for each into
 * the folder. Run opens one hidden window and display for the whole batch. Take gives each shot a
 * new Studio, and with it a fresh stage, lets the shot arrange it and saves the cells.
 */
using Ludus.Driver;
using System.Diagnostics.CodeAnalysis;

namespace Ludus.Workbench;

/// <summary>Draws the scenes of every <see cref="IShotList"/> with the real renderer.</summary>
// The shot lists that the publish warns of are the Workbench's own classes, which it keeps whole with its assembly.
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The shot lists are kept whole with the Workbench.")]
[UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The shot lists are kept whole with the Workbench.")]
internal static class ShotsCommand
{
    public static void Run(string folder, string filter, string locale = "en")
    {
        DriverSetup.DefaultLanguage = locale;
        // A list class needs a public parameterless constructor. The IsAbstract test also drops
        // the interface itself, and an empty filter keeps every shot.
        var shots = typeof(ShotsCommand).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotList)) && !type.IsAbstract)
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots())
            .Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0) Log.Error($"No scene has \"{filter}\" in its name.");

        using var window = new DesktopWindow("Ludus Workbench", hidden: true);
        using var display = new Display(window.Gl);
        foreach (var shot in shots) Log.Guard(() => Take(shot, display, Path.Combine(folder, $"{shot.Name}.png")), $"The scene \"{shot.Name}\"");
    }

    private static void Take(Shot shot, Display display, string path)
    {
        var studio = new Studio(shot, display);
        shot.Arrange(studio);
        // A shot that only arranged the stage has no cells yet, so it gets one of the stage as it
        // stands.
        if (studio.Cells.IsEmpty) studio.Snap();
        studio.Cells.Save(path, shot.Columns);
        Console.WriteLine($"{path} ({display.Counts.DrawCalls} draw calls, {display.Counts.Triangles} triangles)");
    }
}
