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
        price.Color = isAffordable ? ThemeColors.BrightText : ThemeColors.TooDearText;
    }
}
