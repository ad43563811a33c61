namespace Ludus.Game.Core;

/// <summary>What a save slot's stored texts hold.</summary>
/// <param name="Records">The sound records in their stored order; null when the texts cannot be read at all.</param>
/// <param name="Faults">What is damaged: a record that no game could have written makes the slot as damaged as text that does not parse.</param>
public sealed record SlotReading(List<BaseSaveData>? Records, List<string> Faults)
{
    /// <summary>A slot that was never written.</summary>
    public static SlotReading Empty => new([], []);

    public bool IsSound => Faults.Count == 0;

    public bool IsEmpty => Records is [] && IsSound;
}
