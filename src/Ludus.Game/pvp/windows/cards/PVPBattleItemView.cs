/*
 * Draws a unit's skill cooldown, death mask and skill block on top of the shared card, and casts
 * the skill on a click. SetGO must run first, because it finds the nodes that the refresh methods
 * write to. Refresh then draws everything for a new unit, while the public methods redraw single
 * parts as the match goes on.
 */
namespace Ludus.Game.Pvp;

/// <summary>A unit's card during a match, with the button that casts its skill.</summary>
public sealed class PVPBattleItemView() : PvpUnitCard("Lv.{0}")
{
    private const float CastScale = 1.1f, CastSeconds = 0.15f;

    private Picture imgCDMask = null!;
    private Label txtSkillCD = null!;
    private Node outMask = null!, noSkillGo = null!;
    private float refreshTimer;

    private bool IsDead => info.PVPState == PVPGlaidaotrState.Dead;

    public override void SetGO(Node go)
    {
        base.SetGO(go);
        imgCDMask = go.Control<Picture>("Btn_Skill/bg/bg/maskCD");
        txtSkillCD = imgCDMask.Node.Control<Label>("txtCD");
        noSkillGo = go.Child("Btn_Skill/bg/bg/noSkill");
        outMask = go.Child("OutMask");
        go.Control<Button>("BtnSkill").Clicked += OnSkillClick;
    }

    public void RefreshCDUpdate()
    {
        if (Interval.Elapsed(ref refreshTimer, 1)) RefreshCD();
    }

    public void RefreshOutMask() => outMask.Active = IsDead;

    /// <summary>
    /// The block mark shows while the unit's buffs are inactive or silence it, and is hidden when
    /// there is no view or buff. A dead unit keeps its last mark, since the death mask covers that
    /// case.
    /// </summary>
    public void RefreshSkillState()
    {
        if (!IsDead) noSkillGo.Active = info.PVPGladiatorView?.GetBuff() is { } buffs && (!buffs.IsActive() || buffs.IsBeSilence());
    }

    protected override void Refresh()
    {
        base.Refresh();
        RefreshName();
        SkillIcons.Show(ItemGO.Control<Picture>("Btn_Skill/bg/bg/icon"), info.GetSkill());
        ItemGO.Control<Picture>("bg").Color = Color.Hex(ColorMgr.bgColorDic[Record.starLevel]);
        RefreshCD();
        RefreshOutMask();
        RefreshSkillState();
    }

    /// <summary>
    /// A unit without a skill gets an empty mask and a hidden number. The cast drops the fraction,
    /// so 2.9 seconds left reads 2.
    /// </summary>
    private void RefreshCD()
    {
        var skill = info.GetSkill();
        imgCDMask.Fill = skill?.GetCDProgress() ?? 0;
        txtSkillCD.Text = $"{(int)(skill?.GetCD() ?? 0)}";
        txtSkillCD.Node.Active = imgCDMask.Fill != 0;
    }

    private void OnSkillClick()
    {
        bool isUsed = info.TryUseSkill();
        // Redraws even after a refused cast, and restarts the timer so that the next timed redraw
        // counts from this click.
        RefreshCD();
        refreshTimer = 0;
        if (!isUsed) return;

        // Only this card's: another that was cut short would stay enlarged.
        ItemGO.KillTweens();
        ItemGO.TweenScale(CastScale, CastSeconds).Then(() => ItemGO.TweenScale(1, CastSeconds));
    }
}
