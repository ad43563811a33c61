/*
 * Chooses a bridge by the type of the look, builds it about the origin along z, and puts it at the
 * centre of the plot. Only the shape is added to the scenery: the floor to walk on and the edges
 * that block are not set here. Parts made along x are turned by 90 degrees to follow the road, and
 * sides are modelled at +x and then doubled. Tops that lie under the deck are kept a little lower
 * than its surface, so that they show as joints without flickering.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Where the road crosses the river: an arched stone bridge, a bridge of logs and rope, or a tiled causeway.</summary>
internal static class Bridges
{
    /// <summary>How far the arches and piers reach below the deck, into the water.</summary>
    private const float Drop = 3.4f;

    /// <summary>Lays the crossing of a plot that runs along z, its deck on y = 0.</summary>
    public static void Span(Scenery set, Plot plot, float length)
    {
        // Any look that is neither Tribal nor Desert gets the stone arches.
        Shape span = set.Look switch
        {
            Tribal => Logs(set.Look, plot.Width, length),
            Desert => Causeway(set.Look, plot.Width, length),
            _ => Arches(set.Look, plot.Width, length),
        };
        set.Put(span, plot.Centre.X, plot.Centre.Z);
    }

    private static Shape Arches(Look look, float width, float length)
    {
        Palette colors = look.Colors;
        // The three arches fill the length and are turned as a group, while the flags already lie
        // the right way. The top of the arches is at -0.03 and the flags at -0.01, so its earth
        // colour fills the joints.
        Shape deck = Surfaces.Flags(width, length, 1.7f, 0.6f).Up(-0.01f).Paint(Color.Mix(colors.Paving, colors.Stone, 0.5f), 0.06f)
            + (Arch(length / 3, Drop, width + 0.8f, 2.7f, Drop - 0.25f).Row(3, length / 3)
                .PaintFaces((_, normal) => normal.Y > 0.9f ? colors.Earth : Color.Mix(colors.Stone, colors.Rock, 0.6f)).Up(-Drop - 0.03f)).TurnY(90);
        return deck + Rails(look, width, length);
    }

    /// <summary>Logs lashed across two beams on piers of stakes and boulders, with rope rails between posts tipped with bone.</summary>
    private static Shape Logs(Look look, float width, float length)
    {
        Palette colors = look.Colors;
        int logs = Surfaces.Count(length, 0.34f);
        // Props.Log lies along x, so the logs need no turn to cross the road. A length of 12 gives
        // 35 logs 0.343 apart, each 0.32 thick, which leaves narrow gaps. Noise taken from the
        // index varies their length, shade and sideways place.
        Shape deck = Many(logs, i => Props.Log(0.16f, width + 0.5f + Noise.Signed(i, 3) * 0.25f, colors.Wood * (0.88f + 0.12f * Noise.Value(i)))
            .Move(Noise.Signed(i, 5) * 0.12f, -0.15f, (i + 0.5f) * length / logs - length / 2));
        // The beams overlap the undersides of the logs and run 0.6 past each end of the deck.
        Shape beams = Props.Log(0.2f, length + 1.2f, colors.DarkWood).TurnY(90).Move(width / 2 - 0.4f, -0.42f, 0).MirrorX();
        // Only the stakes are mirrored, giving six; the single brace climbs from y = -2.6 at +x to
        // -0.5 at the other side.
        Shape pier = Many(3, i => Cylinder(0.2f, Drop + 0.2f, 5).Jitter(0.03f, i).Move(width / 2 - 0.4f - i * 0.25f, -Drop, 0)).MirrorX().Paint(colors.DarkWood)
            + Plants.Rocks(1.1f, colors.Rock, 2).Move(0, -Drop + 0.6f, 0)
                + Beam(new(width / 2 - 0.4f, -Drop + 0.8f, 0), new(0.4f - width / 2, -0.5f, 0), 0.12f).Paint(colors.Wood);
        // A quarter of the length spaces both the five posts and the two piers, so the piers stand
        // under the second and fourth posts.
        float spacing = length / 4;
        Shape post = Cylinder(0.13f, 1.45f, 5).Jitter(0.02f).Paint(colors.DarkWood) + Cylinder(0.16f, 0.1f, 5).Up(1.05f).Paint(TribalRegalia.Turquoise)
            + Statuary.Tusk(0.45f).Up(1.4f).Paint(Palette.Bone);
        // Each rope sags from 1.2 at a post to 0.95 midway. The factor i - 2 centres the four
        // ropes on z = 0.
        Shape rope = Many(4, i => Tube(4, 0.035f, new Vector3(0, 1.2f, (i - 2) * spacing), new Vector3(0, 0.95f, (i - 1.5f) * spacing),
            new Vector3(0, 1.2f, (i - 1) * spacing)))
            .Paint(Palette.Rope);
        // Repeat starts at z = 0, so the posts are moved back by half the length to meet the
        // ropes, which are already centred.
        Shape side = (post.Repeat(5, 0, 0, spacing).Move(0, 0, -length / 2) + rope).Move(width / 2 + 0.05f, 0, 0);
        return deck + beams + pier.Move(0, 0, -spacing).MirrorZ() + side.MirrorX();
    }

    /// <summary>A solid causeway of sandstone over low culverts, paved with glazed tiles and lit by posts of lapis and gold.</summary>
    private static Shape Causeway(Look look, float width, float length)
    {
        Palette colors = look.Colors;
        // The tests run in order: a lapis border, a linen ring inside it, gold at every third
        // column and row, then a chequer. Past the two rings, column 4 and row 4 give gold, while
        // column 4 and row 5 give paving.
        Shape tiles = Surfaces.Tiling(width - 0.4f, length, 0.62f, (c, r, edge) =>
            edge == 0 ? DesertRegalia.Lapis : edge == 1 ? colors.Linen : c % 3 == 1
                && r % 3 == 1 ? Color.Mix(Palette.Gold, colors.Sand, 0.3f) : (c + r) % 2 == 0 ? colors.Stone : colors.Paving).Up(-0.005f);
        // After the turn the courses and culvert mouths on the +x side face inwards, so TwoSided
        // is what makes them visible from the river. They lie 0.01 and 0.02 outside the box so
        // that the layers stay apart. The culverts are dark shapes on the wall, not openings.
        Shape body = Box(width + 0.6f, Drop, length).Up(-Drop - 0.02f)
            .PaintFaces((_, normal) => normal.Y > 0.9f ? colors.Earth : colors.Stone * 0.92f).Mottle(0.05f)
            + Surfaces.Courses(length, Drop - 0.6f, 1.2f, 0.45f).TwoSided().TurnY(90).Move(width / 2 + 0.31f, -Drop, 0).MirrorX()
                .Paint(colors.Stone * 1.04f, 0.05f)
            + Many(3, i => Surfaces.PointedHead(1.6f, 1.6f).TwoSided().TurnY(90).Move(width / 2 + 0.32f, -Drop + 0.2f, (i - 1) * length / 3)).MirrorX()
                .Paint(Palette.Soot * 1.5f)
            + Box(0.5f, 0.2f, length + 0.4f).Move(width / 2 + 0.35f, -0.6f, 0).MirrorX().Paint(DesertRegalia.Lapis);
        Shape post = Box(0.4f, 1.25f, 0.4f).Paint(colors.Trim) + Box(0.46f, 0.12f, 0.46f).Up(1.2f).Paint(DesertRegalia.Lapis)
            + Finish.Gilt(Cone(0.26f, 0.42f, 4).TurnY(45).Up(1.32f));
        // Only the walls and posts are mirrored, since tiles and body already span both sides. The
        // posts stand at the two ends and the middle.
        return tiles + body + (look.LowWall(length).TurnY(90).Move(width / 2 + 0.15f, 0, 0)
            + post.Repeat(3, 0, 0, length / 2).Move(width / 2 + 0.15f, 0, -length / 2)).MirrorX();
    }

    /// <summary>
    /// Row spreads copies along x, so the second one must follow the turn to set the rails on
    /// either side of the road. The four posts stand where the arches begin and end.
    /// </summary>
    private static Shape Rails(Look look, float width, float length) =>
        (look.LowWall(length) + look.Post(1.3f).Row(4, length / 3)).TurnY(90).Row(2, width + 0.3f);
}
