namespace Ludus.Content.Worlds;

/// <summary>
/// What one look's furniture is made of, grade by grade from rough to precious: the body and its trim,
/// the cloth that changes colour with each level, and the look's own precious metal and stone.
/// </summary>
internal sealed record Stock(Color[] Bodies, Color[] Trims, Color[] Dyes, Color Metal, Color Jewel)
{
    public Color Body(Finish f) => f.Grade == Grade.Wood ? Bodies[1].Lighter(f.Level * 0.03f) : Bodies[(int)f.Grade];

    public Color Trim(Finish f) => Trims[(int)f.Grade];

    /// <summary>Undyed at first, a new colour with every level, and the look's own at the top.</summary>
    public Color Dye(Finish f) => f.Level == 1 ? Dyes[0] : f.Level == f.Levels ? f.Shade(Dyes[^1]) : Dyes[1 + (f.Level + f.Tone) % Tones];

    /// <summary>How many colours the middle levels' cloth takes in turn.</summary>
    public int Tones => Dyes.Length - 2;
}
