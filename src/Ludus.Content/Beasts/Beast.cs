using Ludus.Game.Arena;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>One kind of beast: its body, and the ranges, spots and ropes that a fight looks for on it.</summary>
internal abstract class Beast
{
    private const int AttackSpots = 12, EndsPerCord = 4, PointsPerEnd = 3;

    /// <summary>Degrees round the beast that its attackers stand in. They leave its face free.</summary>
    private const float SpotArc = 290;

    /// <summary>Of a blow to the front. A wider one keeps so many fighters in the air that a party loses to its first beast.</summary>
    private const float BlowWidth = 3.8f;

    /// <summary>How far away its attackers stand. It takes aim only at those who are nearer than 3 units.</summary>
    protected abstract float SpotDistance { get; }

    /// <summary>For each attack, whether it reaches every side.</summary>
    protected abstract bool[] AreAllRound { get; }

    public Node Build()
    {
        var figure = new Node("Figure");
        var parts = Embody(figure);
        figure.With(
            new Node("SkillRangeRoot").With(AreAllRound.Select((isAllRound, index) => new Node($"Range{index}")
                .With(isAllRound ? new Collider(new(7.5f, 6, 7.5f)) : new Collider(new(BlowWidth, 6, 4), new(0, 0, 2.7f))))),
            new Node("AttackPointRoot").With(Enumerable.Range(0, AttackSpots).Select(index => new Node($"Spot{index}").At(Spot(index)))));
        return new Node("Boss").With(figure).With(parts).With(new BossSkillView
        {
            SkillEffectList = [.. AreAllRound.Select((_, index) => new SkillEffect(index == 0 ? SkillEffectType.None : SkillEffectType.Shake))],
        });
    }

    public abstract Sprite Icon(string name);

    /// <summary>Gives a node the body and its animator.</summary>
    protected abstract BossGetObjProxy Embody(Node figure);

    /// <summary>A hidden loop of rope through the points at all angles, with the ends that hunters pull at as its children.</summary>
    protected static Node Cord(Func<float, Vector3> pointAt, float thickness)
    {
        const int Points = EndsPerCord * PointsPerEnd;
        Vector3 Point(int index) => pointAt(360f * index / Points);
        var rope = new Lazy<Mesh>(() => Many(Points, i => Rod(Point(i), Point(i + 1), thickness, 5)
            .Paint(Worlds.Palette.Rope * (1.1f - 0.4f * (i % 2)))).Bake());
        return new Node("Cord").Hidden().With(new MeshVisual(rope))
            .With(Enumerable.Range(0, EndsPerCord).Select(end => new Node($"End{end}").At(Point(end * PointsPerEnd + 1))));
    }

    private Vector3 Spot(int index) => HuntingGround.Towards(180 + SpotArc * (index / (AttackSpots - 1f) - 0.5f), SpotDistance);
}
