/*
 * Turns presses on a unit's card into taps, which place or remove the unit, and holds, which start
 * a drag. SetGO hands the handlers to PvpSelectClickProxy, which reports the press, its progress,
 * its release and the outcome. The handlers act through messages or the unit's view, and
 * RefreshState then redraws the card from IsPlaced, so placement is read from the view and not
 * stored here.
 */
namespace Ludus.Game.Pvp;

/// <summary>A unit's card under the board. A tap places the unit or takes it off; a hold drags it.</summary>
public sealed class PvpBattleSelectView() : PvpUnitCard("Lv.{0}")
{
    private const float Pressed = 0.9f, Lifted = 1.1f;
    private const float PressSeconds = 0.15f, BounceSeconds = 0.1f;

    private PvpSelectClickProxy selectClickProxy = null!;
    private Node cancelGO = null!, dragBG = null!;
    private Picture imgDragProgress = null!;
    /// <summary>
    /// The latest scale tween. ScaleTo kills it before starting another, so two tweens don't pull
    /// the card's scale in different directions.
    /// </summary>
    private Tween? scaleTW;

    private bool IsPlaced => info.PVPGladiatorView?.IsOnGrid() ?? false;

    public override void SetGO(Node go)
    {
        base.SetGO(go);
        cancelGO = go.Child("Btn_cancel");
        dragBG = go.Child("DragBG");
        imgDragProgress = dragBG.Control<Picture>("state");
        (dragBG.Active, imgDragProgress.Fill) = (false, 0);
        selectClickProxy = go.GetOrAdd<PvpSelectClickProxy>();
        selectClickProxy.SetData(StartDrag, ClickSelect);
        selectClickProxy.SetClickEffect(ClickDown, ClickIng, ClickUp);
    }

    /// <summary>
    /// A placed card shows its cancel mark, has clicking switched off in the proxy and loses its
    /// camera light; an unplaced one is the reverse.
    /// </summary>
    public void RefreshState()
    {
        cancelGO.Active = IsPlaced;
        selectClickProxy.SetCanClick(!IsPlaced);
        imgGladiator.EnableCameraLight = !IsPlaced;
    }

    protected override void Refresh()
    {
        base.Refresh();
        SkillIcons.Show(ItemGO.Control<Picture>("Tip_skill/bg/bg/icon"), info.GetSkill());
        RefreshName();
        // Must follow the base refresh, which switches the camera light on even for a placed unit.
        RefreshState();
    }

    private void ClickDown()
    {
        ScaleTo(Pressed, PressSeconds);
        dragBG.Active = true;
    }

    private void ClickIng() => imgDragProgress.Fill = selectClickProxy.GetDragProgress();

    private void ClickUp()
    {
        ScaleTo(1, PressSeconds);
        dragBG.Active = false;
    }

    private void StartDrag()
    {
        Messages.SetPVPSelectScrollEnable.Send(false);
        Messages.DragPvpGladiator.Send(info, null!);
        imgGladiator.EnableCameraLight = false;
        dragBG.Active = false;
        // The panel and the camera keep still while a card is carried, so the cell the player aims at stays under the pointer.
        Bounce(Lifted);
    }

    /// <summary>
    /// IsPlaced is true only when the unit has a view, so SetGrid can be called on it without a
    /// null check. The state is redrawn after the change so that it shows the new placement.
    /// </summary>
    private void ClickSelect()
    {
        if (IsPlaced) info.PVPGladiatorView!.SetGrid(null);
        else Messages.SelectPVPGladiator.Send(info);
        RefreshState();
        Bounce(Pressed);
    }

    private void Bounce(float scale) => ScaleTo(scale, BounceSeconds).Then(() => ScaleTo(1, BounceSeconds));

    private Tween ScaleTo(float scale, float seconds)
    {
        scaleTW?.Kill();
        return scaleTW = ItemGO.TweenScale(scale, seconds);
    }
}
