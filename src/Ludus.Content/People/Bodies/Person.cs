namespace Ludus.Content.People;

/// <summary>One kind of person: a build, a face and an outfit. The mesh is made once, when it is first seen.</summary>
internal sealed class Person
{
    /// <summary>The head and all that it wears are modelled a little smaller than they are shown.</summary>
    private const float HeadScale = 1.12f;

    private readonly Armature armature;
    private readonly Lazy<Mesh> mesh;
    private readonly Material skin;

    public Person(Physique build, uint skinTone, Features features, Func<Tailor, Shape> outfit, bool isBareChested = false)
    {
        Build = build;
        armature = build.CreateArmature();
        skin = new Material("Skin") { Tint = Color.Rgb(skinTone) };
        var tailor = new Tailor(build, armature);
        mesh = new(() => (tailor.Flesh(features) + tailor.Muscles().When(isBareChested) + outfit(tailor).Untinted()).Bake());
    }

    public Physique Build { get; }

    public Color SkinTone => skin.Tint;

    public Mesh Mesh => mesh.Value;

    /// <summary>Gives a root node this person's body, at "People/Skin", and an animator.</summary>
    public Armature.Skeleton Embody(Node root, AnimatorController controller)
    {
        var figure = new Node("People").Scaled(Build.Scale);
        var skeleton = armature.Build(figure);
        skeleton[Bone.Head].Scaled(HeadScale);
        root.With(figure.With(new Node("Skin").With(skeleton.Wear(mesh, skin))), new Node(Bone.FoodPoint).At(Measure.FoodPoint))
            .With(new Animator(controller) { IsStaggered = true });
        return skeleton;
    }

    /// <summary>A point in the right fist: what hangs from it has its shaft along +y and its edge towards +z.</summary>
    public Node Grip(Armature.Skeleton skeleton, string name) =>
        skeleton.Attach(Bone.Hand + Bone.Right, new Node(name).At(Build.Shoulder, Measure.Fist, 0).Turned(90, 0, 0));

    /// <summary>A point outside the left fist: what hangs from it is upright along +y and faces +z.</summary>
    public Node ShieldArm(Armature.Skeleton skeleton, string name) =>
        skeleton.Attach(Bone.Hand + Bone.Left, new Node(name).At(-Build.Shoulder - 0.5f * Build.Fist, Measure.Fist + 0.02f, 0).Turned(0, -90, -90));
}
