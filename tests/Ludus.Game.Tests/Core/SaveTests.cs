using System.Text.Json.Nodes;

namespace Ludus.Game.Tests.Core;

public sealed class SaveTests : IDisposable
{
    private const string GlobalRecords = "SaveGameData_-1";
    private const string GlobalTypes = "SaveGameData_TypeData_-1";

    private readonly GameDriver game = GameDriver.Start(Preset.Early, new DriverSetup { FrameSeconds = 0.1f });

    private static double Diamonds { get => CurrencyMgr.Instance.Diamond; set => CurrencyMgr.Instance.Diamond = value; }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClosingTheWindowKeepsEverythingAndCountdownsRunOn()
    {
        var countdowns = RealTimeCutdown.Instance;
        countdowns.Start("long", 300);
        countdowns.Start("short", 70);
        (WorldInfo.Current.Gold, Diamonds) = (1234.5, 77);
        GameTimeMgr.Instance.SetTime(17, 10);

        game.Restart(TimeSpan.FromSeconds(100));

        Assert.Equal((1234.5, 77.0, 17), (WorldInfo.Current.Gold, Diamonds, GameTimeMgr.Instance.DayHour));
        countdowns = RealTimeCutdown.Instance;
        Assert.InRange(countdowns.GetCutDownTime("long"), 195, 200);
        Assert.InRange(countdowns.GetCutDownTime("short"), -35, -30);
        Assert.Equal((false, true, false), (countdowns.IsComplete("long"), countdowns.IsComplete("short"), countdowns.HasCutDownTime("short")));
    }

    [Fact]
    public void AKilledGameLosesAtMostAMinute()
    {
        Diamonds = 77;
        game.Pass(60);
        Diamonds = 88;

        game.KillAndRestart();

        Assert.Equal(77, Diamonds);
    }

    [Fact]
    public void QuittingAtAnyMomentOfTheStartLosesNeitherTheWorldsNorTheAbsence()
    {
        WorldInfo.Current.Gold = 1234.5;
        game.Stage.Quit();
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        var later = new DriverSetup { SaveFolder = game.SaveFolder, StartTime = game.Clock.GetUtcNow(), FrameSeconds = 0.1f };
        for (int frames = 0; ; frames += 3)
        {
            using var run = new GameDriver(later);
            run.Step(frames);
            if (GameStateMgr.Instance.curState == GameState.Main)
            {
                Assert.Equal((1234.5, true), (WorldInfo.Current.Gold, OfflineWindow.Instance.hasOpen));
                return;
            }

            run.Stage.SetFocus(false);
            run.Stage.SetFocus(true);
            run.Stage.Quit();
        }
    }

    [Fact]
    public void NothingIsWrittenOnceTheSaveWasWiped()
    {
        LocalSave.DeleteAll();
        SaveMgr.Instance.IsDeleteKey = true;
        SaveMgr.Instance.GetWorldData(0)!.Save();
        game.Stage.Quit();

        Assert.DoesNotContain(new SettingsStore(game.SaveFolder).Keys, key => key.StartsWith("SaveGameData"));
    }

    [Fact]
    public void ASlotIsStoredAsTwoMapsAndLoadsDespiteChangedMembersAndTypes()
    {
        RealTimeCutdown.Instance.AddCutDownTime("key", 42);
        Diamonds = 77;

        game.Restart(meanwhile: () => EditStore(store =>
        {
            JsonNode records = JsonNode.Parse(store.GetText(GlobalRecords))!, types = JsonNode.Parse(store.GetText(GlobalTypes))!;
            var countdowns = records["target"]!["RealTimeCutdown"]!;
            Assert.Equal(42, (int)countdowns["cutDownTimeDict"]!["target"]!["key"]!);
            Assert.Equal("RealTimeCutdown", (string?)countdowns["saveKey"]);
            Assert.Equal("RealTimeCutdownSaveData", (string?)types["target"]!["RealTimeCutdown"]);
            Assert.Equal(records["target"]!.AsObject().Count, (int)records["Count"]!);

            (records["Count"], countdowns["retired"], records["target"]!["GameVersion"]!["PreVersion"]) = (0, 1, null);
            types["target"]!["Currency"] = "System.Diagnostics.Process";
            store.SetText(GlobalRecords, records.ToJsonString());
            store.SetText(GlobalTypes, types.ToJsonString());
        }));

        Assert.Equal((true, 0.0), (RealTimeCutdown.Instance.HasCutDownTime("key"), Diamonds));
        Assert.False(TipWindow.Instance.hasOpen);
    }

    [Theory]
    [InlineData(GlobalRecords, "{\"target\":{\"Curr")]
    [InlineData(GlobalRecords, "{\"target\":{\"Currency\":{\"m_diamond\":\"many\"}}}")]
    [InlineData("SaveGameData_TypeData_0", "")]
    public void ADamagedSlotIsSetAsideForTheBackupAndThePlayerIsTold(string key, string damaged)
    {
        (WorldInfo.Current.Gold, Diamonds) = (1234.5, 77);

        game.Restart(meanwhile: () => EditStore(store => store.SetText(key, damaged)));
        game.Step(2);

        Assert.Equal((1234.5, 77.0, true), (WorldInfo.Current.Gold, Diamonds, TipWindow.Instance.hasOpen));
        Assert.Single(Directory.GetFiles(game.SaveFolder, "*damaged*"));
    }

    private void EditStore(Action<SettingsStore> edit)
    {
        var store = new SettingsStore(game.SaveFolder);
        edit(store);
        store.Flush();
    }
}
