/*
 * Shows one mission in a row of TaskWindow and handles its two buttons. TaskWindow hands the row
 * its mission through SetData, which places the row's body, remembers the mission and redraws
 * texts, bar, icon and buttons. Collecting completes the mission and sends RefreshMission, and
 * TaskWindow answers by calling SetData on its rows again. The refreshX flag carries the fact of
 * the collection across that round trip, so that only the collected row slides. SetData must run
 * before either button is pressed, as both handlers read missionInfo.
 */
namespace Ludus.Game.UiMain;

/// <summary>A mission's row: what to do, how far it has come, and the buttons to go there and to collect.</summary>
public sealed class MissionView
{
    /// <summary>
    /// How far to the left of its resting place, local x 0, the row's body starts its slide.
    /// </summary>
    private const float offsetBgX = 750;
    private const float SlideSeconds = 0.5f;
    private const int FlyingCoins = 15;

    private static readonly Color CollectableColor = ThemeColors.Green;
    private static readonly Color UnfinishedColor = ThemeColors.Stone;

    /// <summary>The portrait of each kind of staff.</summary>
    private static readonly Dictionary<EmployeeType, string> StaffPortraits = new()
    {
        [EmployeeType.Soldier] = "staff_Guards",
        [EmployeeType.Cleaner] = "staff_Cleaners",
        [EmployeeType.Doctor] = "staff_Doctors",
    };

    private readonly Node bg;
    private readonly Label txtDesc;
    private readonly Label txtReward;
    private readonly Label txtProgress;
    private readonly Picture imgIcon;
    private readonly Node upgradeMark, upgradeTile;
    private readonly Slider progressBar;
    private readonly Button btnGO;
    private readonly Button btnComplete;
    private MissionInfo missionInfo = null!;
    /// <summary>
    /// Kept so that SetData can stop a slide still under way and OnCompleteClick can refuse presses
    /// during it.
    /// </summary>
    private Tween? slide;

    /// <summary>The row was just collected, so its next mission slides in.</summary>
    private bool refreshX;

    public MissionView(Node row)
    {
        ItemGO = row;
        bg = row.Child("BG");
        txtDesc = bg.Control<Label>("Text_name");
        txtReward = bg.Control<Label>("Text_reward/Text");
        txtProgress = bg.Control<Label>("Btn_bg/Text");
        imgIcon = bg.Control<Picture>("Picture/icon");
        upgradeMark = bg.Child("Picture/Up");
        upgradeTile = bg.Child("Picture/Tile");
        progressBar = bg.Control<Slider>("Btn_bg/Progress");
        btnGO = bg.Control<Button>("Btn_bg/Btn_go");
        btnComplete = bg.Control<Button>("Btn_bg/Btn_collect");
        btnGO.Clicked += OnGOClick;
        btnComplete.Clicked += OnCompleteClick;
    }

    public Node ItemGO { get; }

    public Node GetCompleteBtn() => btnComplete.Node;

    /// <summary>
    /// Stops the old slide before placing the body, or the old tween would go on moving it. After a
    /// collection the body jumps to x -750 and glides to 0 in half a second; otherwise it is put at
    /// 0 at once. The flag is cleared here, so an ordinary refresh later does not slide the row
    /// again.
    /// </summary>
    public void SetData(MissionInfo info)
    {
        slide?.Kill();
        Util.SetLocalPosX(bg, refreshX ? -offsetBgX : 0);
        if (refreshX) slide = bg.TweenLocalPosition(Axis.X, 0, SlideSeconds);
        refreshX = false;
        missionInfo = info;
        Refresh();
    }

    public void OnCompleteClick()
    {
        // A press is dropped when the guide check returns true, while the next mission is still
        // sliding in, or when the mission is not complete. The slide check keeps quick presses
        // from collecting the following mission before it has settled.
        if (GuideMgr.Instance.BtnCheckInGuide(GuideType.CompleteMission) || slide is { IsRunning: true } || !missionInfo.CanComplete()) return;
        Messages.ShowFlyCoin.Send(btnComplete.Node.Position, FlyingCoins, FlyItemType.Coin, nameof(MainWindow));
        missionInfo.CompleteMission();
        // Set before the message goes out, because TaskWindow responds with SetData, which reads
        // the flag and clears it.
        refreshX = true;
        Messages.RefreshMission.Send();
    }

    private void OnGOClick()
    {
        // The tutorial's steps in this window would be left pointing at nothing.
        if (GuideMgr.Instance.CurGuide?.GuideType is GuideType.CompleteMission or GuideType.CloseMission) return;
        missionInfo.ToMissionTarget();
        WindowMgr.Instance.CloseWindow<TaskWindow>();
    }

    private void Refresh()
    {
        var data = missionInfo.saveData;
        txtDesc.Text = missionInfo.GetDesc();
        txtProgress.Text = $"<color=#0FFF00>{AcNumMgr.ACNumLimit(data.CurValue)}</color> / {AcNumMgr.ACNumLimit(data.TargetValue)}";
        // The bar runs from 0 to the target: 30 of 120 gives a quarter. The amounts are narrowed
        // to float for the bar alone, while the text above is made from the saved values.
        progressBar.Value = Maths.Fraction(0, (float)data.TargetValue, (float)data.CurValue);
        txtReward.Text = AcNumMgr.ACNumLimit(data.Reward);
        var (atlas, sprite) = IconOf(missionInfo);
        Util.SetSprite(imgIcon, sprite, atlas);
        // Both marks follow the atlas that IconOf chose, not the mission's type. An upgrade
        // mission whose target is not found in the current world gets the plain arrow from "UI"
        // instead of an item's picture.
        upgradeMark.Active = upgradeTile.Active = atlas == UpgradeSceneWindow.IconAtlas;
        CheckButton();
    }

    /// <summary>A picture of what the mission asks for.</summary>
    private static (string Atlas, string Sprite) IconOf(MissionInfo mission)
    {
        string target = mission.refMission?.TargetKey ?? MissionMgr.NoTarget;
        return mission.Type switch
        {
            MissionType.Gladiator => ("UI/Main", "main_recruit"),
            MissionType.Unlock => ("UI", target == "stable" ? "icon_stable" : "icon_room"),
            MissionType.Upgrade or MissionType.ReachLevel => WorldInfo.Current.FindMissionTarget(target) is { } item
                ? (UpgradeSceneWindow.IconAtlas, item.refUpgradeItem.IconName)
                : ("UI", "icon_up"),
            MissionType.Employ => ("UI", StaffPortraits[StaffCounted(target)]),
            MissionType.Equip => ("UI/Main", "main_armoury"),
            MissionType.PlayTime => ("UI", "icon_hourglass"),
            MissionType.Earn => ("UI", "coin_15"),
            _ => ("UI", "icon_spend"),
        };
    }

    /// <summary>
    /// Finds the staff whose mission key equals the target, and falls back to Doctor when none
    /// matches. The result indexes StaffPortraits directly, so a new kind of staff that missions
    /// can ask for needs a portrait there, or the lookup throws.
    /// </summary>
    private static EmployeeType StaffCounted(string target) =>
        WorldInfo.Current.EmployeeMgrDic.Values.FirstOrDefault(staff => staff.GetMissionTargetKey() == target)?.EmployeeType ?? EmployeeType.Doctor;

    /// <summary>
    /// The two buttons are never shown together. An unfinished mission whose target cannot be
    /// searched for shows neither.
    /// </summary>
    private void CheckButton()
    {
        bool done = missionInfo.CanComplete();
        btnGO.Node.Active = !done && missionInfo.CanSearchTarget();
        // Until the mission is done its collect button could do nothing, so it is not shown.
        btnComplete.Node.Active = done;
        btnComplete.SetUsable(done, CollectableColor, UnfinishedColor);
    }
}
