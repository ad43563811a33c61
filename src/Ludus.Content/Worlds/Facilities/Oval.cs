namespace Ludus.Content.Worlds;

/// <summary>The arena's measurements. A place is a bearing in degrees from north, and a distance outside the edge of the sand.</summary>
internal static class Oval
{
    public const int Tiers = 3, Gates = 4;
    public const float SandX = 10, SandZ = 9;
    public const float Podium = 0.5f, FirstTierHeight = 1.15f, TierRise = 0.6f, TierDepth = 1.15f;
    public const float Outside = 4.3f, WallHeight = 3.3f, UpperHeight = 2.8f, GateWidth = 3;

    public static Vector3 At(float bearing, float outside, float height = 0)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return new Vector3(sin * (SandX + outside), height, cos * (SandZ + outside));
    }

    /// <summary>The bearing at a share of the way from one gate to the next. The gates are equally wide at every distance.</summary>
    public static float Bearing(int quarter, float share, float outside)
    {
        float gap = float.RadiansToDegrees(MathF.Asin((GateWidth / 2 + 0.3f) / ((SandX + SandZ) / 2 + outside)));
        return quarter * 90 + float.Lerp(gap, 90 - gap, share);
    }

    public static Vector3 Between(int quarter, float share, float outside, float height = 0) => At(Bearing(quarter, share, outside), outside, height);

    /// <summary>The yaw at which +z points straight out of the oval.</summary>
    public static float Outwards(float bearing)
    {
        Vector3 along = At(bearing + 1, 2) - At(bearing - 1, 2);
        return float.RadiansToDegrees(MathF.Atan2(-along.Z, along.X));
    }
}
