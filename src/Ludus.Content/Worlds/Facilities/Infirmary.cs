/*
 * Builds the infirmary as one facility node holding two states: a boarded-up house under "Lock",
 * and under "Unlock", hidden at first, the ward with its beds and their furniture. The ward's
 * scenery is used twice, for the facility's ground and for the visible room. Bed(i) is the anchor
 * for it all: items, blocked floor and mats are placed from it, so a change there moves a whole
 * bedside together.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>A ward of eight beds on either side of an aisle, and the shuttered house that it is until it opens.</summary>
internal static class Infirmary
{
    private static readonly Color Healing = Color.Rgb(0x3FAE62);
    /// <summary>
    /// Offsets from a bed, not places in the room; Build adds them to Bed(i), and LayOut blocks the
    /// floor at the same desk offset.
    /// </summary>
    private static readonly Vector3 Desk = new(1.3f, 0, 1), Stool = new(-1.15f, 0, 0.9f);

    public static Node Build(Look look)
    {
        Scenery ward = Scenery.Of(look, nameof(Infirmary), LayOut);
        return new Node("house_drugstore").With(ward.Ground(Markers.Facility("Day", SitePlan.Infirmary)).With(
            Scenery.Of(look, "Closed infirmary", Shutter).Visible("Lock"),
            ward.Visible("Unlock").Hidden().With(
                new Node("Upgrade").With(
                    ItemNodes.Family("BedRoot", UpgradeItemType.HealthRoomBed, look, (item, i) => item.At(Bed(i)), "Level"),
                    ItemNodes.Units("DeskRoot", UpgradeItemType.HealthRoomTable, look, (unit, i) => unit.At(Bed(i) + Desk)),
                    ItemNodes.Units("StoolRoot", UpgradeItemType.HealthRoomStool, look, (unit, i) => unit.At(Bed(i) + Stool)),
                    ItemNodes.Units("CupRoot", UpgradeItemType.HealthRoomCup, look, (unit, i) => unit.At(Bed(i) + Desk + Vector3.UnitY * 0.8f)))),
            new Node("Candle").With(Fires.Torch(look).At(-1.6f, 0, 5.95f), Fires.Torch(look).At(7.95f, 0, -3.1f).Turned(90)),
            Markers.Area("WanderArea", 12, 2.6f).At(-0.5f, 0, 0.4f),
            Bursts.Opening(),
            Markers.EffectPoint()));
    }

    /// <summary>
    /// Four beds to a row, 3.75 apart, the first row at z 4.45 and the second at -3.7. Bed 5 has
    /// column 5 % 4 = 1, so it stands at x -1.95, z -3.7. The rows hold eight: index 8 would fall
    /// on bed 4.
    /// </summary>
    private static Vector3 Bed(int index) => new(-5.7f + index % 4 * 3.75f, 0, index < 4 ? 4.45f : -3.7f);

    private static void LayOut(Scenery set)
    {
        Palette colors = set.Colors;
        set.Room(SitePlan.Infirmary, Flooring.Wet, 2.8f, westDoor: 0);
        // The floor is blocked and a mat laid for every bed in the family, whichever of them are
        // owned.
        for (int i = 0; i < ItemFamily.Of(UpgradeItemType.HealthRoomBed).Count; i++)
        {
            set.Block(Footprint.Box(0.7f, 1.7f).At(Bed(i) + Vector3.UnitZ * 0.3f));
            set.Block(Footprint.Disc(0.3f).At(Bed(i) + Desk));
            // The straw mat is 0.14 smaller each way than the rope-coloured one, leaving a border
            // of 0.07, and lies 0.006 higher so that the two surfaces don't coincide.
            set.Put(Tile(1.9f, 2.9f).Up(0.008f).Paint(Palette.Rope * 0.85f)
                + Surfaces.Flags(1.76f, 2.76f, 1.76f, 0.3f).Up(0.014f).Paint(Palette.Straw, 0.05f), Bed(i).X, Bed(i).Z);
        }

        set.Put(set.Look.Rug(12, 2, Healing), -0.8f, 0.4f);
        set.Stand(Remedies(colors), 7.55f, 0.5f, 0.6f, 90);
        set.Put(set.Look.PottedPlant(2), 7.3f, -5.4f);
        set.Stand(Herbs(colors), 7.5f, -1.6f, 0.5f, 90);
        set.Stand(colors.Stores(0).Scale(0.8f), 7.4f, 2.5f, 0.5f);
        set.Stand(set.Look.PottedPlant(0), -7.4f, 2.3f, 0.3f);
        set.Put(colors.Banner(0.7f, 1.3f, Healing).Row(2, 9.8f).Up(2.4f), 0, 5.85f);
    }

    private static Shape Herbs(Palette colors) =>
        colors.Table(1.5f, 0.8f) + Surfaces.Along(1.4f, 0.45f,
            i => Props.Pot(0.17f, colors.Clay, colors.Earth) + Plants.Flowers(colors.Blossom(i), colors.Leaf, i).Up(0.15f)).Up(0.85f);

    /// <summary>
    /// Boards rise from 0.3 in steps of 0.6 and are 0.08 thick, so the jars start at 0.38, 0.98 and
    /// 1.58, on top of each board. Adding the shelf to the colour index shifts the colours from one
    /// shelf to the next.
    /// </summary>
    private static Shape Remedies(Palette colors) => (Box(0.1f, 2, 0.6f).Row(2, 2.2f)
        + Box(2.2f, 0.08f, 0.6f).Up(0.3f).Repeat(3, 0, 0.6f, 0)).Paint(colors.Wood)
        + Many(3, shelf => Surfaces.Along(2, 0.42f, i => Props.Amphora(colors.Blossom(i + shelf), colors.Linen).Scale(0.4f))
            .Move(0, 0.38f + shelf * 0.6f, -0.1f));

    private static void Shutter(Scenery set)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        Plot plot = SitePlan.Infirmary;
        set.Add(Tile(plot.Width, plot.Depth).Up(Scenery.UnderfloorLevel).Paint(colors.Earth)
            + look.Floor(plot.Width - 0.4f, plot.Depth - 0.4f, Flooring.Hall).Shade(0.85f));
        set.Put(look.Hall(6, 6.4f, 2.8f).Row(2, 10.2f) + look.Hall(8.6f, 5.4f, 4.8f).TurnY(90).Move(0, 0, -1), 0, 2.8f);
        // The dark door is smaller than its trim and stands 0.02 in front of it, so the trim shows
        // as a frame and the faces don't fight.
        set.Put(Surfaces.RoundHead(1.9f, 2.5f).Paint(colors.Trim) + Surfaces.RoundHead(1.5f, 2.3f).Move(0, 0, -0.02f).Paint(colors.DarkWood), 0, -2.85f);
        set.Put(look.PottedPlant(0).Row(2, 7.4f), 0, -1.6f);
        // Mirroring one tilted plank gives the second, and together they cross over the door.
        set.Put(Box(1.9f, 0.24f, 0.08f).TurnZ(28).MirrorX().Up(0.9f).Paint(colors.Wood.Lighter(0.2f)), 0, -2.95f);
        set.Put(colors.Standard(3.4f, Healing).Row(2, 4.4f), 0, -4.2f);
        set.Put(colors.Stores(1), -6.4f, -2);
        set.Put(colors.Stores(0), 6.4f, -4);
        set.Put(colors.Bench(), 5.6f, -1.4f);
        foreach ((float x, float z, int seed) in new Plot(-8, -6, 6, -4).Scatter(2, 3))
            set.Put(Plants.Tuft(0.6f, colors.Lawn, seed), x, z);
    }
}
