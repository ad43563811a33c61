using System.Diagnostics;

namespace Ludus.Platform;

/// <summary>
/// Draws a window's frames so that its first picture, and the one that it shows while its game loads behind a picture that does
/// not change (<see cref="Stage.IsLoadingBehindPicture"/>), are whole. The loading's picture is shown once, then nothing until the
/// loading is over: those frames are not paced either, so the loading goes as fast as the machine allows. Until a whole picture
/// is ready, the window goes on showing what it showed before, never a part of the picture, nor what lies behind it.
/// </summary>
public sealed class LoadingPicture
{
    /// <summary>A sprite that never comes, such as one whose drawing failed, must not keep the window dark.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    private bool isShown, wasLoading;
    private long waitingSince;

    /// <summary>The picture of the frame that the stage has just run, or null when the window is to show nothing new.</summary>
    /// <param name="isAsked">The window has lost what it showed.</param>
    public Surface? Draw(Stage stage, Display display, bool isAsked = false)
    {
        bool isLoading = stage.IsLoadingBehindPicture;
        if (isLoading && !wasLoading) isShown = false;
        wasLoading = isLoading;
        if (!isShown)
        {
            if (waitingSince == 0) waitingSince = Stopwatch.GetTimestamp();
            var picture = Stopwatch.GetElapsedTime(waitingSince) < LongestWait ? display.DrawWhole() : display.Draw();
            isShown = picture is not null;
            if (isShown) waitingSince = 0;
            return picture;
        }
        return isLoading && !isAsked ? null : display.Draw();
    }
}
