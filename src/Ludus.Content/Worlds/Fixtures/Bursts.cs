namespace Ludus.Content.Worlds;

/// <summary>The effects that greet a purchase.</summary>
internal static class Bursts
{
    private static readonly Color Dust = Color.Rgb(0xF6EBD2);

    public static Particles Purchase(float size) => new([.. new[]
    {
        Emitters.Flash(Palette.Gold, 3).At(0, 0.6f, 0), Emitters.Ring(Palette.Gold, 1.8f), Emitters.Dust(Dust, 12),
        Emitters.Twinkles(Palette.Gold.Lighter(0.4f), 14),
        Emitters.Debris(Palette.Gold, 8) with { Shape = ParticleShape.Star, Size = (0.3f, 0.45f) },
    }.Select(emitter => emitter.Scaled(size))]);

    /// <summary>The burst over a whole building, which waits to be played.</summary>
    public static Node Opening()
    {
        var burst = new Node("Effect_Unlock");
        burst.Add(Purchase(4)).PlaysWhenShown = false;
        return burst;
    }
}
