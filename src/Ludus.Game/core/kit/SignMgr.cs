/*
 * Keeps two saved facts, the number of days claimed and the date of the last claim, and derives
 * dayInterval from the date. SignInfo compares its day with both: with SignDay 2 and an interval
 * of 1, day 3 can be claimed and day 4 is locked. The interval changes only in RefreshList, which
 * must run again once the date has moved on.
 */
using System.Globalization;

namespace Ludus.Game.Core;

/// <summary>The daily sign-in: one more day can be claimed on each calendar day.</summary>
public sealed class SignMgr : Singleton<SignMgr>
{
    private const string LAST_SIGNED_TIME = "LastSignedTime";

    public List<SignInfo> signInfoList { get; private set; } = [];

    /// <summary>Whole days since the last sign-in.</summary>
    public int dayInterval { get; private set; }

    public int SignDay
    {
        get => LocalSave.GetInt(nameof(TaskType.SignInDay));
        set
        {
            // TaskMgr stores the value under the enum name, the same key that the getter reads.
            TaskMgr.Instance.TaskValueChange(TaskType.SignInDay, value);
            CoreMessages.SignDayChange.Send(value);
        }
    }

    private static DateTime Today => WallClock.Now.Date;

    private static DateTime LastSignedTime
    {
        // Without a readable date yesterday is assumed, which makes the interval 1 and opens the
        // next day.
        get => DateTime.TryParse(LocalSave.GetString(LAST_SIGNED_TIME), CultureInfo.InvariantCulture, out var date) ? date : Today.AddDays(-1);
        set => LocalSave.SetString(LAST_SIGNED_TIME, value.ToString("d", CultureInfo.InvariantCulture));
    }

    public void Init()
    {
        signInfoList = [.. RefSign.cacheMap.Values.Select(row => new SignInfo(row))];
        RefreshList();
    }

    public void RefreshList() => dayInterval = (Today - LastSignedTime).Days;

    public bool HasCanSign() => signInfoList.Exists(day => day.signState == SignState.CanSign);

    public void TrySign(int day)
    {
        var info = signInfoList.Find(info => info.refSign.Day == day);
        if (info == null)
        {
            Log.Error($"signInfo is null:{day}");
        }
        else if (info.signState == SignState.CanSign)
        {
            SignDay++;
            LastSignedTime = Today;
            RefreshList();
        }
    }
}
