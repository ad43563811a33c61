namespace Ludus.Game.UiMain;

/// <summary>The buttons of the main screen ignore taps while the camera glides.</summary>
internal static class MainButtons
{
    public static Node OnTap(this Node button, Action action)
    {
        button.Require<Button>().Clicked += () =>
        {
            if (!CameraMgr.Instance.CameraIsTween()) action();
        };
        return button;
    }
}
