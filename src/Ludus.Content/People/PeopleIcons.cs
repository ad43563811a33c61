namespace Ludus.Content.People;

/// <summary>Icons that are pictures of the models themselves. A model is seen along +z, so each is turned round to face the viewer.</summary>
internal static class PeopleIcons
{
    /// <summary>The dark head that a helmet is shown on.</summary>
    private static readonly Lazy<Mesh> HatForm = new(() => Skull.Bare.Scale(0.98f).Paint(Color.Rgb(0x4A342A), Color.Rgb(0x6B4C3A)).Bake());

    public static Sprite Of(Gear gear) => new ModelSprite(gear.IconName, () =>
    {
        var model = new Node(gear.IconName).With(new MeshVisual(gear.Mesh));
        return gear.Type switch
        {
            EquipType.Weapon => Tilted(model.Turned(gear.Set == EquipSet.Bow ? -80 : 78), 0, gear.Set == EquipSet.Bow ? -40 : -45),
            EquipType.Shield => Tilted(model.Turned(200), -8, -6),
            EquipType.Shoulder => Tilted(model.Turned(20), -18, 0),
            _ => Tilted(model.Turned(208).With(new Node("Form").With(new MeshVisual(HatForm))), -10, 0),
        };
    });

    public static Sprite Portrait(string name, GladiatorLook look)
    {
        var scale = look.Person.Build.Scale;
        return new ModelSprite(name, () => Posed(GladiatorModel.Build(look).Turned(198)))
        {
            View = new(new Vector2(-0.56f, 1.12f) * scale, new Vector2(0.56f, 2.24f) * scale),
        };
    }

    public static Sprite Horse(string name, int diamondIndex) =>
        new ModelSprite(name, () => Horses.Portrait(diamondIndex).Turned(-112)) { View = new(new(-1.2f, 0.72f), new(0.2f, 2.12f)) };

    private static Node Tilted(Node model, float pitch, float roll) => new Node("Icon").Turned(pitch, 0, roll).With(model);

    private static Node Posed(Node person)
    {
        var animator = person.Require<Animator>();
        animator.Controller = AnimatorController.Playing(Act.Cycle(1, _ => Stance.Standing.Torso(-3, 6).Look(-2, -6, 3).With(Face.Smug with { Eyes = 1, Gape = 0.2f })));
        animator.Advance(0);
        return person;
    }
}
