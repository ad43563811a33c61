/*
 * Each flight is a chain of tween callbacks: Spawn pops the icon out, Collect flies it to the
 * target, and Clear recycles the node, so a caller only runs Init and then Spawn.
 */
namespace Ludus.Game.UiMain;

/// <summary>One icon that pops out of a point and flies to a counter, whatever the time scale.</summary>
public sealed class FxCoinProxy : Behaviour
{
    private const float Radius = 1;
    private const float PopTime = 0.5f;
    private const float speed = 8;

    public void Init(string iconStr) => Util.SetSprite(Node.Require<Picture>(), iconStr, "UI", false);

    public void Spawn(Vector3 spawnPos, Vector3 targetPos)
    {
        Node.Position = spawnPos;
        Node.LocalScale = Vector3.One;
        Vector3 flyPos = TransformHelper.GetRotPos(spawnPos + Vector3.UnitY * Radius, spawnPos, ToolMgr.Instance.RangeWithMax(0, 360), yAxis: false);
        Node.TweenPosition(flyPos, PopTime).Eased(Ease.OutBack).Unscaled().Then(() => Collect(targetPos));
    }

    /// <summary>
    /// Measured from where the pop ended; dividing by speed keeps the pace even, so 4 units take
    /// 0.5 seconds.
    /// </summary>
    private void Collect(Vector3 targetPos) =>
        Node.TweenPosition(targetPos, Vector3.Distance(Node.Position, targetPos) / speed).Unscaled().Then(Clear);

    private void Clear() => ObjectPool.Instance.Recycle(Node, false);
}
