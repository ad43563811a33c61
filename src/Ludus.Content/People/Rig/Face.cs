/*
 * Holds a facial expression as five amounts, with presets for common moods. Stance.Lerp blends two
 * faces through Lerp, and StanceSolver turns the amounts into shifts, turns and scales of the face
 * bones. A default Face has every amount at 0, so its eyes are shut.
 */
namespace Ludus.Content.People;

/// <summary>An expression. Eyes: 0 shut, 1 open. Scowl and Smile run from -1 to 1, Surprise and Gape from 0 to 1.</summary>
internal readonly record struct Face(float Eyes = 1, float Scowl = 0, float Surprise = 0, float Smile = 0, float Gape = 0)
{
    public static readonly Face Calm = new(Smile: 0.8f, Scowl: 0.15f, Surprise: 0.15f);
    public static readonly Face Smug = new(Eyes: 0.8f, Scowl: 0.45f, Smile: 1, Gape: 0.12f);
    public static readonly Face Stern = new(Eyes: 0.85f, Scowl: 0.8f, Smile: -0.4f);
    public static readonly Face Grit = new(Eyes: 0.7f, Scowl: 1, Smile: -0.3f, Gape: 0.3f);
    public static readonly Face Roar = new(Scowl: 1, Smile: -0.3f, Gape: 1);
    public static readonly Face Joy = new(Scowl: -0.2f, Surprise: 0.7f, Smile: 1, Gape: 0.8f);
    /// <summary>
    /// Static fields are set in the order they are written, so Joy must stay above this line.
    /// </summary>
    public static readonly Face Laugh = Joy with { Eyes = 0 };
    public static readonly Face Bliss = new(Eyes: 0, Scowl: -0.4f, Surprise: 0.4f, Smile: 1);
    public static readonly Face Pain = new(Eyes: 0.5f, Scowl: -1, Smile: -1, Gape: 0.7f);
    public static readonly Face Sorry = new(Eyes: 0.7f, Scowl: -1, Smile: -0.9f);
    /// <summary>
    /// Eyes above 1 stretch the eyes to 1.25 times their height and lift the lids.
    /// </summary>
    public static readonly Face Shock = new(Eyes: 1.25f, Scowl: -0.6f, Surprise: 1, Smile: -0.6f, Gape: 0.8f);
    public static readonly Face Asleep = new(Eyes: 0, Scowl: -0.3f, Smile: 0.2f, Gape: 0.1f);

    /// <summary>
    /// Nothing clamps t, so a value outside 0 to 1 overshoots both faces.
    /// </summary>
    public static Face Lerp(Face a, Face b, float t) => new(
        float.Lerp(a.Eyes, b.Eyes, t),
        float.Lerp(a.Scowl, b.Scowl, t),
        float.Lerp(a.Surprise, b.Surprise, t),
        float.Lerp(a.Smile, b.Smile, t),
        float.Lerp(a.Gape, b.Gape, t));
}
