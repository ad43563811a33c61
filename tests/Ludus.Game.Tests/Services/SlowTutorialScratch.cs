/*
 * Traces the tutorial at a low frame rate, from the night skip to the rescue of a hurt gladiator.
 * The test plays up to the lesson, forces the world into the state the rescue needs, and prints
 * that state as it changes. It asserts nothing, so its result is the printed trace.
 */
using Ludus.Driver;
using Xunit.Abstractions;

namespace Ludus.Game.Tests.Services;

public sealed class SlowTutorialScratch(ITestOutputHelper output)
{
    [Theory]
    [InlineData(5)]
    
    public void LaterLessonsAtLowFrameRates(int fps)
    {
        using var game = GameDriver.Start(Preset.Fresh, new DriverSetup { ViewportSize = new(750, 1072), FrameSeconds = 1f / fps });
        var pupil = new TutorialPupil(game);
        pupil.PlayUntil(GuideType.SkipNight, 600);
        var world = WorldInfo.Current;
        world.HealthRoom.SetCanUnlock();
        world.GladiatorMgr.AddGladiatorImm(1);
        world.GladiatorMgr.infoList[0].SwitchState(GladiatorState.CarryHurt);
        string last = "";
        for (int i = 0; i < 400; i++)
        {
            string now = $"guide {GuideMgr.Instance.CurGuide?.GuideType} rescue {WorldView.Current.RescueCtrl.GetRescueView(0)?.State} state {world.GladiatorMgr.infoList[0].State} open {string.Join(",", WindowMgr.Instance.openList)} unlocked {WorldInfo.Current.HealthRoom.IsUnlock()} hurt {WorldInfo.Current.GladiatorMgr.hurtGladiatorInfoList.Count} same {ReferenceEquals(world, WorldInfo.Current)} st {string.Join(",", WorldInfo.Current.GladiatorMgr.infoList.Select(i => i.State))} tip {TipWindow.Instance.Node.IsShown} done {string.Join(",", Enum.GetValues<GuideType>().Where(GuideMgr.Instance.IsComplete).TakeLast(3))}";
            if (now != last) output.WriteLine($"{i * 0.5f}: {now}");
            last = now;
            // A timeout is the normal outcome of a turn: it only means the lesson has not come
            // yet, and the loop looks again, up to 400 times. Reaching the lesson ends it.
            try { pupil.PlayUntil(GuideType.FollowRescue, 0.4f); break; } catch (TimeoutException) { }
        }
    }
}
