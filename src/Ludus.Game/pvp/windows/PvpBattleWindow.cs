namespace Ludus.Game.Pvp;

/// <summary>The controls of a running match: a card for each unit, and the switch for casting by themselves.</summary>
public sealed class PvpBattleWindow : BaseWindowWrapper<PvpBattleWindow>
{
    private readonly List<PVPBattleItemView> battleItemList = [];
    private Button btnAutoSkill = null!;
    private Node autoSkillGO = null!, viewRoot = null!;

    protected override void InitCtrl()
    {
        btnAutoSkill = Control<Button>("Root/win/Btn_AutoSkill");
        autoSkillGO = btnAutoSkill.Node.Child("select/icon");
        viewRoot = Node.Child("Root/win/Content/box");
    }

    protected override void OnPreOpen()
    {
        PvpUnitCard.Deal(battleItemList, "PvpBattleItem", viewRoot, PvpPlayerMgr.Instance.GetMyPlayer().Info.Team.GetInfoList());
        autoSkillGO.Active = PVPBattleAreaCtrl.Instance.saveData.IsAutoUseSkill;
    }

    protected override void InitMsg()
    {
        btnAutoSkill.Clicked += OnBtnAutoSkillClick;
        Send.RegisterMsg(SendType.PVPGladitorDead, OnPVPGladitorDead);
        Send.RegisterMsg(SendType.RefreshSkillViewState, OnRefreshSkillViewState);
    }

    protected override void ClearMsg()
    {
        btnAutoSkill.Clicked -= OnBtnAutoSkillClick;
        Send.UnregisterMsg(SendType.PVPGladitorDead, OnPVPGladitorDead);
        Send.UnregisterMsg(SendType.RefreshSkillViewState, OnRefreshSkillViewState);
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

    private void OnPVPGladitorDead(object[] args) => battleItemList.ForEach(card => card.RefreshOutMask());

    private void OnRefreshSkillViewState(object[] args) => battleItemList.Find(card => card.info == args[0])?.RefreshSkillState();
}
