/*
 * Shows the player one store trouble per call, worded by its kind.
 */
namespace Ludus.Game.Core;

/// <summary>Tells the player when the saved game could not be read or written.</summary>
internal static class StoreTroubleNotice
{
    public static void ShowNext()
    {
        // The window is tested first, so that no trouble is taken from the store while a tip is
        // still open; it waits for a later call.
        if (WindowMgr.Instance.IsOpen<TipWindow>() || !Stage.Current.Store.TryTakeTrouble(out var trouble)) return;
        TipWindow.Instance.ShowTip(trouble switch
        {
            StoreTrouble.BackupLoaded => "Your saved game was damaged, so the one before it was loaded. The damaged file has been kept.",
            StoreTrouble.Damaged => "Your saved game was damaged and could not be fully restored. The damaged file has been kept.",
            _ => "The game could not be saved. Check that the disk has room and can be written to.",
        }, "OK");
    }
}
