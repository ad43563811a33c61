namespace Ludus.Game.Pvp;

/// <summary>A cell's address: its line, counted from the front, and its place in the line.</summary>
public readonly record struct PVPGridData(int GridX, int GridY)
{
    public static readonly PVPGridData OffBoard = new(-1, -1);
}

/// <summary>A cell of a formation board.</summary>
public sealed class PVPGridInfo(PVPGridData address)
{
    public PVPGridData GridData { get; } = address;
    public bool IsUsing { get; private set; }

    public void SetUse(bool isUsing) => IsUsing = isUsing;
}

/// <summary>The cells of both formation boards, and the roster that fills them.</summary>
public sealed class PVPWorldInfo
{
    private readonly Dictionary<PVPTeamType, List<PVPGridInfo>> gridInfoDic = Enum.GetValues<PVPTeamType>().ToDictionary(side => side, _ => InitGrid());

    /// <summary>The number of cells in each line, from the front.</summary>
    public static IReadOnlyList<int> teamLineGridCount { get; } = [3, 4, 3];

    public PVPGladiatorMgr PVPGladiatorMgr { get; } = new();

    /// <summary>Line by line.</summary>
    public IReadOnlyList<PVPGridInfo> GetGrids(PVPTeamType side) => gridInfoDic[side];

    public PVPGridInfo? GetGridInfo(PVPTeamType side, PVPGridData address) => gridInfoDic[side].Find(cell => cell.GridData == address);

    private static List<PVPGridInfo> InitGrid() =>
        [.. teamLineGridCount.SelectMany((count, line) => Enumerable.Range(0, count).Select(place => new PVPGridInfo(new PVPGridData(line, place))))];
}
