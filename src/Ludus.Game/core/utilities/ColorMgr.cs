/*
 * Maps quality tiers 1 to 6 to hex colour texts, one set of main colours and one of backgrounds.
 */
namespace Ludus.Game.Core;

/// <summary>The colours of the quality tiers of equipment and gladiators.</summary>
public static class ColorMgr
{
    public static IReadOnlyDictionary<int, string> mainColorDic { get; } =
        ByTier("#ACC3CA", "#79C9FF", "#00FF07", "#AC5DFF", "#FFC200", "#FF6B5D");

    public static IReadOnlyDictionary<int, string> bgColorDic { get; } =
        ByTier("#BACFCF", "#47DDFF", "#C0FF00", "#EA00FF", "#FFF100", "#FF3131");

    /// <summary>
    /// Index counts from 0 and tiers from 1, so the first colour passed gets key 1.
    /// </summary>
    private static Dictionary<int, string> ByTier(params string[] colours) =>
        colours.Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item);
}
