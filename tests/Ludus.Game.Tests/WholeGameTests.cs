namespace Ludus.Game.Tests;

public sealed class WholeGameTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DaysOfRandomPlayBreakNothing(int seed)
    {
        using var run = new SoakRun(seed);
        for (int day = 0; day < 3; day++) run.PlayADay();
    }

    [Fact]
    public void LoadingAndSavingAgainKeepsEveryRecord()
    {
        using var game = GameDriver.Start(Preset.Late);
        game.Pass(70);
        game.Stage.SetFocus(false);
        var saved = Slots(game.Stage.Store);

        // Only the slots are read and written, so no rule runs in between.
        game.Stage.Dispose();
        using var stage = new Stage(new StageSetup { Catalog = GameContent.CreateCatalog(), Store = new SettingsStore(game.SaveFolder) });
        RefDataMgr.LoadGeneric(RefWorld.cacheMap);
        SaveMgr.Instance.InitSaveDic();
        foreach (string key in saved.Keys) stage.Store.Delete(key);
        foreach (int slot in RefWorld.cacheMap.Keys.Append(SaveMgr.GlobalSlot)) SaveMgr.Instance.GetWorldData(slot)!.Save();

        Assert.Equal(saved, Slots(stage.Store));
    }

    private static Dictionary<string, string> Slots(SettingsStore store) =>
        store.Keys.Where(key => key.StartsWith("SaveGameData_")).ToDictionary(key => key, key => store.GetText(key));
}
