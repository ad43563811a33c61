namespace Ludus.Game.Pvp;

/// <summary>The units of the current match, and the skills' ways to choose among them. The dead are never chosen; ties go to the first listed.</summary>
public sealed class BattleItemCtrl : Singleton<BattleItemCtrl>
{
    /// <summary>Degrees to either side that count as in front.</summary>
    private const float FrontAngle = 45;

    private readonly Dictionary<PVPTeamType, List<IBattleItem>> battleItemDic = [];

    public static PVPTeamType GetOpponentTeamType(PVPTeamType side) => side == PVPTeamType.Own ? PVPTeamType.Opponent : PVPTeamType.Own;

    public void AddBattleItem(PVPTeamType side, IBattleItem unit) => AddBattleItem(side, [.. Listed(side), unit]);

    /// <summary>Replaces a side.</summary>
    public void AddBattleItem(PVPTeamType side, IEnumerable<IBattleItem> units) => battleItemDic[side] = [.. units];

    public void Clear() => battleItemDic.Clear();

    /// <summary>A point about a step from the middle of a side.</summary>
    public Vector3 GetTeamCenterPos(PVPTeamType side)
    {
        var living = GetLiving(side);
        var sum = living.Aggregate(Vector3.Zero, (total, unit) => total + unit.Transform.Position);
        return TransformHelper.GetRandomCirclePos(sum / Math.Max(living.Count, 1), 1, 1.2f);
    }

    public List<IBattleItem> GetLiving(PVPTeamType side) => Listed(side).FindAll(unit => !unit.IsDead);

    public List<IBattleItem> GetRangeItems(PVPTeamType side, Vector3 pos, float range) =>
        GetLiving(side).FindAll(unit => Distance(unit, pos) <= range);

    public List<IBattleItem> GetForwardRangeItems(PVPTeamType side, Node node, float range) =>
        GetRangeItems(side, node.Position, range)
            .FindAll(unit => Rotations.Angle(node.Forward, unit.Transform.Position - node.Position) < FrontAngle);

    public IBattleItem? GetRangeNearestItem(PVPTeamType side, Vector3 pos, float range = float.MaxValue) =>
        GetRangeItems(side, pos, range).MinBy(unit => Distance(unit, pos));

    /// <summary>Never a unit that stands exactly at the position.</summary>
    public IBattleItem? GetRangeFaresttItem(PVPTeamType side, Vector3 pos, float range = float.MaxValue) =>
        GetRangeItems(side, pos, range).Where(unit => Distance(unit, pos) > 0).MaxBy(unit => Distance(unit, pos));

    public IBattleItem? GetMinHPItem(PVPTeamType side) => GetLiving(side).MinBy(unit => unit.HP);

    public IBattleItem? GetInSkilItem(PVPTeamType side) => GetLiving(side).Find(unit => unit.IsInSkill);

    private List<IBattleItem> Listed(PVPTeamType side) => battleItemDic.GetValueOrDefault(side) ?? [];

    private static float Distance(IBattleItem unit, Vector3 pos) => TransformHelper.Distance(unit.Transform.Position, pos);
}
