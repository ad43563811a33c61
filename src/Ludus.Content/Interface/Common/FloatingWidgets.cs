using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Interface;

/// <summary>The figures and bars that float over people in the world, and the icon that flies to a counter.</summary>
public static class FloatingWidgets
{
    private const float BlowSize = 38;
    private const float LifeBarWidth = 78;
    private const float LifeBarHeight = 13;
    private const float LifeBarRim = 3.5f;

    // Warm enough to stand out on snow, light enough to stand out on sand, inside its ink.
    private static readonly Color HuntBlow = Color.Hex("#FFC23A");

    private static readonly AnimatorController Rising = AnimatorController.Playing(Clip.Once(
        (0, TextPose(0.3f, 0, 1)), (0.25f, TextPose(1, 0.5f, 1), Ease.OutBack), (1.1f, TextPose(1, 1.3f, 1)), (1.6f, TextPose(0.9f, 1.7f, 0))));

    /// <summary>Rises evenly, so that texts that follow one another keep apart.</summary>
    private static readonly AnimatorController Streaming = AnimatorController.Playing(Clip.Once(
        (0, TextPose(0.4f, 0, 1)), (0.15f, TextPose(1, 0.33f, 1), Ease.Linear), (1, TextPose(1, 2.2f, 1), Ease.Linear),
        (1.4f, TextPose(1, 3.1f, 0), Ease.Linear)));

    private static readonly AnimatorController Striking = AnimatorController.Playing(Clip.Once(
        (0, TextPose(0.5f, 0, 1)), (Game.UiMain.DamageTextProxy.SwellPeak, TextPose(Game.UiMain.DamageTextProxy.Swell, 0, 1), Ease.OutQuad),
        (Game.UiMain.DamageTextProxy.SwellSeconds, TextPose(1, 0, 1)), (1.2f, TextPose(1, 0, 1)),
        (1.6f, TextPose(1, 0, 0))));

    /// <summary>A figure, "Text", that pops up, rises and fades within two seconds of its animator's start.</summary>
    public static Node RisingText(Color color, float size = 36) => FloatingText(color, size, Rising);

    /// <summary>A white figure, "Text", for the game to tint, of the kind that come in quick succession.</summary>
    public static Node StreamingText() => FloatingText(Color.White, 30, Streaming);

    /// <summary>
    /// A blow's figure: white for the game to tint, rising like <see cref="StreamingText"/>, in a heavy ink outline that reads on snow and sand alike.
    /// </summary>
    public static Node BlowText() => FloatingText(Color.White, BlowSize, Streaming, Label.HeaviestOutline);

    internal static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Objects/Particle/FxFly", () => Icon("FxFly", "coin_15", 60));
        catalog.AddTemplate("Objects/UI/Life_Slider", LifeBar);
        catalog.AddTemplate("Objects/OtherItem/Energy_text", () => RisingText(PaleGold).Edit("Text", text => text.With(Lead("Coin", "coin_15"))));
        catalog.AddTemplate("Objects/OtherItem/ShowCount", () => StreamingText().Edit("Text", text => text.With(Lead("Square", Skins.Disc))));
        catalog.AddTemplate("Objects/OtherItem/DamageText", () => FloatingText(HuntBlow, BlowSize, Striking, Label.HeaviestOutline));
    }

    private static Node FloatingText(Color color, float size, AnimatorController motion, float outline = Label.StandardOutline) => new Node("FloatingText")
        .With(Text("Text", "0", size).Bright(color).Set<Label>(label => label.OutlineWidth = outline).With(new Canvas { InWorld = true, Order = 1 })
            .With<UiGroup>().Scaled(1 / UnitsPerMetre))
        .With(new Animator(motion));

    private static Node Lead(string name, string sprite) => Icon(name, sprite, 42).AtLeft(-48);

    // An ink rim keeps the bar apart from the fighters and the crowd behind it.
    // Its group lets the game fade a bar that hangs over the head of a fighter behind.
    private static Node LifeBar() => new Node("Life_Slider").With(WorldCanvas("Canvas",
        Image("time", Skins.Pill, Ink).Size(LifeBarWidth + 2 * LifeBarRim, LifeBarHeight + 2 * LifeBarRim).With(Bar("bg", Green, LifeBarWidth, LifeBarHeight)))
        .With<UiGroup>());

    private static Pose TextPose(float scale, float rise, float alpha) =>
        Pose.Rest.Scale("Text", scale).Shift("Text", 0, rise, 0).Set("Text", CommonWindows.GroupAlpha, alpha);
}
