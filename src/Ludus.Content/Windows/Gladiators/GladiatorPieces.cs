using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>What the gladiator windows have in common.</summary>
internal static class GladiatorPieces
{
    public const float CellSize = 124;

    public static readonly string[] Stats = ["ATK", "DEF", "HP"];

    private static readonly Color Dusk = Color.Hex("#2B1A10");

    /// <summary>A dialog that a tap outside tries to close, by the window's own rules.</summary>
    public static Node Dismissible(Node dialog) => Window(Catcher("btnOutClose"), Group("Root", dialog));

    /// <summary>A painted scene. It stands on the bottom edge and is cut off at the others.</summary>
    public static Node Scenery(string name, string sprite, float scale = 1) =>
        Image(name, $"Scenery/{sprite}").Size(1000 * scale, 930 * scale).AtBottom().With(new LookScenery { Scene = $"Scenery/{sprite}" });

    /// <summary>A figure with its "icon" hanging off its left end.</summary>
    public static Node Figure(string name, string sprite, float size = BodyText, float iconSize = 44) =>
        Text(name, "0", size).With(Icon("icon", sprite, iconSize).AtLeft(-iconSize - 6));

    /// <summary>The figures of a gladiator, side by side on a dark strip, which the tutorial's trainer leaves in sight where he has room.</summary>
    public static Node StatStrip(float width, bool withWins)
    {
        List<(string Name, string Sprite)> figures = [.. Stats.Select(stat => ($"txt{stat}", stat))];
        if (withWins) figures.Add(("txtWinCount", "icon_laurel"));
        float share = (width - 30) / figures.Count;
        return Plate("Attributes", Dusk.WithAlpha(0.86f), figures.Select((figure, i) =>
            Figure(figure.Name, figure.Sprite).Bright().AlignLeft().Size(share - 58, 40).AtLeft(72 + i * share))).Size(width, 64).With(Heading());
    }

    /// <summary>The two stands between which a viewer pages.</summary>
    public static IEnumerable<Node> Stands(float scale, float floor) =>
        [ModelStand("player_modle_pre", scale, 190).AtBottom(floor), ModelStand("player_modle_cur", scale, 190).AtBottom(floor)];

    /// <summary>A clock and a caption before the time left, "Text_time".</summary>
    public static Node Countdown(string english) =>
        Row("Text_refresh", Icon("icon", "icon_hourglass", 42), Caption("Text", english, 26).UpTo(380),
            Text("Text_time", "00:00").Tint(Crimson).AlignLeft().Width(100)).Gap(8);

    /// <summary>What stands in for an offer's button once it has been taken: a dark seal, readable on a card of any colour.</summary>
    public static Node Taken(string english) =>
        Image("Btn_Purchased", Skins.Pill, Ink.WithAlpha(0.8f)).AsRow().Gap(4).Pad(12, 0, 14, 0).Size(190, 64)
            .With(Icon("icon", "icon_tick", 44), Caption("Text", english, 24).Bright().UpTo(124));

    /// <summary>An offer's button: a video for the last of three, gold for the others.</summary>
    public static Node OfferButton(int index) =>
        (index == 2 ? VideoButton("Btn_buy", "", Blue) : PushButton("Btn_buy", "coin_15", "", Blue))
            .Gap(4).Pad(10, 2, 12, 15).Size(188, 88).Sounding(BtnSoundType.Coin);

    /// <summary>The look of a button that waits to be unlocked, over its face and under its caption.</summary>
    public static Node GreyFace() => Image("bg_gray", Skins.Button, Stone).Fill().With(LockBadge());

    /// <summary>An effect that waits to be played. Its sizes are in hundreds of canvas units.</summary>
    public static Node Effect(string name, params Emitter[] emitters) =>
        Box(name, 0, 0).Loose().Scaled(100).With(new Particles(emitters) { PlaysWhenShown = false });
}
