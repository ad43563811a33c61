using System.Globalization;

namespace Ludus.Game.Core;

/// <summary>A row of a configuration table, with the readers of its cells.</summary>
public abstract class RefBase
{
    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    private IReadOnlyDictionary<string, string>? lineValue;
    private int line;

    /// <summary>The name of the key column.</summary>
    public abstract string GetFirstKeyName();

    /// <summary>Reads the row from its cells. Throws when an enumeration or list cell is unusable.</summary>
    public void LoadByLine(IReadOnlyDictionary<string, string> value, int line)
    {
        lineValue = value;
        this.line = line;
        ReadColumns();
        lineValue = null;
    }

    protected static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    protected static float ParseFloat(string text) => float.Parse(text, FloatStyle, CultureInfo.InvariantCulture);

    protected static T ParseExactName<T>(string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : throw new FormatException($"'{name}' is no {typeof(T).Name}.");

    /// <summary>The value of an enumeration that a cell names, by its name in any letter case or by its number.</summary>
    /// <exception cref="FormatException">The cell names no single value, as a number that no value has, or a list of names.</exception>
    internal static object ParseEnumCell(Type type, string cell) =>
        !cell.Contains(',') && Enum.TryParse(type, cell, ignoreCase: true, out object? value) && Enum.IsDefined(type, value!)
            ? value!
            : throw new FormatException($"'{cell}' is no {type.Name}.");

    /// <summary>Splits a cell such as "WeaponType:1,AttackRange:3.5".</summary>
    protected static IEnumerable<(string Name, string Value)> ParsePairs(string cell) =>
        cell.Split(',').Select(pair => pair.Split(':') is [var name, var value, ..]
            ? (name, value)
            : throw new FormatException($"'{pair}' is no pair of a name and a value."));

    protected abstract void ReadColumns();

    protected string GetString(string key) => Cell(key) ?? "";

    protected int GetInt(string key) => int.TryParse(Cell(key), CultureInfo.InvariantCulture, out int value) ? value : 0;

    protected float GetFloat(string key) => float.TryParse(Cell(key), FloatStyle, CultureInfo.InvariantCulture, out float value) ? value : 0;

    protected bool GetBool(string key)
    {
        string cell = GetString(key);
        if (!bool.TryParse(cell, out bool value) && cell != "")
        {
            ReportCell(key, cell);
        }

        return value;
    }

    protected T GetEnum<T>(string key) where T : struct, Enum => Cell(key) switch
    {
        null => throw new FormatException($"The column {key} is missing."),
        "" => default,
        var cell => (T)ParseEnumCell(typeof(T), cell),
    };

    private string? Cell(string key)
    {
        if (!lineValue!.TryGetValue(key, out string? cell))
        {
            ReportCell(key, "");
        }

        return cell;
    }

    private void ReportCell(string key, string cell) => TableComplaints.Error($"表\"{GetType().Name}\"：第{line}行第{key}列数据填写错误: {cell}");
}
