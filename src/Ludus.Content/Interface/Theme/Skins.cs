namespace Ludus.Content.Interface;

/// <summary>The sprites that panels, buttons and bars are made of. All but the frame, paper, beam, track, counter and field take a tint.</summary>
public static class Skins
{
    public const string Frame = "Skin/frame";
    public const string Paper = "Skin/paper";
    public const string Beam = "Skin/beam";
    public const string Track = "Skin/track";
    public const string Counter = "Skin/counter";
    public const string Field = "Skin/field";

    public const string Wall = "Skin/wall";
    public const string Ribbon = "Skin/ribbon";
    public const string Card = "Skin/card";
    public const string Well = "Skin/well";
    public const string Plate = "Skin/plate";
    public const string Medal = "Skin/medal";
    public const string Bubble = "Skin/bubble";
    public const string BubbleTail = "Skin/bubble_tail";
    public const string Button = "Skin/button";
    public const string Knob = "Skin/knob";
    public const string Fill = "Skin/fill";

    // Plain white shapes.
    public const string Round = "Skin/round";
    public const string Pill = "Skin/pill";
    public const string Disc = "Skin/disc";
    public const string Ring = "Skin/ring";
    public const string Outline = "Skin/outline";
    public const string Glow = "Skin/glow";
    public const string Rays = "Skin/rays";
    public const string Meander = "Skin/meander";

    /// <summary>Clear at the top, solid at the bottom.</summary>
    public const string Fade = "Skin/fade";
}
