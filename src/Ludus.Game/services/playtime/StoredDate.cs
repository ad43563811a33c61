using System.Globalization;

namespace Ludus.Game.Services;

/// <summary>Dates in the settings store, written the American way whatever the player's culture.</summary>
internal static class StoredDate
{
    private static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Null when the key is missing or holds no date.</summary>
    public static DateTime? Read(string key) => DateTime.TryParse(LocalSave.GetString(key, ""), Culture, out var date) ? date : null;

    public static void Write(string key, DateTime date) => LocalSave.SetString(key, date.ToString(Culture));
}
