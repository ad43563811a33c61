namespace Quarvel.Bundles.Internal;

public enum ATTState { NotInitialized, Requesting, Completed, Failed, Timeout }

/// <summary>The permission to track the player. A desktop has no prompt for it, so a request completes at once.</summary>
public sealed class Tracking : Singleton<Tracking>
{
    public event Action? callBackEvent;

    public ATTState CurrentATTState { get; private set; }

    /// <summary>Whether the request may be skipped.</summary>
    public bool TryIsAdvertisingTracking() => CurrentATTState == ATTState.Completed;

    public void TryRequestTrackingSafe()
    {
        QVLog.Log("ATT_Tracking", "This platform has no tracking prompt.");
        ForceCompleteATT();
    }

    public void ResetATTState() => CurrentATTState = ATTState.NotInitialized;

    public void ForceCompleteATT()
    {
        CurrentATTState = ATTState.Completed;
        callBackEvent?.Invoke();
    }
}
