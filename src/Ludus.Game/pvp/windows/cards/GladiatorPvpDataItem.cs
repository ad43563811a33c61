namespace Ludus.Game.Pvp;

/// <summary>What one unit dealt, healed and took in a match, each as its share of the team's.</summary>
public sealed class GladiatorPvpDataItem() : PvpUnitCard("Level {0}")
{
    protected override void Refresh()
    {
        base.Refresh();
        RefreshBattleData();
    }

    private void RefreshBattleData()
    {
        PVPBattleData own = info.PVPData.BattleData, team = PvpPlayerMgr.Instance.GetMyPlayer().Info.Team.GetTeamBattleData();
        ShowShare("ATK", own.SetDamage, team.SetDamage);
        ShowShare("HP", own.Healing, team.Healing);
        ShowShare("DEF", own.GetDamage, team.GetDamage);
    }

    private void ShowShare(string line, float figure, float total)
    {
        Node bar = ItemGO.Child($"CombatInformation/{line}");
        bar.Control<Label>("Text").Text = AcNumMgr.ACNum(figure);
        bar.Control<Picture>("slider").Fill = total > 0 ? figure / total : 0;
    }
}
