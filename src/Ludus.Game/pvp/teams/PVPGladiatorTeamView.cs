namespace Ludus.Game.Pvp;

/// <summary>The units of one team that stand on the field.</summary>
public sealed class PVPGladiatorTeamView
{
    private readonly List<PVPGladiatorView> viewList = [];
    private PVPGladiatorTeam info = null!;

    /// <summary>Puts every member on its cell.</summary>
    public void SetInfo(PVPGladiatorTeam team)
    {
        info = team;
        Clear();
        var board = PVPBattleAreaCtrl.Instance.worldView;
        foreach (var unit in team.GetInfoList().ToArray())
            PVPGladiatorMgr.CreateGradiator(unit, this).SetGrid(board.GetGridView(team.PlayerInfo.GetTeamType(), unit.gridInfo));
    }

    public IReadOnlyList<PVPGladiatorView> GetTeamGladiatorViewList() => viewList;

    public PVPGladiatorView? GetGladiatorViewByGrid(PVPGridData address) => viewList.Find(view => view.Unit.gridInfo?.GridData == address);

    /// <summary>The nearest living unit; of two equally near, the first listed.</summary>
    public PVPGladiatorView? GetRangeNearestGladiator(Vector3 position, float range)
    {
        PVPGladiatorView? nearest = null;
        foreach (var view in viewList)
        {
            float distance = TransformHelper.Distance(view.GetPos(), position);
            if (!view.IsDead && (nearest is null ? distance <= range : distance < range))
                (nearest, range) = (view, distance);
        }
        return nearest;
    }

    public void AddViewList(PVPGladiatorView view)
    {
        if (!viewList.Contains(view))
            viewList.Add(view);
    }

    /// <param name="clearInfo">The unit also leaves its cell and its team.</param>
    public void RemoveViewList(PVPGladiatorView view, bool clearInfo)
    {
        viewList.Remove(view);
        PVPGladiatorMgr.RecycleGladaitor(view, clearInfo);
    }

    /// <summary>Ends the match if nobody of this team is left.</summary>
    public void CheckOver()
    {
        if (viewList.TrueForAll(view => view.IsDead))
            PVPBattleAreaCtrl.Instance.BattleOver(isWin: !info.PlayerInfo.IsOwnPlayer());
    }

    public void ShowTeamGladiator(bool show) => viewList.ForEach(view => view.Show(show));

    public void Clear()
    {
        viewList.ForEach(view => view.Clear());
        viewList.Clear();
    }
}
