/*
 * Moves the game clock by playing, setting or skipping time, and checks what follows from it: the
 * messages sent, the state of timetable entries and the sun's colour. Listen has to be called
 * before the clock moves, since the tests compare the messages recorded from then on, in order.
 */
namespace Ludus.Game.Tests.Worlds;

/// <summary>The game clock, the timetable and the daylight.</summary>
public sealed class ClockTests : WorldTest
{
    [Fact]
    public void AnHourLastsEighteenSecondsAndALongFrameAddsOneMinute()
    {
        Game.FrameSeconds = 1f / 60;
        Reach(14);
        Game.Pass(18);
        Assert.Equal((15, 0), (Clock.DayHour, Clock.DayMin));

        // An hour of 18 seconds makes a minute 0.3 seconds. At this scale a frame lasts a full
        // second, worth over three minutes, yet only one is added.
        FrameClock.Scale = 60;
        Game.Step();
        Assert.Equal(1, Clock.DayMin);
    }

    [Fact]
    public void MidnightStartsTheDayBeforeItSettlesTheHour()
    {
        SendType[] order = [SendType.NewDay, SendType.SettleIncome, SendType.RefreshTimeText, SendType.RefreshSchedule];
        var heard = Listen(order);

        Reach(0);

        // The whole list is compared, so a message sent twice fails as well as one out of order.
        Assert.Equal(order, heard.Select(message => message.Type));
        Assert.Equal((1, 1), (Clock.Day, World.saveData.WorldDay));
    }

    [Theory]
    [InlineData(23, true, 2)]
    [InlineData(4, false, 1)]
    public void ASkippedNightSettlesNothing(int fromHour, bool crossesMidnight, float seconds)
    {
        Reach(fromHour, 30);
        var heard = Listen(SendType.AddIncomeItem);

        Clock.SkipTime(8, 0, crossesMidnight, null);
        // A second skip during the first is ignored: the clock ends at 8, not 9, and no further
        // day is added.
        Clock.SkipTime(9, 0, true, null);
        Game.Pass(seconds - 0.1f);
        // Until the skip ends, time stands still and the clock shows the hour before the target.
        Assert.Equal((true, 0f, 7), (Clock.IsInSkip, FrameClock.Scale, Clock.DayHour));
        Game.PassUntil(() => !Clock.IsInSkip, 0.2f);

        Assert.Equal((crossesMidnight ? 1 : 0, 8, 0, 1f), (Clock.Day, Clock.DayHour, Clock.DayMin, FrameClock.Scale));
        Assert.Empty(heard);
    }

    [Fact]
    public void AnEntryOwnsItsFirstMinuteUnlessItWrapsMidnight()
    {
        BaseSchedule wash = ScheduleMgr.Instance.GetSchedule("SHOWER", 1)!, sleep = ScheduleMgr.Instance.GetSchedule("SLEEP", 1)!;

        // In minutes of the day, washing runs from 480 (08:00) up to but not including 600
        // (10:00).
        Assert.Equal([ScheduleState.NotStart, ScheduleState.InProgress, ScheduleState.InProgress, ScheduleState.Over],
            ((int[])[479, 480, 599, 600]).Select(wash.StateAt));
        // Sleep wraps midnight, and its first minute, 1380 (23:00), still counts as over.
        Assert.Equal([ScheduleState.Over, ScheduleState.InProgress, ScheduleState.InProgress, ScheduleState.Over],
            ((int[])[1380, 1381, 479, 480]).Select(sleep.StateAt));
        Reach(3, 30);
        // 03:30 is 4.5 hours into the 9 from 23:00 to 08:00.
        Assert.Equal((0.5f, "08:00"), (sleep.GetScheduleProgress(), GameTimeMgr.GetTimeDesc(sleep.overTime)));
        Assert.Null(ScheduleMgr.Instance.GetSchedule("ARENA", 3));
    }

    [Fact]
    public void AWorldEnteredDuringABoutHearsOfItAndOfItsEnd()
    {
        UnlockWorld(1);
        var heard = Listen(SendType.TryShowArenaBoss, SendType.OpenArena, SendType.CloseArena, SendType.CurGladiatorScheduleChange);

        Travel(1);
        Reach(16);

        Assert.Equal([SendType.TryShowArenaBoss, SendType.OpenArena, SendType.CloseArena, SendType.CurGladiatorScheduleChange],
            heard.Select(message => message.Type));
    }

    [Fact]
    public void TheSunFadesAndComesBackWithItsTint()
    {
        Light sun = LightMgr.Instance.Node.Child("Directional Light_night").Require<Light>();
        Color noon = sun.Color;

        foreach (var (hour, minute, brightness) in new[] { (16, 0, 1), (17, 30, 0.5f), (19, 0, 0), (6, 0, 0), (7, 30, 0.5f), (9, 0, 1) })
        {
            Clock.SetTime(hour, minute);
            // No frame runs inside this loop, so the light is refreshed by hand.
            LightMgr.Instance.RefreshLightColor();
            Assert.Equal(brightness, sun.Color.ToHsv().Value, 0.001f);
        }

        // Guards the next check: a grey sun would have no tint to lose. At 19:00 the colour is
        // black, which holds no hue, so the tint can't be won back from the light's own colour.
        Assert.True(noon.ToHsv().Saturation > 0);
        Assert.Equal(noon, sun.Color);
    }

    [Fact]
    public async Task TheIconsOfTheActivitiesAreMadeBesideTheGameBeforeTheClockFirstShowsThem()
    {
        var activities = ScheduleMgr.Instance.GetGladiatorScheduleScheduleDic().Values;
        await ScheduleMgr.Instance.IconsMade.WaitAsync(TimeSpan.FromSeconds(60));

        // Assert.All passes on an empty collection, so this shows first that there are activities
        // to check.
        Assert.Contains(activities, activity => activity.refSchedule.Name == "SLEEP");
        Assert.All(activities, activity => Assert.True(Game.Stage.Catalog.IsMade<Sprite>(activity.IconPath), activity.IconPath));
    }
}
