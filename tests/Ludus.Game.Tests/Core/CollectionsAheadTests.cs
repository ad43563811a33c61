using System.Runtime.CompilerServices;

namespace Ludus.Game.Tests.Core;

public sealed class CollectionsAheadTests
{
    private enum Mood { Calm, Angry }

    private enum Weather { Dry, Wet }

    // Only the mood's collections are prepared; the weather's stand for what nobody prepared.
    private sealed class Owner
    {
#pragma warning disable CS0414, CS0169
        public SerializationDic<Mood, float> byMood = new();
        private readonly Dictionary<string, List<Mood>> moodsByName = [];
        private readonly List<string> names = [];
#pragma warning restore CS0414, CS0169
    }

    [Fact]
    public void TheCollectionsOverValueTypesAreFoundEvenWithinOthers()
    {
        var prepared = CollectionsAhead.Prepare([typeof(Owner)]);

        // A map of texts to lists shares the code made for references, as a list of texts does.
        Assert.Equal([typeof(List<Mood>), typeof(OrderedDictionary<Mood, float>)], prepared.OrderBy(type => type.Name, StringComparer.Ordinal));
    }

    [Fact]
    public void ACollectionPreparedOnAnotherThreadIsUsedWithoutCompilingOnThisOne()
    {
        var loading = new Thread(() => CollectionsAhead.Prepare([typeof(Owner)]));
        loading.Start();
        loading.Join();
        RuntimeHelpers.PrepareMethod(((Action)UseMoods).Method.MethodHandle);
        RuntimeHelpers.PrepareMethod(((Action)UseWeathers).Method.MethodHandle);

        Assert.Equal(0, CompiledWhile(UseMoods));
        Assert.NotEqual(0, CompiledWhile(UseWeathers));
    }

    [Fact]
    public void TheCollectionsThatTheDayMeetsFirstArePreparedWithoutFailing()
    {
        List<string> failures = [];
        void Note(LogLevel level, string message)
        {
            if (message.Contains("compiled ahead", StringComparison.Ordinal)) failures.Add(message);
        }

        Log.Written += Note;
        try
        {
            var prepared = CollectionsAhead.Prepare(CollectionsAhead.DayOwners());

            // Those that were compiled in the day's frames: the timetable's entries done, and a facility's bonus by need.
            Assert.Contains(typeof(OrderedDictionary<int, bool>), prepared);
            Assert.Contains(typeof(Dictionary<LifeAttributeType, float>), prepared);
        }
        finally
        {
            Log.Written -= Note;
        }
        Assert.Empty(failures);
    }

    private static long CompiledWhile(Action use)
    {
        long before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        use();
        return System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    // As the game uses its maps: by key, walked as pairs through an interface, and by their keys.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UseMoods()
    {
        var map = new OrderedDictionary<Mood, float> { [Mood.Angry] = 1 };
        foreach (var (_, _) in (IReadOnlyDictionary<Mood, float>)map) { }
        foreach (var _ in map.Keys) { }
        _ = map.TryGetValue(Mood.Calm, out _);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UseWeathers()
    {
        var map = new OrderedDictionary<Weather, float> { [Weather.Wet] = 1 };
        foreach (var (_, _) in (IReadOnlyDictionary<Weather, float>)map) { }
        foreach (var _ in map.Keys) { }
        _ = map.TryGetValue(Weather.Dry, out _);
    }
}
