/*
 * Drives the mission slots of a real game world, from the first offer to the last main mission.
 * Each test starts its own game, reads the offered missions through the shared property, and moves
 * progress either on a mission itself or by the message that game events send. Collecting a
 * finished mission replaces it in its slot, so the tests fetch the slot again after each
 * collection. Slots 0 and 1 hold main missions and slot 2 a random one, an order the tests index
 * by. Restarts show what the save keeps.
 */
namespace Ludus.Game.Tests.Services;

public sealed class MissionTests
{
    /// <summary>
    /// Looked up on each use, so after a restart it reads the world that is then current and not
    /// the one before.
    /// </summary>
    private static MissionMgr Missions => WorldInfo.Current.MissionMgr;

    [Fact]
    public void ANewWorldOffersTwoMainMissionsAndOneThatCanBeCompletedWithoutIncome()
    {
        using var game = GameDriver.Start();

        Assert.Equal([false, false, true], Missions.CurMissionList.Select(mission => mission.IsRandom));
        Assert.Equal(MissionType.Gladiator, Missions.CurMissionList[0].Type);
        Assert.All(Missions.CurMissionList, mission => Assert.True(mission.saveData is { TargetValue: > 0, Reward: > 0 }));
    }

    [Fact]
    public void EveryUpgradeMissionCountsAnItemOfTheWorld()
    {
        using var game = GameDriver.Start();
        var targets = RefMission.cacheMap.Values
            .Where(row => row.MissionType is MissionType.Upgrade or MissionType.ReachLevel)
            .Select(row => row.TargetKey).Distinct().ToList();

        Assert.All(targets, key => Assert.NotNull(WorldInfo.Current.FindMissionTarget(key)));
    }

    [Fact]
    public void CollectingPaysOnceRefillsTheSameSlotAndSurvivesARestart()
    {
        using var game = GameDriver.Start();
        var first = Missions.CurMissionList[0];
        double expected = WorldInfo.Current.Gold + first.saveData.Reward;
        // The amount alone would be enough, as the same 1.0 sent below with NoTarget completes the
        // mission; only the key that does not match keeps this one from counting.
        CoreMessages.MissionValueAdd.Send(MissionType.Gladiator, 1.0, "another key");
        Assert.False(first.CanComplete());

        CoreMessages.MissionValueAdd.Send(MissionType.Gladiator, 1.0, MissionMgr.NoTarget);
        first.CompleteMission();
        // The second call goes to the object already collected, and the gold below must hold one
        // reward, not two.
        first.CompleteMission();

        Assert.Equal(expected, WorldInfo.Current.Gold);
        Assert.NotSame(first, Missions.CurMissionList[0]);
        // Sorted on both sides, so this compares which missions are offered and not which slot
        // each comes back in.
        var offered = Missions.CurMissionList.Select(mission => mission.GetDesc()).Order().ToList();
        game.Restart();
        Assert.Equal(offered, Missions.CurMissionList.Select(mission => mission.GetDesc()).Order());
    }

    [Fact]
    public void ProgressStopsAtTheTargetButALossHasNoFloor()
    {
        using var game = GameDriver.Start();
        var first = Missions.CurMissionList[0];
        double target = first.saveData.TargetValue;

        first.AddValue(target + 5);
        Assert.Equal(target, first.saveData.CurValue);
        // The surplus of 5 was dropped at the target, so the value goes from target to target -
        // (target + 3) = -3. Had the surplus been kept, it would end at 2.
        first.AddValue(-(target + 3));
        Assert.Equal(-3, first.saveData.CurValue);
    }

    [Fact]
    public void ASlotIsRefilledWithTheFirstIdleMainMissionOfAKindNotOnOffer()
    {
        using var game = GameDriver.Start();

        // Recruiting gives way to buying a weapon, and that to a second recruit: the next room item waits while one is offered.
        for (int i = 0; i < 2; i++)
        {
            // Fetched anew each turn, since collecting puts another mission object into slot 0.
            var first = Missions.CurMissionList[0];
            first.AddValue(first.saveData.TargetValue);
            first.CompleteMission();
        }

        Assert.Equal([MissionType.Gladiator, MissionType.ReachLevel], Missions.CurMissionList.Take(2).Select(mission => mission.Type));
    }

    [Fact]
    public void RandomMissionsOutOfTheirSlotsLeaveNoRecordBehind()
    {
        using var game = GameDriver.Start();
        var slot = SaveMgr.Instance.GetWorldData(0)!;
        // Counted with one random mission on offer. Each of the twenty collections adds a record
        // for the successor and must remove that of the mission collected, so the count has to
        // come out the same.
        int records = slot.Keys.Count;
        for (int i = 0; i < 20; i++)
        {
            var random = Missions.CurMissionList[2];
            random.AddValue(random.saveData.TargetValue);
            random.CompleteMission();
        }
        Assert.Equal(records, slot.Keys.Count);

        // One that an older game left behind goes at the next start; the offered ones stay.
        SaveMgr.Instance.AddData<MissionInfoSaveData>(0, MissionInfo.Key(0, MissionMgr.DEFAULT_MISSION_ID));
        var offered = Missions.CurMissionList.Select(mission => mission.GetDesc()).ToList();
        game.Restart();

        Assert.Equal(offered, Missions.CurMissionList.Select(mission => mission.GetDesc()));
        Assert.Equal(records, SaveMgr.Instance.GetWorldData(0)!.Keys.Count);
    }

    [Fact]
    public void AFullyBuiltWorldCanCollectEveryMainMissionAndGoesOnWithRandomOnes()
    {
        using var game = GameDriver.Start(Preset.Early);
        var world = WorldInfo.Current;
        // Comes before the collecting, because the loop below ends as soon as no offered main
        // mission can be completed; anything left unbought would leave its mission in a slot.
        BuyEverything(world);

        while (Missions.CurMissionList.Find(mission => !mission.IsRandom && mission.CanComplete()) is { } done) done.CompleteMission();

        // Compares descriptions rather than counts, so a failure names the missions that are
        // stuck.
        Assert.Empty(Missions.CurMissionList.Where(mission => !mission.IsRandom).Select(mission => mission.GetDesc()));
        Assert.Equal(RefMission.cacheMap.Count, Missions.saveData.MainMissionProgress);
        Assert.Equal(3, Missions.CurMissionList.DistinctBy(mission => mission.Type).Count());
    }

    [Fact]
    public void ASavedMissionThatTheTableLostRebuildsTheSlots()
    {
        using var game = GameDriver.Start();
        int kept = Missions.CurMissionList[0].MissionID;
        // An ID one below the default, which no row of the table has. Slot 0 keeps its valid ID
        // and must come back with it, while the list is filled up to three again.
        Missions.saveData.CurMissionIDList[1] = MissionMgr.DEFAULT_MISSION_ID - 1;

        game.Restart();

        Assert.Equal(3, Missions.CurMissionList.Count);
        Assert.Equal(kept, Missions.CurMissionList[0].MissionID);
    }

    /// <summary>
    /// Brings every mission target within reach: money first, then the buildings, then their
    /// upgrades and staff, and last the progress that is only reported by message.
    /// </summary>
    private static void BuyEverything(WorldInfo world)
    {
        (world.Gold, CurrencyMgr.Instance.Diamond) = (1e15, 1e9);
        world.HealthRoom.Unlock();
        foreach (var site in world.dormInfoList.Append<IBuild>(world.Stable).Select(build => build.GetBuildProxy()).Where(site => !site.IsUnlock()))
            site.Unlock();
        // The search starts from the head of the list after each upgrade, so an item that becomes
        // available only through a later one is still found. It ends when no item can be upgraded.
        var items = world.SceneInfoDic.Values.Concat(world.dormInfoList).SelectMany(facility => facility.upgradeInfoList).ToList();
        while (items.Find(item => item.CanUpgrade()) is { } item) item.Upgrade();
        foreach (var staff in world.EmployeeMgrDic.Values)
        {
            while (staff.CanHire()) staff.TryToHire(isFree: false);
        }

        // Recruits and equipment are reported by their windows, and have no upper limit.
        Missions.MissionValueAdd(MissionType.Gladiator, 100, MissionMgr.NoTarget);
        foreach (string slot in (string[])["helmet", "weapon", "shield", "shoulder armor"]) Missions.MissionValueAdd(MissionType.Equip, 100, slot);
    }
}
