/*
 * Builds the tribal sink, toilet and tub as sums of parts. Each method first picks a base by level
 * or grade that keeps the rim or seat at the height Furniture promises, then adds ornaments as the
 * level rises. When gates just the piece it is called on, unless brackets group several.
 * ItemModels.Build later drops the faces that point straight down.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Gourd basins, log latrines and stone pools.</summary>
internal sealed partial class TribalFurniture
{
    public override Shape Sink(Finish f)
    {
        Shape stand = f.Level switch
        {
            // Three sticks lashed into a tripod that cradles a clay pot.
            1 => Many(3, i => Rod(new(0, 0, 0.42f), new(0, 0.95f, -0.12f), 0.045f, 4).TurnY(i * 120)).Paint(Bark * 0.9f, Bark)
                + Band(0.1f, 0.86f, Palette.Rope),
            2 or 3 => Posts(f, 1.1f, 0.5f, 0.56f, 0.06f) + Deck(f, 1.45f, 0.75f, 0.6f),
            4 or 5 => Solid(f, Slab(1.35f, 0.5f, 0.72f, 0.08f).Jitter(0.025f)) + Deck(f, 1.5f, 0.82f, 0.62f),
            _ => Post(f, 0.58f, 0.17f) + Deck(f, 1.2f, 0.75f, 0.6f),
        };
        // Both basins end at the promised rim of 0.85: 0.45 + 0.4 for the pot in its tripod, 0.6 +
        // 0.25 for the bowl on the deck. Higher levels only widen the bowl, from 0.424 at level 2
        // to 0.496 at level 8.
        Shape basin = f.Level == 1 ? Bowl(f, 0.34f, 0.4f, 8).Recolor((_, color) => Color.Mix(color, Colors.Clay, 0.7f)).Up(0.45f)
            : Bowl(f, 0.4f + f.Level * 0.012f, 0.25f, 9).Move(0, 0.6f, -0.05f);
        // Serves levels 3 and 4 and is moved back by 0.36, which leaves its stream at z = -0.14,
        // over the bowl. From level 5 the screen takes its place and has a spout of its own.
        Shape pipe = Post(f, 1.55f, 0.06f) + Rod(new(0, 1.4f, 0), new(0, 1.3f, -0.5f), 0.045f, 4).Paint(Bamboo) + Stream(0.55f).Move(0, 1.3f, -0.5f);
        return stand + basin + Gourd(Hide).Move(0.55f, f.Level == 1 ? 0 : 0.6f, 0.05f).When(f.Level >= 2)
            + pipe.Move(0, 0, 0.36f).When(f.Level is 3 or 4) + Screen(f, 1.4f, 1.4f + f.Level * 0.04f).Move(0, 0, 0.4f).When(f.Level >= 5)
            + (Rod(new(0, 1.3f, 0.34f), new(0, 1.22f, -0.12f), 0.05f, 4).Paint(Bamboo) + Stream(0.4f).Move(0, 1.22f, -0.12f)).When(f.Level >= 5)
            + Herbs(Leaf).Move(-0.5f, 1.25f, 0.3f).When(f.Level >= 6) + Totem(f, 1.7f).Move(0.7f, 0, 0.32f).When(f.Level >= 7)
            + Crest().Move(0, 1.85f, 0.3f).When(f.Level == 8);
    }

    public override Shape Toilet(Finish f)
    {
        // Lies 0.015 above the seat's 0.45 so that the two surfaces do not flicker. Level 1 lowers
        // it to 0.265, between logs whose tops reach the same 0.45 (0.3 plus their radius of
        // 0.15).
        Shape hole = Disc(0.2f, 8).Up(0.465f).Paint(Palette.Soot);
        Shape seat = f.Level switch
        {
            1 => Props.Log(0.15f, 1, Bark).Move(0, 0.3f, 0.2f).MirrorZ() + Plants.Rock(0.2f, RiverStone, 1).Move(0.45f, 0, 0.2f).MirrorX() + hole.Up(-0.2f),
            2 or 3 => Posts(f, 0.8f, 0.6f, 0.4f, 0.05f) + Deck(f, 1, 0.76f, 0.45f) + hole,
            _ => Solid(f, Box(0.9f, 0.4f, 0.68f, 0.04f).Jitter(f.Grade == Grade.Stone ? 0.02f : 0)) + Deck(f, 1, 0.76f, 0.45f) + hole,
        };
        return seat + Plants.Tuft(0.5f, Leaf, f.Level).Move(0.65f, 0, -0.1f).When(f.Level <= 2)
            + Gourd(Hide).Scale(1.3f).Move(-0.72f, 0, -0.25f).When(f.Level >= 2)
            + Screen(f, 1.3f, 0.9f + f.Level * 0.1f).Move(0, 0, 0.5f).When(f.Level >= 3)
            + Screen(f, 0.7f, 0.8f).TurnY(90).Move(0.7f, 0, 0.12f).MirrorX().When(f.Level >= 4)
            + Pelt(0.7f, 1.1f, Stock.Dye(f)).TurnY(90).Move(0, 0, -0.72f).When(f.Level >= 5)
            + Herbs(Leaf).Move(0.55f, 1.1f, 0.45f).When(f.Level >= 6)
            + Statuary.Skull().Scale(0.4f).Move(0.7f, 0.95f, -0.18f).MirrorX().When(f.Level >= 7)
            + Crest().Scale(0.8f).Move(0, 1.25f + f.Level * 0.1f, 0.42f).When(f.Level == 8);
    }

    public override Shape Tub(Finish f)
    {
        if (f.Level == 1)
        {
            // Nine rocks at 40 degrees each close the ring. The bather stands 0.7 below the ground
            // at z = 0.3, so the water at 0.3 comes 1.0 up the body.
            return Many(9, i => Plants.Rock(0.24f + 0.06f * Noise.Value(i, 4), RiverStone, i).Move(0, 0, 0.8f).TurnY(i * 40)).Move(0, 0, 0.25f)
                + Water(0.72f).Up(0.3f).Move(0, 0, 0.25f) + Disc(0.7f, 9).Up(0.02f).Move(0, 0, 0.25f).Paint(Colors.Earth * 0.7f)
                    + Gourd(Hide).Move(-0.7f, 0, -0.85f);
        }

        if (f.Level == 2)
        {
            Shape frame = Post(f, 3, 0.08f).Move(0.8f, 0, -0.2f) + Post(f, 3, 0.08f).Move(-0.9f, 0, 0.5f)
                + Rod(new(0.85f, 2.9f, -0.2f), new(-0.95f, 2.9f, 0.5f), 0.06f, 4).Paint(Bamboo);
            // The gourd is turned over and hangs above (-0.2, -0.2), where Furniture places the
            // bather of this level; the two must move together.
            return Deck(f, 1.7f, 1.7f, 0.1f).Move(-0.1f, 0, -0.1f) + frame + Gourd(Hide).Scale(1.8f, 1.4f, 1.8f).TurnZ(180).Move(-0.2f, 3.05f, -0.2f)
                + Rod(new(-0.2f, 2.92f, -0.2f), new(-0.2f, 2.62f, -0.2f), 0.012f, 3).Paint(Palette.Rope);
        }

        // Shifts the tub after it is stretched along z. The bowl then ends at 0.9 * 1.25 + 0.12 =
        // 1.245, just inside the 1.25 that a depth of 2.5 allows.
        const float Back = 0.12f;
        Shape tub = f.Grade == Grade.Wood
            ? Solid(f, Many(16, i => Box(0.3f, 0.7f + 0.08f * Noise.Value(i, 9), 0.09f).Move(0, 0, -0.83f).TurnY(i * 22.5f)))
                + Disc(0.82f, 8).Up(0.02f).Paint(Colors.DarkWood)
                + Band(0.88f, 0.22f, Palette.Rope) + Band(0.88f, 0.55f, Palette.Rope) + Water(0.8f, 10).Up(0.64f)
            : Bowl(f, 0.9f, 0.75f, f.Grade == Grade.Stone ? 8 : 12);
        // The suds shift with the tub but are not stretched with it. The stones of level 4 use the
        // same offset as Back. The wall with the spout is built facing -z, then turned a quarter
        // and set at x = 1, so that it pours inwards.
        return (tub.Scale(1, 1, 1.25f) + Suds(f.Level)).Move(0, 0, Back)
            + Many(7, i => Plants.Rock(0.16f, RiverStone, i + 3).Move(0, 0, 0.98f).TurnY(150 + i * 20)).Scale(1, 1, 1.15f).Move(0, 0, 0.12f).When(f.Level == 4)
            + Deck(f, 2.05f, 2.45f, 0.1f).When(f.Level >= 5)
            + (Screen(f, 1.9f, 1.5f + f.Level * 0.05f) + Rod(new(0.3f, 1.3f, 0), new(0.3f, 1.2f, -0.5f), 0.05f, 4).Paint(Bamboo)
                + Stream(0.55f).Move(0.3f, 1.2f, -0.5f)).TurnY(90).Move(1, 0, 0).When(f.Level >= 5)
            + Petals().When(f.Level >= 6) + Gourd(Stock.Dye(f)).Scale(1.3f).Move(-0.85f, 0.1f, -1.05f).When(f.Level >= 6)
            + Totem(f, 1.5f).Move(-0.9f, 0, 1.1f).When(f.Level >= 7)
            + Crest().Scale(0.9f).TurnY(90).Move(1.05f, 2.05f, 0).When(f.Level == 8);
    }
}
