using Ludus.Game.Arena;

namespace Ludus.Content.Beasts;

/// <summary>A beast that is no human. Its bones, mesh and clips are made when they are first needed.</summary>
internal sealed class Animal : Beast
{
    private const int Cords = 3;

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

    protected override Vector2 Stance => new(
        anatomy.Limbs.Select(limb => limb.Bones.Joints[^1].X).Append(anatomy.Trunk.Width).Max(),
        anatomy.Necks.Max(neck => neck.Bones.Joints[^1].Z + neck.Size));

    public override Sprite Icon(string name) =>
        new ModelSprite(name, () => new Node("Icon").Turned(-12, 0, 0).With(new Node("Model").Turned(208).With(new MeshVisual(mesh))));

    protected override BossGetObjProxy Embody(Node figure)
    {
        var skeleton = armature.Build(figure);
        var trunk = anatomy.Trunk;
        figure.With(new Node("Skin").With(skeleton.Wear(mesh))).With(new Animator(controller) { IsStaggered = true });
        return new BossGetObjProxy
        {
            cordList = [.. Enumerable.Range(0, Cords).Select(index => float.Lerp(trunk.Rump, trunk.Chest, 0.15f + 0.3f * index)).Select((z, index) =>
                skeleton.Attach(Anatomy.Ribs, Cord(angle => trunk.Point(z + (index % 2 - 0.5f) * 0.3f * MathF.Sin(angle * Maths.ToRadians), angle, 0.1f), 0.085f)))],
        };
    }
}
