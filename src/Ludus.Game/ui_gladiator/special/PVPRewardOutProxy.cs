/*
 * Claims a league gladiator when the card or its get button is clicked. The claim goes through
 * only while the roster is smaller than the number of unlocked dormitories: with 5 gladiators in 5
 * dormitories it ends in a warning, and the card stays.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>A gladiator won in the league, waiting in the recruit window for a dormitory.</summary>
public sealed class PVPRewardOutProxy : ShownComponentItem
{
    public override void SetGO(Node go)
    {
        base.SetGO(go);
        go.Require<Button>().Clicked += OnGetSpClick;
        go.Control<Button>("get").Clicked += OnGetSpClick;
    }

    private void OnGetSpClick()
    {
        var world = WorldInfo.Current;
        if (world.GladiatorMgr.GetGladiatorCount() >= world.GetUnlockDormCount())
        {
            Tips.Warn(Tips.RosterFull);
            return;
        }

        world.GladiatorMgr.AddPVPGladiatorReward();
        ComponentPoolMgr<PVPRewardOutProxy>.Recylce(this);
        Tips.Show("Successfully claimed Gladiator!");
    }
}
