using System.Diagnostics;

namespace Ludus.Platform;

/// <summary>
/// Draws a window's frames so that its first picture, and the one that it shows while its game loads behind a picture that does
/// not change (<see cref="Stage.IsLoadingBehindPicture"/>), are whole. The loading's picture is shown once, then nothing until the
/// loading is over: those frames are not paced either, so the loading goes as fast as the machine allows. Until a whole picture
/// is ready, the window goes on showing what it showed before, never a part of the picture, nor what lies behind it.
/// When such a picture stands over the whole frame, as a title does, so is the first one that shows what it hid, and whatever
/// opens over it meanwhile: the game's first screen comes whole, a frame or two later. The frames after it are drawn as they come.
/// </summary>
public sealed class LoadingPicture
{
    /// <summary>A sprite that never comes, such as one whose drawing failed, must not keep the window dark.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    private bool isShown, wasLoading, isCovered;
    private long waitingSince;

    /// <summary>
    /// Whether the window is waiting for a whole picture, which the last frame was not. Its game's clock should move on by no more
    /// than a short frame meanwhile, or what it was to show, such as a cross-fade, would be over before it is seen.
    /// </summary>
    public bool IsWaiting => waitingSince != 0;

    /// <summary>The picture of the frame that the stage has just run, or null when the window is to show nothing new.</summary>
    /// <param name="isAsked">The window has lost what it showed.</param>
    public Surface? Draw(Stage stage, Display display, bool isAsked = false)
    {
        bool isLoading = stage.IsLoadingBehindPicture;
        if (isLoading && !wasLoading) isShown = false;
        wasLoading = isLoading;
        if (!isShown)
        {
            // The scene under a cover is left undrawn: its first drawing is the longest of the start, and would hold the cover back.
            var picture = DrawWhole(display, drawsHiddenScene: false);
            isShown = picture is not null;
            return picture;
        }
        if (isLoading && !isAsked) return null;
        // Behind the cover once the loading is over, the world is drawn all the same, so that its first drawing is paid unseen.
        return isCovered ? DrawWhole(display, drawsHiddenScene: true) : display.Draw();
    }

    private Surface? DrawWhole(Display display, bool drawsHiddenScene)
    {
        if (waitingSince == 0) waitingSince = Stopwatch.GetTimestamp();
        var picture = Stopwatch.GetElapsedTime(waitingSince) < LongestWait ? display.DrawWhole(drawsHiddenScene) : display.Draw();
        if (picture is null) return null;
        waitingSince = 0;
        isCovered = display.HidesScene;
        return picture;
    }
}
