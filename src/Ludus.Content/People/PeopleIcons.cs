namespace Ludus.Content.People;

/// <summary>Icons that are pictures of the models themselves. A model is seen along +z, so each is turned round to face the viewer.</summary>
internal static class PeopleIcons
{
    private static readonly Color Dummy = Color.Rgb(0x8A7F7C);

    /// <summary>The dummies that a helmet and a pair of shoulder pieces are shown on.</summary>
    private static readonly Lazy<Mesh> HeadForm = new(() => Skull.Bare.Scale(0.96f).Paint(Dummy * 0.7f, Dummy).Bake());
    private static readonly Lazy<Mesh> ChestForm = new(() => Shapes
        .Lathe(10, (0.17f, -0.4f), (0.27f, -0.12f), (0.28f, 0.02f), (0.2f, 0.1f), (0.09f, 0.13f), (0.09f, 0.21f))
        .Scale(1, 1, 0.6f).Smooth(50).Paint(Dummy * 0.7f, Dummy * 1.2f).Bake());

    public static Sprite Of(Gear gear) => new ModelSprite(gear.IconName, () => gear.Type switch
    {
        EquipType.Weapon when gear.Set == EquipSet.Bow => Tilted(Model(gear.Mesh).Turned(-80), 0, -40),
        EquipType.Weapon => Tilted(Model(gear.Mesh).Turned(78), 0, -45),
        EquipType.Shield => Tilted(Model(gear.Mesh).Turned(200), -8, -6),
        EquipType.Shoulder => Tilted(Model(ChestForm).Turned(28)
            .With(Model(gear.Mesh).At(0.28f, 0, 0).Scaled(1.15f), Model(gear.Mesh).At(-0.28f, 0, 0).Turned(180).Scaled(1.15f)), -16, 0),
        _ => Tilted(Model(HeadForm).Turned(208).With(Model(gear.Mesh)), -10, 0),
    });

    public static Sprite Portrait(string name, GladiatorLook look) => new ModelSprite(name, () => Posed(GladiatorModel.Build(look).Turned(198)))
    {
        View = new(new Vector2(-0.62f, 1.16f) * look.Person.Build.Scale, new Vector2(0.62f, 2.4f) * look.Person.Build.Scale),
    };

    /// <summary>Head and shoulders of one of the staff, with room for a hat.</summary>
    public static Sprite Bust(string name, Func<Node> person) => new ModelSprite(name, () => person().Turned(198))
    {
        View = new(new Vector2(-0.66f, 1.02f), new Vector2(0.66f, 2.34f)),
    };

    public static Sprite Horse(string name, int diamondIndex) => new ModelSprite(name, () => Horses.Bust(diamondIndex).Turned(-115));

    private static Node Model(Lazy<Mesh> mesh) => new Node("Model").With(new MeshVisual(mesh));

    private static Node Tilted(Node model, float pitch, float roll) => new Node("Icon").Turned(pitch, 0, roll).With(model);

    private static Node Posed(Node person)
    {
        var animator = person.Require<Animator>();
        animator.Controller = AnimatorController.Playing(Act.Cycle(1,
            _ => Stance.Standing.Torso(-3, 6).Look(-2, -6, 3).With(Face.Smug with { Eyes = 1, Gape = 0.2f })));
        animator.Advance(0);
        return person;
    }
}
