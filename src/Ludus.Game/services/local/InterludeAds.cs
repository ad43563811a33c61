namespace Ludus.Game.Services;

/// <summary>Plays a short interlude where a phone would show a rewarded video. It has no other format and earns nothing.</summary>
public sealed class InterludeAds : IAdService
{
    /// <summary>Longer than the reward's delay, so that no second request can replace a reward still on its way.</summary>
    private const float LoadSeconds = 0.25f;

    private IAdListener listener = null!;
    private bool ready;

    public string Network => "local";

    public void Start(SDKBundleSettings settings, bool userConsented, IAdListener listener)
    {
        this.listener = listener;
        listener.OnStarted();
    }

    public void Load(AdFormat format)
    {
        if (format == AdFormat.Rewarded) Routine.Start(Prepare());
    }

    public bool IsReady(AdFormat format) => format == AdFormat.Rewarded && ready;

    public void Show(AdFormat format)
    {
        ready = false;
        Routine.Start(Play());
    }

    public void HideBanner() { }

    private IEnumerator<Wait> Prepare()
    {
        yield return Wait.Seconds(LoadSeconds);
        ready = true;
        listener.OnLoaded(AdFormat.Rewarded);
    }

    private IEnumerator<Wait> Play()
    {
        var window = InterludeWindow.Instance;
        FrameClock.Suspended = true;
        WindowMgr.Instance.OpenWindow<InterludeWindow>();
        yield return Wait.NextFrame;
        listener.OnDisplayed(AdFormat.Rewarded);

        yield return Wait.Until(() => !window.hasOpen);
        FrameClock.Suspended = false;
        if (window.WasWatched) listener.OnRewarded();
        listener.OnHidden(AdFormat.Rewarded);
    }
}
