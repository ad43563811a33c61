namespace Ludus.Game.UiGladiator;

/// <summary>The card of one of the cart's candidates. The last one is had for a video, the others for gold.</summary>
public sealed class RecruitItemView
{
    private const int VideoCard = 2;
    private const float ModelScale = 120;
    private const string BG_AD_COLOR = "#AC5DFF", BG_NORMAL_COLOR = "#5DA7FF";
    private const string UnnumberedSlaveName = "Slave";

    private readonly Node ItemGO;
    private readonly Button btnRecruit;
    private readonly Label txtName;
    private readonly bool isVideoCard;
    private GladiatorInfo? gladiatorInfo;

    public RecruitItemView(Node card, int index)
    {
        (ItemGO, isVideoCard) = (card, index == VideoCard);
        btnRecruit = card.Control<Button>("Btn_buy");
        btnRecruit.Clicked += OnRecruitClick;
        txtName = card.Control<Label>("name/Text");
        card.Control<Picture>("bg").Color = Color.Hex(isVideoCard ? BG_AD_COLOR : BG_NORMAL_COLOR);
        card.Child("light").Active = card.Child("light_bg").Active = isVideoCard;
    }

    private static WorldInfo World => WorldInfo.Current;

    private static GladiatorMgr Roster => World.GladiatorMgr;

    private static bool HasRoom => Roster.GetGladiatorCount() < World.GetUnlockDormCount();

    private bool IsWaiting => gladiatorInfo?.State == GladiatorState.WaitFrontHorseCar;

    /// <param name="info">None hides the card.</param>
    public void SetInfo(GladiatorInfo? info)
    {
        ItemGO.Active = info is not null;
        bool isNew = info != gladiatorInfo;
        gladiatorInfo = info;
        if (info is null) return;
        if (isNew) Refresh(info);
        CheckButton(info);
    }

    private static void ExplainNoRoom()
    {
        var window = RecruitWindow.Instance;
        if (World.GetUnlockDormCount() == WorldInfo.dorm_count) Tips.Warn(Tips.RosterFull);
        else Tips.OfferDormitory(window);
        if (!Roster.CanSellGladiator()) return;
        TipWindow.Instance.ShowOtherBtn("Go to sell", isWarning: true, () =>
        {
            window.CloseWindow();
            ShowWindow.Instance.OpenWindowToLastGladiator();
        });
    }

    private void Refresh(GladiatorInfo info)
    {
        ItemGO.Child("InfoBG").ShowBaseStats(info.GladiatorData);
        ItemGO.Child("InfoBG/StarRoot").LightStars(info.GladiatorData.saveData.starLevel);
        btnRecruit.Node.Control<Label>("Text").ShowPrice(isVideoCard ? 0 : info.recruitCost);
        RefreshModel(info);
    }

    private void RefreshModel(GladiatorInfo info)
    {
        var model = new GladiatorModle(info, ItemGO.Child("player_modle"), showWeapon: false);
        model.ItemGO.At(0, 0, -100).Turned(180).Scaled(ModelScale);
        model.UseController("GladiatorShow");
        CoDelegator.Coroutine(model.CoPlayAnim("infantry_idle"));
    }

    private void CheckButton(GladiatorInfo info)
    {
        ShowName(info);
        btnRecruit.Node.Active = IsWaiting;
        ItemGO.Child("Btn_Purchased").Active = info.IsRecruited;
        // Each refusal explains itself when pressed. A full school or the day's recruit greys and locks the button, as it
        // must wait or sell before it buys; a price too dear keeps the tint and reddens the price.
        var price = btnRecruit.Node.Control<Label>("Text");
        btnRecruit.ShowOffer(isVideoCard ? ThemeColors.Green : ThemeColors.Blue, price, isVideoCard || World.CanPay(info.recruitCost));
        bool isLocked = !HasRoom || !isVideoCard && !Roster.CanRecruitGladiator;
        if (isLocked) btnRecruit.Node.Require<Picture>().Color = ThemeColors.Stone;
        btnRecruit.Node.Child("Lock").Active = isLocked;
    }

    // A candidate is shown by the name it would take, so that the one picked keeps the name it was picked by: that of the first
    // dormitory nobody lives in, a free one or, while every bed is taken, the next one to build. Where all are built and taken,
    // only a sale can make room, and which one is sold gives the number.
    private void ShowName(GladiatorInfo info)
    {
        if (info.IsRecruited) GladiatorInfo.ShowName(txtName, info.GladiatorData.saveData.name);
        else if (World.dormInfoList.Find(static dorm => !dorm.IsUsing) is { } home) Util.SetText(txtName, GladiatorInfo.SlaveName, home.Index + 1);
        else Util.SetText(txtName, UnnumberedSlaveName);
    }

    private void OnRecruitClick()
    {
        if (gladiatorInfo is not { } info || !RecruitWindow.Instance.hasOpen || Roster.IsInClickAppointGuide()) return;
        if (!IsWaiting) Tips.Show("Gladiator has been recruited!");
        else if (!HasRoom) ExplainNoRoom();
        else if (isVideoCard) MyAdManager.Instance.ShowReward(AdType.AD_Recruit, () => Recruit(info, isFree: true));
        else if (!Roster.CanRecruitGladiator) Tips.Show("Only one ordinary gladiator can be recruited each day!");
        else if (!World.CanPay(info.recruitCost)) Tips.Warn("Not enough money!");
        else Recruit(info, isFree: false);
    }

    private void Recruit(GladiatorInfo info, bool isFree)
    {
        info.BeRecruit(isFree);
        CheckButton(info);
        RecruitWindow.Instance.CloseWindow();
        GuideMgr.Instance.TryToCompleteGuide(GuideType.RecruitGlaidtor);
    }
}
