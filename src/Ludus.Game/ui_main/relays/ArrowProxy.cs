namespace Ludus.Game.UiMain;

/// <summary>Flies a pooled missile to a point and hands it back there.</summary>
public sealed class ArrowProxy : Behaviour
{
    private const float speed = 30;

    public void SetTarget(Vector3 targetPos, Action? callback) =>
        Node.TweenPosition(targetPos, Vector3.Distance(Node.Position, targetPos) / speed).Eased(Ease.Linear).Then(() =>
        {
            callback?.Invoke();
            ObjectPool.Instance.Recycle(Node, false);
        });
}
