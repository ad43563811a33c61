namespace Ludus.Game.Pvp;

/// <summary>The controls of a running match: a card for each unit, and the switch for casting by themselves.</summary>
public sealed class PvpBattleWindow : WiredWindow<PvpBattleWindow>
{
    private readonly List<PVPBattleItemView> battleItemList = [];
    private Button btnAutoSkill = null!;
    private Node autoSkillGO = null!, viewRoot = null!, cards = null!;

    protected override void InitCtrl()
    {
        btnAutoSkill = OnClick("Root/win/Btn_AutoSkill", OnBtnAutoSkillClick);
        autoSkillGO = btnAutoSkill.Node.Child("select/icon");
        viewRoot = Node.Child("Root/win/Content/box");
        cards = Node.Child("Root/win/Content");
        OnMessage(Messages.PVPGladitorDead, OnPVPGladitorDead);
        OnMessage(Messages.RefreshSkillViewState, OnRefreshSkillViewState);
    }

    /// <summary>How much of the screen's height, from the bottom, the cards cover: none while they are hidden.</summary>
    public float CoveredShare => IsOpen && cards.IsShown
        ? Maths.Clamp01(cards.Require<UiRect>().ScreenArea.Max.Y / Viewport.Height)
        : 0;

    /// <summary>Shows or hides the cards and the switch, which the result screen hides while it stands over them.</summary>
    public void ShowControls(bool shown) => Node.Child("Root/win").Active = shown;

    protected override void OnPreOpen()
    {
        ShowControls(true);
        PvpUnitCard.Deal(battleItemList, "PvpBattleItem", viewRoot, PvpPlayerMgr.Instance.GetMyPlayer().Info.Team.GetInfoList());
        autoSkillGO.Active = PVPBattleAreaCtrl.Instance.saveData.IsAutoUseSkill;
    }

    protected override void OnFrame()
    {
        foreach (var card in battleItemList) card.RefreshCDUpdate();
    }

    private void OnBtnAutoSkillClick()
    {
        autoSkillGO.Active = !autoSkillGO.Active;
        PVPBattleAreaCtrl.Instance.SetIsAutoUseSkill(autoSkillGO.Active);
    }

    private void OnPVPGladitorDead() => battleItemList.ForEach(card => card.RefreshOutMask());

    private void OnRefreshSkillViewState(PVPGladiatorInfo gladiator) => battleItemList.Find(card => card.info == gladiator)?.RefreshSkillState();
}
