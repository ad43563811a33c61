/*
 * Builds a crowd figure from a four-bone skeleton, a looping controller and one mesh per robe
 * colour. Look models a body in parts and ties them to the bones of Armature, while Looks holds
 * the meshes unbaked until one is first asked for. Figure builds that same Armature below an
 * animated node and hangs the robes on it as child nodes, of which only the first starts active.
 * The controller chooses among four cheers by its "Index" value.
 */
using static Ludus.Content.People.Act;
using static Ludus.Content.People.Dye;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>The crowd's animated figures: four bones and a few hundred triangles, with legs and sandals under the robe.</summary>
internal static class Spectators
{
    private const string Trunk = "Trunk";
    /// <summary>
    /// The head is centred 0.22 above its bone at 0.86, so a nod swings it about the neck rather
    /// than about its own middle.
    /// </summary>
    private const float HeadCentre = 1.08f, Hem = 0.36f;

    /// <summary>
    /// Both the pivot of the right arm and the distance its mesh is moved; the left arm mirrors the
    /// two, so bone and mesh stay together when this changes.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.24f, 0.76f, 0);

    private static readonly Armature Armature = new(
        (Trunk, null, Vector3.Zero),
        (Bone.Head, Trunk, new(0, 0.86f, 0)),
        (Bone.Arm + Bone.Right, Trunk, Shoulder),
        (Bone.Arm + Bone.Left, Trunk, Shoulder with { X = -Shoulder.X }));

    /// <summary>
    /// The position in this list also decides skin, hair, sash and the name of the skin node, so
    /// inserting a colour changes the look of those after it.
    /// </summary>
    private static readonly Lazy<Mesh>[] Looks =
    [
        .. new[] { Snow, Crimson, Sky, Ochre, Olive, Purple, Terracotta, Turquoise, Linen, Color.Rgb(0xF08FA8) }
            .Select((robe, index) => new Lazy<Mesh>(() => Look(robe, index).Bake())),
    ];

    /// <summary>The robes that a figure can be shown in, one mesh each.</summary>
    public static IReadOnlyList<Lazy<Mesh>> Skins => Looks;

    /// <summary>Clapping, swaying with both arms up, punching the air and jumping.</summary>
    private static readonly AnimatorController Cheering = AnimatorController.Playing(Motion.Blend(
        "Index",
        (0, Clip.Cycle(1.1f, phase => Pose.Rest.TurnBoth(Bone.Arm, -85, -12 + 22 * Wave(phase, 3))
            .Turn(Trunk, 4 + 3 * Wave(phase)).Turn(Bone.Head, -6, 12 * Wave(phase)))),
        (1, Clip.Cycle(1.2f, phase => Pose.Rest.TurnBoth(Bone.Arm, -10, 0, 148).Turn(Trunk, 0, 0, 13 * Wave(phase))
            .Turn(Bone.Head, -10, 0, 8 * Wave(phase, 1, -0.1f)))),
        (2, Clip.Cycle(0.9f, phase => Pose.Rest.Turn(Bone.Arm + Bone.Right, -125 - 40 * Wave(phase, 2), 20).Turn(Bone.Arm + Bone.Left, -25, 0, -25)
            .Turn(Trunk, 5 - 7 * Wave(phase, 2), -10).Shift(Trunk, 0, 0.04f + 0.04f * Wave(phase, 2), 0).Turn(Bone.Head, -12))),
        (3, Clip.Cycle(1, phase => Pose.Rest.TurnBoth(Bone.Arm, -15, 0, 95 + 60 * MathF.Abs(Wave(phase))).Shift(Trunk, 0, 0.32f * MathF.Abs(Wave(phase)), 0)
            .Scale(Trunk, 1, 0.92f + 0.12f * MathF.Abs(Wave(phase)), 1).Turn(Bone.Head, -14)))));

    public static Node Figure()
    {
        // The clips move bones below this inner node, which leaves the outer node free to be
        // placed in the world.
        var figure = new Node("Spectator").With(new Animator(Cheering) { IsStaggered = true });
        var skeleton = Armature.Build(figure);
        // The robes share one skeleton, so activating another skin node changes the colour without
        // disturbing the pose.
        var skins = Looks.Select((mesh, index) =>
        {
            var visual = skeleton.Wear(mesh);
            visual.CastsShadow = false;
            return new Node("Skin" + index) { Active = index == 0 }.With(visual);
        });
        return new Node("Spectator").With(figure.With(new Node("SkinRoot").With(skins)));
    }

    private static Shape Look(Color robe, int index)
    {
        var skin = Color.Rgb(Cast.SkinTones[index % Cast.SkinTones.Length]);
        var hair = GladiatorModel.HairColors[index * 3 % GladiatorModel.HairColors.Length];
        // The profile has rings at 0.42 and 0.5, so the sash is exactly one row of faces. Its
        // colour never equals the robe's: Crimson has the odd index 1 and gets Linen, Linen has
        // the even index 8 and gets Crimson.
        var body = Lathe(6, (0, Hem), (0.28f, Hem), (0.25f, 0.42f), (0.25f, 0.5f), (0.28f, 0.76f), (0, 0.92f)).Scale(1, 1, 0.78f).Smooth()
            .PaintFaces((centre, _) => centre.Y is > 0.42f and < 0.5f ? index % 2 == 0 ? Crimson : Linen : robe).Grounded(0.6f);
        var head = Sphere(0.255f, 8).Smooth().Paint(skin)
            + Shell(8, (0.285f, 0), (0.225f, 0.21f), (0, 0.31f)).Smooth().TurnX(-34).Paint(hair)
            + (Faces.Spot(0.034f, 0.046f, 4).Move(0.085f, 0.02f, 0.238f).MirrorX() + Faces.Spot(0.06f, 0.05f, 5).TurnX(22).Move(0, -0.11f, 0.205f)).Paint(Ink)
            + Shell(5, (0.07f, 0), (0.13f, 0.1f), (0, 0.21f)).Smooth(80).TurnX(-35).Move(0, 0.2f, -0.13f).Paint(hair).When(index % 3 == 0);
        // Painted before the move, while the shoulder is still at height 0: the row from -0.3 to
        // 0.04 becomes sleeve and what lies below it is bare skin.
        var arm = Shell(4, (0, -0.56f), (0.115f, -0.46f), (0.07f, -0.3f), (0.11f, 0.04f)).Smooth(100)
            .PaintFaces((centre, _) => centre.Y > -0.3f ? robe : skin).Move(Shoulder);
        // The legs have no bones of their own and follow the trunk, so they leave the ground with
        // it in a jump.
        return Group(
            Armature.Tie(body + Onlooker.StandingLegs(skin).TurnY(180), Trunk), Armature.Tie(head.Up(HeadCentre), Bone.Head),
                Armature.Tie(arm, Bone.Arm + Bone.Right),
            Armature.Tie(arm.FlipX(), Bone.Arm + Bone.Left));
    }
}
