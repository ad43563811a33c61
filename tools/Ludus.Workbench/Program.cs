using Ludus.Workbench;

const string Usage = """
    Usage:
      shots DIR [FILTER]   one PNG of each scene whose name holds FILTER
    """;

int errors = 0;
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
        default: Log.Error(Usage); break;
    }
}
catch (PlatformException exception)
{
    Log.Error(exception.Message);
}
return errors == 0 ? 0 : 1;
