using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Ludus.Game.Core;

/// <summary>
/// Reads the start-up tables of a catalog on another thread, in the order that the start takes them, so that each table's turn finds
/// its rows made and only stores them. A turn that comes before its table is read reads the table itself, to the same rows and
/// complaints.
/// </summary>
public sealed class TableReadAhead
{
    private static readonly ConditionalWeakTable<Catalog, TableReadAhead> ByCatalog = [];

    private readonly ConcurrentDictionary<string, Reading> tables = new(StringComparer.Ordinal);

    /// <summary>Begins reading the start-up tables that a catalog holds, unless that has begun already, and returns at once.</summary>
    /// <returns>The reading of them all.</returns>
    public static Task Start(Catalog catalog)
    {
        var ahead = new TableReadAhead();
        if (!ByCatalog.TryAdd(catalog, ahead)) return Task.CompletedTask;
        return Task.Run(() =>
        {
            foreach (var table in RefDataMgr.StartUpTables)
            {
                if (catalog.Find<string>(LocalAssetMgr.RefDataPath(table.Name)) is not { } text) continue;
                var (rows, complaints) = TableComplaints.Hold(() => table.Read(text));
                ahead.tables[table.Name] = new Reading(rows, complaints);
            }
        });
    }

    /// <summary>
    /// The rows read ahead of a table of the current stage's catalog, once, its complaints logged now; null when they were not read,
    /// or are not yet.
    /// </summary>
    internal static Dictionary<TKey, TValue>? Take<TKey, TValue>(string name) where TKey : notnull where TValue : RefBase, new()
    {
        if (!ByCatalog.TryGetValue(Stage.Current.Catalog, out var ahead) || !ahead.tables.TryRemove(name, out var reading)
            || reading.Rows is not Dictionary<TKey, TValue> rows)
            return null;
        foreach (string complaint in reading.Complaints) Log.Error(complaint);
        return rows;
    }

    private sealed record Reading(object Rows, IReadOnlyList<string> Complaints);
}
