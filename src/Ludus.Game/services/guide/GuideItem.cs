namespace Ludus.Game.Services;

public enum GuideState { Idle, Doing, Complete }

public sealed class GuideItemSaveData : BaseSaveData
{
    public GuideState State;
}

/// <summary>One step of the tutorial.</summary>
public sealed class GuideItem
{
    public GuideItem(int index, GuideType type)
    {
        Index = index;
        GuideType = type;
        saveData = SaveMgr.Instance.AddData<GuideItemSaveData>(SaveMgr.GlobalSlot, $"Guide_{index}");
        if (saveData.State == GuideState.Doing) saveData.State = CannotBeReplayed ? GuideState.Complete : GuideState.Idle;
    }

    public int Index { get; }

    public GuideType GuideType { get; }

    public GuideItemSaveData saveData { get; }

    public RefGuide refGuide => RefGuide.Require(GuideType);

    /// <summary>The step's situation is gone after a restart.</summary>
    private bool CannotBeReplayed => GuideType is GuideType.FollowGladiator or GuideType.CloseMission or GuideType.WearEquip
        or GuideType.UnfixEquipTip or GuideType.FollowGladiatorBattle or GuideType.FollowRescue;

    public bool IsComplete() => saveData.State == GuideState.Complete;

    public void CheckCanToGuide()
    {
        if (saveData.State == GuideState.Idle && CanToGuide()) GuideMgr.Instance.SetCurGuide(this);
    }

    // TODO: the readiness tests and the entry, dialog and completion actions of the other steps, with the overlay.
    public bool CanToGuide() => GuideType == GuideType.FollowHorseCar;

    public void EnterGuideEvent()
    {
        if (GuideType == GuideType.FollowHorseCar)
        {
            Send.SendMsg(SendType.HorseCarCome);
            Send.SendMsg(SendType.HorseCarToGuidePos);
        }
        saveData.State = GuideState.Doing;
    }

    public void Complete() => saveData.State = GuideState.Complete;
}
