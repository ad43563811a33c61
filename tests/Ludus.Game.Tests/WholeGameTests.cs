using System.Text.Json.Nodes;

namespace Ludus.Game.Tests;

public sealed class WholeGameTests
{
    [LongGame]
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(12345)]
    public void DaysOfRandomPlayBreakNothing(int seed)
    {
        using var run = new SoakRun(seed);
        for (int day = 0; day < 3; day++) run.PlayADay();
    }

    [Theory]
    [InlineData(30, 0, 0, 0, 1, 0, null)]
    [InlineData(40, 0, 0, 0, 1, 0, null)]
    [InlineData(60, 5, 0, 0, 1, 0, "records peaked at 1250 in the first half and 1400 in the second")]
    [InlineData(60, 0, 300, 0, 1, 0, "nodes peaked at 42004 in the first half and 51004 in the second (most under Pool 19000 -> 28000)")]
    [InlineData(60, 0, 0, 30, 1, 0, null)]
    [InlineData(90, 8, 0, 30, 1, 0, "records peaked at 1874 in the first half and 2120 in the second")]
    [InlineData(60, 0, 300, 0, 30, 0, null)]
    [InlineData(100, 0, 300, 0, 30, 0, "nodes peaked at")]
    [InlineData(60, 0, 0, 0, 1, 45, null)]
    public void ALongGameFailsOnFiguresThatKeepGrowing(int days, int recordsADay, int nodesADay, int unlockDay, int rosterFullDay, int visitDay,
        string? growing)
    {
        // A school that grows for ten days and then only changes, with a heap that breathes, and a world that is
        // loaded on odd days only; a third world adds 300 records. Its roster gains a gladiator a day until it is full,
        // or is full from the start; a field first visited late is kept.
        var figures = Enumerable.Range(1, days).Select(day => new SoakFigures(day, Worlds: day < unlockDay ? 2 : 3,
            Gladiators: Math.Min(day, rosterFullDay), SaveBytes: 300_000 + 1000 * day,
            Records: 1000 + 10 * Math.Min(day, 10) + recordsADay * day + day % 3 + (unlockDay > 0 && day >= unlockDay ? 300 : 0), LeaguePlayers: 2 * day,
            NodesByPart: new Dictionary<string, int> { ["Ui"] = 3000 + day % 5, ["World"] = day % 2 == 0 ? 0 : 20_000, ["Pool"] = 10_000 + nodesADay * day }
                .Concat(visitDay > 0 && day >= visitDay ? [new("Field", 20_000)] : []).ToDictionary(),
            HeapBytes: (60 + day % 7) << 20)).ToList();

        string? judged = SoakGrowth.Judge(figures);

        if (growing is null) Assert.Null(judged);
        else Assert.Contains(growing, judged);
    }

    [Fact]
    public void LoadingAndSavingAgainKeepsEveryRecord()
    {
        using var run = new SoakRun(6);
        run.PlayADay();
        var game = run.Game;
        game.Stage.SetFocus(false);
        var saved = Slots(game.Stage.Store);

        // Only the slots are read and written, so no rule runs in between.
        game.Stage.Dispose();
        using var stage = new Stage(new StageSetup { Catalog = GameContent.CreateCatalog(), Store = new SettingsStore(game.SaveFolder) });
        RefDataMgr.LoadGeneric(RefWorld.cacheMap);
        SaveMgr.Instance.InitSaveDic();
        foreach (string key in saved.Keys) stage.Store.Delete(key);
        foreach (int slot in RefWorld.cacheMap.Keys.Append(SaveMgr.GlobalSlot)) SaveMgr.Instance.GetWorldData(slot)!.Save();
        stage.Store.WaitForWrites();

        Assert.Equal(saved, Slots(stage.Store));
    }

    [Fact]
    public void RestartingAndSavingAgainChangesOnlyWhatTheClockDrives()
    {
        using var run = new SoakRun(4);
        run.PlayADay();
        var game = run.Game;

        // The first start puts the table's values back into collected main missions.
        game.Restart();
        game.Stage.SetFocus(false);
        var saved = Records(game.Stage.Store);

        game.Restart();
        game.Stage.SetFocus(false);

        var again = Records(game.Stage.Store);
        Assert.Empty(saved.Keys.Union(again.Keys).Where(key => saved.GetValueOrDefault(key) != again.GetValueOrDefault(key))
            .Select(key => $"{key}: {saved.GetValueOrDefault(key)} -> {again.GetValueOrDefault(key)}"));
    }

    /// <summary>Every record by key, without the members that move with time or that a start sets on purpose.</summary>
    private static Dictionary<string, string> Records(SettingsStore store)
    {
        // The clock and the skill offer's timer run while the game starts, the next item number moves on as it rolls items, and walks start over
        // at the dormitory.
        string[] moving = ["m_day", "m_dayHour", "m_dayMin", "refreshTimer", "equipID", "gladiatorState"];
        Dictionary<string, string> records = [];
        foreach (string key in store.Keys.Where(key => key.StartsWith("SaveGameData_", StringComparison.Ordinal)
            && !key.StartsWith("SaveGameData_TypeData_", StringComparison.Ordinal)))
        {
            foreach (var (name, record) in JsonNode.Parse(store.GetText(key))!["target"]!.AsObject())
            {
                foreach (string member in moving) record!.AsObject().Remove(member);
                records[name] = record!.ToJsonString();
            }
        }
        return records;
    }

    private static Dictionary<string, string> Slots(SettingsStore store) =>
        store.Keys.Where(key => key.StartsWith("SaveGameData_", StringComparison.Ordinal)).ToDictionary(key => key, key => store.GetText(key));
}
