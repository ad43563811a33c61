/*
 * Prefixes messages with their tag and drops those above the current level before passing them to
 * the engine's log.
 */
namespace Quarvel.Bundles.Internal;

/// <summary>
/// The order matters: levels are compared as numbers, so a higher one lets more through.
/// </summary>
public enum QVLogLevel { ERROR, WARNING, DEBUG }

/// <summary>The service layer's tagged log lines.</summary>
public static class QVLog
{
    public static QVLogLevel Level
    {
        get => Stage.Current.Local<Verbosity>().Level;
        set => Stage.Current.Local<Verbosity>().Level = value;
    }

    public static void Log(string tag, string message)
    {
        if (Level >= QVLogLevel.DEBUG) Ludus.Engine.Log.Info(Format(tag, message));
    }

    public static void LogW(string tag, string message)
    {
        if (Level >= QVLogLevel.WARNING) Ludus.Engine.Log.Warning(Format(tag, message));
    }

    /// <summary>
    /// Errors are written at every level.
    /// </summary>
    public static void LogE(string tag, string message) => Ludus.Engine.Log.Error(Format(tag, message));

    private static string Format(string tag, string message) => $" DIDOVBundle/{tag}: {message}";

    /// <summary>
    /// Held by the current stage rather than in a static field, and at DEBUG until set.
    /// </summary>
    private sealed class Verbosity
    {
        public QVLogLevel Level { get; set; } = QVLogLevel.DEBUG;
    }
}
