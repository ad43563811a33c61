/*
 * Keys the tutorial table, whose cells may give a step by name in any letter case or by number, so
 * renaming, inserting or reordering members changes what existing cells mean.
 */
namespace Ludus.Game.Core;

/// <summary>The steps of the tutorial, in order.</summary>
public enum GuideType
{
    FollowHorseCar,
    RecruitGlaidtor,
    FollowGladiator,
    ClickMission,
    CompleteMission,
    CloseMission,
    BuyEquip,
    OpenEquipShopWindow,
    OpenGladiatorWindow,
    WearEquip,
    UnfixEquipTip,
    ClickDorm,
    UpgradeBed,
    FollowGladiatorBattle,
    CompleteGuideTip,
    ClickToScene,
    ClickSkipNight,
    SkipNight,
    ClickTreatBtn,
    ClickRecover,
    UnlockHealthRoom,
    FollowRescue,
    UnlockStable,
    ClickDiamond,
    ClickSpGldiator,
    AppointSpGladiator,
}
