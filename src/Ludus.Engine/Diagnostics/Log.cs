namespace Ludus.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where messages go. The host listens: the game writes them to a file, a test fails on an error.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(string whatFailed, Exception exception) => Error($"{whatFailed}: {exception}");

    /// <summary>Runs a callback; an exception is logged and goes no further.</summary>
    public static void Guard(Action? callback, string what)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error($"{what} failed", exception);
        }
    }
}
