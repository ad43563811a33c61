namespace Ludus.Game.Core;

/// <summary>
/// The theme's colours, for the windows that recolour their own controls as well as for the templates, so that a button
/// the game tints is one of the theme's and no window keeps a tint of its own.
/// </summary>
public static class ThemeColors
{
    public static readonly Color Ink = Color.Hex("#3B2314");
    public static readonly Color SoftInk = Color.Hex("#8A6544");
    public static readonly Color Cream = Color.Hex("#FFFBF0");
    public static readonly Color Gold = Color.Hex("#FFB820");
    public static readonly Color Green = Color.Hex("#4CC12F");
    public static readonly Color Blue = Color.Hex("#2F8FE8");
    public static readonly Color Red = Color.Hex("#E74242");
    public static readonly Color Purple = Color.Hex("#A555F0");
    public static readonly Color Stone = Color.Hex("#9C948A");
    public static readonly Color Slate = Color.Hex("#365F75");
    public static readonly Color Tan = Color.Hex("#C9AC7A");

    /// <summary>Outlined text on a button: its usual white, and the red of a price that the player cannot pay, with its rim.</summary>
    public static readonly Color BrightText = Color.White;
    public static readonly Color TooDearText = Color.Hex("#EE3524");
    public static readonly Color TooDearRim = Cream;
}
