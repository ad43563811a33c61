namespace Ludus.Game.UiGladiator;

/// <summary>The faces of the special gladiators.</summary>
internal static class SpecialPortraits
{
    public static void ShowSpecial(this Picture picture, int spID) => Util.SetSprite(picture, $"People{spID:D2}", "UI/SpGladiator");
}
