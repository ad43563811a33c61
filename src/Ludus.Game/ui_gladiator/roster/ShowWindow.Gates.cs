/*
 * Opens the stress, upgrade, skill, fusion and sale windows from the roster's buttons. Stress and
 * upgrade need only a shown gladiator, while the others test their conditions in turn and explain
 * the first that fails. Opening fusion or sale also records the click in Hints, and the button is
 * then redrawn without its tip icon.
 */
namespace Ludus.Game.UiGladiator;

// The buttons that lead to other windows, and what they say while those are out of reach.
public sealed partial class ShowWindow
{
    private void OnStressLevelClick()
    {
        if (Shown is { } info) GladiatorStressShowWindow.Instance.OpenWindow(info.GladiatorData);
    }

    private void OnUpgradeClick()
    {
        if (Shown is { } info) GladiatorUpgradeWindow.Instance.OpenWindow(info);
    }

    private void OnSkillClick()
    {
        if (Shown is not { } info) return;
        // The test mode lifts the level and PVP conditions, but an away gladiator is still
        // refused.
        bool isGated = !TestMode.IsAlwaysGetSkill();
        if (!info.IsActive())
            modleView.RefuseWhileAway();
        else if (isGated && !info.CanGetSkill())
            Tips.Show("The gladiator can only acquire skills after reaching level {0}!", GladiatorInfo.SkillNeedLevel);
        else if (isGated && PvpMgr.Instance.State != PVPOpenState.Yes_CanOpenPvp)
            Tips.Show("You can only acquire skills after the PVP feature is unlocked.");
        else
            PvpSkillWindow.Instance.OpenWindow(info);
    }

    private void OnFusionClick()
    {
        if (!Bag.saveData.CanFusion)
        {
            Tips.Show("Unlock the 'Equipment Synthesis' feature after owning {0} gladiators!", GladiatorEquipMgr.FUSION_GLADIATOR_COUNT);
            return;
        }

        WindowMgr.Instance.OpenWindow<FusionWindow>();
        Hints.IsClickFusionTip = true;
        // Comes after the flag is set, because RefreshFusionBtn reads it to decide on the tip
        // icon.
        RefreshFusionBtn();
    }

    private void OnSellClick()
    {
        if (Shown is not { } info) return;
        if (Roster.CanSellGladiator())
        {
            SellWindow.Instance.OpenWindow(info);
            Hints.IsClickSellTip = true;
            RefreshSellBtn();
        }
        else if (Roster.saveData.CanSellGladiator)
        {
            // The saved flag says that selling is already unlocked, so the refusal is put down to
            // the size of the roster.
            Tips.Show("At least one gladiator needs to be kept!");
        }
        else
        {
            Tips.Show("Unlock the 'Sell' feature after owning {0} gladiators!", GladiatorMgr.SELL_GLADIATOR_COUNT);
        }
    }
}
