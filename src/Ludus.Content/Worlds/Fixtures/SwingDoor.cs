namespace Ludus.Content.Worlds;

/// <summary>A half-height door that swings open for whoever comes near.</summary>
internal static class SwingDoor
{
    /// <summary>It lies along x, hinged on the +x side, and opens towards +z.</summary>
    public static Node Build(Look look, float width) => new Node("Doorway").With(new DoorProxy { openAngle = new Vector3(0, 100, 0) })
        .With(new TriggerZone(new Vector3(width, 4, 2), new Vector3(0, 1.5f, 0)))
        .With(new Node("Door").At(width / 2, 0, 0).With(look.Visual($"Door {width}", () => Leaf(look.Colors, width).Move(-width / 2, 0, 0))));

    private static Shape Leaf(Palette colors, float width) =>
        Surfaces.Along(width, 0.28f, i => Shapes.Slab(0.25f, 0.85f + 0.14f * MathF.Sin((i + 0.5f) * 0.28f / width * MathF.PI), 0.08f, 0.03f)).Up(0.1f)
            .Paint(colors.Wood, 0.09f)
        + Shapes.Box(width, 0.1f, 0.13f).Up(0.28f).Repeat(2, 0, 0.42f, 0).Paint(colors.DarkWood);
}
