namespace Ludus.Engine;

public enum Axis { X, Y, Z }

/// <summary>Tweens of a node's placement. Each starts from where the node is when it begins, and has the node as its target.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.Position, to, seconds, value => node.Position = value).On(node);

    public static Tween TweenPosition(this Node node, Axis axis, float to, float seconds) =>
        OneAxis(() => node.Position, axis, to, seconds, value => node.Position = value).On(node);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalPosition, to, seconds, value => node.LocalPosition = value).On(node);

    public static Tween TweenLocalPosition(this Node node, Axis axis, float to, float seconds) =>
        OneAxis(() => node.LocalPosition, axis, to, seconds, value => node.LocalPosition = value).On(node);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalScale, to, seconds, value => node.LocalScale = value).On(node);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Node node, Axis axis, float to, float seconds) =>
        OneAxis(() => node.LocalScale, axis, to, seconds, value => node.LocalScale = value).On(node);

    /// <summary>To world Euler angles, by the shortest turn.</summary>
    public static Tween TweenEuler(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.Rotation, Rotations.FromEuler(to), seconds, value => node.Rotation = value).On(node);

    /// <summary>To local Euler angles, by the shortest turn.</summary>
    public static Tween TweenLocalEuler(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalRotation, Rotations.FromEuler(to), seconds, value => node.LocalRotation = value).On(node);

    /// <summary>To world Euler angles the long way: 720 means two whole turns.</summary>
    public static Tween TweenSpin(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.Euler, to, seconds, value => node.Euler = value).On(node);

    /// <summary>Turns +z towards a world point; with <paramref name="yawOnly"/> the node stays upright.</summary>
    public static Tween TweenLookAt(this Node node, Vector3 point, float seconds, bool yawOnly = false)
    {
        Quaternion from = default, to = default;
        return Tween.Progress(seconds, t => node.Rotation = Quaternion.Slerp(from, to, t)).On(node).OnBegin(() =>
        {
            var direction = point - node.Position;
            if (yawOnly) direction.Y = 0;
            from = node.Rotation;
            to = direction.LengthSquared() > Maths.Tiny ? Rotations.Facing(direction) : from;
        });
    }

    /// <summary>Along a smooth curve from the node's position through world points, which are copied, at an even pace.</summary>
    public static Tween TweenPath(this Node node, ReadOnlySpan<Vector3> points, float seconds)
    {
        var through = points.ToArray();
        TweenCurve curve = null!;
        return Tween.Progress(seconds, t => node.Position = curve.At(t)).On(node).OnBegin(() => curve = new TweenCurve(node.Position, through));
    }

    /// <summary>To a world point in so many hops of a height.</summary>
    public static Tween TweenJump(this Node node, Vector3 to, float height, int hops, float seconds)
    {
        var from = to;
        return Tween.Progress(seconds, t =>
        {
            float hop = t * hops % 1;
            node.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        }).On(node).Eased(Ease.Linear).OnBegin(() => from = node.Position);
    }

    /// <summary>Shakes the local position and ends where it began.</summary>
    /// <param name="node">What shakes.</param>
    /// <param name="seconds">For how long.</param>
    /// <param name="strength">The widest swing on each axis.</param>
    /// <param name="rate">Swings a second.</param>
    /// <param name="randomness">By how many degrees a swing may miss the opposite of the one before.</param>
    /// <param name="fade">Whether the swings die down.</param>
    public static Tween TweenShake(this Node node, float seconds, Vector3 strength, int rate = 10, float randomness = 90, bool fade = true)
    {
        int swings = Math.Max(2, (int)(rate * seconds));
        var offsets = new Vector3[swings + 1];
        float angle = Dice.Range(0f, 360f);
        for (int i = 1; i < swings; i++)
        {
            angle += 180 + Dice.Range(-randomness, randomness);
            var direction = Rotations.FromEuler(0, Dice.Range(-randomness, randomness), angle).Turn(Vector3.UnitX);
            offsets[i] = direction * strength * (fade ? 1 - (i - 1f) / swings : 1);
        }

        var rest = Vector3.Zero;
        return Tween.Progress(seconds, t =>
        {
            int swing = Math.Min((int)(t * swings), swings - 1);
            node.LocalPosition = rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], t * swings - swing);
        }).On(node).Eased(Ease.Linear).OnBegin(() => rest = node.LocalPosition);
    }

    /// <summary>The half-height of an orthographic view. The camera is the target.</summary>
    public static Tween TweenSize(this Camera camera, float to, float seconds) =>
        Tween.To(() => camera.Size, to, seconds, value => camera.Size = value).On(camera);

    public static void KillTweens(this Node node) => Tween.KillOn(node);

    private static Tween OneAxis(Func<Vector3> get, Axis axis, float to, float seconds, Action<Vector3> set) =>
        Tween.To(() => get()[(int)axis], to, seconds, value => set(get().WithElement((int)axis, value)));
}
