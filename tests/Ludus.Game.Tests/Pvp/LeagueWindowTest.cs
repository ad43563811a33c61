/*
 * Gives derived tests a running game and typed access to its windows: the type argument picks the
 * window's single instance, and the path names a node below it. Press and DismissTip also let game
 * time pass, so that the next step finds the windows settled.
 */
namespace Ludus.Game.Tests.Pvp;

/// <summary>A grown school whose league is worked with the pointer.</summary>
public abstract class LeagueWindowTest(Preset preset = Preset.Late) : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Start(preset, new DriverSetup { FrameSeconds = 1f / 30 });

    protected static PvpPlayer Me => PvpPlayerMgr.Instance.GetMyPlayer();

    protected static string Tip => TextOf<TipWindow>("Root/Tip_win/Content_Dismiss/TextTip");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Part<T>(string path) where T : BaseWindowWrapper<T> => BaseWindowWrapper<T>.Instance.Node.Child(path);

    protected static string TextOf<T>(string path) where T : BaseWindowWrapper<T> => Part<T>(path).Require<Label>().Text;

    /// <summary>Clicks, and waits for what that opens or closes to settle.</summary>
    protected void Press<T>(string path, float seconds = 1.2f) where T : BaseWindowWrapper<T>
    {
        Game.Click<T>(path);
        Game.Pass(seconds);
    }

    protected void DismissTip()
    {
        // The tip gets half a second to finish opening before its button is clicked.
        Game.Pass(0.5f);
        Press<TipWindow>("Root/Tip_win/Content_Dismiss/BtnLayout/Btn", 0.5f);
    }
}
