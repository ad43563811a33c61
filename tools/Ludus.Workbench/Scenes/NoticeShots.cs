/*
 * Shows each entry of a table of texts as a tip dialog and a toast together, one picture per
 * entry, in a single running game. Both shots share the same callback and differ only in size, and
 * the column count follows the table's length.
 */
using Ludus.Driver;
using Ludus.Game.Arena;
using Ludus.Game.Core;

namespace Ludus.Workbench;

/// <summary>The tip dialog and the toast with their longest texts, in the real game, so that they are translated.</summary>
internal sealed class NoticeShots : IShotList
{
    private static readonly (string Tip, string Button, string Toast)[] Longest =
    [
        ("Your saved game was damaged, so the one before it was loaded. The damaged file has been kept.", "OK",
            "The maximum number of gladiators that can be placed has been reached."),
        ("The beast is too powerful, recruit at least {0} gladiators before challenging it!", "OK", "No gladiator is fit to fight!"),
        ("Buy equipment or upgrade gladiators to make them stronger!", "Buy equipment", "Not enough diamonds"),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        new("notices", Notices) { Columns = Longest.Length },
        new("notices-short", Notices) { Columns = Longest.Length, Size = (750, 1072) },
    ];

    private static void Notices(Studio studio)
    {
        using var game = GameDriver.Start(Preset.Early, new DriverSetup { ViewportSize = studio.Size });
        foreach (var (tip, button, toast) in Longest)
        {
            // The gladiator count is passed with every tip, but only the one containing {0} has a
            // place for it.
            TipWindow.Instance.ShowTip(RefLanguage.GetValueParam(tip, BossWorldMgr.OPEN_GLADIATOR_COUNT), button);
            // The button's text doubles as the switch: only the entry labelled "Buy equipment"
            // gets a second button, so changing that label in the table means changing it here.
            if (button == "Buy equipment") TipWindow.Instance.ShowOtherBtn("Upgrade gladiator", isWarning: true, null);
            QVMsgTipWindow.Instance.ShowTip(toast);
            game.Pass(0.6f);
            studio.Snap();
            game.Pass(3);
        }
    }
}
