using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>What tells one face from another.</summary>
internal sealed record Features
{
    public Color Iris { get; init; } = Color.Rgb(0x4A2A18);

    public Color Brows { get; init; } = Color.Rgb(0x3A2418);

    public float BrowWeight { get; init; } = 1;

    public Vector3 Nose { get; init; } = new(0.052f, 0.052f, 0.06f);

    /// <summary>Long lashes and painted lips.</summary>
    public bool IsPainted { get; init; }
}

/// <summary>Models a head whose eyes, brows and mouth follow the bones of the face.</summary>
internal static class Faces
{
    /// <summary>From the middle of an eye to its top.</summary>
    public const float EyeHeight = 0.062f;

    /// <summary>From the middle of the head.</summary>
    public const float EyeLevel = -0.005f;
    public const float EyeSpread = 0.112f;
    public const float BrowLevel = 0.098f;

    /// <summary>Keeps skin warm in the shade, where the sky's light would grey it.</summary>
    public const float SkinGlow = 0.2f;

    /// <summary>From the middle of a lid to its corners.</summary>
    private const float LidReach = 0.061f;
    private const float MouthLevel = -0.16f;
    private const float MouthWidth = 0.085f;

    private static readonly Color Blush = Color.Rgb(0xFFC4B4);

    public static Shape Head(Armature armature, Features features)
    {
        var cheek = Skull.Point(50, -0.11f);
        var flesh = Skull.Bare.Paint(point => Color.Mix(Blush, Color.White, Vector3.Distance(point with { X = MathF.Abs(point.X) }, cheek) / 0.13f))
            + Ellipsoid(features.Nose.X, features.Nose.Y, features.Nose.Z, 7).Smooth(80)
                .Move(Skull.Point(0, -0.068f, 0.008f)).Paint(Color.Mix(Blush, Color.White, 0.4f))
            + Ellipsoid(0.036f, 0.064f, 0.048f, 6).Smooth(80).TurnY(-25).Move(Skull.Point(92, -0.04f, 0.008f))
                .MirrorX().Paint(Color.Mix(Blush, Color.White, 0.5f));
        var brow = Tube(4, (new(-0.06f, -0.002f, 0), 0.026f), (new(0.015f, 0.01f, 0), 0.026f), (new(0.072f, -0.01f, 0), 0.012f))
            .Scale(1, features.BrowWeight, 0.8f).Move(EyeSpread, BrowLevel, 0.01f).OnFace().Smooth().Paint(features.Brows);

        return armature.Tie(flesh.Glow(SkinGlow).Up(Measure.HeadCentre), Bone.Head) + Group(
            armature.Tie(Eye(features).MirrorX().Up(Measure.HeadCentre), Bone.Eyes),
            armature.Tie(Lid(features).MirrorX().Up(Measure.HeadCentre), Bone.Lids, Bone.LidCorners, CornerShare),
            armature.Tie(brow.Up(Measure.HeadCentre), Bone.Brow + Bone.Right),
            armature.Tie(brow.FlipX().Up(Measure.HeadCentre), Bone.Brow + Bone.Left),
            Mouth(armature, features)).Untinted();
    }

    /// <summary>A flat oval that faces +z.</summary>
    public static Shape Spot(float width, float height, int sides = 10) => Shell(sides, (1, 0), (0, 0)).TurnX(90).Scale(width, height, 1).Smooth();

    private static Shape Eye(Features features) => Group(
        Spot(0.056f, EyeHeight + 0.004f).Move(0, 0, 0.004f).Paint(Color.White).Glow(0.25f),
        Spot(0.038f, 0.048f).Move(-0.008f, 0, 0.008f).Paint(features.Iris),
        Spot(0.023f, 0.03f, 8).Move(-0.008f, 0, 0.011f).Paint(Dye.Ink * 0.5f),
        Spot(0.012f, 0.013f, 5).Move(0.004f, 0.02f, 0.014f).Paint(Color.White).Glow()).Move(EyeSpread, EyeLevel, 0).OnFace();

    private static Shape Lid(Features features) => Sheet(4, 1, (u, v) =>
    {
        var outwards = 1 - 2 * u;
        var lash = features.IsPainted && u == 0 ? new Vector3(0.024f, 0.03f, 0) : Vector3.Zero;
        var weight = (features.IsPainted ? 0.026f : 0.02f) * (1 - 0.5f * outwards * outwards);
        return lash + new Vector3(EyeSpread + LidReach * outwards, EyeLevel + EyeHeight - 0.012f - 0.034f * outwards * outwards + v * weight, 0.016f);
    }).OnFace().Smooth().Paint(Dye.Ink);

    private static float CornerShare(Vector3 point) => MathF.Min(1, MathF.Pow((MathF.Abs(point.X) - EyeSpread) / LidReach, 2));

    /// <summary>A dark slit whose corners follow the lips and whose lower edge follows the jaw, with teeth that show as it opens.</summary>
    private static Shape Mouth(Armature armature, Features features)
    {
        const float Middle = Measure.HeadCentre + MouthLevel;
        var width = features.IsPainted ? 0.8f * MouthWidth : MouthWidth;
        var slit = Sheet(6, 1, (u, v) => new(width * MathF.Cos(MathF.PI * u), MouthLevel + (v - 0.5f) * (0.008f + 0.014f * MathF.Sin(MathF.PI * u)), 0.006f))
            .OnFace().Smooth().Up(Measure.HeadCentre).Paint(Color.Rgb(features.IsPainted ? 0xB8243Cu : 0x5A1C1Cu));

        // The teeth have next to no height until the jaw pulls their lower edge down.
        var teeth = Sheet(2, 1, (u, v) => new(width * (0.6f - 1.2f * u), MouthLevel + (v - 0.5f) * 0.0001f, 0.011f))
            .OnFace().Smooth().Up(Measure.HeadCentre).Paint(Dye.Snow).Glow(0.2f);
        return armature.Tie(slit, point => (point.Y > Middle ? Bone.Head : Bone.Jaw, Bone.Lips, point.X * point.X / (width * width)))
            + armature.Tie(teeth.Up(0.005f), Bone.Head, Bone.Jaw, point => point.Y < Middle + 0.005f ? 0.3f : 0);
    }
}
