using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Interface;

/// <summary>The figures and bars that float over people in the world, and the icon that flies to a counter.</summary>
public static class FloatingWidgets
{
    private static readonly AnimatorController Rising = AnimatorController.Playing(Clip.Once(
        (0, TextPose(0.3f, 0, 1)), (0.25f, TextPose(1, 0.5f, 1), Ease.OutBack), (1.1f, TextPose(1, 1.3f, 1)), (1.6f, TextPose(0.9f, 1.7f, 0))));

    /// <summary>Rises evenly, so that texts that follow one another keep apart.</summary>
    private static readonly AnimatorController Streaming = AnimatorController.Playing(Clip.Once(
        (0, TextPose(0.4f, 0, 1)), (0.15f, TextPose(1, 0.33f, 1), Ease.Linear), (1, TextPose(1, 2.2f, 1), Ease.Linear), (1.4f, TextPose(1, 3.1f, 0), Ease.Linear)));

    private static readonly AnimatorController Striking = AnimatorController.Playing(Clip.Once(
        (0, TextPose(0.5f, 0, 1)), (0.08f, TextPose(1.5f, 0, 1), Ease.OutQuad), (0.25f, TextPose(1, 0, 1)), (1.2f, TextPose(1, 0, 1)), (1.6f, TextPose(1, 0, 0))));

    /// <summary>A figure, "Text", that pops up, rises and fades within two seconds of its animator's start.</summary>
    public static Node RisingText(Color color, float size = 36) => FloatingText(color, size, Rising);

    /// <summary>A white figure, "Text", for the game to tint, of the kind that come in quick succession.</summary>
    public static Node StreamingText() => FloatingText(Color.White, 30, Streaming);

    internal static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Objects/Particle/FxFly", () => Icon("FxFly", "coin_15", 60));
        catalog.AddTemplate("Objects/UI/Life_Slider", LifeBar);
        catalog.AddTemplate("Objects/OtherItem/Energy_text", () => RisingText(PaleGold).Edit("Text", text => text.With(Lead("Coin", "coin_15"))));
        catalog.AddTemplate("Objects/OtherItem/ShowCount", () => StreamingText().Edit("Text", text => text.With(Lead("Square", Skins.Disc))));
        catalog.AddTemplate("Objects/OtherItem/DamageText", () => FloatingText(PaleRed, 36, Striking));
    }

    private static Node FloatingText(Color color, float size, AnimatorController motion) => new Node("FloatingText")
        .With(Text("Text", "0", size).Bright(color).With(new Canvas { InWorld = true, Order = 1 }).With<UiGroup>().Scaled(1 / UnitsPerMetre))
        .With(new Animator(motion));

    private static Node Lead(string name, string sprite) => Icon(name, sprite, 42).AtLeft(-48);

    private static Node LifeBar() => new Node("Life_Slider").With(WorldCanvas("Canvas", Box("time", 0, 0, Bar("bg", Green, 80, 18))));

    private static Pose TextPose(float scale, float rise, float alpha) =>
        Pose.Rest.Scale("Text", scale).Shift("Text", 0, rise, 0).Set("Text", CommonWindows.GroupAlpha, alpha);
}
