using System.Globalization;
namespace Ludus.Game.Services;

/// <summary>The few seconds of spectacle that earn a reward, with a countdown in the corner of the bout, as a video shows it, and a way out.</summary>
public sealed class InterludeWindow : BaseWindowWrapper<InterludeWindow>
{
    public const float Seconds = 3;

    private Label txtCountdown = null!;
    private Picture imgProgress = null!;
    private float elapsed;
    private int shownSeconds;

    public bool WasWatched => elapsed >= Seconds;

    protected override void InitCtrl()
    {
        txtCountdown = Node.Child("Root/win/Ring/time/Text").Require<Label>();
        imgProgress = Node.Child("Root/win/progress/slider").Require<Picture>();
        Node.Child("Root/win/Btn_Cancel").Require<Button>().Clicked += CloseWindow;
    }

    protected override void OnPreOpen()
    {
        elapsed = 0;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (!hasOpen) return;
        elapsed += FrameClock.RealDelta;
        Refresh();
        if (WasWatched) CloseWindow();
    }

    private void Refresh()
    {
        imgProgress.Fill = Maths.Clamp01(elapsed / Seconds);
        int left = Math.Max(1, (int)MathF.Ceiling(Seconds - elapsed));
        if (left == shownSeconds) return;
        shownSeconds = left;
        txtCountdown.Text = left.ToString(CultureInfo.InvariantCulture);
    }
}
