using Ludus.Content.Worlds;
using static Ludus.Content.Beasts.HuntingGround;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>The colours of a field's ground.</summary>
/// <param name="Trodden">The clearing and the trail.</param>
/// <param name="Bank">The ground beside a pool.</param>
internal sealed record Soil(Color Dark, Color Light, Color Trodden, Color Bank, Color Rock);

/// <summary>The scenery of one field, laid out as the camera sees it, to beyond the widest view.</summary>
internal abstract class Landscape
{
    protected const float PoolLevel = -0.4f;

    private const int Variants = 6;
    private const float GroundLevel = -0.05f, TorchHeight = 2.1f;

    /// <summary>West to east is left to right on the screen.</summary>
    private static readonly Plot View = new(-30, -50, 30, 44);

    private readonly Lazy<Mesh> ground, landmarks;
    private readonly Lazy<(Lazy<Mesh> Mesh, Vector3 Place, float Scale)[]> growth;

    protected Landscape()
    {
        ground = new(() => (Land() + Pools()).Bake());
        landmarks = new(() => (Landmarks() + Group(Torches.Select(place => Torch().Move(place)))).Staged().Bake());
        growth = new(() => [.. Sow()]);
    }

    protected abstract Soil Soil { get; }

    /// <summary>The share of the land that is under trees.</summary>
    protected abstract float Woods { get; }

    /// <summary>How high the land rolls, away from the clearing.</summary>
    protected virtual float Hills => 1.5f;

    /// <summary>Discs that the landmarks keep for themselves.</summary>
    protected abstract (float Right, float Beyond, float Radius)[] Reserved { get; }

    /// <summary>What drifts through the air.</summary>
    protected abstract Emitter Weather { get; }

    private static IEnumerable<Vector3> Torches => [Seen(-5.6f, 6.2f), Seen(5.8f, 6), Seen(-3.4f, -8), Seen(6.6f, -6.4f)];

    public Node Build() => new Node("Scenery")
        .With(
            new Node("Land").With(new MeshVisual(ground) { CastsShadow = false }),
            new Node("Landmarks").With(new MeshVisual(landmarks)),
            new Node("Glow").At(Seen(0, -3).WithY(5)).With(new Light { Color = Palette.Lamplight, Range = 13 }),
            new Node("Weather").Turned(Sight.CameraYaw).With(new Particles(Weather)))
        .With(Torches.Select(place => new Node("Torch").At(place + Vector3.UnitY * TorchHeight).With(new Particles(Emitters.Fire(0.8f)))
            .With(new Node("Light").At(0, 1, 0).With(new Light { Color = Palette.Lamplight, Range = 8 }))))
        .With(growth.Value.Select(piece => new Node("Growth").At(piece.Place).Scaled(piece.Scale).With(new MeshVisual(piece.Mesh))));

    /// <summary>Puts down a shape whose front is to -z so that it faces the camera.</summary>
    protected static Shape Put(Shape shape, float right, float beyond, float yaw = 0) => shape.TurnY(Sight.CameraYaw + yaw).Move(Seen(right, beyond));

    /// <summary>Specks that fill the air over the clearing and the trail.</summary>
    protected static Emitter Drift(ParticleShape shape, Color color, float rate, float size, Vector3 wind) => new()
    {
        Shape = shape,
        Color = color,
        Rate = rate,
        Life = (3, 5),
        Offset = new Vector3(0, 3.5f, -8),
        Box = new Vector3(30, 6, 54),
        Direction = Vector3.Normalize(wind),
        Spread = (0, 25),
        Speed = (0.6f * wind.Length(), wind.Length()),
        Size = (0.6f * size, size),
        Spin = (-120, 120),
        Glow = 0.2f,
        FadeIn = 0.2f,
        FadeOut = 0.3f,
    };

    /// <summary>How far a place on the screen's plan lies from the edge of a pool; negative in it.</summary>
    protected abstract float FromPool(float right, float beyond);

    /// <summary>Colours the surface of the pools, given how near the bank a point is, from 0 to 1.</summary>
    protected abstract Shape Fill(Shape surface, Func<Vector3, float> shallowness);

    protected abstract Shape Landmarks();

    protected abstract Shape Tree(int variant);

    /// <summary>Something no higher than a person.</summary>
    protected abstract Shape Shrub(int variant);

    /// <summary>Something low enough to be walked over.</summary>
    protected abstract Shape Litter(int variant);

    private static Shape Torch() => Cone(0.1f, TorchHeight - 0.3f, 5, 0.07f).Paint(People.Dye.DarkWood)
        + Cone(0.1f, 0.34f, 6, 0.28f).Up(TorchHeight - 0.32f).Paint(Palette.Iron)
        + Cylinder(0.12f, 0.16f, 5).Up(TorchHeight - 0.7f).Paint(People.Dye.Crimson) + Plants.Rock(0.22f, People.Dye.Flint, 1).Ring(4, 0.22f);

    /// <summary>Crowds the grid's lines towards the clearing.</summary>
    private static float Spread(float share, float from, float to)
    {
        var across = 2 * share - 1;
        return (across < 0 ? -from : to) * across * (0.55f + 0.45f * across * across);
    }

    private static Shape Grid(Func<float, float, float> height) => Sheet(54, 80, (u, v) =>
    {
        var (right, beyond) = (Spread(u, View.West, View.East), Spread(v, View.South, View.North));
        return Seen(right, beyond).WithY(height(right, beyond));
    });

    private float FromPool(Vector3 point) => FromPool(Vector3.Dot(point, Seen(1, 0)), Vector3.Dot(point, Seen(0, 1)));

    private float FromLandmarks(Vector3 point) => Reserved.Min(disc => (point - Seen(disc.Right, disc.Beyond)).XZ().Length() - disc.Radius);

    private float Height(float right, float beyond)
    {
        var (point, pool) = (Seen(right, beyond), FromPool(right, beyond));
        var freedom = Maths.Clamp01((MathF.Min(MathF.Min(Remoteness(point), pool), FromLandmarks(point)) - 1) / 6);
        return GroundLevel + Hills * freedom * Noise.Rolling(right / 9, beyond / 6, 3) - 0.8f * Maths.Clamp01((0.6f - pool) / 1.4f);
    }

    private Shape Land() => Grid(Height).Paint(point =>
    {
        var patch = 0.6f * Noise.Rolling(point.X / 6, point.Z / 6) + 0.4f * Noise.Rolling(point.X / 1.7f, point.Z / 1.7f, 1);
        var wear = MathF.Min(point.XZ().Length() - ClearingRadius + 2.4f, FromTrail(point) - TrailHalfWidth + 1.2f) + 3.5f * (patch - 0.5f);
        var trodden = Soil.Trodden * (0.9f + 0.18f * Noise.Rolling(point.X / 1.3f, point.Z / 1.3f, 2));
        return Color.Mix(Color.Mix(Color.Mix(Soil.Dark, Soil.Light, patch * 2 - 0.5f), trodden, 0.6f - wear), Soil.Bank, 1.3f - FromPool(point));
    }).Smooth(25);

    private Shape Pools() => Fill(Grid((_, _) => PoolLevel).Where((centre, _) => FromPool(centre) < 1), point => Maths.Clamp01(1 + FromPool(point) / 1.8f));

    private IEnumerable<(Lazy<Mesh>, Vector3, float)> Sow()
    {
        Lazy<Mesh>[] Meshes(Func<int, Shape> make) => [.. Enumerable.Range(0, Variants).Select(variant => new Lazy<Mesh>(() => make(variant).Staged().Bake()))];
        var (trees, shrubs, litter) = (Meshes(Tree), Meshes(Shrub), Meshes(Litter));
        var rocks = Meshes(variant => Plants.Rocks(0.4f + 0.14f * variant, Soil.Rock, variant));
        (Lazy<Mesh>, Vector3, float) Piece(Lazy<Mesh>[] kind, float right, float beyond, int seed) =>
            (kind[seed % Variants], Seen(right, beyond).WithY(Height(right, beyond)), 0.8f + 0.45f * Noise.Value(seed));

        foreach (var (right, beyond, seed) in View.Scatter(2.7f, 1))
        {
            var point = Seen(right, beyond);
            var room = MathF.Min(Remoteness(point), FromLandmarks(point));
            if (room < 0.3f || FromPool(right, beyond) < 0.3f) continue;

            // A tree hides what lies a few steps beyond it.
            var hidesNobody = room > 1.2f && Remoteness(Seen(right, beyond + 4.5f)) > 0.5f && FromLandmarks(Seen(right, beyond + 3)) > 0;
            if (hidesNobody && Noise.Value(seed, 1) < Woods) yield return Piece(trees, right, beyond, seed);
            else if (Noise.Value(seed, 2) < Woods + (room < 3 ? 0.55f : 0.1f))
                yield return Piece(seed / Variants % 4 == 0 ? rocks : shrubs, right, beyond, seed);
        }

        foreach (var (right, beyond, seed) in View.Scatter(1.9f, 5))
        {
            var point = Seen(right, beyond);
            var share = point.Length() < 4.5f || FromTrail(point) < 1.8f ? 0.12f : Remoteness(point) < 4 ? 0.85f : 0.3f;
            if (FromPool(right, beyond) > 0.5f && Noise.Value(seed, 3) < share) yield return Piece(litter, right, beyond, seed);
        }
    }
}
