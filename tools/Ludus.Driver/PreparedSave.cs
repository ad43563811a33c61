using System.Collections.Concurrent;

namespace Ludus.Driver;

/// <summary>
/// A save brought to a <see cref="Preset"/> once, with the moment at which its game was closed. Every run of the same setup
/// starts from a copy, just as the run that prepared it went on after its restart.
/// </summary>
internal sealed class PreparedSave
{
    private static readonly ConcurrentDictionary<(Preset, DriverSetup), Lazy<PreparedSave>> Made = new();

    private readonly (string Name, byte[] Bytes)[] files;

    private PreparedSave(DateTimeOffset closedAt, (string Name, byte[] Bytes)[] files) => (ClosedAt, this.files) = (closedAt, files);

    public DateTimeOffset ClosedAt { get; }

    /// <summary>The save of a setup that names no folder; one that names its own folder prepares in that folder.</summary>
    public static PreparedSave For(Preset preset, DriverSetup setup) =>
        Made.GetOrAdd((preset, setup), static key => new Lazy<PreparedSave>(() => Prepare(key.Item1, key.Item2))).Value;

    public void CopyTo(string folder)
    {
        foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }

    // The folder is taken from the driver, so that the save is read once the game has wholly closed.
    private static PreparedSave Prepare(Preset preset, DriverSetup setup)
    {
        var folder = Directory.CreateTempSubdirectory("ludus");
        try
        {
            DateTimeOffset closedAt;
            using (var driver = new GameDriver(setup with { SaveFolder = folder.FullName }))
            {
                driver.RunToMainScreen();
                Presets.Prepare(preset, driver);
                driver.Stage.Quit();
                closedAt = driver.Clock.GetUtcNow();
            }

            return new PreparedSave(closedAt, [.. folder.GetFiles().Select(file => (file.Name, File.ReadAllBytes(file.FullName)))]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
