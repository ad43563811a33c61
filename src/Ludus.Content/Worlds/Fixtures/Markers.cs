using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Invisible anchors, and the signs that show where something can be bought or is being built.</summary>
internal static class Markers
{
    private static readonly Color Green = Color.Rgb(0x4FD23A);
    private static readonly Mesh UnitSquare = Tile(1, 1).Bake();

    private static readonly Lazy<Mesh> Plus = new(() =>
    {
        Shape Cross(float arm, float reach, float depth) =>
            Extrude(depth, [(-arm, -arm), (-reach, -arm), (-reach, arm), (-arm, arm), (-arm, reach), (arm, reach),
            (arm, arm), (reach, arm), (reach, -arm), (arm, -arm), (arm, -reach), (-arm, -reach)], 0.05f);
        return (Cross(0.17f, 0.46f, 0.3f).Paint(Green * 0.85f, Green.Lighter(0.3f)) + Cross(0.26f, 0.55f, 0.14f).Paint(Color.White))
            .Glow(0.6f).TurnX(25).TurnY(Sight.CameraYaw).Bake();
    });

    private static readonly Lazy<Mesh> Outline = new(() =>
        (Slab(1.3f, 0.07f, 1.3f, 0.04f).Paint(Color.Rgb(0x9A7650)) + Surfaces.Flags(1.2f, 1.2f, 1.2f, 0.3f).Up(0.075f).Paint(Color.Rgb(0xCDA877), 0.06f)
            + Tile(0.22f, 0.06f).Row(3, 0.34f).Move(0, 0.085f, 0.44f).Ring(4).Paint(Color.White).Glow(0.25f)).Bake());

    private static readonly AnimatorController Bobbing = AnimatorController.Playing(
        Clip.Cycle(1.6f, phase => Pose.Rest.Shift(Pose.Self, 0, 0.12f * MathF.Sin(phase * MathF.Tau), 0)));

    /// <summary>A rectangle that is never drawn; people wander within its bounds.</summary>
    public static Node Area(string name, float width, float depth) =>
        new Node(name).With(new MeshVisual(UnitSquare) { Enabled = false }).Scaled(width, 1, depth);

    public static Node EffectPoint(float height = 0.3f) => new Node("Effect_pos").At(0, height, 0);

    /// <summary>A facility's root in the middle of its plot, which can be clicked anywhere.</summary>
    public static Node Facility(string name, Plot plot) => new Node(name).At(plot.Centre)
        .With(new Collider(new Vector3(plot.Width, 1.6f, plot.Depth), new Vector3(0, 0.8f, 0)));

    public static Node AddSign(float size) => new Node("add").At(0, size, 0).Scaled(size)
        .With(new Node("Plus").With(new MeshVisual(Plus) { CastsShadow = false }).With(new Animator(Bobbing)));

    /// <summary>What lies in place of an item that has not been bought.</summary>
    public static Node Placeholder() => new Node("bld_obj").With(new MeshVisual(Outline) { CastsShadow = false }).With(AddSign(0.85f));

    public static Node Countdown() => new Node("bld_time").At(0, 6.2f, 0).Turned(43, Sight.CameraYaw, 0).With(CountdownCanvas());

    private static Node CountdownCanvas() => Theme.WorldCanvas("Canvas",
        Theme.Box("time", 230, 48, Theme.Bar("bg", Theme.Green, 230, 48), Theme.BarText("Text", "0:00")).At(0, 44),
        Theme.PushButton("btnComplete", "diamond_11", "FINISH", Theme.Blue).Size(230, 80).At(0, -26));
}
