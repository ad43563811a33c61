namespace Ludus.Content.People;

/// <summary>Icons that are pictures of the models themselves. A model is seen along +z, so each is turned round to face the viewer.</summary>
internal static class PeopleIcons
{
    public static Sprite Of(Gear gear) => new ModelSprite(gear.IconName, () => gear.Type switch
    {
        EquipType.Weapon when gear.Set == EquipSet.Bow => Tilted(Model(gear.Mesh).Turned(-80), 0, -40),
        EquipType.Weapon => Tilted(Model(gear.Mesh).Turned(78), 0, -45),
        EquipType.Shield => Tilted(Model(gear.Mesh).Turned(200), -8, -6),
        // The pair stands one behind the other, as seen over a shoulder, which fills a square cell better than side by side.
        EquipType.Shoulder => Tilted(new Node("Pair").Turned(62)
            .With(Model(gear.Mesh).At(0.17f, 0, 0), Model(gear.Mesh).At(-0.17f, 0, 0).Turned(180)), -16, 0),
        _ => Tilted(Model(gear.Mesh).Turned(208), -10, 0),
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
