/*
 * Assembles a dormitory room as node trees in three forms: slots laid at each dorm plot, the
 * furnished room, and the vacant plot with its hidden building works. Slots and Built both start
 * from the same Room scenery, so the ground that is walked on and the room that is seen share one
 * layout. Positions are local to the room's centre, with the door on the -z side.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>One gladiator's room, its plot before it is built, and the slots that hold either.</summary>
internal static class Dormitory
{
    private const float DoorX = -0.5f, DoorWidth = 1.7f, WallLine = SitePlan.DormSize / 2 - 0.3f;

    /// <summary>
    /// Built places the furniture at these points and Room blocks the floor at them, so moving one
    /// here keeps both in step.
    /// </summary>
    private static readonly Vector3 Bed = new(2.1f, 0, 1.6f), Desk = new(-2.2f, 0, 0.2f), Wardrobe = new(-0.35f, 0, 2.5f), Dummy = new(2, 0, -2.3f);

    /// <summary>The name of a look's slots, and of the templates and effect that belong to them.</summary>
    public static string Name(Look look) => $"bedroom_{look.Index}";

    /// <summary>The walls block the way whether or not the room is built, so building one needs no new scan.</summary>
    public static Node Slots(Look look) =>
        new Node("house_bedroom").At(Middle).With(SitePlan.Dorms.Select(plot =>
            Room(look).Ground(Markers.Facility(Name(look), plot)).At(plot.Centre - Middle)));

    /// <summary>
    /// StrawPallet looks for "Upgrade/Bed" under its parent, so the pallet and the "Upgrade" node
    /// must stay siblings here.
    /// </summary>
    public static Node Built(Look look) => Room(look).Visible(Name(look)).With(
        Markers.Area("WanderArea", 2, 3.2f).At(-0.3f, 0, -0.3f),
        new Node("layingPoint").At(Bed + Vector3.UnitY * ItemModels.MattressHeight).Turned(180),
        Markers.EffectPoint(),
        Decor.Room(look),
        StrawPallet.Build(look).At(Bed),
        SwingDoor.Build(look, DoorWidth).At(DoorX, 0, -WallLine),
        new Node("Candle").With(Fires.Torch(look).At(WallLine - 0.25f, 0, -2.4f).Turned(90)),
        new Node("Upgrade").With(
            Furniture(look, UpgradeItemType.DormBed).At(Bed),
            Furniture(look, UpgradeItemType.DormTable).At(Desk),
            Furniture(look, UpgradeItemType.DormWardrobe).At(Wardrobe),
            Furniture(look, UpgradeItemType.DormWeaponRack).At(2.55f, 0, -0.75f).Turned(90),
            Furniture(look, UpgradeItemType.DormScarecrow).At(Dummy).Turned(70),
            Furniture(look, UpgradeItemType.DormCandle).At(0.9f, 0, 2.55f),
            Furniture(look, UpgradeItemType.DormStatue).At(-2.15f, 0, 2.3f)));

    public static Node Unbuilt(Look look) => Scenery.Of(look, "Dormitory plot", set => BuildingSite.Vacant(set, SitePlan.Dorms[0]))
        .Visible(Name(look) + "_lock").With(
        Markers.AddSign(2),
        Scenery.Of(look, "Dormitory works", set => BuildingSite.Works(set, SitePlan.Dorms[0])).Visible("blding").Hidden(),
        Markers.Countdown().Hidden());

    /// <summary>
    /// Slots subtracts this point from each plot's centre, which cancels the parent's own offset
    /// and leaves each room on its plot.
    /// </summary>
    private static Vector3 Middle => (SitePlan.Dorms[0].Centre + SitePlan.Dorms[1].Centre) / 2;

    private static Scenery Room(Look look) => Scenery.Of(look, nameof(Dormitory), set =>
    {
        Palette colors = look.Colors;
        set.Room(SitePlan.Dorms[0], Flooring.Living, DoorWidth, southDoor: DoorX);
        set.Block(Footprint.Box(0.7f, 2).At(Bed + Vector3.UnitZ * 0.2f));
        foreach (Vector3 furniture in new[] { Desk, Wardrobe, Dummy })
            set.Block(Footprint.Disc(0.4f).At(furniture));
        // The sill is centred on the plot's edge: -(DormSize / 2 - 0.3) - 0.3 is -DormSize / 2.
        set.Put(Slab(1.6f, 0.06f, 0.6f, 0.03f).Up(-0.04f).Paint(colors.Trim), DoorX, -WallLine - 0.3f);
    });

    private static Node Furniture(Look look, UpgradeItemType type)
    {
        Node item = ItemNodes.Item(type, look);
        // Cuts the first four letters, so DormBed becomes "Bed", the name StrawPallet searches
        // for.
        item.Name = type.ToString()["Dorm".Length..];
        return item;
    }
}
