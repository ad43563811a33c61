/*
 * Reads the command line and passes it to one command, by matching the arguments' count, fixed
 * words and parsed values in a single switch. Arguments that fit no case, or whose number or
 * preset does not parse, fall through to the usage text. Commands report failure through the log:
 * the handler added before the switch counts errors, and the count decides the exit code.
 */
using Ludus.Driver;
using Ludus.Workbench;

const string Usage = """
    Usage:
      shots DIR [FILTER]   one PNG of each scene whose name holds FILTER
      shots DIR FILTER LOCALE
                           the same, with the game in a language such as de or zh-TW
      play [PRESET]        the game on a scratch save, with the developer tools on
      play skill ID        a sparring ground where the S key casts that league skill
      save PRESET DIR      writes a prepared save as DIR/Ludus/
      bench [trace]        the speed figures beside a floor's, one a line; run it in a Release build.
                           With trace, each update of the day over 3 ms is told apart on standard error
      sounds DIR           one WAV of each tune and effect
      soak DAYS [SEED [LENGTH]]
                           plays at random without drawing, a new game every LENGTH days (25),
                           prints the save's size, records, nodes and heap each day, and fails on
                           anything wrong, or on figures that keep growing in a game of 40 days or more
      pace SEED            a scripted player's milestones, from a new game to the second world
      courtyard            a window that shows off the engine alone
      endure DIR           plays on DIR/Ludus/ without drawing until killed, printing each game minute
      look DIR             loads DIR/Ludus/ and prints the game minute it holds, and "told" if the player is told of damage
    Presets: fresh, early, late.
    """;

int errors = 0;
// Added before a command runs, so that its first messages count too. Warnings are printed but
// leave the exit code alone, and Info messages are dropped here.
Log.Written += (level, message) =>
{
    if (level == LogLevel.Error) errors++;
    if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");
};

try
{
    switch (args)
    {
        case ["shots", var folder]: ShotsCommand.Run(folder, ""); break;
        case ["shots", var folder, var filter]: ShotsCommand.Run(folder, filter); break;
        case ["shots", var folder, var filter, var locale]: ShotsCommand.Run(folder, filter, locale); break;
        case ["play"]: PlayCommands.Play(Preset.Fresh); break;
        case ["play", var name] when IsPreset(name, out var preset): PlayCommands.Play(preset); break;
        case ["play", "skill", var text] when int.TryParse(text, out int id): PlayCommands.TrySkill(id); break;
        case ["save", var name, var folder] when IsPreset(name, out var preset): PlayCommands.Save(preset, folder); break;
        case ["bench"]: BenchCommand.Run(trace: false); break;
        case ["bench", "trace"]: BenchCommand.Run(trace: true); break;
        // Has to stand before the case with a folder, which is as long and would take "floor" for
        // a folder's name.
        case ["bench", "floor", var text] when long.TryParse(text, out long startedAt): Floor.Run(startedAt); break;
        case ["bench", var folder, var text] when long.TryParse(text, out long startedAt): Benchmark.Run(folder, startedAt, trace: false); break;
        case ["bench", var folder, "trace", var text] when long.TryParse(text, out long startedAt): Benchmark.Run(folder, startedAt, trace: true); break;
        case ["sounds", var folder]: SoundsCommand.Run(folder); break;
        // Without a seed, one from 0 to 999999 is drawn, so two such runs will usually differ.
        case ["soak", var text] when int.TryParse(text, out int days): SoakCommand.Run(days, Random.Shared.Next(1_000_000)); break;
        case ["soak", var text, var seedText] when int.TryParse(text, out int days) && int.TryParse(seedText, out int seed): SoakCommand.Run(days, seed); break;
        // A length of 0 or less fails the guard, so "soak 40 7 0" prints the usage instead of
        // starting.
        case ["soak", var text, var seedText, var lengthText]
            when int.TryParse(text, out int days) && int.TryParse(seedText, out int seed) && int.TryParse(lengthText, out int length) && length > 0:
            SoakCommand.Run(days, seed, length);
            break;
        case ["pace", var text] when int.TryParse(text, out int seed): PaceCommand.Run(seed); break;
        case ["courtyard"]: PlayCommands.WalkCourtyard(); break;
        case ["endure", var folder]: KillCommands.Endure(Path.Combine(folder, "Ludus")); break;
        case ["look", var folder]: KillCommands.Look(Path.Combine(folder, "Ludus")); break;
        // Logged as an error, so that a mistyped command ends with exit code 1.
        default: Log.Error(Usage); break;
    }
}
catch (PlatformException exception)
{
    // Only the platform's own exceptions become a plain message; others end the process with their
    // stack trace.
    Log.Error(exception.Message);
}
return errors == 0 ? 0 : 1;

// TryParse ignores case and also accepts bare numbers, so "LATE" will do, while a number such as
// 99 parses and is then refused by IsDefined unless a preset has that value.
static bool IsPreset(string name, out Preset preset) => Enum.TryParse(name, ignoreCase: true, out preset) && Enum.IsDefined(preset);
