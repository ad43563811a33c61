/*
 * Checks the hand-over from the frames that EarlyFrames runs to the thread that calls Stop. Each
 * test gives Start a set-up action and a frame action, waits for an event that the frame action
 * sets, and then stops the frames. Stop must end the frames and bring over their culture, their
 * failure or their current Stage. The waits end after ten seconds, so a thread that never runs
 * fails the test and does not hang it.
 */
using System.Globalization;

namespace Ludus.Platform.Tests;

// The first test sets the process's default culture, which no other test should see meanwhile.
[CollectionDefinition(nameof(EarlyFramesTests), DisableParallelization = true)]
[Collection(nameof(EarlyFramesTests))]
public sealed class EarlyFramesTests
{
    [Fact]
    public void TheFramesRunUntilStoppedAndTheirThreadsCultureComesAlong()
    {
        // Both the defaults and this thread's own cultures are kept, since the set-up changes the
        // first and Stop the second; the finally block puts them back.
        var (defaultCulture, defaultUiCulture) = (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture);
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        int frames = 0;
        var seen = new ManualResetEventSlim();
        var early = EarlyFrames.Start(
            () => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.GetCultureInfo("de-DE"),
            seconds =>
            {
                if (++frames == 3) seen.Set();
            });
        try
        {
            Assert.True(seen.Wait(TimeSpan.FromSeconds(10)), "No frames ran.");
            early.Stop();
            // The count is taken after Stop, so a frame still running on during the sleep would
            // raise it and fail the check.
            int stopped = frames;
            Thread.Sleep(20);
            Assert.Equal((stopped, "de-DE", "de-DE"), (frames, CultureInfo.CurrentCulture.Name, CultureInfo.CurrentUICulture.Name));
        }
        finally
        {
            (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (defaultCulture, defaultUiCulture);
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    [Fact]
    public void AFailureInTheFramesReachesTheThreadThatTakesOver()
    {
        var tried = new ManualResetEventSlim();
        var early = EarlyFrames.Start(() => { }, _ =>
        {
            // The event is set before the throw, or the wait below would never see that a frame
            // ran.
            tried.Set();
            throw new InvalidOperationException("The scene would not load.");
        });
        Assert.True(tried.Wait(TimeSpan.FromSeconds(10)), "No frame ran.");
        var failure = Assert.Throws<InvalidOperationException>(early.Stop);
        Assert.Equal("The scene would not load.", failure.Message);
    }

    [Fact]
    public void TheStageThatTheFramesMadeIsCurrentForTheThreadThatTakesOver()
    {
        var stepped = new ManualResetEventSlim();
        var early = EarlyFrames.Start(() => _ = new Stage(), _ => stepped.Set());
        Assert.True(stepped.Wait(TimeSpan.FromSeconds(10)), "No frame ran.");
        early.Stop();
        // The Stage was made in the set-up action and is read here by the test's thread, which now
        // also disposes it.
        using var stage = Stage.Current;
        Assert.NotNull(stage.Root);
    }
}
