/*
 * Lists the gladiators of one trouble, the returned ones first, and sets the stage for the one on
 * show. SetEscapeWindowType must fill the lists before anything is drawn; RefreshAll then sorts
 * the shown gladiator into back or away, starts its timer or plays its return effect, and reports
 * the fitting mode through onShown. Showing a gladiator is thus no mere read, as it also changes
 * the roster.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>Pages through the injured or the fugitives, among them those who are back. Seeing one in trouble starts its countdown.</summary>
public sealed class EscapeModelView : AllGladiatorView
{
    private readonly List<GladiatorInfo> troubled = [];
    /// <summary>
    /// A snapshot for the whole visit. ShowInjured and ShowFugitive strike a gladiator from the
    /// roster's return list at first sight, yet paging to it again must still find it here as back.
    /// </summary>
    private readonly List<GladiatorInfo> returned = [];
    private readonly Particles injuredReturnFX, escapeReturnFX;
    private readonly Node escapeFX;
    private readonly Action<EscapeWindowType> onShown;
    private bool showsInjured;

    /// <param name="onShown">Told the mode that fits each gladiator shown.</param>
    public EscapeModelView(Node itemGO, Action<EscapeWindowType> onShown) : base(itemGO)
    {
        (out_x, isShowWeapon, this.onShown) = (250, false, onShown);
        injuredReturnFX = itemGO.Control<Particles>("Effect_healthy");
        escapeReturnFX = itemGO.Control<Particles>("Effect_Returned");
        escapeFX = itemGO.Child("Effect_run");
    }

    public override List<GladiatorInfo> GladiatorInfoList => troubled;

    public void SetEscapeWindowType(EscapeWindowType type)
    {
        showsInjured = type is EscapeWindowType.Injured or EscapeWindowType.InjuredReturn;
        var back = showsInjured ? Roster.hurtReturnGladiatorInfoList : Roster.escapeReturnGladiatorInfoList;
        var away = showsInjured ? Roster.hurtGladiatorInfoList : Roster.escapeGlaidatorInfoList;
        returned.Clear();
        troubled.Clear();

        // One who came back unseen and is in trouble again is only in trouble.
        returned.AddRange(back.Except(away));
        // With A and B back and B and C away, returned holds A and troubled holds A, B, C, so B is
        // listed once and counts as in trouble.
        troubled.AddRange(returned.Concat(away));
    }

    /// <summary>Takes those who have left the roster off the list. True when there were any.</summary>
    public bool DropLost()
    {
        if (troubled.RemoveAll(static info => !Roster.HasTheGladiator(info)) == 0) return false;
        RefreshAll();
        return true;
    }

    public override void RefreshAll()
    {
        base.RefreshAll();
        // With nobody on show, no timer starts and onShown is not called.
        if (GetCurShowGladiator() is not { } info) return;
        bool isBack = returned.Contains(info);
        escapeFX.Active = !showsInjured && !isBack;
        if (showsInjured) ShowInjured(info, isBack);
        else ShowFugitive(info, isBack);
    }

    protected override void Slide(float outX)
    {
        preModel.Active = false;
        curModel.TweenLocalPosition(Axis.X, 0, SlideSeconds).Eased(Ease.OutBack).Named(SlideId);
    }

    private void ShowInjured(GladiatorInfo info, bool isBack)
    {
        if (!isBack) info.StartInjuredTimer();
        else if (Roster.hurtReturnGladiatorInfoList.Contains(info)) injuredReturnFX.Play();
        // Comes after the Contains check, which would otherwise fail and keep the effect from
        // playing. It runs for one still injured too, clearing a return that was never seen.
        Roster.RemoveHurtReturnGladiator(info);
        PlayPose(isBack ? "infantry_idle" : "Injured");
        onShown(isBack ? EscapeWindowType.InjuredReturn : EscapeWindowType.Injured);
    }

    private void ShowFugitive(GladiatorInfo info, bool isBack)
    {
        if (!isBack) info.StartEscapeTimer();
        else if (Roster.escapeReturnGladiatorInfoList.Contains(info)) escapeReturnFX.Play();
        Roster.RemoveEscapeReturnGladiator(info);
        PlayPose(isBack ? "infantry_idle" : "infantry_run");
        onShown(isBack ? EscapeWindowType.EscapeReturn : EscapeWindowType.Escape);
    }
}
