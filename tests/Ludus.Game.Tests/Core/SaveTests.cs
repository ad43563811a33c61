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

        Assert.DoesNotContain(new SettingsStore(game.SaveFolder).Keys, key => key.StartsWith("SaveGameData", StringComparison.Ordinal));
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
    [InlineData(GlobalRecords, "{\"target\":{\"GameTime\":{\"m_day\":1e40}}}")]
    [InlineData(GlobalRecords, "{\"target\":{\"Currency\":[]}}")]
    [InlineData(GlobalRecords, "[]")]
    [InlineData("SaveGameData_TypeData_0", "")]
    public void ADamagedSlotIsSetAsideForTheBackupAndThePlayerIsTold(string key, string damaged)
    {
        (WorldInfo.Current.Gold, Diamonds) = (1234.5, 77);

        game.Restart(meanwhile: () => EditStore(store => store.SetText(key, damaged)));
        game.Step(2);

        Assert.Equal((1234.5, 77.0, true), (WorldInfo.Current.Gold, Diamonds, TipWindow.Instance.hasOpen));
        Assert.Single(Directory.GetFiles(game.SaveFolder, "*damaged*"));
    }

    [Theory]
    [InlineData("half", "sound", true)]
    [InlineData("empty", "sound", true)]
    [InlineData("half", "half", false)]
    [InlineData("empty", "missing", false)]
    [InlineData("not a store", "empty", false)]
    public void ADamagedFileIsKeptAndThePlayerIsTold(string fileDamage, string backupDamage, bool backupLoads)
    {
        foreach (double gold in (double[])[1111, 2222])
        {
            WorldInfo.Current.Gold = gold;
            SaveMgr.Instance.SaveData(false);
        }
        List<byte[]> damaged = [];

        game.KillAndRestart(meanwhile: () =>
        {
            Damage("store.json", fileDamage);
            Damage("store.backup.json", backupDamage);
        });
        game.PassUntil(() => TipWindow.Instance.hasOpen, 5);

        Assert.Equal(backupLoads, WorldInfo.Current.Gold == 1111);
        Assert.StartsWith(backupLoads ? "Your saved game was damaged, so the one before it was loaded." : "Your saved game was damaged and could not be fully restored.",
            TipWindow.Instance.Node.Control<Label>("Root/Tip_win/Content_Dismiss/TextTip").Text);
        Assert.Equal(damaged.ConvertAll(Convert.ToBase64String), Directory.GetFiles(game.SaveFolder, "store.damaged-*").Order().Select(File.ReadAllBytes).Select(Convert.ToBase64String));

        void Damage(string name, string how)
        {
            string path = Path.Combine(game.SaveFolder, name);
            byte[] whole = File.ReadAllBytes(path);
            byte[]? left = how switch
            {
                "half" => whole[..(whole.Length / 2)],
                "empty" => [],
                "not a store" => "[1, 2, 3]"u8.ToArray(),
                _ => null,
            };
            if (how == "missing") File.Delete(path);
            if (left is null) return;
            File.WriteAllBytes(path, left);
            damaged.Add(left);
        }
    }

    [Fact]
    public void AMissingWorldSlotStartsThatWorldAfreshAndKeepsTheRest()
    {
        WorldInfo.Current.Gold = 1234.5;
        Diamonds = 77;
        SaveMgr.Instance.SaveData(false);

        game.KillAndRestart(meanwhile: () => EditStore(store =>
        {
            store.Delete("SaveGameData_0");
            store.Delete("SaveGameData_TypeData_0");
        }));
        game.Pass(10);

        Assert.Equal(77, Diamonds);
        Assert.NotEqual(1234.5, WorldInfo.Current.Gold);
        Assert.False(TipWindow.Instance.hasOpen);
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "*damaged*"));
    }

    [Theory]
    [InlineData("SaveGameData_-1", "GameTime", "m_dayHour", "99")]
    [InlineData("SaveGameData_-1", "GameTime", "m_day", "-5")]
    [InlineData("SaveGameData_-1", "Currency", "m_diamond", "\"NaN\"")]
    [InlineData("SaveGameData_-1", "PvpPlayerInfo_0", "Rank", "999")]
    [InlineData("SaveGameData_-1", "RealTimeCutdown", "cutDownTimeDict", "{\"target\":{\"EquipShopRefresh_0\":-5}}")]
    [InlineData("SaveGameData_0", "World0", "m_gold", "\"-Infinity\"")]
    [InlineData("SaveGameData_0", "GladiatorEquip_WolrdInfo_0", "ownEquipList", "[null]")]
    [InlineData("SaveGameData_0", "Gladiator_WorldInfo_0", "infoSaveList", "[0, 9999]")]
    [InlineData("SaveGameData_0", "GladiatorInfo_0_WorldInfo_0", "gladiatorState", "999")]
    [InlineData("SaveGameData_0", "GladiatorInfo_0_WorldInfo_0", "dormIndex", "99")]
    [InlineData("SaveGameData_0", "GladiatorData_0_WorldInfo_0", "Level", "99999")]
    [InlineData("SaveGameData_0", "GladiatorData_0_WorldInfo_0", "starLevel", "-3")]
    [InlineData("SaveGameData_0", "MissionMgr_WorldIndex0", "CurMissionIDList", "[1, 1, 5000]")]
    [InlineData("SaveGameData_0", "Build_DormInfo_0_WorldInfo_0", "State", "99")]
    [InlineData("SaveGameData_0", "EquipShop_WorldIndex_0", "shopEquip", "[null]")]
    [InlineData("SaveGameData_0", "BossWorld_WorldInfo_0", "Level", "999")]
    [InlineData("SaveGameData_0", "EquipShop_WorldIndex_0", "roundIndex", "999")]
    [InlineData("SaveGameData_-1", "PvpPlayerMgr", "TopPvpPlayerIDList", "[99999, -4]")]
    [InlineData("SaveGameData_-1", "PvpGladiatorTeam_0", "PVPGladiatorTeamIDList", "[{\"GameID\":999,\"WorldIndex\":7}]")]
    [InlineData("SaveGameData_0", "GladiatorData_0_WorldInfo_0", "skillID", "99999")]
    [InlineData("SaveGameData_0", "World0", "IsUnlock", "false")]
    [InlineData("SaveGameData_0", "BossCageMgr_WorldInfo_0", "BattleBossIndex", "99")]
    [InlineData("SaveGameData_-1", "Guide_0", "State", "99")]
    [InlineData("SaveGameData_-1", "GuideMgr", "CurGuideIndex", "999")]
    [InlineData("SaveGameData_0", "GladiatorInfo_0_WorldInfo_0", "gladiatorNextState", "-8")]
    [InlineData("SaveGameData_0", "Gladiator_WorldInfo_0", "horseCarInfoSaveList", "[0, 0, 77]")]
    [InlineData("SaveGameData_0", "GladiatorData_0_WorldInfo_0", "hairTypeIndex", "-99")]
    [InlineData("SaveGameData_0", "GladiatorData_0_WorldInfo_0", "bodyType", "99")]
    [InlineData("SaveGameData_0", "GladiatorData_0_WorldInfo_0", "lifeAttributeDic", "{\"target\":{\"Hunger\":-500,\"Health\":1e30}}")]
    [InlineData("SaveGameData_0", "GladiatorData_0_WorldInfo_0", "equipDic", "{\"target\":{\"Weapon\":{\"EquipID\":5,\"EquipRefID\":99999,\"EquipType\":9}}}")]
    [InlineData("SaveGameData_0", "Gladiator_WorldInfo_0", "appointDic", "{\"target\":{\"5\":{\"Item1\":99,\"Item2\":-1}}}")]
    [InlineData("SaveGameData_0", "GladiatorScheduleCheck_0_WolrdInfo_0", "dayScheduleCheckDic", "{\"target\":{\"99999\":true}}")]
    [InlineData("SaveGameData_-1", "StoreItem_101", "BuyCount", "-5")]
    public void AValueThatNoGameWritesBreaksNothing(string slot, string record, string member, string json)
    {
        // Each reads without error, so the game must start, play and start again on it, with amounts that are numbers.
        game.Restart(meanwhile: () => EditStore(store =>
        {
            var records = JsonNode.Parse(store.GetText(slot))!;
            var target = records["target"]![record] ?? throw new InvalidOperationException($"No record {record}");
            target[member] = JsonNode.Parse(json);
            store.SetText(slot, records.ToJsonString());
        }));
        game.Pass(30);
        game.Restart();
        game.Pass(5);

        Assert.All(WorldMgr.Instance.GetAllWorldInfo(), world => Assert.True(double.IsFinite(world.Gold)));
        Assert.True(double.IsFinite(Diamonds));
    }

    private void EditStore(Action<SettingsStore> edit)
    {
        var store = new SettingsStore(game.SaveFolder);
        edit(store);
        store.Flush();
    }
}
