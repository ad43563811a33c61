/*
 * Static shorthand for the current stage's settings store, through which SettingsMgr reads and
 * writes its values. Each call passes its key and value straight on, and booleans travel as the
 * ints 1 and 0.
 */
namespace Ludus.Game.Core;

/// <summary>The game's way to the settings store.</summary>
public static class LocalSave
{
    /// <summary>
    /// Looked up on every call rather than kept, so that a call reaches the store of the stage that
    /// is current at that moment.
    /// </summary>
    private static SettingsStore Store => Stage.Current.Store;

    public static bool HasKey(string key) => Store.Has(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetText(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetText(key, value);

    /// <summary>Only a stored 1 is true.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the store to the disk.</summary>
    public static void SaveAll() => Store.Flush();
}
