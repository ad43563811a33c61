using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ludus.Game.Tests.Core;

public sealed class SlotFormatTests
{
    // How the slots were written before the serialiser was written out: each record class studied at run time.
    private static readonly JsonSerializerOptions Studied = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    private static readonly Type[] RecordClasses =
        [.. typeof(BaseSaveData).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseSaveData)) && !type.IsAbstract)];

    [Fact]
    public void EveryRecordClassIsWrittenOutAheadAndTheSaveFormatHasIt()
    {
        Assert.Empty(RecordClasses.Where(type => SlotContext.Default.GetTypeInfo(type) is null).Select(type => type.Name));
        Assert.Same(SlotContext.Default, GameRecords.WrittenAhead);
    }

    [Fact]
    public void ALateGameAndEveryFreshRecordAreStoredByteForByteAsBeforeAndEachOfTheGamesKeysHoldsTheKindThatReadingExpects()
    {
        using var game = GameDriver.Start(Preset.Late);
        game.Pass(5);
        List<List<BaseSaveData>> slots = [];
        foreach (int index in RefWorld.cacheMap.Keys.Append(SaveMgr.GlobalSlot))
        {
            var slot = SaveMgr.Instance.GetWorldData(index)!;
            slots.Add([.. slot.Keys.Select(key => slot.GetSaveData(key)!)]);
        }
        Assert.All(slots.SelectMany(slot => slot), record =>
            Assert.Equal((record.saveKey, record.TypeStr), (record.saveKey, GameRecords.KindOf(record.saveKey))));
        slots.Add([.. RecordClasses.Select(Fresh)]);
        Assert.True(slots.Sum(slot => slot.Count) > 1000);

        foreach (var records in slots)
        {
            var (text, types) = SlotFormat.Write(records);
            Assert.Equal(StudiedTexts(records), (text, types));

            // And what is read back is written again as it stood.
            Assert.Equal((text, types), SlotFormat.Write(SlotFormat.Read(text, types, []).Records!));
        }
    }

    // The first save of a session cuts its runs of records afresh, wherever records have come or gone since the slot was read, and
    // lends each run a buffer as long as its records' texts: one that is too short grows in that save's frame, and is left to the
    // next young collection to find.
    [Fact]
    public void ARecordReadFromItsSlotKnowsHowLongItsTextIsAsItsFirstSaveWillWriteIt()
    {
        using var game = GameDriver.Start(Preset.Late);
        var slot = SaveMgr.Instance.GetWorldData(0)!;
        var (text, types) = SlotFormat.Write([.. slot.Keys.Select(key => slot.GetSaveData(key)!)]);
        var read = SlotFormat.Read(text, types, []).Records!;
        var lengths = read.Select(record => record.TextLength).ToList();
        Assert.True(read.Count > 200);

        SlotFormat.Write(read);
        // The first record of a map is written without the comma before it.
        Assert.All(read.Zip(lengths), pair => Assert.InRange(pair.Second - pair.First.TextLength, 0, 1));
    }

    // The methods generated for the record classes refuse numbers that are not finite, which the slots write by name: a run that
    // holds one, however deep and whatever it wrote before, comes out as the serialiser writes it, and leaves nothing behind.
    [Fact]
    public void ALateSlotThatHoldsNumbersThatAreNotFiniteIsWrittenAsTheSerialiserWritesIt()
    {
        using var game = GameDriver.Start(Preset.Late);
        var slot = SaveMgr.Instance.GetWorldData(SaveMgr.GlobalSlot)!;
        List<BaseSaveData> records = [.. slot.Keys.Select(key => slot.GetSaveData(key)!)];
        var gladiators = records.OfType<GladiatorSaveData>().ToList();
        var purse = records.OfType<CurrencySaveData>().Single();
        Assert.True(gladiators.Count > 20);
        var (gladiator, last) = (gladiators[gladiators.Count / 2], gladiators[^1]);
        var need = gladiator.lifeAttributeDic.target.GetAt(0).Key;
        var before = SlotFormat.Write(records);
        var (injured, needed, diamonds, escape) = (gladiator.injuredTime, gladiator.lifeAttributeDic[need], purse.m_diamond, last.escapeTime);

        (gladiator.injuredTime, gladiator.lifeAttributeDic[need], purse.m_diamond, last.escapeTime) =
            (float.NaN, float.PositiveInfinity, double.NegativeInfinity, float.NegativeInfinity);
        var (text, _) = SlotFormat.Write(records);
        Assert.Equal(StudiedTexts(records).Item1, text);
        Assert.Contains("\"injuredTime\":\"NaN\"", text);

        (gladiator.injuredTime, gladiator.lifeAttributeDic[need], purse.m_diamond, last.escapeTime) = (injured, needed, diamonds, escape);
        Assert.Equal(before, SlotFormat.Write(records));
    }

    // The slots' writer follows the serialiser's contract of each class on its own: whatever a record can hold must come out as the
    // serialiser writes it, numbers that are not finite, texts that need escaping, kinds and keys that no name stands for included.
    [Fact]
    public void ValuesAtTheEdgesAreWrittenAsTheSerialiserWritesThem()
    {
        float[] floats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, -0f, float.Epsilon, float.MaxValue, 1e-7f, 16777217f, -123.456f];
        double[] doubles = [double.NaN, double.PositiveInfinity, double.NegativeInfinity, -0d, double.Epsilon, double.MaxValue, 1e15, 0.1 + 0.2];
        string?[] texts = [null, "", "a \"quote\" and a \\", "<b>&'+`", "Zoë Ωmega 日本", "tab\tline\nnul\0", "\u0001\u001f\u007f", "😀 \ud800 alone"];
        List<BaseSaveData> records = [];
        for (int i = 0; i < texts.Length; i++)
        {
            var equip = new Equip { EquipName = texts[i], PropertyValue = floats[i], cost = doubles[i], EquipType = (EquipType)(i * 7 - 9) };
            var gladiator = new GladiatorSaveData { saveKey = $"g{i}", TypeStr = texts[^(i + 1)]!, name = texts[i], injuredTime = floats[^(i + 1)] };
            gladiator.equipDic.Add((EquipType)(i * 5 - 3), i % 3 == 0 ? null : equip);
            gladiator.lifeAttributeDic.Add((LifeAttributeType)(100 - i), floats[i]);
            var bag = new GladiatorEquipMgrSaveData { saveKey = texts[i] ?? "no text" };
            bag.ownEquipList.AddRange([equip, equip]);
            var checks = new GladiatorScheduleCheckSaveData { saveKey = $"c{i}" };
            checks.dayScheduleCheckDic.Add(int.MinValue + i, true);
            checks.dayScheduleCheckDic.Add(-i, false);
            records.AddRange([gladiator, bag, checks, new CurrencySaveData { saveKey = $"p{i}", m_diamond = doubles[i % doubles.Length] }]);
        }

        Assert.Equal(StudiedTexts(records), SlotFormat.Write(records));
    }

    // Whole numbers are written by a quicker way than the others: on both sides of the edge of each kind's precision, where a float
    // or a double stops holding every whole number, they must come out as the serialiser writes them.
    [Fact]
    public void WholeNumbersOfEveryMagnitudeAreWrittenAsTheSerialiserWritesThem()
    {
        var random = new Random(20);
        List<double> wholes = [.. Enumerable.Range(-3000, 6001).Select(i => (double)i), -0d, 0.5, -2.5, 1e6 + 0.5];
        foreach (double edge in new[] { 1L << 24, 1L << 53 }.Select(power => (double)power))
        {
            wholes.AddRange(Enumerable.Range(-40, 81).SelectMany(step => new[] { edge + step, -(edge + step), edge / 2 + step, edge * 4 + step * 4 }));
        }
        for (int digits = 1; digits <= 20; digits++)
        {
            double ten = Math.Pow(10, digits);
            wholes.AddRange([ten, -ten, ten - 1, ten + 1, 7 * ten / 3, Math.Truncate(7 * ten / 3)]);
        }
        wholes.AddRange(Enumerable.Range(0, 20_000).Select(_ => Math.Truncate(random.NextDouble() * (1L << (random.Next(64))) * (random.Next(2) * 2 - 1))));

        var bag = new GladiatorEquipMgrSaveData { saveKey = "bag", TypeStr = nameof(GladiatorEquipMgrSaveData) };
        bag.ownEquipList.AddRange(wholes.Select(value =>
            new Equip { PropertyValue = (float)value, ExtraPropertyValue = MathF.Truncate((float)value), cost = value }));
        List<BaseSaveData> records = [bag];

        Assert.Equal(StudiedTexts(records), SlotFormat.Write(records));
    }

    [Fact]
    public void AKeyGivenTwiceKeepsItsFirstPlaceAndItsLastRecordAsInOneMap()
    {
        var last = new CurrencySaveData { saveKey = "purse", m_diamond = 7 };
        List<BaseSaveData> records = [new CurrencySaveData { saveKey = "purse" }, .. RecordClasses.Select(Blank), last];

        Assert.Equal(StudiedTexts(records), SlotFormat.Write(records));
    }

    // Records are written on other threads too, where an exception left to itself would end the process.
    [Fact]
    public void ARecordThatCannotBeWrittenFailsTheWriteOnTheCallersThread()
    {
        List<BaseSaveData> records = [.. RecordClasses.Select(Blank)];
        records.Insert(records.Count / 2, new Unwritable());

        var failure = Assert.Throws<InvalidOperationException>(() => SlotFormat.Write(records));
        Assert.Equal("'' cannot be written.", failure.Message);
        records.RemoveAll(record => record is Unwritable);
        Assert.Equal(StudiedTexts(records), SlotFormat.Write(records));
    }

    private sealed class Unwritable : BaseSaveData
    {
        public int Amount => throw new InvalidOperationException($"'{saveKey}' cannot be written.");
    }

    // A helper thread that the machine sets aside in the middle of a run must not hold the frame that saves: here a helper stays
    // stuck in whatever record it reaches until the writes are over, and the records must all be written without it.
    [Fact]
    public async Task AHelperStuckInTheMiddleOfARunHoldsNeitherTheSaveNorItsText()
    {
        if (Environment.ProcessorCount < 2) return;
        List<BaseSaveData> records = [.. Enumerable.Range(0, 96).Select(i => new Sticky { saveKey = $"sticky {i}", TypeStr = nameof(Sticky) })];
        Sticky.IsFree = true;
        var expected = StudiedTexts(records);
        try
        {
            await Task.Factory.StartNew(() =>
            {
                Sticky.IsFree = true;
                for (int i = 0; i < 50 && Volatile.Read(ref Sticky.Stuck) == 0; i++) Assert.Equal(expected, SlotFormat.Write(records));
            }, TaskCreationOptions.LongRunning).WaitAsync(TimeSpan.FromSeconds(60));
            Assert.True(Sticky.Stuck > 0, "no helper was ever caught in a run");
        }
        finally
        {
            Sticky.Released.Set();
        }
    }

    // The framework's pool lets its idle threads go after some seconds, and a save each minute would make its helpers anew in its frame.
    [Fact]
    public void TheHelpersOfASaveAreThreadsKeptFromSaveToSave()
    {
        if (Environment.ProcessorCount < 2) return;
        List<BaseSaveData> records = [.. Enumerable.Range(0, 48).Select(i => new Watched { saveKey = $"watched {i}", TypeStr = nameof(Watched) })];
        var expected = StudiedTexts(records);
        Watched.Caller = Environment.CurrentManagedThreadId;
        Watched.Helpers.Clear();

        // Helpers still busy with other writings, or not yet given a processor, leave the caller to write alone.
        for (int i = 0; i < 400 && Watched.Helpers.Count < 2; i++) Assert.Equal(expected, SlotFormat.Write(records));

        Assert.NotEmpty(Watched.Helpers);
        Assert.DoesNotContain(Watched.Helpers.Keys, helper => helper.IsThreadPoolThread);
        Assert.InRange(Watched.Helpers.Count, 1, 3);
    }

    private sealed class Watched : BaseSaveData
    {
        public static readonly System.Collections.Concurrent.ConcurrentDictionary<Thread, bool> Helpers = new();
        public static int Caller;

        // Each record takes long enough to read that woken helpers take their share of the runs.
        public int Amount
        {
            get
            {
                if (Environment.CurrentManagedThreadId != Caller) Helpers.TryAdd(Thread.CurrentThread, true);
                Thread.Sleep(1);
                return saveKey.Length;
            }
        }
    }

    private sealed class Sticky : BaseSaveData
    {
        public static readonly ManualResetEventSlim Released = new();
        public static int Stuck;

        [ThreadStatic]
        public static bool IsFree;

        public int Amount
        {
            get
            {
                if (IsFree)
                {
                    // Slow enough that helpers wake in time to begin runs, even on a busy machine.
                    Thread.Sleep(1);
                    return saveKey.Length;
                }
                Interlocked.Increment(ref Stuck);
                Released.Wait();
                return saveKey.Length;
            }
        }
    }

    // A record as its class makes it, under a key of its own, without the defaults that need a running game.
    private static BaseSaveData Blank(Type type)
    {
        var record = (BaseSaveData)Activator.CreateInstance(type)!;
        (record.saveKey, record.TypeStr) = (type.Name, type.Name);
        return record;
    }

    private static BaseSaveData Fresh(Type type)
    {
        var record = (BaseSaveData)Activator.CreateInstance(type)!;
        record.Init($"fresh {type.Name}");
        return record;
    }

    private static (string, string) StudiedTexts(List<BaseSaveData> records)
    {
        var recordMap = new SerializationDic<string, object>();
        var typeMap = new SerializationDic<string, string>();
        foreach (var record in records)
        {
            recordMap.Add(record.saveKey, record);
            typeMap.Add(record.saveKey, record.TypeStr);
        }
        return (JsonSerializer.Serialize(recordMap, Studied), JsonSerializer.Serialize(typeMap, Studied));
    }
}
