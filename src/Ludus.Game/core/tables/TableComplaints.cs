namespace Ludus.Game.Core;

/// <summary>
/// Where the complaints about a table's text go: to the log, or, while the table is read ahead of its turn, into a list that its
/// turn logs, so that the log reads as if the table had been read there.
/// </summary>
internal static class TableComplaints
{
    [ThreadStatic]
    private static List<string>? held;

    public static void Error(string message)
    {
        if (held is { } list) list.Add(message);
        else Log.Error(message);
    }

    /// <summary>Reads on the calling thread, holding back what it complains of.</summary>
    /// <returns>What was read, and the complaints in the order that they were made.</returns>
    public static (T Read, IReadOnlyList<string> Complaints) Hold<T>(Func<T> read)
    {
        var complaints = held = [];
        try
        {
            return (read(), complaints);
        }
        finally
        {
            held = null;
        }
    }
}
