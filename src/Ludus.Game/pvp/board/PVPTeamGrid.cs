namespace Ludus.Game.Pvp;

/// <summary>One side's formation board. Its node's children are the lines, and theirs the cells.</summary>
public sealed class PVPTeamGrid(Node node, PVPTeamType side, PVPWorldInfo board)
{
    private const float FadeTime = 0.3f;

    private readonly UiGroup canvasGroup = node.GetOrAdd<UiGroup>();

    private readonly List<PVPGridView> gridViewList =
        [.. board.GetGrids(side).Select(cell => new PVPGridView(node[cell.GridData.GridX][cell.GridData.GridY], side, cell))];

    private Tween? fading;

    public Node ItemGO { get; } = node;

    public void Enable()
    {
        gridViewList.ForEach(cell => cell.RefreshColor());
        ShowGrid(isShow: true, needAnim: false);
    }

    public void ShowGrid(bool isShow, bool needAnim)
    {
        float alpha = isShow ? 1 : 0;
        fading?.Kill();
        if (needAnim)
            fading = canvasGroup.TweenAlpha(alpha, FadeTime);
        else
            canvasGroup.Alpha = alpha;
    }

    public PVPGridView? GetGridView(PVPGridData address) => gridViewList.Find(cell => cell.Info.GridData == address);

    /// <summary>The first free cell, from the front line.</summary>
    public PVPGridView? GetCanUseGrid() => gridViewList.Find(cell => !cell.Info.IsUsing);

    /// <summary>The nearest of the cells that catch what is dropped at a position; of two as near, the earlier.</summary>
    public PVPGridView? GetNearestGrid(Vector3 position)
    {
        PVPGridView? nearest = null;
        foreach (var cell in gridViewList)
            if (cell.IsInGrid(position) && (nearest is null || cell.DistanceTo(position) < nearest.DistanceTo(position)))
                nearest = cell;
        return nearest;
    }

    /// <summary>Lights the cell that a unit carried to the position would land on, and no other; none without a position.</summary>
    public void Aim(Vector3? position)
    {
        var target = position is { } at ? GetNearestGrid(at) : null;
        foreach (var cell in gridViewList)
            cell.IsAimedAt = cell == target;
    }
}
