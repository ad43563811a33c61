/*
 * Plays the tutorial of a fresh game with a pupil up to two of its steps and checks the clock,
 * gold and cart at them.
 */
namespace Ludus.Game.Tests.Worlds;

/// <summary>The first minutes of a new game.</summary>
public sealed class NewGameTests() : WorldTest(Preset.Fresh)
{
    [Fact]
    public void TheFirstCartArrivesWhileTheClockStandsStill()
    {
        var pupil = new TutorialPupil(Game);
        pupil.PlayUntil(GuideType.FollowHorseCar, 30);

        Assert.Equal((0, 13, 0, 200, 3), (Clock.Day, Clock.DayHour, Clock.DayMin, World.Gold, World.GetUnlockDormCount()));
        Assert.Equal((HorseCarState.Wait, 3), (Scene.HorseCarCtrl.State, World.GladiatorMgr.saveData.horseCarInfoSaveList.Count));

        // The clock stood at 13:00 until the cart came, and must have moved by this later step.
        pupil.PlayUntil(GuideType.FollowGladiatorBattle);
        Assert.True(Clock.GetCurTime_Min() > GameTimeMgr.GetTime_Min(13, 0));
    }
}
