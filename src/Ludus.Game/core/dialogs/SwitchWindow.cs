namespace Ludus.Game.Core;

/// <summary>Covers the screen while the scene is changed behind it.</summary>
public sealed class SwitchWindow : BaseWindowWrapper<SwitchWindow>
{
    private const float FadeSeconds = 1.2f;
    private const float HoldSeconds = 0.8f;

    private Picture imgSwitch = null!;
    private Action? switchCallBack, endCallback;

    /// <summary>Runs <paramref name="callback"/> while the screen is covered, and <paramref name="endCallback"/> once it is clear again.</summary>
    public void OpenWindow(Action callback, Action? endCallback = null)
    {
        (switchCallBack, this.endCallback) = (callback, endCallback);
        WindowMgr.Instance.OpenWindow<SwitchWindow>();
    }

    protected override void InitCtrl() => imgSwitch = Control<Picture>("Switch");

    protected override void OnPreOpen()
    {
        Util.SetAlpha(imgSwitch, 0);
        imgSwitch.TweenAlpha(1, FadeSeconds).Then(OnCovered);
    }

    // Whatever the caller's work does, the cover must lift again.
    private void OnCovered()
    {
        // What the old scene showed is drawn no more, and making the next one leaves much garbage: whatever draws the game
        // may stop it here to clear both, which nobody sees.
        Stage.Current.SayCovered();
        Log.Guard(switchCallBack, "The change of scene");
        Stage.Current.SayRemade();
        ToolMgr.Instance.DelayCallBack(() => imgSwitch.TweenAlpha(0, FadeSeconds).Then(OnUncovered), HoldSeconds);
    }

    private void OnUncovered()
    {
        CloseWindow();
        endCallback?.Invoke();
    }
}
