using System.Diagnostics;
using System.Globalization;
using Ludus.Driver;

namespace Ludus.Workbench;

/// <summary>Prepares the late preset, and has it measured by a fresh process that has compiled and built nothing yet.</summary>
internal static class BenchCommand
{
    public static void Run()
    {
#if DEBUG
        Log.Warning("This is a Debug build; the figures count only in Release.");
#endif
        var scratch = Directory.CreateTempSubdirectory("ludus");
        try
        {
            using (var game = GameDriver.Start(Preset.Late, new DriverSetup { SaveFolder = scratch.FullName })) game.Stage.Quit();

            string program = Environment.ProcessPath!;
            string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(BenchCommand).Assembly.Location] : [];
            string startedAt = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);
            using var process = Process.Start(program, [.. assembly, "bench", scratch.FullName, startedAt]);
            process.WaitForExit();
            if (process.ExitCode != 0) Log.Error("The benchmark failed.");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
