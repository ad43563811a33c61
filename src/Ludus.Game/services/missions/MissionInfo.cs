/*
 * Holds a mission's progress, target and reward in a save record, so the object can be rebuilt
 * from its id. MissionMgr creates missions, feeds progress through AddValue and sets State while a
 * mission holds a slot. CompleteMission pays the reward and hands control back to the manager,
 * which refills the slot. The manager's worldInfo must be set before construction, since it picks
 * the record.
 */
namespace Ludus.Game.Services;

public enum MissionState { Idle, Doing, Complete }

public sealed class MissionInfoSaveData : BaseSaveData
{
    public double CurValue;
    public MissionState State;
    public MissionType MissionType;
    public double TargetValue;
    public double Reward;

    // A random mission pays what it stored.
    public override string? Inspect() => SaveLimits.AmountFault(nameof(Reward), Reward);
}

/// <summary>One mission: a main one from the table, or a random one.</summary>
public sealed class MissionInfo
{
    private readonly MissionMgr missionMgr;

    /// <summary>A row's values replace the saved ones, so that a changed table reaches old saves; progress is kept.</summary>
    public MissionInfo(int id, MissionMgr mgr, RefMission? row = null)
    {
        (MissionID, missionMgr, refMission) = (id, mgr, row);
        int world = mgr.worldInfo.WorldIndex;
        saveData = SaveMgr.Instance.AddData<MissionInfoSaveData>(world, Key(world, id));
        if (row is not null) (saveData.MissionType, saveData.TargetValue, saveData.Reward) = (row.MissionType, row.Condition, row.RewardValue);
    }

    public int MissionID { get; }

    /// <summary>
    /// The closing underscore keeps world 1 from matching the keys of world 10, and what follows it
    /// must parse as the id when the manager prunes old records.
    /// </summary>
    public static string KeyPrefix(int world) => $"Mission_WorldIndex_{world}_";

    public static string Key(int world, int id) => KeyPrefix(world) + id;

    public RefMission? refMission { get; }

    public MissionInfoSaveData saveData { get; }

    public bool IsRandom => refMission is null;

    public MissionType Type => saveData.MissionType;

    public MissionState State
    {
        get => saveData.State;
        set => saveData.State = value;
    }

    /// <summary>Rolls a random mission; one that was rolled before keeps its values.</summary>
    public void SetData(MissionType type, double target, double reward)
    {
        // Null marks a record not yet rolled, so a mission rebuilt from the save passes through
        // here unchanged.
        if (Type == MissionType.Null) (saveData.MissionType, saveData.TargetValue, saveData.Reward) = (type, target, reward);
    }

    public void AddValue(double value)
    {
        // Progress stops at the target: 950 of 1000 plus 100 gives 1000.
        saveData.CurValue = Math.Min(saveData.CurValue + value, saveData.TargetValue);
        if (CanComplete()) Messages.RefreshMissionTip.Send();
    }

    public void ResetReward() => saveData.Reward = WorldInfo.Current.PersecondIcome * MissionMgr.RewardSeconds;

    public bool CanComplete() => saveData.TargetValue > 0 && saveData.CurValue >= saveData.TargetValue;

    public void CompleteMission()
    {
        // Zeroing the target makes a second call stop here. The type must be Null before
        // MissionComplete runs, because this mission is still in its slot while the next is chosen
        // and would otherwise block its own type.
        if (!CanComplete()) return;
        (saveData.TargetValue, State, saveData.MissionType) = (0, MissionState.Complete, MissionType.Null);
        WorldInfo.Current.AddCoin(saveData.Reward, "REWARD", needShowUI: true);
        saveData.Reward = 0;
        missionMgr.MissionComplete(this);
        Messages.RefreshMissionTip.Send();
    }

    public bool CanSearchTarget() => refMission is { MissionTargetEvent: not MissionTargetEvent.None };

    public void ToMissionTarget()
    {
        if (refMission is not null) MissionTargets.GoTo(refMission, missionMgr.worldInfo);
    }

    public string GetDesc()
    {
        // These three types use the fixed text even when a table row supplies a Desc.
        string? text = Type switch
        {
            MissionType.PlayTime => "Play for {0}m",
            MissionType.Earn => "Earn {0} cash",
            MissionType.Spend => "Spend {0} cash",
            _ => refMission?.Desc,
        };
        if (text is null) Log.Error($"{Type}/{State}/{saveData.Reward}/{saveData.TargetValue}");

        string target = AcNumMgr.ACNumLimit(saveData.TargetValue);
        // Only a row with a real target key fills a second placeholder, with the key's translated
        // name.
        return refMission is { TargetKey: not MissionMgr.NoTarget and var key }
            ? RefLanguage.GetValueParam(text, target, RefLanguage.GetValue(key))
            : RefLanguage.GetValueParam(text, target);
    }
}
