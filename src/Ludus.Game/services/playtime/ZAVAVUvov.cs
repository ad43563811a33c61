/*
 * Counts whole minutes of play in the settings store and sends them as events. The first frame
 * either starts the count at 0 or resumes it, restoring the first UTC day. After that each frame
 * adds to a timer, and every full minute is stored, reported and followed by a check of whether
 * the first day is over.
 */
namespace Quarvel.Bundles.Internal;

/// <summary>The service layer's own count of minutes played, reported for the first five hours.</summary>
public sealed class ZAVAVUvov : SceneSingleton<ZAVAVUvov>
{
    private const string MinutesKey = "DIDOV_COUNT_MINUTE_KEY";
    private const string TenMinutesKey = "COUNT_TEN_MINUTE_KEY";
    private const string FirstDayKey = "DIDOV_FIRST_TIME_KEY";
    private const string DayCountKey = "DIDOV_COUNT_DAY_KEY";
    private const int ReportedMinutes = 300;
    private const int LastFirstDayMinute = 49;

    private DateTime firstDay;
    private float timer;

    /// <summary>Negative before the very first frame.</summary>
    public int m_countMinutes
    {
        get => LocalSave.GetInt(MinutesKey, -1);
        private set => LocalSave.SetInt(MinutesKey, value);
    }

    private static int DayCount => LocalSave.GetInt(DayCountKey, 0);

    protected override void OnFirstFrame()
    {
        firstDay = WallClock.UtcNow.Date;
        if (m_countMinutes < 0)
        {
            StoredDate.Write(FirstDayKey, firstDay);
            m_countMinutes = 0;
            ReportMinute();
        }
        else
        {
            // An unreadable first day falls back to today, which makes the day difference 0.
            firstDay = StoredDate.Read(FirstDayKey) ?? firstDay;
            CountDays();
        }
    }

    protected override void OnFrame()
    {
        if ((timer += FrameClock.Delta) < 60) return;
        timer = 0;
        if (++m_countMinutes % 10 == 0)
        {
            // The missing key reads as -1, so minute 10 stores 0 and minute 20 stores 1.
            LocalSave.SetInt(TenMinutesKey, LocalSave.GetInt(TenMinutesKey, -1) + 1);
            SDKBundle.TrackAttributionEvent("minutes_10");
        }
        // From minute 300 on, only the count and the ten-minute event continue.
        if (m_countMinutes >= ReportedMinutes) return;
        ReportMinute();
        CountDays();
    }

    // Only whether the first day is over matters, so the count stops once it is.
    private void CountDays()
    {
        if (DayCount < 1) LocalSave.SetInt(DayCountKey, (WallClock.UtcNow.Date - firstDay).Days);
    }

    private void ReportMinute()
    {
        SDKBundle.TrackCustomEvent("minutes_thousand", m_countMinutes);
        // The second event needs both the first day and a minute from 0 to 49.
        if (DayCount == 0 && m_countMinutes <= LastFirstDayMinute) SDKBundle.TrackCustomEvent("minutes", m_countMinutes);
    }
}
