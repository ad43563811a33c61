using static Ludus.Game.Core.GuideType;

namespace Ludus.Game.Services;

// When each step may begin, and what happens as it begins, as its dialog closes and as it ends.
public sealed partial class GuideItem
{
    public bool HasDialog => refGuide.GuideDialog != "Null";

    private static WindowMgr Windows => WindowMgr.Instance;

    private static GladiatorMgr Roster => WorldInfo.Current.GladiatorMgr;

    /// <summary>
    /// Nothing covers the main screen, and the player is not on his way anywhere: the camera's glide after a mission's GO ends
    /// by opening the facility, which a step begun on the way would keep shut.
    /// </summary>
    private static bool IsMainScreenFree => Windows.openList.Count <= 1 && MainWindow.Instance.hasOpen && !CameraMgr.Instance.CameraIsTween();

    /// <summary>The step has nothing to teach, or its moment has passed.</summary>
    private bool IsSkipped => GuideType == UnlockStable || (GuideType == UnfixEquipTip && Done(ClickDorm));

    public bool CanToGuide() => GuideType switch
    {
        FollowHorseCar => true,
        RecruitGlaidtor => Roster.CanRecruitGladiator,
        FollowGladiator => Done(RecruitGlaidtor),
        ClickMission => Done(FollowGladiator) && IsMainScreenFree && WorldInfo.Current.MissionMgr.HasCanCompleteMission(),
        CompleteMission => Done(ClickMission) && IsShown<TaskWindow>(),
        CloseMission => Done(CompleteMission) && IsShown<TaskWindow>(),
        OpenGladiatorWindow => Done(CloseMission) && IsMainScreenFree,
        OpenEquipShopWindow => Done(OpenGladiatorWindow) && IsShown<ShowWindow>(),
        BuyEquip => Done(OpenEquipShopWindow) && IsShown<WeaponShopWindow>(),
        WearEquip => Done(BuyEquip) && Windows.IsOpen<ShowWindow>(),
        UnfixEquipTip => Done(WearEquip) && Windows.IsOpen<ShowWindow>(),
        ClickDorm => Done(UnfixEquipTip) && IsMainScreenFree,
        UpgradeBed => Done(WearEquip) && IsShown<UpgradeSceneWindow>(),
        FollowGladiatorBattle => Done(UpgradeBed),
        CompleteGuideTip => Done(FollowGladiatorBattle),
        ClickToScene => Done(CompleteGuideTip) && IsMainScreenFree && Roster.infoList is [{ State: GladiatorState.Train }, ..],
        ClickSkipNight => IsMainScreenFree && ScheduleMgr.Instance.curGladiatorSchedule?.refSchedule.Name == nameof(GladiatorScheduleState.SLEEP),
        SkipNight => Done(ClickSkipNight) && IsShown<TimeSpeedWindow>(),
        ClickTreatBtn => IsMainScreenFree && Roster.hurtGladiatorInfoList.Count > 0,
        ClickRecover => Done(ClickTreatBtn) && IsShown<EscapeWindow>(),
        UnlockHealthRoom => Done(ClickRecover) && IsShown<BuildHospitalWindow>(),
        FollowRescue => Done(UnlockHealthRoom) && WorldView.Current.RescueCtrl.GetRescueView(0)?.State == RescueState.TohealthRoom,
        ClickDiamond => IsMainScreenFree && HandTarget.FirstBubble is not null,
        ClickSpGldiator => Windows.IsOpen<RecruitWindow>() && RecruitWindow.Instance.AppointBtnIsShow(),
        AppointSpGladiator => Windows.IsOpen<SpGlaidatorWindow>(),
        _ => false,
    };

    /// <summary>
    /// A step that points waits for its target to be shown, or it would begin only to let go again: the infirmary's build button,
    /// for one, is not offered while too few gladiators live in the school. The first recruit's button comes up with its words.
    /// </summary>
    private bool TargetIsUp() => !refGuide.NeedFingerGuide || GuideType == RecruitGlaidtor || HandTarget.Of(GuideType) is { Node.IsShown: true };

    public void EnterGuideEvent()
    {
        saveData.State = GuideState.Doing;
        switch (GuideType)
        {
            case FollowHorseCar:
                Messages.HorseCarCome.Send();
                Messages.HorseCarToGuidePos.Send();
                MainWindow.Instance.ShowBottomView(false);
                break;
            case FollowGladiator or FollowGladiatorBattle:
                // The room's drawer is still open from buying the bed, and would hide the duel.
                Windows.CloseWindow<UpgradeSceneWindow>();
                MainWindow.Instance.ShowBottomView(false);
                break;
            case ClickDorm or ClickDiamond:
                Windows.OpenWindow<AllMaskWindow>();
                Messages.CameraLookPos.Send(HandTarget.Of(GuideType)!.Node.Position, (Action)OpenOverlay);
                return;
            case UpgradeBed:
                Windows.OpenWindow<AllMaskWindow>();
                break;
        }
        OpenOverlay();
    }

    public void CloseDialogEvent()
    {
        switch (GuideType)
        {
            case FollowHorseCar or FollowGladiator:
                Windows.OpenWindow<AddSpeedWindow>();
                break;
            case RecruitGlaidtor:
                Messages.ShowRecruitBtn.Send();
                break;
            case UnfixEquipTip or CompleteGuideTip or AppointSpGladiator:
                GuideMgr.Instance.TryCompleteCurGuide();
                break;
        }
    }

    public void Complete()
    {
        CompleteEvent();
        saveData.State = GuideState.Complete;
    }

    private static bool Done(GuideType step) => GuideMgr.Instance.IsComplete(step);

    // Asking a window itself would build it, so the open list is asked first.
    private static bool IsShown<T>() where T : BaseWindowWrapper<T> => Windows.IsOpen<T>() && BaseWindowWrapper<T>.Instance.IsOpen;

    private void OpenOverlay()
    {
        if (GuideMgr.Instance.CurGuide == this && (refGuide.NeedFingerGuide || HasDialog)) Windows.OpenWindow<HandWindow>();
    }

    private void CompleteEvent()
    {
        if (GuideType == FollowGladiator) Messages.ShowAllBtn.Send();
        if (GuideType is FollowHorseCar or FollowGladiator) Windows.CloseWindow<AddSpeedWindow>();
        if (GuideType is FollowHorseCar or FollowGladiator or FollowGladiatorBattle) MainWindow.Instance.ShowBottomView(true);
    }
}
