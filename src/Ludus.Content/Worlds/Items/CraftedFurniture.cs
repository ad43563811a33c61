using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Furniture that a look builds in its own way, painted grade by grade from its <see cref="Stock"/>.</summary>
internal abstract class CraftedFurniture(Look look, Stock stock) : Furniture
{
    protected Palette Colors => look.Colors;

    protected Stock Stock => stock;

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

    /// <summary>A thin stream that falls from the origin, a spout's mouth, by this much.</summary>
    protected Shape Stream(float fall) =>
        Tube(4, 0.035f, Vector3.Zero, new(0, -0.1f, -0.06f), new(0, -fall, -0.1f)).Paint(Colors.Water.Lighter(0.55f)).Glow(0.3f).Sway(_ => 0.1f).Flow();
}
