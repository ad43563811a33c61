/*
 * Checks the delays of TimeDelayCtrl and the minute report of TimeMgr by stepping the stage's
 * clock by hand. Each delayed action adds its name to fired, so the list shows which ones ran and
 * in what order.
 */
namespace Ludus.Game.Tests.Core;

public sealed class DelayTests : StageTest
{
    private readonly List<string> fired = [];

    [Fact]
    public void DelaysRunOnScaledTimeAndAWorldChangeDropsTheMarkedOnes()
    {
        Delay(1, "kept");
        Delay(1, "dropped", changeWorldStop: true);
        TimeDelayCtrl.Instance.ChangeWorldAllStop();

        // Two seconds at scale 0 count for nothing; then 0.45 s at scale 2 make 0.9, just short of
        // the delay of 1, and 0.1 s more make 1.1.
        FrameClock.Scale = 0;
        Pass(2);
        FrameClock.Scale = 2;
        Pass(0.45f);
        Assert.Empty(fired);

        Pass(0.1f);
        Assert.Equal(["kept"], fired);
    }

    [Fact]
    public void AHandleStopsItsOwnDelayButNotTheNextUseOfItsTimer()
    {
        var spent = Delay(0, "first");
        Step(2);
        Delay(0.1f, "second");
        // The first delay has run, so its timer may by now serve the second; the old handle must
        // not stop that one.
        spent.Stop();
        Delay(0.1f, "stopped").Stop();
        Pass(1);

        Assert.Equal(["first", "second"], fired);
    }

    [Fact]
    public void AnActionMayStopItselfAndStartAnother()
    {
        // Assigned first because the lambda captures it; by the time the action runs it holds the
        // real handle.
        DelayHandle handle = default;
        handle = TimeDelayCtrl.Instance.AddDelay(0, () =>
        {
            handle.Stop();
            Delay(0.1f, "next");
        });
        Pass(1);

        Assert.Equal(["next"], fired);
    }

    [Fact]
    public void AFailingActionIsLoggedOnceAndHoldsUpNoOther()
    {
        TimeDelayCtrl.Instance.AddDelay(0, () => throw new InvalidOperationException("broken"));
        Delay(0, "after");
        Step(5);

        Assert.Equal(["after"], fired);
        // Five steps and one error: the failed action is not tried again.
        Assert.Contains("broken", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void EachMinuteOfPlayIsReportedToTheMissions()
    {
        List<object[]> reports = [];
        Send.RegisterMsg(SendType.MissionValueAdd, reports.Add);
        // 476 steps of 0.25 s are 119 s, one short of a second minute, so exactly one report is
        // due.
        for (int second = 0; second < 119 * 4; second++)
        {
            Stage.Step(0.25f);
            TimeMgr.Instance.m_Update();
        }

        Assert.Equal([MissionType.PlayTime, 1.0, "Null"], Assert.Single(reports));
    }

    private DelayHandle Delay(float seconds, string name, bool changeWorldStop = false) =>
        TimeDelayCtrl.Instance.AddDelay(seconds, () => fired.Add(name), changeWorldStop);
}
