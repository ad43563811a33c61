namespace Ludus.Game.UiMain;

/// <summary>
/// How the theme shows a button's state: one that does nothing is hidden; one the player cannot afford keeps its
/// tint and shows its price in red, and still explains itself when pressed; one that is done is grey.
/// </summary>
public static class ButtonLooks
{
    /// <summary>A button is not tinted by being switched off; this does both.</summary>
    public static void SetUsable(this Button button, bool usable, Color usableColor, Color unusableColor)
    {
        button.Interactive = usable;
        button.Node.Require<Picture>().Color = usable ? usableColor : unusableColor;
    }

    /// <summary>Tints a button that offers something for a price, and reddens the price while it is too dear.</summary>
    public static void ShowOffer(this Button button, Color tint, Label price, bool isAffordable)
    {
        button.Interactive = true;
        button.Node.Require<Picture>().Color = tint;
        price.ShowPrice(isAffordable);
    }

    /// <summary>
    /// A price in white on its ink, or in red while it is too dear. The red is as light as the tints of the buttons it lies on,
    /// so it takes a pale rim that parts it from them, where ink would make one dark blot of it.
    /// </summary>
    public static void ShowPrice(this Label price, bool isAffordable) =>
        (price.Color, price.OutlineColor) = isAffordable ? (ThemeColors.BrightText, ThemeColors.Ink) : (ThemeColors.TooDearText, ThemeColors.TooDearRim);
}
