namespace Ludus.Content.Worlds;

/// <summary>
/// The furniture of one look's facilities: every level of the beds, basins, tables and dormitory pieces that people use.
/// Each piece stands on its origin with its front to -z and keeps the sizes, heights and places of use that its family's summary gives,
/// whatever the look, so that people sit, lie and wash in it alike.
/// </summary>
internal abstract class Furniture
{
    private static readonly Furniture[] Sets = [new OldTownFurniture(), new TribalFurniture(), new DesertFurniture()];

    public static Furniture Of(Look look) => Sets[look.Index];

    /// <summary>How many colours the cloth of a middle level takes in turn: one piece's level can be dyed in each of them.</summary>
    public abstract int Tones { get; }

    /// <summary>1.6 x 0.9. The user stands at z = -0.85; the rim is 0.85 high.</summary>
    public abstract Shape Sink(Finish f);

    /// <summary>1.7 x 1.5. The user sits over the origin, 0.45 high, facing -z.</summary>
    public abstract Shape Toilet(Finish f);

    /// <summary>
    /// 2.1 x 2.5. The bather faces -z: at level 1 standing at (0, -0.7, 0.3), at 2 standing at (-0.2, 0, -0.2) under water from 2.45 high,
    /// from 3 sitting at (0, 0.3, 0.3) in a rim 0.75 high.
    /// </summary>
    public abstract Shape Tub(Finish f);

    /// <summary>2.6 x 1.2. The user stands at z = -1.2 and the chef behind; the top is 0.85 high.</summary>
    public abstract Shape Counter(Finish f);

    /// <summary>2.6 x 2.2. Two sit at (-0.6 and 0.6, 0.45, 0.85) facing -z; the top is 0.85 high and ends at z = 0.5.</summary>
    public abstract Shape Table(Finish f);

    /// <summary>1.4 x 2.5; the sick lie on the mattress, <see cref="ItemModels.MattressHeight"/> high, with the head to +z.</summary>
    public abstract Shape Sickbed(Finish f);

    /// <summary>0.9 x 0.7 and 0.8 high; the cup stands in its middle.</summary>
    public abstract Shape Cabinet(Finish f);

    /// <summary>About 0.6 across and 0.45 high.</summary>
    public abstract Shape Stool(Finish f);

    /// <summary>The medicine on the cabinet, about 0.4 across.</summary>
    public abstract Shape Cup(Finish f);

    /// <summary>1.4 x 2.5; the sleeper lies on the mattress, <see cref="ItemModels.MattressHeight"/> high, with the head to +z.</summary>
    public abstract Shape Bed(Finish f);

    /// <summary>1.3 x 1.3, about 0.8 high.</summary>
    public abstract Shape Desk(Finish f);

    /// <summary>1.5 x 0.8.</summary>
    public abstract Shape Wardrobe(Finish f);

    /// <summary>1.9 x 0.7, with one more weapon at each level.</summary>
    public abstract Shape WeaponRack(Finish f);

    /// <summary>0.6 x 0.6.</summary>
    public abstract Shape Candlestick(Finish f);

    /// <summary>The flames of <see cref="Candlestick"/>; only the first casts light, which reaches further with every level.</summary>
    public abstract IEnumerable<Node> Flames(Finish f);

    /// <summary>A gladiator's own idol, within 0.6 of its axis.</summary>
    public abstract Shape Idol(Finish f);
}
