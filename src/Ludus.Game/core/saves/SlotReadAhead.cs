using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ludus.Game.Core;

/// <summary>
/// Reads the save slots that a store holds on other threads, from the moment the store is loaded, so that the logic stage finds
/// them read. A slot whose texts have changed since is read again where it is asked for: the result is the same.
/// </summary>
public sealed class SlotReadAhead
{
    private const string TypesKeyPrefix = "SaveGameData_TypeData_";

    // The readings belong to the store that they were taken from, which may be loaded before its stage is made.
    private static readonly ConditionalWeakTable<SettingsStore, SlotReadAhead> ByStore = [];

    private readonly Dictionary<int, Reading> slots = [];
    private Task all = Task.CompletedTask;

    /// <summary>Whether every slot read ahead from the current stage's store is read, as it is when none was.</summary>
    public static bool IsDone => !ByStore.TryGetValue(Stage.Current.Store, out var ahead) || ahead.all.IsCompleted;

    /// <summary>Whether the slots of a store are being read ahead, or have been.</summary>
    public static bool HasStarted(SettingsStore store) => ByStore.TryGetValue(store, out _);

    /// <summary>Begins reading every slot that the current stage's store holds, and returns at once.</summary>
    public static Task Start() => Start(Stage.Current.Store);

    /// <summary>Begins reading every slot that a store holds, and returns at once. Until then, nothing else may use the store.</summary>
    /// <returns>The reading of them all.</returns>
    public static Task Start(SettingsStore store)
    {
        var ahead = new SlotReadAhead();
        List<Task> readings = [];
        foreach (string key in store.Keys)
        {
            if (!key.StartsWith(TypesKeyPrefix, StringComparison.Ordinal)
                || !int.TryParse(key.AsSpan(TypesKeyPrefix.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int index)) continue;

            // The texts are taken here, as the store is not to be read from another thread.
            var reading = new Reading(new SaveGameData(index).StoredTexts(store));
            var required = SaveMgr.RequiredKeys(index);
            ahead.slots[index] = reading;
            readings.Add(Task.Run(() => reading.Done = SlotFormat.Read(reading.Texts.Records, reading.Texts.Types, required, index)));
        }
        ahead.all = Task.WhenAll(readings);
        ByStore.AddOrUpdate(store, ahead);
        return ahead.all;
    }

    /// <summary>What was read ahead of a slot whose texts are those, once; null when it was not, or is not done.</summary>
    public static SlotReading? Take(int index, (string Records, string Types) texts)
    {
        if (!ByStore.TryGetValue(Stage.Current.Store, out var ahead) || !ahead.slots.Remove(index, out var reading) || reading.Done is not { } done)
            return null;
        return ReferenceEquals(reading.Texts.Records, texts.Records) && ReferenceEquals(reading.Texts.Types, texts.Types) ? done : null;
    }

    private sealed class Reading((string Records, string Types) texts)
    {
        private volatile SlotReading? done;

        public (string Records, string Types) Texts { get; } = texts;

        public SlotReading? Done { get => done; set => done = value; }
    }
}
