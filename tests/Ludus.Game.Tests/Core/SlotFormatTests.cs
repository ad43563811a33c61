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

    private static readonly Type[] RecordClasses = [.. typeof(BaseSaveData).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseSaveData)) && !type.IsAbstract)];

    [Fact]
    public void EveryRecordClassIsWrittenOutAheadAndTheSaveFormatHasIt()
    {
        Assert.Empty(RecordClasses.Where(type => SlotContext.Default.GetTypeInfo(type) is null).Select(type => type.Name));
        Assert.Same(SlotContext.Default, GameRecords.WrittenAhead);
    }

    [Fact]
    public void ALateGameAndEveryFreshRecordAreStoredByteForByteAsBefore()
    {
        using var game = GameDriver.Start(Preset.Late);
        game.Pass(5);
        List<List<BaseSaveData>> slots = [];
        foreach (int index in RefWorld.cacheMap.Keys.Append(SaveMgr.GlobalSlot))
        {
            var slot = SaveMgr.Instance.GetWorldData(index)!;
            slots.Add([.. slot.Keys.Select(key => slot.GetSaveData(key)!)]);
        }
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
