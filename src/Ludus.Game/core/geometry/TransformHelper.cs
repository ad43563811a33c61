namespace Ludus.Game.Core;

/// <summary>Distances, random places and conversions between the world, the screen and the canvas.</summary>
public static class TransformHelper
{
    /// <summary>The distance seen from above.</summary>
    public static float Distance(Vector3 pos1, Vector3 pos2) => Vector2.Distance(pos1.XZ(), pos2.XZ());

    /// <summary>A direct child of that name, or else the first found beneath the children in order.</summary>
    public static Node? FindChildByRecursion(Node parent, string childName) =>
        parent.Find(childName) ?? parent.Children.Select(child => FindChildByRecursion(child, childName)).FirstOrDefault(found => found is not null);

    /// <summary>Canvas units from the middle of the screen.</summary>
    public static Vector3 ScreenToCanvas(Vector2 screen) =>
        new((screen / Viewport.Size - new Vector2(0.5f)) * UIRootTwoD.Instance.normalCanvasRT.Size, 0);

    /// <summary>Where a point that <paramref name="camera"/> sees lies on the canvas.</summary>
    public static Vector3 WorldToCanvas(Camera camera, Vector3 world) => ScreenToCanvas(camera.WorldToScreen(world).XY());

    /// <summary>The point at a height that <paramref name="camera"/> sees at a place on the screen.</summary>
    public static Vector3 ScreenToWorld(Camera camera, Vector2 screen, float targetY)
    {
        Ray ray = camera.ScreenRay(screen);
        return ray.At((targetY - ray.Origin.Y) / ray.Direction.Y);
    }

    /// <summary>Turns a point about a centre: from x towards z when <paramref name="yAxis"/>, else from x towards y.</summary>
    public static Vector3 GetRotPos(Vector3 pos, Vector3 centerPos, float angle, bool yAxis)
    {
        Vector3 offset = pos - centerPos;
        Vector2 turned = Vector2.Transform(yAxis ? offset.XZ() : offset.XY(), Matrix3x2.CreateRotation(angle * Maths.ToRadians));
        return centerPos + (yAxis ? new Vector3(turned.X, 0, turned.Y) : new Vector3(turned, 0));
    }

    public static Vector3 GetRandomAngle(bool needY) => new(AnyAngle(), needY ? AnyAngle() : 0, AnyAngle());

    public static Vector3 GetRandomCirclePos(Vector3 basePos, float minOffset, float maxOffset)
    {
        Vector3 offset = Vector3.UnitZ * Dice.Range(minOffset, maxOffset);
        return basePos + Rotations.Yaw(AnyAngle()).Turn(offset);
    }

    /// <summary>A random point at the middle height of an area's bounds, at least <paramref name="offset"/> from their sides.</summary>
    public static Vector3 GetAreaRandomPos(MeshVisual area, float offset)
    {
        Bounds bounds = area.Bounds;
        Vector3 reach = bounds.HalfSize - new Vector3(offset);
        return bounds.Center + new Vector3(Dice.Range(-reach.X, reach.X), 0, Dice.Range(-reach.Z, reach.Z));
    }

    /// <summary>The three points of an arc whose top lies above its start (<paramref name="startBase"/>) or its end.</summary>
    public static Vector3[] GetBezierPath(Vector3 startPos, Vector3 endPos, float height, bool startBase) =>
        [startPos, ((startPos + endPos) / 2).WithY((startBase ? startPos : endPos).Y + height), endPos];

    /// <summary>Makes a node taller and thinner by <paramref name="degree"/>, then flatter and wider, then as it was.</summary>
    public static void PuddingEffect2(Node node, Vector3 originScale, float degree, float time) =>
        Wobble(node, originScale, new Vector3(-degree, degree, -degree), time);

    /// <summary>Stretches a node, squashes it as much and lets it settle, each in <paramref name="time"/>.</summary>
    public static void Wobble(Node node, Vector3 originScale, Vector3 stretch, float time) =>
        node.TweenScale(originScale + stretch, time).Eased(Ease.OutSine).Then(() =>
            node.TweenScale(originScale - stretch, time).Eased(Ease.InSine).Then(() =>
                node.TweenScale(originScale, time).Eased(Ease.OutSine)));

    private static float AnyAngle() => Dice.Range(0f, 360f);
}
