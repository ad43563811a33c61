/*
 * Keeps a stored minute count per TimeCountType and logs each new minute while TimeCountCtrl's
 * LimitDay is 0. The owner must call m_Update once a frame, as nothing here runs by itself.
 */
namespace Ludus.Game.Services;

public enum TimeCountType { Normal, Limit }

/// <summary>Counts and reports the minutes of the first day of play.</summary>
public sealed class BaseTimeCountInfo
{
    private const int LastReportedMinute = 50;

    private readonly TimeCountType type;
    private readonly string key;
    private float curTime;

    public BaseTimeCountInfo(TimeCountType type)
    {
        this.type = type;
        key = $"{type}_CountMinute";
        // A missing key reads as -1, so only the first start ever stores 0 and reports minute 0.
        if (CountMinute >= 0) return;
        CountMinute = 0;
        LogEvent();
    }

    public int CountMinute
    {
        get => LocalSave.GetInt(key, -1);
        private set => LocalSave.SetInt(key, value);
    }

    public void m_Update()
    {
        if ((curTime += FrameClock.Delta) < 60) return;
        curTime = 0;
        CountMinute++;
        LogEvent();
    }

    private void LogEvent()
    {
        int day = TimeCountCtrl.Instance.LimitDay;
        // Minutes 0 to 50 are reported; later ones are still counted and stored.
        if (day != 0 || CountMinute > LastReportedMinute) return;
        Log.Info($"{type}【log】day :{day},minute : {CountMinute}");
        HostServices.Current.Analytics.Take(new TrackedEvent($"{type}_minute:minute{CountMinute:D4}"));
    }
}
