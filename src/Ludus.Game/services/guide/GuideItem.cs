/*
 * Keeps one tutorial step's saved progress and decides when it leaves Idle. GuideMgr polls
 * CheckCanToGuide, which completes a skipped step or makes a ready one current; entering it then
 * sets Doing.
 */
namespace Ludus.Game.Services;

public enum GuideState { Idle, Doing, Complete }

public sealed class GuideItemSaveData : BaseSaveData
{
    public GuideState State;
}

/// <summary>One step of the tutorial.</summary>
public sealed partial class GuideItem
{
    public GuideItem(int index, GuideType type)
    {
        Index = index;
        GuideType = type;
        // The key carries the enum's number, so renumbering GuideType would hand saved states to
        // other steps.
        saveData = SaveMgr.Instance.AddData<GuideItemSaveData>(SaveMgr.GlobalSlot, $"Guide_{index}");
        // A step loaded as Doing was interrupted, and CheckCanToGuide passes over all but Idle, so
        // left alone it would never begin again.
        if (saveData.State == GuideState.Doing) saveData.State = CannotBeReplayed ? GuideState.Complete : GuideState.Idle;
    }

    public int Index { get; }

    public GuideType GuideType { get; }

    public GuideItemSaveData saveData { get; }

    public RefGuide refGuide => RefGuide.Require(GuideType);

    /// <summary>The step's situation is gone after a restart, or once what it points at has gone: it counts as done then.</summary>
    public bool CannotBeReplayed => GuideType is GuideType.FollowGladiator or GuideType.CloseMission or GuideType.WearEquip
        or GuideType.UnfixEquipTip or GuideType.FollowGladiatorBattle or GuideType.FollowRescue;

    public bool IsComplete() => saveData.State == GuideState.Complete;

    public void CheckCanToGuide()
    {
        if (saveData.State != GuideState.Idle) return;
        if (IsSkipped) GuideMgr.Instance.TryToCompleteGuide(GuideType);
        else if (CanToGuide() && TargetIsUp()) GuideMgr.Instance.SetCurGuide(this);
    }
}
