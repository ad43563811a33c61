using System.Text.Json.Serialization.Metadata;

namespace Ludus.Game.Core;

/// <summary>
/// The serialiser of the game's records, written out when the game is compiled. The records belong to the systems above the
/// saves, so those hand it over as the game is loaded, before any slot is read; the save format studies at run time whatever it lacks.
/// </summary>
public static class RecordSerialiser
{
    public static IJsonTypeInfoResolver? WrittenAhead { get; set; }
}
