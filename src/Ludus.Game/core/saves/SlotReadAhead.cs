using System.Globalization;

namespace Ludus.Game.Core;

/// <summary>
/// Reads the stored save slots on other threads while the tables load, so that the logic stage finds them read. A slot whose
/// texts have changed since is read again where it is asked for: the result is the same.
/// </summary>
public sealed class SlotReadAhead
{
    private const string TypesKeyPrefix = "SaveGameData_TypeData_";

    private readonly Dictionary<int, Reading> slots = [];
    private Task all = Task.CompletedTask;

    /// <summary>Whether every slot read ahead for the current stage is read, as it is when none was.</summary>
    public static bool IsDone => Stage.Current.Local<SlotReadAhead>().all.IsCompleted;

    /// <summary>Begins reading every slot that the current stage's store holds, and returns at once.</summary>
    /// <returns>The reading of them all.</returns>
    public static Task Start()
    {
        var store = Stage.Current.Store;
        var ahead = Stage.Current.Local<SlotReadAhead>();
        List<Task> readings = [];
        foreach (string key in store.Keys)
        {
            if (!key.StartsWith(TypesKeyPrefix, StringComparison.Ordinal)
                || !int.TryParse(key.AsSpan(TypesKeyPrefix.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int index)) continue;

            // The texts are taken here, as the store is not to be read from another thread.
            var reading = new Reading(new SaveGameData(index).StoredTexts(store));
            var required = SaveMgr.RequiredKeys(index);
            ahead.slots[index] = reading;
            readings.Add(Task.Run(() => reading.Done = SlotFormat.Read(reading.Texts.Records, reading.Texts.Types, required)));
        }
        return ahead.all = Task.WhenAll(readings);
    }

    /// <summary>What was read ahead of a slot whose texts are those, once; null when it was not, or is not done.</summary>
    public static SlotReading? Take(int index, (string Records, string Types) texts)
    {
        var slots = Stage.Current.Local<SlotReadAhead>().slots;
        if (!slots.Remove(index, out var reading) || reading.Done is not { } done) return null;
        return ReferenceEquals(reading.Texts.Records, texts.Records) && ReferenceEquals(reading.Texts.Types, texts.Types) ? done : null;
    }

    private sealed class Reading((string Records, string Types) texts)
    {
        private volatile SlotReading? done;

        public (string Records, string Types) Texts { get; } = texts;

        public SlotReading? Done { get => done; set => done = value; }
    }
}
