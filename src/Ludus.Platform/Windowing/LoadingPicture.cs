namespace Ludus.Platform;

/// <summary>
/// Draws a window's frames so that its first picture, and the one that it shows while its game loads behind a picture that does
/// not change (<see cref="Stage.IsLoadingBehindPicture"/>), are whole. The loading's picture is shown once, then nothing until the
/// loading is over: those frames are not paced either, so the loading goes as fast as the machine allows. Until a whole picture
/// is ready, the window goes on showing what it showed before, never a part of the picture, nor what lies behind it.
/// </summary>
public sealed class LoadingPicture
{
    private bool isShown, wasLoading;

    /// <summary>The picture of the frame that the stage has just run, or null when the window is to show nothing new.</summary>
    /// <param name="isAsked">The window has lost what it showed.</param>
    public Surface? Draw(Stage stage, Display display, bool isAsked = false)
    {
        bool isLoading = stage.IsLoadingBehindPicture;
        if (isLoading && !wasLoading) isShown = false;
        wasLoading = isLoading;
        if (!isShown)
        {
            var whole = display.DrawWhole();
            isShown = whole is not null;
            return whole;
        }
        return isLoading && !isAsked ? null : display.Draw();
    }
}
