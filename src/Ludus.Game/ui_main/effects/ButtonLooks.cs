namespace Ludus.Game.UiMain;

/// <summary>A button is not tinted by being switched off; this does both.</summary>
public static class ButtonLooks
{
    public static void SetUsable(this Button button, bool usable, Color usableColor, Color unusableColor)
    {
        button.Interactive = usable;
        button.Node.Require<Picture>().Color = usable ? usableColor : unusableColor;
    }
}
