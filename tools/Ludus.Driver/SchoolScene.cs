namespace Ludus.Driver;

/// <summary>Sets up moments in the life of the current world's school.</summary>
public static class SchoolScene
{
    private const int MaxStars = 5;

    public static List<GladiatorInfo> Roster => WorldInfo.Current.GladiatorMgr.infoList;

    /// <summary>Builds everything, fills every dormitory and hires every hand.</summary>
    public static void FillSchool(this WorldInfo world)
    {
        world.TestAllMax();
        for (int i = world.GladiatorMgr.GetGladiatorCount(); i < GladiatorMgr.GLADIATOR_MAX_COUNT; i++) world.GladiatorMgr.AddGladiatorImm(i % MaxStars + 1);
        foreach (var staff in world.EmployeeMgrDic.Values)
        {
            while (!staff.IsMax())
            {
                world.Gold += staff.GetHireCost();
                staff.TryToHire(isFree: false);
            }
        }
    }

    /// <summary>Puts the clock to the start of the day's first entry of a kind.</summary>
    public static void Begin(this GameDriver game, GladiatorScheduleState activity)
    {
        GladiatorSchedule entry = ScheduleMgr.Instance.GetGladiatorScheduleScheduleDic().Values.First(entry => entry.refSchedule.Name == activity.ToString());
        GameTimeMgr.MinToTime(entry.startTime, out int hour, out int minute);
        GameTimeMgr.Instance.SetTime(hour, minute);
        ScheduleMgr.Instance.RefreshSchedule();
        game.Step();
    }

    /// <summary>Gives a gladiator the stable's first horse.</summary>
    public static void GiveHorse(this GladiatorInfo gladiator) =>
        gladiator.GladiatorData.WearEquip(WorldInfo.Current.Stable.upgradeInfoList.OfType<HorseInfo>().First().Equip!, true);

    public static void Arm(this GladiatorInfo gladiator, EquipType slot, int level, EquipSet set = EquipSet.World0)
    {
        var item = EquipMgr.Instance.GetEquip(EquipMgr.Instance.GetRefEquip(slot, set, level)!);
        gladiator.WorldInfo.GladiatorEquipMgr.AddEquip(item);
        gladiator.GladiatorData.UnfixEquip(slot);
        gladiator.GladiatorData.WearEquip(item, true);
        gladiator.GladiatorView!.RefreshEquip();
    }

    /// <summary>Takes a gladiator out of action as a bad duel would.</summary>
    public static void Injure(this GameDriver game, GladiatorInfo gladiator)
    {
        gladiator.SwitchState(GladiatorState.CarryHurt);
        game.PassUntil(() => gladiator.State == GladiatorState.Hurt);
    }
}
