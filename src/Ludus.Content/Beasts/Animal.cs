/*
 * Turns an anatomy and two attacks into a beast that can be built as a figure or drawn as an icon.
 * The constructor makes the armature and controller at once, but the mesh is baked on first use,
 * then shared by the icon and the bodies. Beast.Build calls Embody, which puts a scaled skeleton,
 * skin and animator on the figure and returns its ropes.
 */
using Ludus.Game.Arena;

namespace Ludus.Content.Beasts;

/// <summary>A beast that is no human. Its bones, mesh and clips are made when they are first needed.</summary>
internal sealed class Animal : Beast
{
    private const int Cords = 3;

    /// <summary>Every animal is shown as large as a cage allows, up to a limit.</summary>
    private const float CageRadius = 3.15f, CageHeight = 4.6f, LargestScale = 1.32f;

    private readonly Anatomy anatomy;
    private readonly Armature armature;
    private readonly AnimatorController controller;
    private readonly Lazy<Mesh> mesh;

    public Animal(Anatomy anatomy, Assault<Attitude> light, Assault<Attitude> heavy)
    {
        this.anatomy = anatomy;
        armature = anatomy.CreateArmature();
        controller = new AnimalClips(anatomy).With(light, heavy).CreateController();
        mesh = new(() => anatomy.Bake(armature));
        AreAllRound = [light.IsAllRound, heavy.IsAllRound];
    }

    protected override bool[] AreAllRound { get; }

    protected override float SpotDistance => 2.9f;

    public override Sprite Icon(string name) =>
        new ModelSprite(name, () => new Node("Icon").Turned(-12, 0, 0).With(new Node("Model").Turned(208).With(new MeshVisual(mesh))));

    protected override BossGetObjProxy Embody(Node figure)
    {
        // Each vertex allows the scale that would just bring it to the cage's side or top, and the
        // strictest one wins: a vertex 6.3 from the axis allows 0.5. Reading the mesh here bakes
        // it.
        var frame = new Node("Frame").Scaled(MathF.Min(LargestScale,
            mesh.Value.Vertices.Min(vertex => 1 / MathF.Max(vertex.Position.XZ().Length() / CageRadius, vertex.Position.Y / CageHeight))));
        var skeleton = armature.Build(frame);
        var trunk = anatomy.Trunk;
        if (anatomy.Breath is { } breath)
            skeleton.Attach(anatomy.Necks[0].Bones.Last,
                new Node(Anatomy.Throat).At(anatomy.Necks[0].Bones.Joints[^1]).With(new Particles(breath) { EmissionScale = 0 }));
        figure.With(frame.With(new Node("Skin").With(skeleton.Wear(mesh)))).With(new Animator(controller) { IsStaggered = true });
        // The ropes sit 15, 45 and 75 percent of the way from rump to chest. Each slants by up to
        // 0.15 along z at the flanks, neighbours in opposite directions.
        return new BossGetObjProxy
        {
            cordList = [.. Enumerable.Range(0, Cords).Select(index => float.Lerp(trunk.Rump, trunk.Chest, 0.15f + 0.3f * index)).Select((z, index) =>
                skeleton.Attach(Anatomy.Ribs, Cord(angle =>
                    trunk.Point(z + (index % 2 - 0.5f) * 0.3f * MathF.Sin(angle * Maths.ToRadians), angle, 0.1f), 0.085f)))],
        };
    }
}
