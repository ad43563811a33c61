/*
 * Builds the market stage as one piece of scenery, sized from its site plan and centred on its own
 * origin. The whole stage is blocked to walkers, and what stands on the deck is raised by Height,
 * while the stair and the plant before the front edge stay on the ground.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The stage before the gate on which recruits are shown.</summary>
internal static class Market
{
    public const float Height = 0.8f;

    /// <summary>How far from the stage's west edge its stair is.</summary>
    public const float StairX = 1;

    public static Node Build(Look look) => Markers.Facility("house_market", SitePlan.Market).With<StageProxy>()
        .With(Scenery.Of(look, nameof(Market), LayOut).Whole("Stage"));

    private static void LayOut(Scenery set)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        float width = SitePlan.Market.Width, depth = SitePlan.Market.Depth;
        set.Block(Footprint.Box(width, depth));
        set.Add(Box(width - 0.3f, Height - 0.1f, depth - 0.3f).Paint(colors.DarkWood * 0.8f)
            + Box(width, 0.14f, depth).Up(Height - 0.15f).Paint(colors.DarkWood)
            + Surfaces.Flags(width, depth, 2.6f, 0.46f).Up(Height).Paint(colors.Wood.Lighter(0.16f), 0.08f)
            + Surfaces.Facades(width, depth, w => Surfaces.Teeth(w, 0.66f, -0.42f).Up(Height - 0.1f).Paint(colors.Cloth)
                + Box(0.26f, Height - 0.1f, 0.2f).Row(5, (w - 0.26f) / 4).Paint(colors.Wood)));
        // The steps are 0.2, 0.4 and 0.6 high, and the deck at 0.8 is the fourth equal rise. Each
        // is 0.45 deep and starts where the last ends, the third reaching 0.005 past the stage's
        // edge so no gap shows.
        set.Put(Many(3, step => Slab(1.7f, Height * (step + 1) / 4, 0.45f, 0.03f).Move(0, 0, step * 0.45f)).Paint(colors.Wood.Lighter(0.16f), 0.08f),
            StairX - width / 2, -depth / 2 - 1.12f);
        set.Put(look.Rug(5.8f, 1.7f, colors.Cloth).Up(Height), -0.8f, -0.5f);
        set.Put((look.Shelter(width - 0.6f, 1.2f, 3.1f, colors.Cloth)
            + Surfaces.Along(width - 1.6f, 2, i => colors.Banner(1.1f, 1.8f, i % 2 == 0 ? colors.Cloth : colors.Accent))
            .Move(0, 2, 0.5f)).Up(Height), 0, 1.45f);
        // The i % 3 term makes the stacks 0.1, 0.18, 0.26 and 0.1 high.
        set.Put((colors.Table(1.1f, 0.8f) + Many(4, i => Cylinder(0.1f, 0.1f + i % 3 * 0.08f, 6).Move(i * 0.2f - 0.3f, 0.85f, i % 2 * 0.2f - 0.1f))
            .Paint(Palette.Gold).Shine()).Up(Height), 3.2f, -0.9f);
        set.Put(colors.Stores(1).Scale(0.8f).Up(Height), 3, 1.1f);
        set.Put(look.PottedPlant(0), width / 2 - 0.4f, -depth / 2 - 0.7f);
    }
}
