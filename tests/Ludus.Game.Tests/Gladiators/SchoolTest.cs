/*
 * Gives the school tests a started game and the means to steer its two clocks. The game clock,
 * which drives the timetable, is pinned to a minute by RunUntil before each check, while the wall
 * clock moves on when Pass advances it. Run, Pass, SkipTo and EndEntry all go through RunUntil, so
 * the pin holds in each of them. The helpers read the current world afresh on every use and
 * therefore stay valid after a restart.
 */
using System.Runtime.CompilerServices;

namespace Ludus.Game.Tests.Gladiators;

/// <summary>The real game past its tutorial, with an empty roster and the game clock held still.</summary>
public abstract class SchoolTest : IDisposable
{
    /// <summary>
    /// The minute of the day at which the game clock is pinned, or null while it runs freely.
    /// </summary>
    private int? heldMinute;

    protected SchoolTest()
    {
        Game = GameDriver.Start(setup: new DriverSetup { FrameSeconds = 1f / 30 });
        foreach (var step in Enum.GetValues<GuideType>()) GuideMgr.Instance.TryToCompleteGuide(step);
        RateMgr.Instance.IsShowRate = true;
        SkipTo("SOLITARY");
        // The restart comes last, so that tests begin from a loaded save in which the tutorial is
        // done.
        Restart();
    }

    protected GameDriver Game { get; }

    protected static WorldInfo World => WorldInfo.Current;

    protected static GladiatorMgr Roster => World.GladiatorMgr;

    protected static HealthRoomInfo Infirmary => World.GetSceneInfo<HealthRoomInfo>(ActionAreaType.HealthRoom);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void BuildDorm() => World.GetLastDorm(needUnlock: false)!.GetBuildProxy().Unlock();

    protected static GladiatorInfo Hire(int stars = 1)
    {
        // A dormitory is built only when none is free, so the first hires use those that the
        // school has.
        if (World.GetCanUseDorm() == null) BuildDorm();
        Roster.AddGladiatorImm(stars);
        return Roster.infoList[^1];
    }

    protected static List<GladiatorInfo> HireMany(int count) => [.. Enumerable.Range(0, count).Select(_ => Hire())];

    /// <summary>Lets the day's first timetable entry of a name begin, and holds the clock there.</summary>
    protected void SkipTo(string entryName, int occurrence = 1)
    {
        var entry = ScheduleMgr.Instance.GetSchedule(entryName, occurrence)!;
        // The pin must go first, or the clock would be put back and the entry would never begin.
        heldMinute = null;
        SetClock(entry.startTime - 1);
        ScheduleMgr.Instance.ChangeWorldRefreshSchedule();
        RunUntil(entry.IsInProgress);
        heldMinute = GameTimeMgr.Instance.GetCurTime_Min();
    }

    /// <summary>Lets the running timetable entry end.</summary>
    protected void EndEntry()
    {
        var entry = ScheduleMgr.Instance.GetCurGladiatorSchedule()!;
        // Pinning the clock to the entry's end makes it finish without waiting for the minutes
        // between.
        heldMinute = entry.overTime;
        RunUntil(() => !entry.IsInProgress());
    }

    protected void ReleaseClock() => heldMinute = null;

    protected void Run(float seconds)
    {
        double end = FrameClock.Time + seconds;
        // The limit is a second longer than the wait, so the time itself always ends it.
        RunUntil(() => FrameClock.Time >= end, seconds + 1);
    }

    protected void RunUntil(Func<bool> condition, float within = 60, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Game.PassUntil(() =>
        {
            if (heldMinute is { } minute) SetClock(minute);
            return condition();
        }, within, what);

    /// <summary>Puts the wall clock forward and lets the game notice.</summary>
    protected void Pass(TimeSpan realTime)
    {
        Game.Clock.Advance(realTime);
        Run(0.25f);
    }

    protected void Restart(TimeSpan after = default) => Game.Restart(after);

    /// <summary>
    /// Splits the minute of the day: 485 becomes 8:05.
    /// </summary>
    private static void SetClock(int minute) => GameTimeMgr.Instance.SetTime(minute / 60, minute % 60);
}
