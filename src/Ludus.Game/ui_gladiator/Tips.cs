namespace Ludus.Game.UiGladiator;

/// <summary>The dialog with a lone "OK", in which these windows explain a refusal.</summary>
internal static class Tips
{
    public const string RosterFull = "Unable to have more gladiators!";
    private const string NoRoom = "Unlock the room or sell the gladiator to recruit new gladiators!";

    public static void Show(string english) => TipWindow.Instance.ShowTip(english, "OK");

    public static void Show(string english, object argument) => Show(RefLanguage.GetValueParam(english, [argument]));

    public static void Warn(string english, Action? then = null) => TipWindow.Instance.ShowTip(english, "OK", isWarning: true, callback: then);

    /// <summary>Leads from a window to the next dormitory to build.</summary>
    public static void OfferDormitory(BaseWindow from) => TipWindow.Instance.ShowTip(NoRoom, "Go Unlock", isWarning: true, callback: () =>
    {
        from.CloseWindow();
        WorldInfo.Current.GetLastDorm(needUnlock: false)?.View?.OpenScene(needReturnPos: false);
    });
}
