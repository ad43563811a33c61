namespace Ludus.Game.Core;

/// <summary>Counts minutes of play for the missions and makes time stamps.</summary>
public sealed class TimeMgr : Singleton<TimeMgr>
{
    private const float SecondsPerMinute = 60;

    private float curTime;

    public void m_Update()
    {
        if (Interval.Elapsed(ref curTime, SecondsPerMinute))
        {
            CoreMessages.MissionValueAdd.Send(MissionType.PlayTime, 1.0, "Null");
        }
    }

    /// <summary>The local clock's stamp, which the countdowns run on.</summary>
    public long GetTimeStampNow(bool inSeconds = true) => GetTimeStamp(WallClock.Now, inSeconds);

    /// <summary>The UTC clock's stamp.</summary>
    public long GetTimeStamp(bool inSeconds = true) => GetTimeStamp(WallClock.UtcNow, inSeconds);

    /// <summary>Seconds or milliseconds since 1970 by the date's calendar fields, whatever its time zone.</summary>
    public long GetTimeStamp(DateTime date, bool inSeconds = true)
    {
        var elapsed = date - DateTime.UnixEpoch;
        return Convert.ToInt64(inSeconds ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }
}
