using static Ludus.Game.Core.GuideType;

namespace Ludus.Game.Services;

/// <summary>What a step of the tutorial points at, a button or something in the world, and what a click on it does.</summary>
internal sealed record HandTarget(Node Node, Action Click)
{
    public static BubbleDiamondProxy? FirstBubble => WorldView.Current.BubbleDiamondCtrl.GetBubbleDiamond();

    /// <summary>Where the hand's tip lies from the target's pivot, in the interface's world units; null for its middle.</summary>
    public Vector3? HandOffset { get; init; }

    /// <summary>
    /// What a step's words speak of, which the trainer keeps in sight: where its hand will point, or, for a step that only speaks,
    /// the control it tells the player to use. Empty when it speaks of nothing on the screen.
    /// </summary>
    public static IReadOnlyList<Node> SubjectsOf(GuideType step) => step switch
    {
        // He describes the bed on its card, and the hand then points at the card's button.
        UpgradeBed => [UpgradeSceneWindow.Instance.GetUpgradeBtn().Parent!],
        // He speaks of the weapon just bought, and of the button that puts it on.
        WearEquip when ShowWindow.Instance.GetFirstBagCell() is { } bought => [bought, ShowWindow.Instance.GetAutoWearBtn()],
        UnfixEquipTip when ShowWindow.Instance.modleView.GetWornSlot() is { } worn => [worn],
        AppointSpGladiator => [SpGlaidatorWindow.Instance.GetAppointBtn()],
        _ => Of(step) is { } target ? [target.Node] : [],
    };

    /// <summary>
    /// The controls that a step which only speaks tells the player to use. A click on one goes through the trainer's words and
    /// does what it says; one that ends what he speaks of, such as the close button of the page he talks about, ends his words too.
    /// </summary>
    public static IReadOnlyList<(Node Control, bool EndsWords)> AskedOf(GuideType step) => step switch
    {
        UnfixEquipTip => [.. ShowWindow.Instance.modleView.GetWornSlot() is { } worn ? [(worn, false)] : Array.Empty<(Node, bool)>(),
            (ShowWindow.Instance.GetCloseBtn(), true)],
        AppointSpGladiator => [(SpGlaidatorWindow.Instance.GetAppointBtn(), true)],
        _ => [],
    };

    /// <summary>Null when the step points at nothing, or its target has gone.</summary>
    public static HandTarget? Of(GuideType step)
    {
        var main = MainWindow.Instance;
        return step switch
        {
            RecruitGlaidtor => new(main.bottomView.GetRecruitBtn(), main.bottomView.OnRecruitClick),
            ClickMission => new(main.bottomView.GetMissionBtn(), main.bottomView.OnMissionClick),
            CompleteMission => new(TaskWindow.Instance.GetFirstMission().GetCompleteBtn(), TaskWindow.Instance.GetFirstMission().OnCompleteClick),
            CloseMission => new(TaskWindow.Instance.GetCloseBtn(), TaskWindow.Instance.OnCloseClick),
            OpenGladiatorWindow => new(main.bottomView.GetGladiatorBtn(), main.bottomView.OnGladiatorClick),
            OpenEquipShopWindow => new(ShowWindow.Instance.GetWeaponShopBtn(), ShowWindow.Instance.OnGetEquipClick),
            BuyEquip => new(WeaponShopWindow.Instance.GetFirstEquipItemBuyBtn(), WeaponShopWindow.Instance.ClickBuyFirstEquip),
            WearEquip => new(ShowWindow.Instance.GetAutoWearBtn(), ShowWindow.Instance.OnAutoUseClick),
            ClickDorm when WorldInfo.Current.GetDormInfo(0)?.View is { } dorm => new(dorm.ItemGO, dorm.ClickSceneView),
            UpgradeBed => new(UpgradeSceneWindow.Instance.GetUpgradeBtn(), UpgradeSceneWindow.Instance.OnUpgradeClick),
            ClickToScene => new(main.topView.GetChangeSceneBtn(), main.topView.OnChangeSceneClick),
            ClickSkipNight => new(main.rightView.GetSkipNightBtn(), main.rightView.OnSkipNightClick),
            SkipNight => new(TimeSpeedWindow.Instance.GetCollectBtn(), TimeSpeedWindow.Instance.OnADGetClick),
            ClickTreatBtn => new(main.rightView.GetTreatBtn(), main.rightView.OnInjuredClick),
            ClickRecover => new(EscapeWindow.Instance.btnRecover.Node, EscapeWindow.Instance.OnRecoverClick),
            UnlockHealthRoom => new(BuildHospitalWindow.Instance.GetUnlockBtn(), BuildHospitalWindow.Instance.OnUnlockClick),
            UnlockStable => new(BuildWindow.Instance.GetUnlockBtn(), BuildWindow.Instance.OnBuildClick),
            ClickDiamond when FirstBubble is { } bubble => new(bubble.Node, bubble.OnClick),
            ClickSpGldiator => new(RecruitWindow.Instance.GetSpGladiatorBtnGO(), RecruitWindow.Instance.OnAppointSpClick) { HandOffset = new(-1, 0.5f, 0) },
            _ => null,
        };
    }
}
