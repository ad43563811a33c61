/*
 * Asks the host for the player's consent and announces the outcome through ConsentCallBackEvent.
 * Listeners must subscribe before Init, because the event can be raised inside that call.
 */
namespace Quarvel.Bundles.Internal;

/// <summary>Gathers the player's consent before any service starts.</summary>
public sealed class ConsentMgr : Singleton<ConsentMgr>
{
    private const string Tag = nameof(ConsentMgr);

    private static readonly DateTime RequiredFrom = new(2024, 1, 14, 0, 0, 0, DateTimeKind.Utc);

    public event Action? ConsentCallBackEvent;

    /// <summary>The player's answer; false until there is one.</summary>
    public bool CanRequestAds { get; private set; }

    public void Init()
    {
        var service = HostServices.Current.Consent;
        bool devMode = SDKBundle.SDKSettings.enableDevMode;
        // Developer mode drops the earlier answer and skips the date check below, so consent is
        // gathered on each start.
        if (devMode) service.Forget();
        if (!devMode && WallClock.UtcNow < RequiredFrom)
        {
            QVLog.Log(Tag, "Not Time Show Ads gathering consent.");
            ConsentCallBackEvent?.Invoke();
            return;
        }

        service.Gather(error =>
        {
            CanRequestAds = error is null && service.HasConsent;
            if (error is null) QVLog.Log(Tag, $"Consent given: {CanRequestAds}");
            else QVLog.LogW(Tag, "Failed to gather consent with error: " + error);
            // Raised after a failure as well, with CanRequestAds false, so that start-up can go
            // on.
            ConsentCallBackEvent?.Invoke();
        });
    }
}
