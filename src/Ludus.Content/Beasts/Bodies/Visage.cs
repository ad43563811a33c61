using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>A beast's head, modelled about the middle of a skull whose radius is about 1, looking along +z.</summary>
internal sealed record Visage(Color Coat, Color Muzzle)
{
    private static readonly Color Gullet = Color.Rgb(0x8E2233), Tongue = Color.Rgb(0xF0707C);

    public Vector3 Skull { get; init; } = new(1, 0.9f, 0.92f);

    /// <summary>Half its width, half its height, and about how far forwards it reaches.</summary>
    public Vector3 Snout { get; init; } = new(0.55f, 0.4f, 1.45f);

    /// <summary>The size of the snout's tip against its root.</summary>
    public float Taper { get; init; } = 0.85f;

    /// <summary>The height of the line where the jaws meet.</summary>
    public float Mouth { get; init; } = -0.46f;

    public Color? Chin { get; init; }

    public Color Iris { get; init; } = Ochre;

    public Color? Brows { get; init; }

    /// <summary>Degrees round the skull, outwards and upwards.</summary>
    public Vector2 EyePlace { get; init; } = new(31, 23);

    public float EyeSize { get; init; } = 0.27f;

    /// <summary>How far the eyes stand above the skull, on bulges or stalks.</summary>
    public float EyeRise { get; init; }

    public float Fangs { get; init; }

    /// <summary>Small teeth on each side of each jaw.</summary>
    public int Teeth { get; init; }

    /// <summary>Modelled about the tip of the snout.</summary>
    public Shape Nose { get; init; } = Nothing;

    /// <summary>Ears, horns and whatever else the skull carries.</summary>
    public Shape OnSkull { get; init; } = Nothing;

    public Shape OnJaw { get; init; } = Nothing;

    public Vector3 Hinge => new(0, Mouth, -0.1f);

    public Vector3 Eye => Rotations.FromEuler(-EyePlace.Y, EyePlace.X, 0).Turn(Vector3.UnitZ) * Skull * 0.93f + Vector3.UnitY * EyeRise;

    private float TipZ => Snout.Z - 0.85f * Taper * MathF.Min(Snout.X, Snout.Y);

    public Shape Upper()
    {
        var snout = new Hull(
            (0.3f, Mouth + 0.5f * Snout.Y, Snout.X * 1.08f, Snout.Y * 1.1f),
            (TipZ, Mouth + 0.45f * Snout.Y * Taper, Snout.X * Taper, Snout.Y * Taper));
        Shape Palate(Shape shape, Color color) => shape.Warp(point => point with { Y = MathF.Max(point.Y, Mouth) })
            .PaintFaces((centre, _) => centre.Y < Mouth + 0.001f && centre.Z > 0 ? Gullet : color);
        var brow = Tube(5, (new(-1.15f, 0.5f, 0.35f), 0.18f), (new(-0.7f, 0.74f, 0.38f), 0.32f), (new(0.45f, 1.1f, 0.12f), 0.3f), (new(1.4f, 1.2f, -0.3f), 0));
        var socket = Sphere(1.2f, 8).Move(0, 0.05f, -0.62f) + Rod(new(0, -0.5f, -0.6f), new(0, -EyeRise / EyeSize - 0.6f, -0.9f), 0.55f);
        return Group(
            Palate(Ellipsoid(Skull.X, Skull.Y, Skull.Z, 14).Smooth(70), Coat),
            Palate(snout.Skin(12), Muzzle),
            AtEyes(brow.Smooth(80).Paint(Brows ?? Coat * 0.55f) + socket.Smooth(80).Paint(Coat).When(EyeRise > 0)),
            Nose.Move(0, Mouth + 0.95f * Snout.Y * Taper, Snout.Z - 0.06f),
            Row(0.88f, -0.2f).Paint(Snow),
            Horn(Gum(1, 0.74f) + new Vector3(0, 0.08f, 0.06f), Gum(1, 0.8f) + new Vector3(0, -Fangs / 2, 0.14f), Gum(1, 0.76f) + new Vector3(0, -Fangs, 0.08f),
                0.09f + 0.06f * Fangs)
                .MirrorX().Paint(Snow).When(Fangs > 0),
            OnSkull);
    }

    public Shape Lower()
    {
        var jaw = new Hull(
            (-0.1f, Mouth, Skull.X * 0.76f, 0.48f),
            (TipZ * 0.6f, Mouth, Snout.X * 0.9f, 0.36f),
            (TipZ - 0.04f, Mouth, Snout.X * Taper * 0.8f, 0.3f * Taper));
        return Group(
            jaw.Skin(10).Warp(point => point with { Y = MathF.Min(point.Y, Mouth) })
                .PaintFaces((centre, _) => centre.Y > Mouth - 0.001f ? Gullet : Chin ?? Muzzle),
            Ellipsoid(Snout.X * Taper * 0.5f, 0.09f, TipZ * 0.45f, 6).Smooth().Move(0, Mouth, TipZ * 0.58f).Paint(Tongue),
            Row(0.66f, 0.18f).Paint(Snow),
            OnJaw);
    }

    public Shape Eyes()
    {
        static Shape Lens(float radius, float z, int sides) =>
            Shell(sides, (radius, 0), (radius * 0.6f, radius * 0.2f), (0, radius * 0.28f)).TurnX(90).Move(0, 0, z);
        var gaze = Lens(0.66f, 0.76f, 10).Paint(Iris) + Lens(0.4f, 0.9f, 8).Scale(0.85f, 1.1f, 1).Paint(Ink)
            + Lens(0.16f, 1, 5).Move(0.2f, 0.14f, 0).Paint(Snow).Glow();
        return AtEyes((Sphere(0.97f, 10).Where((centre, _) => centre.Z > -0.4f).Paint(Snow) + gaze.TurnY(-EyePlace.X * 0.3f)).Scale(1, 1, 0.68f).Smooth(80)
            .Glow(0.3f));
    }

    /// <summary>What it has for eyes when it is knocked out.</summary>
    public Shape Crosses() => AtEyes(Box(0.36f, 2, 0.4f).Up(-1).TurnZ(45).MirrorX().Move(0, -0.15f, 0.5f).Paint(Ink));

    private Shape AtEyes(Shape shape) => shape.Scale(EyeSize).Turn(-0.6f * EyePlace.Y, 0.9f * EyePlace.X, 0).Move(Eye).MirrorX();

    /// <summary>A point of the right gum, from the corner of the mouth (0) to the front (1).</summary>
    private Vector3 Gum(float along, float outwards) => new(Snout.X * float.Lerp(1, Taper, along) * outwards, Mouth, float.Lerp(0.55f, TipZ, along));

    private Shape Row(float outwards, float length) => Many(Teeth, i =>
    {
        var root = Gum((i + (length > 0 ? 1 : 0.5f)) / Teeth, outwards);
        return Spike(root - Vector3.UnitY * length * 0.2f, root + Vector3.UnitY * length, 0.09f, 4);
    }).MirrorX();
}
