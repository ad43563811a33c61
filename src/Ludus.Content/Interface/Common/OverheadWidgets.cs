/*
 * Registers builders for three world-space widgets and one particle effect. Each widget hangs on a
 * canvas of size zero, so its bottom edge is the widget's place itself and Lift is measured from
 * there. The needs panel is generated from the Needs table, one row an entry.
 */
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Interface;

/// <summary>What floats over gladiators and staff as they go about their day, and the glow of an infirmary bed.</summary>
internal static class OverheadWidgets
{
    /// <summary>Canvas units from a widget's place to its lower edge, which clear a helmet's crest.</summary>
    private const float Lift = 14;

    /// <summary>
    /// The order here is the order of the rows. Each enum name also becomes the row's node name and
    /// part of its icon's path, so a renamed or added need must have a sprite to match.
    /// </summary>
    public static readonly (LifeAttributeType Need, string Tint)[] Needs =
    [
        (LifeAttributeType.Hunger, "#FFAE2B"),
        (LifeAttributeType.Hyciene, "#45D6F0"),
        (LifeAttributeType.Entertainment, "#6BD93C"),
        (LifeAttributeType.Health, "#F2543F"),
        (LifeAttributeType.Security, "#FFDA3A"),
        (LifeAttributeType.Comfort, "#D3B5FF"),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Objects/UI/Player_state02", Marker);
        catalog.AddTemplate("Objects/UI/Slider", ProgressBar);
        catalog.AddTemplate("Objects/UI/Player_state", NeedsPanel);
        catalog.AddTemplate("Objects/Particle/Effect_Restorelife 1", Healing);
    }

    private static Node Marker() =>
        new Node("Player_state02").With(WorldCanvas("Canvas", Icon("marker", "Overhead/marker", 26).AtBottom(Lift).Bobbing(2)).Size(0));

    /// <summary>
    /// The fill is 8 units smaller than the track each way, so raising it by 4 centres it: 4 units
    /// of track show all round.
    /// </summary>
    private static Node ProgressBar() => new Node("Slider").With(
        WorldCanvas("Player_state02",
            Image("track", Skins.Track).Size(72, 20).AtBottom(Lift),
            Image("state", Skins.Fill, Green).Size(64, 12).AtBottom(Lift + 4)).Size(0));

    /// <summary>
    /// AtBottom comes after AsColumn so that a column that fits its height gets its pivot at the
    /// bottom and grows upwards, away from the head.
    /// </summary>
    private static Node NeedsPanel() => new Node("Player_state").With(
        WorldCanvas("Canvas", Box("content", 80, 0).AsColumn(gap: 0).AtBottom(Lift).With(Needs.Select(NeedRow))).Size(0));

    private static Node NeedRow((LifeAttributeType Need, string Tint) row) => Box(row.Need.ToString(), 80, 24,
        Image("track", Skins.Track).Fill(12, 2, 0, 2),
        Gauge("max", Color.White).Faded(0.8f),
        Gauge("cur", Color.Hex(row.Tint)),
        Icon("icon", $"icon_Gladiator/{row.Need}", 27).Tint(row.Tint).AtLeft(-2));

    /// <summary>
    /// The margins leave a gauge 80 - 24 - 4 = 52 wide and 12 high, clear of the icon at the left.
    /// "max" and "cur" share this rect, "cur" coming later.
    /// </summary>
    private static Node Gauge(string name, Color tint)
    {
        Node fill = Image(name, Skins.Fill, tint).Fill(24, 6, 4, 6);
        return fill.With(new Slider { Filler = fill.Require<Picture>() });
    }

    private static Node Healing()
    {
        Color green = Color.Hex("#5BE86A");
        var crosses = new Emitter
        {
            Shape = ParticleShape.Plus,
            Rate = 4,
            Life = (1.2f, 1.7f),
            Box = new Vector3(0.9f, 0.1f, 1.7f),
            Speed = (0.7f, 1.1f),
            Size = (0.35f, 0.55f),
            Color = green,
            Glow = 0.15f,
            FadeIn = 0.2f,
        };
        // The with expression changes the ring alone, not the other emitters.
        return new Node("Effect_Restorelife 1").With(new Particles(
            crosses.At(0, 0.4f, 0),
            Emitters.Twinkles(Color.Hex("#E4FFD0")).Streaming(5),
            Emitters.Ring(green, 1.4f).Streaming(0.7f) with { Life = 1.4f }));
    }
}
