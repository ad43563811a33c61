/*
 * Drives start-up as a chain: consent, then tracking permission, then analytics and ads. OnCreated
 * begins it, and the callbacks of ConsentMgr and Tracking carry it on to InitSDK. OnFrame runs a
 * timer beside the chain and forces the start when an answer stays out. Both routes end in
 * InitSDK, whose flag lets only one of them start the services.
 */
namespace Quarvel.Bundles.Internal;

/// <summary>Starts the services once consent and tracking permission are settled, or after a minute without an answer.</summary>
public sealed class DIDOVBundleBehaviour : SceneSingleton<DIDOVBundleBehaviour>
{
    private const string Tag = "SDK";
    private const float waitCallBackTime = 60;
    private const int QuietWaitSeconds = 30;
    private const int WaitLogSeconds = 10;

    private bool isWaitCallBack;
    private float curWaitCallBackTime;
    private bool _consentCompleted;
    private bool _attCompleted;
    private bool _sdkInitStarted;

    public QVLogLevel QVLogLevel { get; init; } = QVLogLevel.DEBUG;

    public bool IsInitialized { get; private set; }

    protected override void OnCreated()
    {
        if (Node.Parent != Stage.Current.Root) throw new InvalidOperationException("The service start-up must stand at the root of the scene.");
        var settings = SDKBundle.SDKSettings;
        base.OnCreated();
        if (IsDestroyed) return;

        QVLog.Level = QVLogLevel;
        if (settings is { enableDevMode: true, enableFPS: true }) Stage.Current.Catalog.Require<Template>(FrameRateLabel.TemplatePath).Create();
        // The wait is switched on and the handler attached before Init, since Init may answer at
        // once and run the whole chain, which switches the wait off again.
        isWaitCallBack = true;
        ConsentMgr.Instance.ConsentCallBackEvent += OnConsentAnswered;
        ConsentMgr.Instance.Init();
    }

    protected override void OnFrame()
    {
        if (!isWaitCallBack) return;
        int before = (int)curWaitCallBackTime;
        curWaitCallBackTime += FrameClock.Delta;
        int waited = (int)curWaitCallBackTime;
        if (curWaitCallBackTime >= waitCallBackTime)
        {
            QVLog.LogW(Tag, "No answer came; starting the services without one.");
            // If consent has been answered, this raises the event that leads to InitSDK, and the
            // call below then finds the start already made. If not, nothing here listens yet, and
            // the call below does the starting.
            Tracking.Instance.ForceCompleteATT();
            InitSDK();
        }
        else if (waited != before && waited >= QuietWaitSeconds && waited % WaitLogSeconds == 0)
        {
            LogWaiting();
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused) SocialEventMgr.Instance.ActivateApp();
    }

    private void OnConsentAnswered()
    {
        _consentCompleted = true;
        // Gives the tracking request a full 60 seconds of its own.
        curWaitCallBackTime = 0;
        ConsentMgr.Instance.ConsentCallBackEvent -= OnConsentAnswered;
        if (Tracking.Instance.TryIsAdvertisingTracking())
        {
            OnTrackingSettled();
            return;
        }
        Tracking.Instance.callBackEvent += OnTrackingSettled;
        Tracking.Instance.TryRequestTrackingSafe();
    }

    private void OnTrackingSettled()
    {
        _attCompleted = true;
        Tracking.Instance.callBackEvent -= OnTrackingSettled;
        TryInitSDK();
    }

    private void TryInitSDK()
    {
        if (_consentCompleted && _attCompleted) InitSDK();
        else LogWaiting();
    }

    private void InitSDK()
    {
        // Cleared even if the start then fails, so the timer does not try again each frame.
        isWaitCallBack = false;
        if (_sdkInitStarted) return;
        _sdkInitStarted = true;
        try
        {
            AnalyticsManager.Instance.Initialize();
            AdManager.Instance.Init();
            IsInitialized = true;
        }
        catch (Exception exception)
        {
            QVLog.LogE(Tag, $"The services failed to start: {exception.Message}");
            // Lets a later callback try the start again, such as a consent answer that comes after
            // the timeout.
            _sdkInitStarted = false;
        }
    }

    private void LogWaiting() => QVLog.Log(Tag, $"Waiting. Consent settled: {_consentCompleted}, tracking settled: {_attCompleted}");
}
