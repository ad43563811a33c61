using System.Text.Json.Serialization.Metadata;

namespace Ludus.Game.Core;

/// <summary>
/// What the saves must know of the records that the systems above them keep. Those systems hand it over as the game is loaded,
/// before any slot is read.
/// </summary>
public static class GameRecords
{
    /// <summary>The serialiser of the records, written out when the game is compiled; whatever it lacks is studied at run time.</summary>
    public static IJsonTypeInfoResolver? WrittenAhead { get; set; }

    /// <summary>What every slot that holds anything holds, by key and kind; a slot without it is damaged.</summary>
    public static Func<int, (string Key, string Kind)[]> Required { get; set; } = static _ => [];

    /// <summary>The kind that the game keeps under a key, or null when it is not known ahead.</summary>
    public static Func<string, string?> KindOf { get; set; } = static _ => null;
}
