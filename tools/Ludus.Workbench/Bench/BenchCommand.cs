using Ludus.Driver;

namespace Ludus.Workbench;

/// <summary>Prepares the late preset, and has it measured by a fresh process that has compiled and built nothing yet, beside the floor.</summary>
internal static class BenchCommand
{
    public static void Run(bool trace)
    {
#if DEBUG
        Log.Warning("This is a Debug build; the figures count only in Release.");
#endif
        var scratch = Directory.CreateTempSubdirectory("ludus");
        try
        {
            using (var game = GameDriver.Start(Preset.Late, new DriverSetup { SaveFolder = scratch.FullName })) game.Stage.Quit();

            FloorComparison.Run(scratch.FullName, trace);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
