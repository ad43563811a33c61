/*
 * Shows a gladiator's current skill beside those on offer, and lets the player equip the selected
 * one or renew the offer through an ad. OpenWindow stores the gladiator before it calls Open,
 * because OnPreOpen reads it. A slot click comes back as a SelectSkillItemView message, and Select
 * then redraws the marks, the description and the use button from curSelectItem. When the data
 * changes, RefreshSkillData has to run before Select, so that the text follows the new contents of
 * the slots.
 */
using System.Globalization;

namespace Ludus.Game.UiGladiator;

/// <summary>Teaches a gladiator one of the three skills on offer. It stands in for the roster while it is open.</summary>
public sealed class PvpSkillWindow : GladiatorWindow<PvpSkillWindow>
{
    private const string PopInId = "SkillViewScale";
    private const float PopInSeconds = 0.3f;
    private const float refreshWait = 0.1f;

    private Button btnUse = null!;
    private Label txtSkillName = null!, txtSkillDesc = null!, txtSkillSuggestion = null!, txtSkillCooldown = null!, txtRefreshText = null!,
        txtPieceCost = null!;
    private SkillWindowModleView modleView = null!;
    private SkillItemView usingSkillView = null!, curSelectItem = null!;
    private List<SkillItemView> skillViewList = [];
    private GladiatorInfo gladiatorInfo = null!;
    private Routine? coRefresh;
    private float refreshTimer;

    private static GladiatorSkillMgr Offer => World.GladiatorSkillMgr;

    /// <summary>
    /// Needs a filled slot to be selected. A click cannot break this, since an empty slot sends no
    /// message.
    /// </summary>
    private RefSkill Selected => curSelectItem.skill!.RefSkill;

    public void OpenWindow(GladiatorInfo info)
    {
        gladiatorInfo = info;
        Open();
    }

    protected override void InitCtrl()
    {
        Node skillBox = Node.Child("Root/skillBox");
        btnUse = OnClick("Root/skillBox/Btn (1)/Btn_useFree", OnUseClick);
        OnClick("Root/skillBox/Btn (1)/Btn_refreshNow", OnRefreshClick);
        OnClick("Root/win/Btn_Closed", CloseWindow);
        txtSkillName = skillBox.Control<Label>("tip/txtName");
        txtSkillDesc = skillBox.Control<Label>("tip/txtInformation");
        txtSkillSuggestion = skillBox.Control<Label>("tip/txtSkillType");
        txtSkillCooldown = skillBox.Control<Label>("tip/txtCooldown");
        txtRefreshText = skillBox.Control<Label>("txtTime");
        txtPieceCost = btnUse.Node.Control<Label>("txtFragment");
        modleView = new SkillWindowModleView(Node.Child("Root/win/ModleView"));
        // The first child of the box shows the gladiator's own skill; the children after it show
        // the offer.
        List<SkillItemView> slots = [.. skillBox.Child("box").Children.Select(slot => new SkillItemView(slot))];
        (usingSkillView, skillViewList) = (slots[0], slots[1..]);
        OnMessage(Messages.SelectSkillItemView, OnSelectSkillItemView);
    }

    protected override void OnPreOpen()
    {
        RefreshSkillData(popIn: true);
        modleView.OnPreOpen();
        modleView.SetGladiator(gladiatorInfo);
        // Starts on an offered skill rather than the gladiator's own slot, which may have no skill
        // to describe.
        Select(skillViewList[0]);
        WindowMgr.Instance.CloseWindow<ShowWindow>();
        RefreshCutdownText();
    }

    /// <summary>
    /// Hands the same gladiator back to the window that OnPreOpen closed.
    /// </summary>
    protected override void OnPreClose() => ShowWindow.Instance.OpenWindow(gladiatorInfo);

    protected override void OnFrame()
    {
        if (Interval.Elapsed(ref refreshTimer, 1)) RefreshCutdownText();

        // Needs fall while the window is open, and stress moves the figures with them.
        modleView.FollowStats();
    }

    // Seven digits keep 15 from printing as 15.000001.
    private static object Highlighted(float value, string showType) => showType == "persent"
        ? string.Format(CultureInfo.InvariantCulture, "<color=#00BC06>{0:G7}%</color>", value * 100)
        : string.Format(CultureInfo.InvariantCulture, "<color=#00BC06>{0:G7}</color>", value);

    private void OnSelectSkillItemView(SkillItemView item) => Select(item);

    private void OnUseClick()
    {
        gladiatorInfo.TrySetSkill(Selected.SkillID);
        // The own slot has to show the skill just set, but the offered slots do not pop in again.
        RefreshSkillData(popIn: false);

        // The offer may have renewed itself since the slots were drawn.
        Select(curSelectItem);
    }

    private void OnRefreshClick() => MyAdManager.Instance.ShowReward(AdType.RefreshSkill, () =>
    {
        Offer.RefreshRandomSkill(needNew: true);
        RefreshSkillData(popIn: true);
        // Keeps the same slot selected, though the skill in it may now be another one.
        Select(curSelectItem);
    });

    private void Select(SkillItemView slot)
    {
        curSelectItem = slot;
        RefreshSelect();
        RefreshDesc();
        RefreshButtonShow();
    }

    private void RefreshSkillData(bool popIn)
    {
        usingSkillView.SetInfo(gladiatorInfo.GetSkill());
        // Slots and skills are paired by position. Zip stops at the shorter side, so an offer with
        // two skills would leave the third slot as it was.
        foreach (var (slot, skill) in skillViewList.Zip(Offer.GetCurSkill())) slot.SetInfo(skill);
        if (!popIn) return;
        // A pop-in still under way is stopped first, or two routines would scale the same slots at
        // once.
        coRefresh?.Stop();
        coRefresh = CoDelegator.Coroutine(CoRefreshSkillEffect());
    }

    private void RefreshSelect()
    {
        // Compares references, so just the selected slot is marked, whether it is an offered one
        // or the gladiator's own.
        foreach (var slot in skillViewList.Append(usingSkillView)) slot.SetSelect(slot == curSelectItem);
    }

    private void RefreshDesc()
    {
        Util.SetText(txtSkillCooldown, "Cooldown Time: {0}s", Selected.SkillCD);
        Util.SetText(txtSkillName, Selected.SkillName);
        // Pairs each value with its show type by position: 0.15 with "persent" is written as a
        // green 15%, and 20 with another type as a green 20.
        Util.SetText(txtSkillDesc, Selected.SkillDesc, [.. Selected.SkillValue.Zip(Selected.ShowType, Highlighted)]);
        Util.SetText(txtSkillSuggestion, Selected.SkillSuggestion);
    }

    private void RefreshCutdownText() => Util.SetText(txtRefreshText, "Refresh:{0}", ToolMgr.Instance.GetTimeDesc(Offer.GetRefreshCutdown(), true));

    private void RefreshButtonShow()
    {
        // Hidden when the gladiator already has the selected skill, which is also the case when
        // its own slot is selected.
        btnUse.Node.Active = gladiatorInfo.GladiatorData.saveData.skillID != Selected.SkillID;
        txtPieceCost.Text = AcNumMgr.ACNum(gladiatorInfo.GetSkillNeedPiece());
    }

    private IEnumerator<Wait> CoRefreshSkillEffect()
    {
        // Stopping the routine does not end the tweens it has started, so these are killed by name
        // before the scales return to zero.
        Tween.KillNamed(PopInId);
        foreach (var slot in skillViewList) Util.SetScale(slot.ItemGO, 0);
        // Slots start 0.1 s apart and each takes 0.3 s, so neighbours overlap: three slots start
        // at 0, 0.1 and 0.2 s, and the last is done at about 0.5 s.
        foreach (var slot in skillViewList)
        {
            slot.ItemGO.TweenScale(1, PopInSeconds).Eased(Ease.OutBack).Named(PopInId);
            yield return Wait.Seconds(refreshWait);
        }
    }
}
