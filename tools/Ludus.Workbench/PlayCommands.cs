/*
 * Fills a save folder by starting a preset in a driver and quitting it, or runs a desktop window
 * on a temporary folder. Play does both: OpenWindow makes the folder, has Prepare fill it, and
 * only then runs the game on it.
 */
using Ludus.Driver;
using Ludus.Game.DevTools;

namespace Ludus.Workbench;

/// <summary>The commands that prepare a saved game or open a window.</summary>
internal static class PlayCommands
{
    private const string Title = "Ludus Workbench";

    /// <summary>Writes a preset where the game finds it if <paramref name="dataFolder"/> is the user's local application data.</summary>
    public static void Save(Preset preset, string dataFolder)
    {
        string folder = Path.Combine(dataFolder, "Ludus");
        // A missing folder will do as well as an empty one, but a single entry is enough to
        // refuse, so that no existing save is written over.
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any()) Log.Error($"'{folder}' is not empty, and is left as it is.");
        else Prepare(preset, folder);
    }

    public static void Play(Preset preset) => OpenWindow(folder => Prepare(preset, folder), () =>
    {
        StartScene.Build();
        Preloader.Start();
        DeveloperTools.Add(Stage.Current.Root);
    });

    public static void TrySkill(int skillID) => OpenWindow(_ => { }, () => SkillTestScene.Build(skillID));

    public static void WalkCourtyard() => OpenWindow(_ => { }, () => CourtyardWalk.Start());

    private static void Prepare(Preset preset, string folder)
    {
        using var driver = GameDriver.Start(preset, new DriverSetup { SaveFolder = folder, StartTime = DateTimeOffset.UtcNow });
        driver.Stage.Quit();
    }

    private static void OpenWindow(Action<string> fillFolder, Action start)
    {
        var scratch = Directory.CreateTempSubdirectory("ludus");
        try
        {
            fillFolder(scratch.FullName);
            new DesktopGame(Title, scratch.FullName, GameContent.CreateCatalog, start).Run();
        }
        finally
        {
            // Runs also when filling the folder or the game throws, and takes all that was saved
            // there with it.
            scratch.Delete(recursive: true);
        }
    }
}
