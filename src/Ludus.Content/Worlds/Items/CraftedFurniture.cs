using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Furniture that a look builds in its own way, painted grade by grade from its <see cref="Stock"/>.</summary>
internal abstract class CraftedFurniture(Look look, Stock stock) : Furniture
{
    /// <summary>The top of every counter and dining table, which the diners' hands reach.</summary>
    protected const float TableHeight = 0.85f;

    protected const float Mattress = ItemModels.MattressHeight;

    protected Palette Colors => look.Colors;

    protected Stock Stock => stock;

    public override int Tones => stock.Tones;

    /// <summary>The main material: jittered and blotchy when rough, mottled in wood and stone, polished when fine and lustrous when precious.</summary>
    protected Shape Solid(Finish f, Shape shape)
    {
        Color body = stock.Body(f);
        return f.Grade switch
        {
            Grade.Rough => shape.Jitter(0.02f).Paint(body, 0.12f),
            Grade.Wood or Grade.Stone => shape.Paint(body, 0.07f).Mottle(0.05f),
            Grade.Marble => shape.Paint(body).Mottle(0.025f).Shine(0.3f),
            _ => shape.Paint(body * 0.86f, body.Lighter(0.1f)).Shine(0.8f).Glow(0.06f),
        };
    }

    protected Shape Edge(Finish f, Shape shape) => shape.Paint(stock.Trim(f)).Shine(f.Grade >= Grade.Stone ? 0.5f : 0);

    /// <summary>The look's precious metal, or what stands for it.</summary>
    protected Shape Inlay(Shape shape) => shape.Paint(stock.Metal * 0.88f, stock.Metal).Shine().Glow(0.06f);

    /// <summary>A cut stone of the look's own jewel.</summary>
    protected Shape Gem(float radius) => Shell(4, (0, -radius), (radius, 0), (0, radius)).Paint(stock.Jewel.Lighter(0.15f)).Shine().Glow(0.3f);

    protected Shape Water(float radius, int sides = 9) =>
        Disc(radius, sides).Paint(p => Colors.Water.Lighter(float.Hypot(p.X, p.Z) / radius * 0.4f)).Shine(0.5f).Glow(0.15f).Flow(0.35f);

    /// <summary>Foam on a bath's water that grows with the level, and the petals strewn from the sixth; a bath is 1.1 deep along z.</summary>
    protected static Shape Suds(int level) =>
        Many(level, i => Dome(0.1f + 0.06f * Noise.Value(i), 5).Move(0, 0, 0.55f).TurnY(100 + i * 47)).Scale(1, 1, 1.25f).Up(0.66f).Paint(Palette.Foam);

    protected Shape Petals() => Many(8, i => Disc(0.06f, 4).Move(0, 0.69f, 0.2f + i * 0.055f).TurnY(i * 137).Paint(Colors.Blossom(i)));

    /// <summary>A counter's spread at a level: that level's dish in the middle and the two before it at the sides.</summary>
    protected static Shape Spread(Func<int, Shape> dish, int level) =>
        (dish(level).Scale(1.15f) + dish(level - 1).Scale(0.75f).Move(-0.86f, 0, 0) + dish(level - 2).Scale(0.75f).Move(0.86f, 0, 0)).Up(TableHeight + 0.015f);

    /// <summary>The width and height of a weapon rack, which grows with its level.</summary>
    protected static (float Width, float Height) RackSize(Finish f) => (0.8f + f.Level * 0.15f, 0.9f + f.Level * 0.1f);

    /// <summary>One more weapon at each level, up to five, leaning across a rack's width.</summary>
    protected static Shape Weapons(Finish f, Func<int, Shape> weapon)
    {
        int count = Math.Min(f.Level + 1, 5);
        float width = RackSize(f).Width;
        return Many(count, i => weapon(i).TurnX(8).Move(((i + 0.5f) / count - 0.5f) * (width - 0.15f), 0.05f, -0.1f));
    }

    /// <summary>A thin stream that falls from the origin, a spout's mouth, by this much.</summary>
    protected Shape Stream(float fall) =>
        Tube(4, 0.035f, Vector3.Zero, new(0, -0.1f, -0.06f), new(0, -fall, -0.1f)).Paint(Colors.Water.Lighter(0.55f)).Glow(0.3f).Sway(_ => 0.1f).Flow();
}
