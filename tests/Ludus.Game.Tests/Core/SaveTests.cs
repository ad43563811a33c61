/*
 * Checks saving and loading through a whole running game: what survives a restart, a kill, a quit
 * during the start, slots read ahead of time, and stored texts or files that are damaged. A test
 * changes state through the singletons, closes the game in one way or another, starts it again and
 * reads the singletons afresh. To change what is stored, it passes EditStore as the step that runs
 * while the game is closed, and edits the slot texts as JSON. A slot is stored as two texts, its
 * records and the types of those records, so an edit that should look consistent has to touch
 * both.
 */
using System.Text.Json.Nodes;

namespace Ludus.Game.Tests.Core;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Slot -1 holds what the worlds share, such as currency and countdowns; a world's slot carries
    /// the world's index, as in SaveGameData_0. The TypeData text maps each record's key to the
    /// name of its type.
    /// </summary>
    private const string GlobalRecords = "SaveGameData_-1";
    private const string GlobalTypes = "SaveGameData_TypeData_-1";

    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes it afterwards, so each
    /// test has a game of its own. Step counts frames and Pass counts seconds; with frames of 0.1
    /// seconds, Step(4) is 0.4 seconds.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(Preset.Early, new DriverSetup { FrameSeconds = 0.1f });

    /// <summary>
    /// Goes through Instance on each access, so it reads the running game's currency after a
    /// restart as well.
    /// </summary>
    private static double Diamonds { get => CurrencyMgr.Instance.Diamond; set => CurrencyMgr.Instance.Diamond = value; }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClosingTheWindowKeepsEverythingAndCountdownsRunOn()
    {
        var countdowns = RealTimeCutdown.Instance;
        countdowns.Start("long", 300);
        countdowns.Start("short", 70);
        (WorldInfo.Current.Gold, Diamonds) = (1234.5, 77);

        // Still in the arena entry that the game opened in: a jump past its end would settle the gladiator's duel on the way.
        GameTimeMgr.Instance.SetTime(15, 10);

        game.Restart(TimeSpan.FromSeconds(100));

        Assert.Equal((1234.5, 77.0, 15), (WorldInfo.Current.Gold, Diamonds, GameTimeMgr.Instance.DayHour));
        countdowns = RealTimeCutdown.Instance;
        // A hundred seconds pass while the game is closed: 300 - 100 leaves 200 and 70 - 100
        // leaves -30. The ranges allow five seconds more for the time that the new start itself
        // takes.
        Assert.InRange(countdowns.GetCutDownTime("long"), 195, 200);
        Assert.InRange(countdowns.GetCutDownTime("short"), -35, -30);
        // The order matters: IsComplete removes a countdown that has run out as it reports it, so
        // HasCutDownTime, evaluated last, finds "short" gone.
        Assert.Equal((false, true, false), (countdowns.IsComplete("long"), countdowns.IsComplete("short"), countdowns.HasCutDownTime("short")));
    }

    [Fact]
    public void ACountdownFinishedAtOnceWaitsToBeCollected()
    {
        var countdowns = RealTimeCutdown.Instance;
        countdowns.Start("running", 300);
        countdowns.ImmComplete("running");
        // Finishing a countdown that does not exist must not create one.
        countdowns.ImmComplete("absent");
        // Lets frames run over the finished countdown, which must stay listed until IsComplete
        // asks for it.
        game.Pass(0.2f);

        Assert.Equal((true, false), (countdowns.HasCutDownTime("running"), countdowns.HasCutDownTime("absent")));
        Assert.True(countdowns.GetCutDownTime("running") < 0);
        Assert.Equal((true, false), (countdowns.IsComplete("running"), countdowns.HasCutDownTime("running")));
    }

    [Fact]
    public void AKilledGameLosesAtMostAMinute()
    {
        Diamonds = 77;
        // The save made each minute falls within this time and stores 77. The 88 set afterwards is
        // never saved, because a kill writes nothing.
        game.Pass(60);
        Diamonds = 88;

        game.KillAndRestart();

        Assert.Equal(77, Diamonds);
    }

    [Fact]
    public void TheMinutesSaveWritesTheWorldBeingPlayed()
    {
        var worlds = WorldMgr.Instance.GetAllWorldInfo();
        // Adds the second world's full price, so the unlock does not depend on the gold that the
        // preset starts with.
        worlds[0].Gold += worlds[1].UnlockCost();
        worlds[1].Unlock();
        Messages.ChangeWorld.Send(1);
        // The change of world is sent as a message; a few frames let it take effect before pieces
        // are earned there.
        game.Step(4);
        worlds[1].GladiatorPieceMgr.AddGladiatorPiece(7);
        game.Pass(60);
        worlds[1].GladiatorPieceMgr.AddGladiatorPiece(1);

        game.KillAndRestart();

        // Seven pieces were added before the minute's save and one after it, so 7 of 8 come back.
        // A save that wrote just the first world would bring back neither the pieces nor index 1.
        Assert.Equal((1, 7.0), (WorldMgr.Instance.LogWorldIndex, WorldInfo.Current.GladiatorPieceMgr.GetGladiatorPieceCount()));
    }

    [Fact]
    public void LosingFocusLeavesTheNewestSaveOnTheDisk()
    {
        // Saves that wait for the writer give way to the newest; the one that counts is on the disk once focus is gone.
        for (int diamonds = 1; diamonds <= 5; diamonds++)
        {
            Diamonds = diamonds;
            SaveMgr.Instance.SaveData(false);
        }
        // No save is asked for here, so losing focus has to store 88 itself and also wait until it
        // is written.
        Diamonds = 88;
        game.Stage.SetFocus(false);

        // A new store is opened on the folder, so the value comes from the disk and not from texts
        // that the running game holds in memory.
        var stored = JsonNode.Parse(new SettingsStore(game.SaveFolder).GetText(GlobalRecords))!;
        Assert.Equal(88, (double)stored["target"]!["Currency"]!["m_diamond"]!);
    }

    [Fact]
    public void SlotsReadAheadLoadAsTheyStandWhenTheStartTakesThem()
    {
        (WorldInfo.Current.Gold, Diamonds) = (1234.5, 55);
        game.Stage.Quit();
        // Relaunch stops short of the main screen, which leaves room to read the slots and change
        // one before the start takes them.
        game.Relaunch();
        SlotReadAhead.Start();
        // The reading does not depend on the game's frames, so the test waits for it in real time.
        Assert.True(SpinWait.SpinUntil(() => SlotReadAhead.IsDone, TimeSpan.FromSeconds(20)), "The slots were not read.");

        // The global slot changes after it was read ahead, the world's does not.
        var store = game.Stage.Store;
        var records = JsonNode.Parse(store.GetText(GlobalRecords))!;
        records["target"]!["Currency"]!["m_diamond"] = 66;
        store.SetText(GlobalRecords, records.ToJsonString());
        game.RunToMainScreen();

        // The world's gold may come from the early reading, but 66 instead of 55 shows that a slot
        // whose text has changed since then is read again.
        Assert.Equal((1234.5, 66.0), (WorldInfo.Current.Gold, Diamonds));
    }

    [Fact]
    public async Task SlotsReadAheadFromAStoreBeforeItsStageIsMadeAreTakenByThatStageOnce()
    {
        // Quitting first puts the last save on the disk before another store opens the folder.
        game.Stage.Quit();
        var store = new SettingsStore(game.SaveFolder);
        await SlotReadAhead.Start(store).WaitAsync(TimeSpan.FromSeconds(20));
        // The texts as they stand now are handed to Take, so that an early reading is used only
        // while it still matches what is stored.
        var texts = new SaveGameData(-1).StoredTexts(store);
        // The stage gets the very store that was read ahead, and making it must not throw the
        // finished reading away.
        using var stage = new Stage(new StageSetup { Store = store });

        Assert.True(SlotReadAhead.IsDone);
        Assert.NotNull(SlotReadAhead.Take(-1, texts));
        // A reading is handed over once; asked again for the same slot and texts, Take gives null
        // and the slot would have to be read anew.
        Assert.Null(SlotReadAhead.Take(-1, texts));
    }

    [Fact]
    public void AGameThatReadsItsSavesWhileItsContentIsMadeStartsAsStored()
    {
        (WorldInfo.Current.Gold, Diamonds) = (1234.5, 55);
        game.Stage.Quit();
        // Starting at the moment the old game stopped leaves no time away to be counted, so the
        // gold can be compared exactly. Preloads makes this game start the reading by itself.
        var setup = new DriverSetup { SaveFolder = game.SaveFolder, StartTime = game.Clock.GetUtcNow(), FrameSeconds = 0.1f, Preloads = true };
        using var again = new GameDriver(setup);
        // Its frames take no time at all, unlike the readings.
        Assert.True(SpinWait.SpinUntil(() => SlotReadAhead.IsDone, TimeSpan.FromSeconds(20)), "The slots were not read.");
        again.RunToMainScreen();

        Assert.Equal((1234.5, 55.0), (WorldInfo.Current.Gold, Diamonds));
    }

    [Fact]
    public void QuittingAtAnyMomentOfTheStartLosesNeitherTheWorldsNorTheAbsence()
    {
        WorldInfo.Current.Gold = 1234.5;
        game.Stage.Quit();
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        var later = new DriverSetup { SaveFolder = game.SaveFolder, StartTime = game.Clock.GetUtcNow(), FrameSeconds = 0.1f };
        // Each round breaks off the start three frames later than the last: after 0, 3, 6 frames
        // and so on. The loop ends when a run gets as far as the main screen, and that run must
        // find what the first game stored, whatever the rounds before it did.
        for (int frames = 0; ; frames += 3)
        {
            using var run = new GameDriver(later);
            run.Step(frames);
            if (GameStateMgr.Instance.curState == GameState.Main)
            {
                // Each run starts at the same time, twenty minutes after the first quit. The
                // offline window opens only if no broken-off start has stored its own time as the
                // last one played, which would leave no absence to report.
                Assert.Equal((1234.5, true), (WorldInfo.Current.Gold, OfflineWindow.Instance.hasOpen));
                return;
            }

            // Losing focus and quitting both save. During a start they could write worlds that are
            // not loaded yet over the stored ones, so both are tried at each point.
            run.Stage.SetFocus(false);
            run.Stage.SetFocus(true);
            run.Stage.Quit();
        }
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
            // Count is written to match the number of records, but loading does not rely on it:
            // the edit below sets it to 0 and the slot still loads.
            Assert.Equal(records["target"]!.AsObject().Count, (int)records["Count"]!);

            (records["Count"], countdowns["retired"], records["target"]!["GameVersion"]!["PreVersion"]) = (0, 1, null);
            // The slot now has a wrong Count, a countdown record with a member added and a version
            // record with a null. The load has to take all three without calling them damage.
            store.SetText(GlobalRecords, records.ToJsonString());
            store.SetText(GlobalTypes, types.ToJsonString());
        }));

        Assert.Equal((true, 77.0), (RealTimeCutdown.Instance.HasCutDownTime("key"), Diamonds));
        // The tip window is where the player is told of damage, so a closed one means that the
        // slot passed as sound.
        Assert.False(TipWindow.Instance.hasOpen);
    }

    // A slot writes its map of kinds again only when a record has come or gone, so each save must leave both maps agreeing.
    [Fact]
    public void RecordsThatComeAndGoBetweenSavesLeaveTheSlotsTwoMapsAgreeing()
    {
        var saves = SaveMgr.Instance;
        // The steps run in turn on one slot, each followed by a save. Those that change nothing
        // check that a types text which is not written again still fits the records.
        Action[] changes =
        [
            () => { },
            () => saves.AddData<CurrencySaveData>(SaveMgr.GlobalSlot, "Spare purse"),
            () => { },
            () =>
            {
                // One record goes and another comes, so their number stays the same; a check that
                // compared counts alone would miss the change and leave the old types text in
                // place.
                saves.RemoveData(SaveMgr.GlobalSlot, "Spare purse");
                saves.AddData<RealTimeCutdownSaveData>(SaveMgr.GlobalSlot, "Spare clock");
            },
            () => saves.RemoveData(SaveMgr.GlobalSlot, "Spare clock"),
            () => saves.AddData<CurrencySaveData>(SaveMgr.GlobalSlot, "Spare purse"),
        ];
        foreach (var change in changes)
        {
            change();
            var slot = saves.GetWorldData(SaveMgr.GlobalSlot)!;
            slot.Save();
            var (records, types) = (JsonNode.Parse(game.Stage.Store.GetText(GlobalRecords))!, JsonNode.Parse(game.Stage.Store.GetText(GlobalTypes))!);
            // Both texts are compared as sequences, so the keys must also stand in the slot's own
            // order.
            Assert.Equal(slot.Keys, records["target"]!.AsObject().Select(entry => entry.Key));
            Assert.Equal(slot.Keys.Select(key => (key, slot.GetSaveData(key)!.TypeStr)),
                types["target"]!.AsObject().Select(entry => (entry.Key, (string)entry.Value!)));
        }

        // The last step left "Spare purse" in the slot, so the restart has an added record to
        // bring back, with its type and in its place.
        var before = saves.GetWorldData(SaveMgr.GlobalSlot)!.Keys.ToList();
        game.KillAndRestart();
        Assert.Equal(before, SaveMgr.Instance.GetWorldData(SaveMgr.GlobalSlot)!.Keys);
        Assert.IsType<CurrencySaveData>(SaveMgr.Instance.GetWorldData(SaveMgr.GlobalSlot)!.GetSaveData("Spare purse"));
        Assert.False(TipWindow.Instance.hasOpen);
    }

    /// <summary>
    /// Each row damages one slot of the store, in the file alone or in its backup too, and says what survives: the world's gold, its
    /// roster and the diamonds, and what the player is told.
    /// </summary>
    [Theory]
    [InlineData("world records cut", false, "all")]
    [InlineData("world records cut", true, "diamonds")]
    [InlineData("global records garbage", false, "all")]
    [InlineData("global records garbage", true, "gold, gladiators")]
    [InlineData("world types empty", false, "all")]
    [InlineData("gold NaN", false, "all")]
    [InlineData("gold NaN", true, "diamonds, gladiators")]
    [InlineData("gold Infinity", false, "all")]
    [InlineData("gold -Infinity", false, "all")]
    [InlineData("gold 1e308", false, "all")]
    [InlineData("gold -1e12", true, "diamonds, gladiators")]
    [InlineData("diamonds NaN", true, "gold, gladiators")]
    [InlineData("diamonds -5", false, "all")]
    [InlineData("gladiator's need NaN", false, "all")]
    [InlineData("missions' rewards 1e308", false, "all")]
    [InlineData("beast's reward 1e308", true, "gold, diamonds, gladiators")]
    [InlineData("gladiator's training at a step it lacks", false, "all")]
    [InlineData("fight record's day without its two duels", false, "all")]
    [InlineData("gladiator's duel a million seconds from its last payment", false, "all")]
    [InlineData("hunt before its first stage", false, "all")]
    [InlineData("hunt past any stage", false, "all")]
    [InlineData("hunt stage with a beast of no kind", false, "all")]
    [InlineData("hunt's coming beasts of no kind", false, "all")]
    [InlineData("world record missing", false, "all")]
    [InlineData("world record missing", true, "diamonds, gladiators")]
    [InlineData("world record and its type missing", false, "all")]
    [InlineData("gladiator's records and their types missing", false, "all")]
    [InlineData("record Gladiator_WorldInfo_0 and its type missing", false, "all")]
    [InlineData("record Gladiator_WorldInfo_0 and its type missing", true, "gold, diamonds")]
    [InlineData("record GladiatorInfo_0_WorldInfo_0 and its type missing", false, "all")]
    [InlineData("record GladiatorPieceMgr_WorldInfo_0 and its type missing", false, "all")]
    [InlineData("record BossTypeInfo_3_WorldIndex_0 and its type missing", false, "all")]
    [InlineData("record Soldier_WorldInfo_0 and its type missing", false, "all")]
    [InlineData("record Equip and its type missing", false, "all")]
    [InlineData("record GuideMgr and its type missing", false, "all")]
    [InlineData("world type unknown", false, "all")]
    [InlineData("world type unknown", true, "diamonds, gladiators")]
    [InlineData("world record of the wrong kind", false, "all")]
    [InlineData("world record of another kind, said so everywhere", false, "all")]
    [InlineData("world record of another kind, said so everywhere", true, "diamonds, gladiators")]
    [InlineData("gladiator record of another kind, said so everywhere", false, "all")]
    [InlineData("gladiator record of another kind, said so everywhere", true, "gold, diamonds, gladiators")]
    [InlineData("world record is a list", false, "all")]
    [InlineData("world record repeated", false, "all")]
    [InlineData("world record repeated", true, "diamonds")]
    public void ADamagedSlotIsSetAsideTheBackupTriedAndOnlyWhatNeitherRestoresStartsAfresh(string damage, bool backupToo, string survives)
    {
        (WorldInfo.Current.Gold, Diamonds) = (1234.5, 77);
        string[] damaged = [];

        game.Restart(meanwhile: () =>
        {
            // Writing the edited store turns the sound file before it into the backup. That is why
            // rows that damage the file alone expect everything back.
            EditStore(store => Damage(store, damage));
            string file = Path.Combine(game.SaveFolder, "store.json");
            // Puts the same damage into the backup, so no sound copy remains and the row shows
            // what can be saved from the damaged one.
            if (backupToo) File.Copy(file, Path.Combine(game.SaveFolder, "store.backup.json"), overwrite: true);
            damaged = [File.ReadAllText(file)];
        });
        // The tip may open a little after the main screen is reached, so it is given two seconds.
        game.PassUntil(() => TipWindow.Instance.hasOpen, 2);

        bool all = survives == "all";
        // Gold that does not survive is expected to be what a new world record starts with, since
        // the world then begins afresh.
        Assert.Equal(all || survives.Contains("gold") ? 1234.5 : new WorldInfoSaveData().m_gold, WorldInfo.Current.Gold);
        Assert.Equal(all || survives.Contains("diamonds") ? 77 : 0, Diamonds);
        Assert.Equal(all || survives.Contains("gladiators") ? 1 : 0, WorldInfo.Current.GladiatorMgr.GetGladiatorCount());
        // The first message is for a backup that restored everything, the second for a loss that
        // remains. Only their beginnings are compared.
        Assert.StartsWith(all
                ? "Your saved game was damaged, so the one before it was loaded."
                : "Your saved game was damaged and could not be fully restored.",
            TipWindow.Instance.Node.Control<Label>("Root/Tip_win/Content_Dismiss/TextTip").Text);

        // Never overwritten: the damaged file is kept as it was, and a backup that could not restore everything beside it.
        var aside = Directory.GetFiles(game.SaveFolder, "store.damaged-*").Order().Select(File.ReadAllText).ToList();
        // With both damaged, two equal texts are set aside, as the backup was copied from the
        // file. With the file alone damaged there is one, because a backup that loads in full
        // stays where it is.
        Assert.Equal(backupToo ? [damaged[0], damaged[0]] : damaged, aside);

        // The next start finds nothing wrong.
        game.Restart();
        // The same two seconds that the tip was given above, so a late one would still be seen.
        game.Pass(2);
        Assert.False(TipWindow.Instance.hasOpen);
    }

    [Fact]
    public void StoredNamesAreCleanedAsTypingCleansThem()
    {
        // The control characters go and the rest is cut to 16 characters: the 8 of "Spiculus" and
        // 8 of the ten thousand x's.
        string endless = "Spic\u0007ulus\n" + new string('x', 10_000);
        game.Restart(meanwhile: () => EditStore(store =>
        {
            // One name lies in a world's slot and one in the global slot, as they belong to
            // different records that must both be cleaned.
            var members = new[] { ("SaveGameData_0", "GladiatorData_0_WorldInfo_0", "name"), (GlobalRecords, "PvpPlayerInfo_0", "PlayerName") };
            foreach (var (slot, record, member) in members)
            {
                var records = JsonNode.Parse(store.GetText(slot))!;
                records["target"]![record]![member] = endless;
                store.SetText(slot, records.ToJsonString());
            }
        }));

        Assert.Equal("Spiculusxxxxxxxx", WorldInfo.Current.GladiatorMgr.infoList[0].GladiatorData.saveData.name);
        Assert.Equal("Spiculusxxxxxxxx", PvpPlayerMgr.Instance.GetMyPlayer().Info.saveData.PlayerName);
        // A name that needs cleaning is not damage, so no backup is loaded and nothing is
        // reported.
        Assert.False(TipWindow.Instance.hasOpen);
    }

    /// <summary>
    /// Applies the damage that a row names. Most cases edit the parsed nodes of the world's slot,
    /// which are written back at the end. A text that is set takes the place of those nodes, for
    /// damage that nodes cannot express, such as a cut text. The global texts are written only if a
    /// case sets them. There is no default case, so the wording of a new row has to match one here.
    /// </summary>
    private static void Damage(SettingsStore store, string damage)
    {
        const string world = "SaveGameData_0", worldTypes = "SaveGameData_TypeData_0";
        JsonNode records = JsonNode.Parse(store.GetText(world))!, types = JsonNode.Parse(store.GetText(worldTypes))!;
        JsonNode worldRecord = records["target"]!["World0"]!, currency = JsonNode.Parse(store.GetText(GlobalRecords))!;
        string? worldText = null, globalText = null, typesText = null, globalTypesText = null;
        switch (damage)
        {
            case "world records cut":
                // Half of the text ends inside the JSON, so it cannot be parsed at all.
                worldText = store.GetText(world)[..(store.GetText(world).Length / 2)];
                break;
            case "global records garbage":
                globalText = "\u0001garbage}{";
                break;
            case "world types empty":
                typesText = "";
                break;
            case { } gold when gold.StartsWith("gold ", StringComparison.Ordinal):
                // JSON has no number for NaN or the infinities, so these are written as quoted
                // strings; the rest is written as a number. "gold NaN" becomes "NaN" in quotes,
                // while "gold 1e308" becomes 1e308.
                worldRecord["m_gold"] = JsonNode.Parse(gold[5..] is "NaN" or "Infinity" or "-Infinity" ? $"\"{gold[5..]}\"" : gold[5..]);
                break;
            case { } diamonds when diamonds.StartsWith("diamonds ", StringComparison.Ordinal):
                currency["target"]!["Currency"]!["m_diamond"] = JsonNode.Parse(diamonds[9..] == "NaN" ? "\"NaN\"" : diamonds[9..]);
                // Edits to the global slot reach the store through globalText alone; without this
                // the changed node would be dropped.
                globalText = currency.ToJsonString();
                break;
            case "gladiator's need NaN":
                records["target"]!["GladiatorData_0_WorldInfo_0"]!["lifeAttributeDic"]!["target"]!["Hunger"] = "NaN";
                break;
            case "missions' rewards 1e308" or "beast's reward 1e308":
                // Picks the records by the start of their keys and gives each of them the reward.
                // 1e308 is still a finite double, so a check for NaN and infinity would let it
                // pass.
                string recordsOf = damage.StartsWith("missions", StringComparison.Ordinal) ? "Mission_" : "BossInfo_";
                foreach (var (_, record) in records["target"]!.AsObject().Where(entry => entry.Key.StartsWith(recordsOf, StringComparison.Ordinal)).ToList())
                    record!["Reward"] = 1e308;
                break;
            case "gladiator's training at a step it lacks":
                // 5 is a sound number in itself; it can be found wrong only by comparing it with
                // the steps that the training has.
                records["target"]!["GladiatorActivity_0_WorldInfo_0"]!["training"]!["curStep"] = 5;
                break;
            case "gladiator's duel a million seconds from its last payment":
                records["target"]!["GladiatorActivity_0_WorldInfo_0"]!["arena"]!["incomeSeconds"] = 1e6;
                break;
            case "hunt before its first stage" or "hunt past any stage":
                // Stages count from 1, so 0 lies just before the first. int.MaxValue lies past the
                // last and would overflow if one were added to it.
                records["target"]!["BossWorld_WorldInfo_0"]!["Level"] = damage.EndsWith("first stage", StringComparison.Ordinal) ? 0 : int.MaxValue;
                break;
            case "hunt stage with a beast of no kind":
                records["target"]!["BossWorldInfo_1_WorldInfo_0"]!["BossID"] = 99999;
                break;
            case "hunt's coming beasts of no kind":
                records["target"]!["BossWorld_WorldInfo_0"]!["NextBossIDList"] = JsonNode.Parse("[3, 99999, -1]");
                break;
            case "fight record's day without its two duels":
                records["target"]!["AreaInfo_0_WorldInfo_0"]!["resultList"] = JsonNode.Parse("[{\"DayResult\":[]}]");
                break;
            case "world record missing":
                // The type stays behind, so the slot's two texts disagree. The next case takes
                // both away, which leaves them agreeing and the loss to be noticed by other means.
                records["target"]!.AsObject().Remove("World0");
                break;
            case "world record and its type missing":
                records["target"]!.AsObject().Remove("World0");
                types["target"]!.AsObject().Remove("World0");
                break;
            case "gladiator's records and their types missing":
                // Takes two records of the same gladiator and their types, while the roster that
                // refers to him stays.
                foreach (string record in new[] { "GladiatorData_0_WorldInfo_0", "GladiatorInfo_0_WorldInfo_0" })
                {
                    records["target"]!.AsObject().Remove(record);
                    types["target"]!.AsObject().Remove(record);
                }
                break;
            case { } gone when gone.StartsWith("record ", StringComparison.Ordinal):
                // The key is the second word, so "record Equip and its type missing" gives Equip.
                string key = gone.Split(' ')[1];
                // Remove returns false when the world's slot has no such key; the record is then
                // looked for in the global slot.
                if (records["target"]!.AsObject().Remove(key)) types["target"]!.AsObject().Remove(key);
                else
                {
                    var globalTypes = JsonNode.Parse(store.GetText(GlobalTypes))!;
                    // Fails if the key is in neither slot or lacks a type, so a row with a wrong
                    // key cannot pass as damage.
                    Assert.True(currency["target"]!.AsObject().Remove(key) && globalTypes["target"]!.AsObject().Remove(key), key);
                    (globalText, globalTypesText) = (currency.ToJsonString(), globalTypes.ToJsonString());
                }
                break;
            case "world type unknown":
                // The name of a real .NET class that is no save record; it has to count as
                // unknown, not be looked up and created.
                types["target"]!["World0"] = "System.Diagnostics.Process";
                break;
            case "world record of the wrong kind":
                // Only the types text is changed, so it disagrees with the TypeStr in the record
                // itself. The next case changes both, and comparing the two then finds nothing.
                types["target"]!["World0"] = "GameTimeSaveData";
                break;
            case "world record of another kind, said so everywhere":
                types["target"]!["World0"] = "GameTimeSaveData";
                worldRecord["TypeStr"] = "GameTimeSaveData";
                break;
            case "gladiator record of another kind, said so everywhere":
                types["target"]!["GladiatorData_0_WorldInfo_0"] = nameof(GladiatorInfoSaveData);
                records["target"]!["GladiatorData_0_WorldInfo_0"]!["TypeStr"] = nameof(GladiatorInfoSaveData);
                break;
            case "world record is a list":
                records["target"]!["World0"] = new JsonArray();
                break;
            case "world record repeated":
                string whole = records.ToJsonString();
                // A JsonObject holds a key only once, so the repeat is made in the text: a copy of
                // World0 with 99 gold in place of 1234.5 goes in where a target map opens.
                // Whichever of the two were kept, the gold could be wrong, so the slot has to
                // count as damaged.
                worldText = whole.Replace("{\"target\":{", $"{{\"target\":{{\"World0\":{worldRecord.ToJsonString().Replace("1234.5", "99")},");
                break;
        }

        store.SetText(world, worldText ?? records.ToJsonString());
        store.SetText(worldTypes, typesText ?? types.ToJsonString());
        if (globalText is not null) store.SetText(GlobalRecords, globalText);
        if (globalTypesText is not null) store.SetText(GlobalTypes, globalTypesText);
    }

    [Theory]
    [InlineData("half", "sound", true)]
    [InlineData("empty", "sound", true)]
    [InlineData("half", "half", false)]
    [InlineData("empty", "missing", false)]
    [InlineData("not a store", "empty", false)]
    public void ADamagedFileIsKeptAndThePlayerIsTold(string fileDamage, string backupDamage, bool backupLoads)
    {
        // Two saves leave 1111 in the backup and 2222 in the file, so the gold after the restart
        // tells which of them was loaded.
        foreach (double gold in (double[])[1111, 2222])
        {
            WorldInfo.Current.Gold = gold;
            SaveMgr.Instance.SaveData(false);

            // Of two saves that wait for the writer only the newer is written; these are to be two files.
            game.Stage.Store.WaitForWrites();
        }
        List<byte[]> damaged = [];

        // A kill is needed here: an ordinary close would save once more and move the two files on.
        game.KillAndRestart(meanwhile: () =>
        {
            // The file comes before the backup, as the list of damaged bytes is compared in order
            // with the set-aside files sorted by name.
            Damage("store.json", fileDamage);
            Damage("store.backup.json", backupDamage);
        });
        game.PassUntil(() => TipWindow.Instance.hasOpen, 5);

        Assert.Equal(backupLoads, WorldInfo.Current.Gold == 1111);
        Assert.StartsWith(backupLoads
                ? "Your saved game was damaged, so the one before it was loaded."
                : "Your saved game was damaged and could not be fully restored.",
            TipWindow.Instance.Node.Control<Label>("Root/Tip_win/Content_Dismiss/TextTip").Text);
        Assert.Equal(damaged.ConvertAll(Convert.ToBase64String),
            Directory.GetFiles(game.SaveFolder, "store.damaged-*").Order().Select(File.ReadAllBytes).Select(Convert.ToBase64String));

        // Hides the class's own Damage inside this test and works on the bytes of a whole file
        // instead of on slots.
        void Damage(string name, string how)
        {
            string path = Path.Combine(game.SaveFolder, name);
            byte[] whole = File.ReadAllBytes(path);
            // Null means that nothing should be set aside: "sound" leaves the file as it is and
            // "missing" deletes it. An empty file is kept like other damage, and "not a store" is
            // valid JSON of the wrong shape.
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
        // A kill saves nothing, so both amounts have to be stored before it.
        SaveMgr.Instance.SaveData(false);

        game.KillAndRestart(meanwhile: () => EditStore(store =>
        {
            store.Delete("SaveGameData_0");
            store.Delete("SaveGameData_TypeData_0");
        }));
        game.Pass(10);

        Assert.Equal(77, Diamonds);
        // The gold was in the save before the edit, so a different amount shows that the missing
        // slot was not fetched from the backup.
        Assert.NotEqual(1234.5, WorldInfo.Current.Gold);
        Assert.False(TipWindow.Instance.hasOpen);
        // A slot that is wholly absent is taken as a world without a save, not as damage, so
        // nothing is set aside. A slot that is there but lacks its world record is treated as
        // damaged.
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
    [InlineData("SaveGameData_-1", "PvpPlayerMgr", "TopPvpPlayerIDList", "[]")]
    [InlineData("SaveGameData_-1", "PvpPlayerMgr", "TopPvpPlayerIDList", "null")]
    [InlineData("SaveGameData_-1", "PvpPlayerMgr", "TopPvpPlayerIDList", "[99, 99, 99]")]
    [InlineData("SaveGameData_0", "Soldier_WorldInfo_0", "employeeCount", "99999")]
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
    [InlineData("SaveGameData_0", "GladiatorActivity_0_WorldInfo_0", "arena", "null")]
    [InlineData("SaveGameData_0", "AreaInfo_0_WorldInfo_0", "resultList", "[{\"DayResult\":null}]")]
    [InlineData("SaveGameData_0", "GladiatorActivity_0_WorldInfo_0", "arena", "{\"state\":1,\"underwayDay\":0,\"underwayEntry\":99999}")]
    public void AValueThatNoGameWritesBreaksNothing(string slot, string record, string member, string json)
    {
        // Each is read, as sound or else as damage that the backup mends, so the game must start, play and start again on it, with
        // amounts that are numbers.
        game.Restart(meanwhile: () => EditStore(store =>
        {
            var records = JsonNode.Parse(store.GetText(slot))!;
            // Stops a row whose record is not in the slot, which would otherwise test nothing. The
            // member has to be spelled as it is stored, because the assignment below adds a name
            // that is not there.
            var target = records["target"]![record] ?? throw new InvalidOperationException($"No record {record}");
            // Parse gives a C# null for the text null, and the assignment stores that as a JSON
            // null.
            target[member] = JsonNode.Parse(json);
            store.SetText(slot, records.ToJsonString());
        }));
        // Playing on makes the game use the value, and the restart then saves and loads whatever
        // play has made of it.
        game.Pass(30);
        game.Restart();
        game.Pass(5);

        // The exact amounts depend on whether the value was accepted or the backup was loaded, so
        // only their being finite is checked.
        Assert.All(WorldMgr.Instance.GetAllWorldInfo(), world => Assert.True(double.IsFinite(world.Gold)));
        Assert.True(double.IsFinite(Diamonds));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    [InlineData(99999)]
    public void AStoredStaffCountOutsideTheTableHiresWithinIt(int stored)
    {
        game.Restart(meanwhile: () => EditStore(store =>
        {
            var records = JsonNode.Parse(store.GetText("SaveGameData_0"))!;
            records["target"]!["Soldier_WorldInfo_0"]!["employeeCount"] = stored;
            store.SetText("SaveGameData_0", records.ToJsonString());
        }));

        var table = RefEmployee.Require(EmployeeType.Soldier);
        // -5 and int.MinValue are raised to MinCount and 99999 is cut to MaxCount. int.MinValue is
        // there because negating it, or subtracting from it, overflows. The bounds come from the
        // table, so the test holds when the table changes.
        Assert.Equal(stored < 0 ? table.MinCount : table.MaxCount, WorldInfo.Current.GetEmployeeMgr(EmployeeType.Soldier).EmployeeCount());
    }

    /// <summary>
    /// Opens a store of its own on the save folder, so it belongs in the step between two runs,
    /// when no game is writing there. Flush passes the edit to the writer and WaitForWrites holds
    /// until it is on the disk; without the wait the next start could read the old file.
    /// </summary>
    private void EditStore(Action<SettingsStore> edit)
    {
        var store = new SettingsStore(game.SaveFolder);
        edit(store);
        store.Flush();
        store.WaitForWrites();
    }
}
