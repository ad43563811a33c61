using System.Runtime;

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
        // Making a scene leaves much garbage. Here the collector may stop the game to clear it, which nobody sees.
        var latency = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        Log.Guard(switchCallBack, "The change of scene");
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GCSettings.LatencyMode = latency;
        ToolMgr.Instance.DelayCallBack(() => imgSwitch.TweenAlpha(0, FadeSeconds).Then(OnUncovered), HoldSeconds);
    }

    private void OnUncovered()
    {
        CloseWindow();
        endCallback?.Invoke();
    }
}
