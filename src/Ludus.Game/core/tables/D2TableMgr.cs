/*
 * Loads tab-separated tables in two steps: LoadTableByText turns text into cells by field name,
 * then StoreRows has a RefBase row read each set of cells and files it under its typed key.
 * LoadByTable does the second step straight into the caller's map. ReadRows does both into a map
 * of its own, which LoadByRows later copies over. Bad lines are reported through TableComplaints
 * and do not stop the rest, but a missing field line ends the parse.
 */
using System.Globalization;
using Cells = System.Collections.Generic.Dictionary<string, string>;

namespace Ludus.Game.Core;

/// <summary>Turns tab-separated text into rows.</summary>
public static class D2TableMgr
{
    /// <summary>
    /// Line numbers count from one, over the lines left after the split has removed empty ones.
    /// </summary>
    public const int FieldLine = 2;
    public const int ContentLine = 3;

    /// <summary>The resource name of a row class: "upgradeitem" for <see cref="RefUpgradeItem"/>.</summary>
    public static string TableName<TValue>() => typeof(TValue).Name["Ref".Length..].ToLowerInvariant();

    /// <summary>The cells of each data line by field name, under the line's first cell.</summary>
    public static Dictionary<string, Cells> LoadTableByText(string tableName, string tableText, int fieldLine = FieldLine, int contentLine = ContentLine)
    {
        var table = new Dictionary<string, Cells>();
        string[]? fields = null;
        int number = 0;
        foreach (string line in tableText.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            // Counted before the blank test, so a line of spaces or a lone carriage return still
            // takes a number, though it gives no row.
            number++;
            if (string.IsNullOrWhiteSpace(line))
            {
                continue;
            }

            if (number == fieldLine)
            {
                fields = line.Split('\t', StringSplitOptions.TrimEntries);
            }
            else if (number >= contentLine)
            {
                if (fields == null)
                {
                    TableComplaints.Error($"ParseTable fieldCnt null(fieldLine: {fieldLine}), name: {tableName}");
                    break;
                }

                string[] cells = line.Split('\t');
                // A line with a single cell is refused unless the table has only one field. With
                // three fields "5" is refused, while "5" and a tab passes and its missing cell
                // becomes empty.
                if (cells.Length < 2 && cells.Length < fields.Length)
                {
                    TableComplaints.Error($"这是一个空行,表:{tableName} , 行:{number}");
                }
                else if (!table.TryAdd(cells[0], ByField(fields, cells)))
                {
                    // The first line with a key stays and later ones are dropped. Keys are
                    // compared here as raw text, so "7" and "07" both pass.
                    TableComplaints.Error($"An earlier line has the same key. {tableName} : 键:{cells[0]} , 行:{number}");
                }
            }
        }

        return table;
    }

    /// <summary>Stores a row for each line. A line that cannot be read is logged and left out.</summary>
    public static void LoadByTable<TKey, TValue>(Dictionary<TKey, TValue> table, Dictionary<string, Cells> tableInfo)
        where TKey : notnull where TValue : RefBase, new()
    {
        StoreRows(table, tableInfo);
        LogEnd(table);
    }

    /// <summary>The rows of a table's text, made apart from its map, as <see cref="LoadByTable"/> would store them there.</summary>
    public static Dictionary<TKey, TValue> ReadRows<TKey, TValue>(string tableText) where TKey : notnull where TValue : RefBase, new()
    {
        var rows = new Dictionary<TKey, TValue>();
        StoreRows(rows, LoadTableByText(TableName<TValue>(), tableText));
        return rows;
    }

    /// <summary>Stores rows made by <see cref="ReadRows"/> in their order, as <see cref="LoadByTable"/> would have.</summary>
    public static void LoadByRows<TKey, TValue>(Dictionary<TKey, TValue> table, Dictionary<TKey, TValue> rows)
        where TKey : notnull where TValue : RefBase, new()
    {
        // A row already in the table under the same key is replaced.
        foreach (var (key, row) in rows) table[key] = row;
        LogEnd(table);
    }

    private static void StoreRows<TKey, TValue>(Dictionary<TKey, TValue> table, Dictionary<string, Cells> tableInfo)
        where TKey : notnull where TValue : RefBase, new()
    {
        string name = TableName<TValue>();
        int line = ContentLine;
        foreach (var cells in tableInfo.Values)
        {
            // Caught for each row, so that one bad row costs only itself.
            try
            {
                LoadGenericLineBySelf(table, cells, line);
            }
            catch (Exception failure)
            {
                TableComplaints.Error(failure.Message);
                TableComplaints.Error($"{name}表第{line}行解析错误 字段填写错误或是枚举不存在或是存在空行");
            }

            // Advances after a failed row too, so the rows behind it keep their numbers.
            line++;
        }
    }

    private static void LogEnd<TKey, TValue>(Dictionary<TKey, TValue> table) where TKey : notnull where TValue : RefBase, new() =>
        Log.Info($"LoadTable:<{TableName<TValue>()}> end !!! cnt:{table.Count}");

    private static void LoadGenericLineBySelf<TKey, TValue>(Dictionary<TKey, TValue> table, Cells value, int line)
        where TKey : notnull where TValue : RefBase, new()
    {
        var row = new TValue();
        var key = (TKey)ParseKey(typeof(TKey), value.GetValueOrDefault(row.GetFirstKeyName()));
        row.LoadByLine(value, line);
        // Stored last, so a row whose key or cells fail to parse never reaches the table. With int
        // keys, "7" and "07" meet here and the later row wins.
        table[key] = row;
    }

    /// <summary>
    /// Handles int, enum and string keys; for another type the caller's cast fails, and StoreRows
    /// logs the row as bad.
    /// </summary>
    private static object ParseKey(Type type, string? cell)
    {
        if (type == typeof(int))
        {
            // A missing or unreadable int key becomes 0 without a complaint, so several such rows
            // replace one another.
            return int.TryParse(cell, CultureInfo.InvariantCulture, out int key) ? key : 0;
        }

        return cell == null ? throw new FormatException("The key column is missing.")
            : type.IsEnum ? RefBase.ParseEnumCell(type, cell)
            : cell;
    }

    private static Cells ByField(string[] fields, string[] cells)
    {
        var byField = new Cells(fields.Length);
        for (int i = 0; i < fields.Length; i++)
        {
            // Cells missing at the end of a line become empty strings, and cells beyond the last
            // field are ignored. Trimming also removes the carriage return that a Windows line
            // ending leaves on the last cell.
            byField[fields[i]] = i < cells.Length ? cells[i].Trim() : "";
        }

        return byField;
    }
}
