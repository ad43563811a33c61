/*
 * Cuts garments to the build's measurements and ties them to the skeleton, so that they bend with
 * the flesh below. Pieces on trunk, arms, legs and feet widen the body's own outline by a
 * thickness, and a larger thickness lies on top. Skirts and what hangs over them take their width
 * from SkirtGirth and SkirtPoint instead, and go through OnSkirt, which lets them follow the
 * thighs. An apron's hem must lie below 0.64, because its four rows are the hem, both skirt levels
 * and the belt line.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

internal sealed partial class Tailor
{
    /// <summary>
    /// Top edge of kilts, tassets and aprons. Wrap starts at 0.88 by default, so a tunic overlaps
    /// the skirt by 0.02 and no skin shows between them.
    /// </summary>
    private const float BeltLine = 0.9f;

    /// <summary>Skirts and what hangs over them bend at the same heights, so that they do not cut through each other.</summary>
    private static readonly float[] SkirtLevels = [0.64f, 0.76f];

    /// <summary>Cloth or armour round the trunk between two heights.</summary>
    public Shape Wrap(Color color, float from = 0.88f, float to = 1.47f, float thickness = 0.015f) =>
        OnTrunk(Trunk(from, to, thickness).Paint(color * 0.9f, color));

    /// <summary>
    /// Ends at 1.44, where the arm outline has radius 0, which closes the sleeve over the shoulder.
    /// </summary>
    public Shape Sleeves(Color color, float cuff = 1.17f) => ArmBand(color, cuff, 1.44f);

    public Shape ArmBand(Color color, float from = 0.77f, float to = 0.92f) => OnArms(Limb(ArmOutline, build.Arm, from, to, 0.016f).Smooth(55).Paint(color));

    public Shape LegBand(Color color, float from, float to, float thickness = 0.014f) =>
        OnLegs(Limb(LegOutline, build.Leg, from, to, thickness).Smooth(55).Paint(color));

    /// <summary>A flared skirt with a border, over breeches of the same cloth.</summary>
    public Shape Kilt(Color color, Color border, float hem = 0.54f)
    {
        // The extra ring at hem + 0.05 gives the border a row of faces of its own; with the
        // default hem the rings are 0.54, 0.59, 0.64, 0.76 and 0.9. Dropping faces with a steep
        // normal removes the flat lids at top and bottom.
        var cloth = Loft(TrunkSides, [.. Between(SkirtLevels, hem + 0.05f, BeltLine).Prepend(hem)
            .Select(y => (Vector3.UnitY * y, SkirtGirth(y).X, SkirtGirth(y).Y))])
            .Where((_, normal) => MathF.Abs(normal.Y) < 0.9f).Smooth(55);
        // The same faces turned inwards and darkened, so that the skirt isn't see-through from
        // below. Above 0.76 the breeches fill it.
        var lining = cloth.Where((centre, _) => centre.Y < 0.76f).InsideOut().Paint(color * 0.55f);
        return OnSkirt(cloth.PaintFaces((centre, _) => centre.Y < hem + 0.05f ? border : color) + lining)
            + LegBand(color * 0.8f, 0.6f, 0.8f, 0.006f) + Wrap(color * 0.8f, 0.7f, 0.86f, 0.004f);
    }

    /// <summary>Tongues of leather or hide that hang from the belt.</summary>
    public Shape Tassets(Color color, Color tip, int count = 10) => OnSkirt(Many(count, i =>
    {
        // With ten tongues each has a share of 36 degrees and covers 30, leaving gaps of 6. The
        // half step puts a gap, not a tongue, at the middle of the front.
        var yaw = 360f * (i + 0.5f) / count;
        var half = 150f / count;
        return Polygon(SkirtPoint(yaw - half, BeltLine), SkirtPoint(yaw - half, 0.68f),
            SkirtPoint(yaw + half, 0.68f), SkirtPoint(yaw + half, BeltLine)).Paint(color)
            + Polygon(SkirtPoint(yaw - half, 0.68f), SkirtPoint(yaw, 0.6f), SkirtPoint(yaw + half, 0.68f)).Paint(tip);
    }));

    /// <summary>A panel that hangs in front from the belt.</summary>
    public Shape Apron(Color color, float arc, float hem) =>
        OnSkirt(Sheet(3, 3, (u, v) => SkirtPoint(arc * (0.5f - u), Between(SkirtLevels, hem, BeltLine).ElementAt((int)MathF.Round(3 * v))))
            .Smooth().Paint(color));

    /// <summary>
    /// Its 0.04 covers the top of the skirt, which stands only 0.02 off the waist.
    /// </summary>
    public Shape Belt(Color color, Color buckle, float width = 0.1f) => Wrap(color, BeltLine - width / 2, BeltLine + width / 2, 0.04f)
        + OnTrunk(Lathe(8, (width * 0.72f, 0), (width * 0.66f, 0.03f), (width * 0.3f, 0.032f), (0, 0.055f))
            .TurnX(90).Move(build.Point(0, BeltLine, 0.028f)).Metal(buckle));

    /// <summary>A strap from the right shoulder to the left hip.</summary>
    public Shape Baldric(Color color, float width = 0.09f, float lift = 0.028f)
    {
        const int Steps = 6;
        var front = Sheet(Steps, width > 0.1f ? 2 : 1, (u, v) =>
        {
            // The first row lies on top of the shoulder at z = 0, where the front half meets its
            // mirror image. The other rows run evenly from 1.44 down to 0.955; halfway, at u =
            // 0.5, y is 1.246.
            var y = u == 0 ? 1.485f : float.Lerp(1.44f, 0.955f, (u * Steps - 1) / (Steps - 1));
            var x = float.Lerp(0.66f * build.Chest.X, -0.8f * build.Belly.X, u) + (0.5f - v) * -width * 1.3f;
            var girth = build.Girth(y) + new Vector2(lift);
            // Solves the trunk's ellipse for the depth at x. The floor of 0.1 keeps the root real
            // where the strap reaches past the side, and holds it at about 0.32 of the girth's
            // depth there.
            return new(x, y, u == 0 ? 0 : girth.Y * MathF.Sqrt(MathF.Max(0.1f, 1 - x * x / (girth.X * girth.X))) + 0.012f);
        });
        return OnTrunk(front.Smooth().Paint(color).TwoSided().MirrorZ());
    }

    public Shape Sandals(Color color) => LegBand(color, 0.13f, 0.17f) + LegBand(color, 0.23f, 0.265f)
        + OnFeet(Slab(0.22f, 0.04f, 0.37f, 0.012f).Move(0, 0, 0.06f).Paint(color * 0.8f) + Slab(0.212f, 0.145f, 0.08f, 0.025f).Move(0, 0, 0.09f).Paint(color));

    /// <summary>
    /// Shaft and cuff overlap by 0.01, at 0.29 to 0.30 for the default top, so no ring of skin
    /// shows. The foot is shaped before it moves forward, so z = 0 still divides toe from heel.
    /// </summary>
    public Shape Boots(Color color, Color cuff, float top = 0.36f) => LegBand(color, 0.08f, top - 0.06f) + LegBand(cuff, top - 0.07f, top, 0.032f)
        + OnFeet(Box(0.23f, 0.17f, 0.37f, 0.06f).Warp(point => point with { Y = point.Y * (point.Z > 0 ? 0.85f : 1.1f) })
            .Move(0, 0, 0.06f).Smooth().Paint(color));

    /// <summary>A breastplate hammered to the muscles.</summary>
    public Shape Cuirass(Color metal, Color trim) =>
        (Wrap(metal, thickness: 0.02f) + Muscles().Move(0, 0, 0.02f).Recolor((_, _) => metal).Glow(0) + Collar(trim, 0.07f)).Shine(0.7f);

    /// <summary>A flat collar that lies on the shoulders.</summary>
    public Shape Collar(Color color, float width) =>
        OnTrunk(Shell(TrunkSides, (0.92f, -0.04f), (1, 0), (0.4f, 0.04f + width * 0.55f)).Scale(0.17f + width, 1, build.Chest.Y * 0.7f + width * 0.85f)
            .Up(1.46f - width * 0.6f).Smooth(40).Paint(color));

    /// <summary>A thick ruff of fur round the neck.</summary>
    public Shape Ruff(Color color) => OnTrunk(Many(9, i =>
    {
        // Nine tufts from yaw 45 to 315 leave the throat open.
        var root = build.Point(45 + i * 33.75f, 1.44f, -0.05f);
        return Tube(5, (root * new Vector3(0.6f, 1.01f, 0.6f), 0.09f), (root * new Vector3(1.3f, 1, 1.5f), 0.11f), (root * new Vector3(1.8f, 0.93f, 2.4f), 0));
    }).Smooth(80).Paint(color, 0.08f));

    public Shape Bust(Color color) => OnTrunk(Ellipsoid(0.19f, 0.1f, 0.1f, 8).Move(build.Point(0, 1.24f, -0.035f)).Smooth(75).Paint(color));

    public Shape Cape(Color color, Color border, float hem = 0.42f)
    {
        var cloth = Sheet(6, 4, (u, v) =>
        {
            var across = 2 * u - 1;
            // The cosine flips sign at each of the seven columns, so six steps across are just
            // enough for the folds. They fade to nothing at the shoulders.
            var fold = 0.06f * (1 - v * v) * MathF.Cos(across * 3 * MathF.PI);
            var depth = v == 1 ? 0.6f * build.Chest.Y : MathF.Max(build.Chest.Y, build.Belly.Y) + 0.06f + 0.14f * (1 - v);
            // For the default hem the rows are at 0.42, 0.49, 0.925, 1.36 and 1.49; the second one
            // bounds the border.
            var y = v == 0 ? hem : v == 1 ? 1.49f : float.Lerp(hem + 0.07f, 1.36f, (v - 0.25f) * 2);
            return new(across * build.Chest.X * (v == 1 ? 0.7f : 1.35f - 0.5f * v), y, fold - depth + 0.1f * across * across);
        });
        var clasps = Trimmings.Stud(0.05f).TurnX(-35).Move(build.Point(42, 1.41f, 0.045f)).MirrorX().Metal(Dye.Gold);
        // The cloth passes from the chest bone at 1.45 to the cape bone at 1.05, so it stays fixed
        // at the shoulders and swings below.
        return Collar(color, 0.1f) + OnTrunk(clasps) + armature.Tie(
            cloth.Smooth(30).PaintFaces((centre, _) => centre.Y < hem + 0.07f ? border : color).TwoSided(),
            Bone.Chest, Bone.Cape, point => (1.45f - point.Y) / 0.4f);
    }

    /// <summary>
    /// Below the belt the width starts from the hips or the spread legs, whichever is wider, and
    /// flares downwards: 0.032 extra at 0.76, 0.069 at 0.54, and no more than 0.093 from 0.4 down.
    /// </summary>
    private Vector2 SkirtGirth(float y) => y >= BeltLine
        ? build.Girth(BeltLine) + new Vector2(0.02f)
        : Vector2.Max(build.Hips, new(Measure.LegSpread + build.Leg, 0)) + new Vector2(0.025f + 0.17f * (0.8f - MathF.Max(y, 0.4f)));

    private Vector3 SkirtPoint(float yaw, float y)
    {
        // Hanging pieces float 0.044 outside the skirt, but at the belt line only 0.002, so that
        // their tops disappear under the belt.
        var girth = SkirtGirth(y) + new Vector2(y >= BeltLine ? 0.002f : 0.044f);
        var (sin, cos) = MathF.SinCos(yaw * Maths.ToRadians);
        return new(girth.X * sin, y, girth.Y * cos);
    }
}
