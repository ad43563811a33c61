/*
 * Ties each SendType used here to the values that travel with it, as the type arguments of one
 * shared static Message object. Senders and listeners name the same field, so the count, order and
 * types of the values are settled in one place. A message without type arguments says only that
 * something happened, and its receiver has to look up the details for itself. To make a message
 * carry more, change its type arguments here and follow the compile errors to the code that uses
 * it. MessageDefaults adds a shorter Send for the camera's four-value message.
 */
using System.Numerics;

namespace Ludus.Game;

/// <summary>
/// Every kind of message that the game sends above its core, with the values it carries: a sender and a listener that disagree do
/// not compile. The core's own kinds are in <see cref="CoreMessages"/>.
/// </summary>
public static class Messages
{
    // The camera.
    public static readonly Message<float> ShakeCamera = new(SendType.ShakeCamera);
    /// <summary>
    /// The Action may be null, so a listener must test it before calling it. The float is the
    /// glide's time and the Ease its curve. MessageDefaults.Send fills in both from
    /// CameraMgr.GlideTime and Ease.Default when a caller gives only the point, or the point and
    /// the action. That short form is bound to this list of type arguments and not to this field,
    /// so changing them here takes the short form away from its callers.
    /// </summary>
    public static readonly Message<Vector3, Action?, float, Ease> CameraLookPos = new(SendType.CameraLookPos);
    /// <summary>
    /// It also begins with a point, but the short Send in MessageDefaults does not apply, because
    /// the other type arguments differ: the bool has to be given.
    /// </summary>
    public static readonly Message<Vector3, bool> CameraToPoint = new(SendType.CameraToPoint);
    /// <summary>
    /// No position travels with it, so the listener must itself know where the camera is to return
    /// to.
    /// </summary>
    public static readonly Message CameraReturnPos = new(SendType.CameraReturnPos);
    public static readonly Message<bool> OpenMainCamera = new(SendType.OpenMainCamera);
    public static readonly Message ToBattleBoss = new(SendType.ToBattleBoss);
    public static readonly Message BattleBossReturn = new(SendType.BattleBossReturn);

    // Worlds, their clock and their money.
    public static readonly Message<int> ChangeWorld = new(SendType.ChangeWorld);
    public static readonly Message WorldChangeOver = new(SendType.WorldChangeOver);
    public static readonly Message NewDay = new(SendType.NewDay);
    public static readonly Message SettleIncome = new(SendType.SettleIncome);
    /// <summary>
    /// Carries neither the new amount nor the difference, so a listener reads the amount from its
    /// owner when the message arrives. The amount should therefore be updated before the message is
    /// sent, or listeners would show the old one. The same holds for DiamondChange.
    /// </summary>
    public static readonly Message GoldChange = new(SendType.GoldChange);
    public static readonly Message DiamondChange = new(SendType.DiamondChange);
    public static readonly Message RefreshTimeText = new(SendType.RefreshTimeText);
    public static readonly Message RefreshSchedule = new(SendType.RefreshSchedule);
    public static readonly Message CurGladiatorScheduleChange = new(SendType.CurGladiatorScheduleChange);
    public static readonly Message CurSelectUpgradeChange = new(SendType.CurSelectUpgradeChange);
    public static readonly Message RefreshShowBrazier = new(SendType.RefreshShowBrazier);
    public static readonly Message RefreshIncomeText = new(SendType.RefreshIncomeText);
    /// <summary>
    /// Adding and removing are not symmetric. An item is added from plain values, a double and a
    /// string, but RemoveIncomeItem takes the IncomeItemView itself, so whoever sends the removal
    /// must hold the view.
    /// </summary>
    public static readonly Message<double, string> AddIncomeItem = new(SendType.AddIncomeItem);
    public static readonly Message<IncomeItemView> RemoveIncomeItem = new(SendType.RemoveIncomeItem);
    public static readonly Message RefreshCEOOfflineText = new(SendType.RefreshCEOOfflineText);
    public static readonly Message RefreshCEOProfitsText = new(SendType.RefreshCEOProfitsText);
    public static readonly Message RefreshMapAll = new(SendType.RefreshMapAll);
    public static readonly Message RefreshSkinNightBtn = new(SendType.RefreshSkinNightBtn);
    public static readonly Message<bool> DoubleIncomeOpen = new(SendType.DoubleIncomeOpen);
    public static readonly Message HorseCarCome = new(SendType.HorseCarCome);
    public static readonly Message HorseCarOut = new(SendType.HorseCarOut);
    public static readonly Message SetHorseCarWait = new(SendType.SetHorseCarWait);
    public static readonly Message HorseCarToGuidePos = new(SendType.HorseCarToGuidePos);

    // The school and its gladiators.
    public static readonly Message RefreshGladiaCountText = new(SendType.RefreshGladiaCountText);
    public static readonly Message GladiatorCountChange = new(SendType.GladiatorCountChange);
    /// <summary>
    /// The gladiator may be null, so a listener must test it before reading anything from it.
    /// </summary>
    public static readonly Message<GladiatorInfo?> GladiatorBattle = new(SendType.GladiatorBattle);
    public static readonly Message GenerateHorseCarGladiator = new(SendType.GenerateHorseCarGladiator);
    public static readonly Message ClearAllHorseCarGladiator = new(SendType.ClearAllHorseCarGladiator);
    public static readonly Message<bool> SetCanRecruitGladiator = new(SendType.SetCanRecruitGladiator);
    /// <summary>
    /// Carries a bool just as SetCanRecruitGladiator does, but under a SendType of its own. The
    /// compiler cannot tell the two fields apart by type, so using one in place of the other still
    /// compiles.
    /// </summary>
    public static readonly Message<bool> CanRecruitGladiatorChange = new(SendType.CanRecruitGladiatorChange);
    public static readonly Message<bool> SetHasNewGladiator = new(SendType.SetHasNewGladiator);
    public static readonly Message RefreshNewGladiatorTip = new(SendType.RefreshNewGladiatorTip);
    public static readonly Message RefreshEmployeeWindow = new(SendType.RefreshEmployeeWindow);
    public static readonly Message RefreshShowInjureBtn = new(SendType.RefreshShowInjureBtn);
    public static readonly Message RefreshShowEscapeBtn = new(SendType.RefreshShowEscapeBtn);
    /// <summary>
    /// Unlike GoldChange, this one brings a number with it. An int given for it widens to double
    /// without a cast.
    /// </summary>
    public static readonly Message<double> GladiatorPieceChange = new(SendType.GladiatorPieceChange);
    public static readonly Message SellGladiator = new(SendType.SellGladiator);
    public static readonly Message GladiatorUpgrade = new(SendType.GladiatorUpgrade);
    public static readonly Message ShowGladiatorChange = new(SendType.ShowGladiatorChange);

    // Equipment.
    public static readonly Message<Equip> DragEquipItem = new(SendType.DragEquipItem);
    /// <summary>
    /// The type does not tie the two values together: the grid may be null whichever way the bool
    /// is set, so a listener tests the grid itself and does not infer it from the bool.
    /// </summary>
    public static readonly Message<bool, GladiatorEquipGrid?> PutEquipItem = new(SendType.PutEquipItem);
    /// <summary>
    /// The grid may be null here and in ExitEquipGrid, so a listener that remembers the grid under
    /// the pointer has to cope with an enter or an exit that names none.
    /// </summary>
    public static readonly Message<GladiatorEquipGrid?> EnterEquipGrid = new(SendType.EnterEquipGrid);
    public static readonly Message<GladiatorEquipGrid?> ExitEquipGrid = new(SendType.ExitEquipGrid);
    public static readonly Message<Equip> DoubleClickEquip = new(SendType.DoubleClickEquip);
    public static readonly Message RefreshShowEquip = new(SendType.RefreshShowEquip);
    public static readonly Message RefreshEquip = new(SendType.RefreshEquip);
    public static readonly Message RefreshEquipTip = new(SendType.RefreshEquipTip);
    public static readonly Message RefreshEquipView = new(SendType.RefreshEquipView);
    public static readonly Message RefreshFusionBtn = new(SendType.RefreshFusionBtn);
    public static readonly Message RefreshFusionEquip = new(SendType.RefreshFusionEquip);
    /// <summary>
    /// Names the view on the screen rather than the Equip that DragEquipItem and DoubleClickEquip
    /// carry, so a listener can act on the very item that was clicked, even if two views show equal
    /// equipment.
    /// </summary>
    public static readonly Message<FusionEquipItemView, bool> ClickFusionEquip = new(SendType.ClickFusionEquip);

    // The main screen.
    public static readonly Message RefreshBottomTip = new(SendType.RefreshBottomTip);
    public static readonly Message GladiatorBtnScale = new(SendType.GladiatorBtnScale);
    public static readonly Message ShowRecruitBtn = new(SendType.ShowRecruitBtn);
    public static readonly Message ShowAllBtn = new(SendType.ShowAllBtn);
    public static readonly Message<bool> ShowFreeGold = new(SendType.ShowFreeGold);
    public static readonly Message DialogShow = new(SendType.DialogShow);
    /// <summary>
    /// All four values must be given, in this order: it begins with a Vector3 like CameraLookPos,
    /// but no short form of Send in MessageDefaults fits it.
    /// </summary>
    public static readonly Message<Vector3, int, FlyItemType, string> ShowFlyCoin = new(SendType.ShowFlyCoin);
    public static readonly Message BannerShowChange = new(SendType.BannerShowChange);
    public static readonly Message<bool> ShowBossBattleButton = new(SendType.ShowBossBattleButton);

    // Services: missions, the store and offers.
    public static readonly Message MissionValueChange = new(SendType.MissionValueChange);
    public static readonly Message RefreshMission = new(SendType.RefreshMission);
    public static readonly Message RefreshMissionTip = new(SendType.RefreshMissionTip);
    /// <summary>
    /// The purchase data and the int arrive in one message, so a listener need not keep state
    /// between two messages to match them up.
    /// </summary>
    public static readonly Message<IAPData, int> PurchaseReward = new(SendType.PurchaseReward);
    public static readonly Message BuyStoreItem = new(SendType.BuyStoreItem);
    public static readonly Message RemoveAd = new(SendType.RemoveAd);
    public static readonly Message RemoveAdsTicketChange = new(SendType.RemoveAdsTicketChange);
    public static readonly Message LimitNotAdMsg = new(SendType.LimitNotAdMsg);
    public static readonly Message RewadPlusCountChange = new(SendType.RewadPlusCountChange);

    // The arena and the hunts.
    public static readonly Message<GladiatorSchedule> OpenArena = new(SendType.OpenArena);
    /// <summary>
    /// Carries a GladiatorSchedule as OpenArena does, so a listener can match the closing to the
    /// opening by its schedule.
    /// </summary>
    public static readonly Message<GladiatorSchedule> CloseArena = new(SendType.CloseArena);
    public static readonly Message TryShowArenaBoss = new(SendType.TryShowArenaBoss);
    public static readonly Message TryRecycleArenaBoss = new(SendType.TryRecycleArenaBoss);
    public static readonly Message AddBossAttackCount = new(SendType.AddBossAttackCount);
    public static readonly Message BattleBossDown = new(SendType.BattleBossDown);
    public static readonly Message BattleBossStart = new(SendType.BattleBossStart);
    public static readonly Message BossAwake = new(SendType.BossAwake);
    public static readonly Message ShowBattleGladiator = new(SendType.ShowBattleGladiator);
    public static readonly Message SetBossCanAttack = new(SendType.SetBossCanAttack);
    /// <summary>
    /// Brings no figure with it: a listener reads the boss's health when the message arrives, so
    /// the change must be made before sending.
    /// </summary>
    public static readonly Message RefreshBossHp = new(SendType.RefreshBossHp);
    /// <summary>
    /// The state travels with the message, so a listener can act on it without asking its owner.
    /// RefreshChallengeText carries nothing, and a listener to it has to fetch what it shows.
    /// </summary>
    public static readonly Message<BossChallengeState> ChallengeStateChange = new(SendType.ChallengeStateChange);
    public static readonly Message RefreshChallengeText = new(SendType.RefreshChallengeText);
    public static readonly Message<bool> ShowBurstTip = new(SendType.ShowBurstTip);
    public static readonly Message<bool> ShowReCoverBtn = new(SendType.ShowReCoverBtn);
    public static readonly Message<float> RefreshCaptureProgress = new(SendType.RefreshCaptureProgress);

    // The league.
    public static readonly Message<PvpRankItemView> SelectRankView = new(SendType.SelectRankView);
    public static readonly Message<PVPOpenState> PVPOpenStateChange = new(SendType.PVPOpenStateChange);
    public static readonly Message RefreshPVPBtnText = new(SendType.RefreshPVPBtnText);
    public static readonly Message<PvpPlayer> SelectPVPOpponent = new(SendType.SelectPVPOpponent);
    public static readonly Message<bool> ShowPVPSelectWindow = new(SendType.ShowPVPSelectWindow);
    /// <summary>
    /// The gladiator is required but the grid may be null, so a listener must handle a drag that
    /// has no grid.
    /// </summary>
    public static readonly Message<PVPGladiatorInfo, PVPGridInfo?> DragPvpGladiator = new(SendType.DragPvpGladiator);
    public static readonly Message RefreshPvPSelectWindowState = new(SendType.RefreshPvPSelectWindowState);
    public static readonly Message<bool> SetPVPSelectScrollEnable = new(SendType.SetPVPSelectScrollEnable);
    public static readonly Message<PVPGladiatorInfo> SelectPVPGladiator = new(SendType.SelectPVPGladiator);
    public static readonly Message<bool> DragShowSelectWindow = new(SendType.DragShowSelectWindow);
    public static readonly Message RefreshSelectText = new(SendType.RefreshSelectText);
    public static readonly Message<SkillItemView> SelectSkillItemView = new(SendType.SelectSkillItemView);
    public static readonly Message PVPGladitorDead = new(SendType.PVPGladitorDead);
    public static readonly Message PlayerRankChange = new(SendType.PlayerRankChange);
    public static readonly Message RefreshRewardTipShow = new(SendType.RefreshRewardTipShow);
    /// <summary>
    /// The Action is not nullable, unlike the one in CameraLookPos, so a sender must supply what is
    /// to be run. A listener that stores it also keeps alive whatever the delegate captures, until
    /// it lets the delegate go.
    /// </summary>
    public static readonly Message<Action> ShowPVPBackButton = new(SendType.ShowPVPBackButton);
    public static readonly Message<PVPGladiatorInfo> RefreshSkillViewState = new(SendType.RefreshSkillViewState);
    public static readonly Message RefreshRewardButtonShow = new(SendType.RefreshRewardButtonShow);
    /// <summary>
    /// The order matters more than the types show: an int converts to double by itself, so two int
    /// arguments given the wrong way round would still compile.
    /// </summary>
    public static readonly Message<int, double> GetPVPReward = new(SendType.GetPVPReward);
    /// <summary>
    /// Does not repeat the PvpPlayer that SelectPVPOpponent carries, so a listener that needs the
    /// opponent at this point must have kept it or must look it up.
    /// </summary>
    public static readonly Message SelectPVPOpponentOver = new(SendType.SelectPVPOpponentOver);
    public static readonly Message<bool> PVPViewFormation = new(SendType.PVPViewFormation);
    public static readonly Message RefreshPVPFXLight = new(SendType.RefreshPVPFXLight);
    public static readonly Message RefreshCutdownShow = new(SendType.RefreshCutdownShow);
}

/// <summary>The short forms of messages whose last values may be left out.</summary>
public static class MessageDefaults
{
    /// <summary>Glides the camera to a point, by default in the usual time and ease.</summary>
    public static void Send(this Message<Vector3, Action?, float, Ease> message, Vector3 point, Action? then = null) =>
        message.Send(point, then, CameraMgr.GlideTime, Ease.Default);
}
