/*
 * Plays a hunt from the second or third world through to the capture and a restart, and checks
 * that the caught beast and the progress belong to that world alone.
 */
namespace Ludus.Game.Tests.Arena;

/// <summary>Hunting from the later worlds.</summary>
public sealed class FarHuntTests
{
    [Theory]
    [InlineData(1, "Boss_w2_01")]
    [InlineData(2, "Boss_w3_01")]
    public void EachWorldHuntsAndCagesItsOwnBeasts(int worldIndex, string beast)
    {
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { FrameSeconds = 1f / 30 });
        WorldMgr.Instance.ChangeWorld(worldIndex);
        WorldInfo.Current.FillSchool();
        game.Pass(1);

        game.Challenge();
        game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        game.ClickWhenReady<HuntWindow>("Root/Hunt_victory/Btn_Great");
        game.WaitUntilHome();
        game.Restart();
        game.PassUntil(() => WorldMgr.Instance.IsAllLoadOver);

        // Cage 0 is read from the current world, so this also requires the restart to come back to
        // the world that hunted.
        Assert.Equal(beast, WorldInfo.Current.BossCageMgr.GetBossCageInfo(0)!.View!.bossGO!.Name);
        // With worldIndex 1, world 1 must be at level 2 with a win cooldown running, and the
        // others still at level 1 with none.
        Assert.All(WorldMgr.Instance.GetAllWorldInfo(), world =>
            Assert.Equal(world.WorldIndex == worldIndex ? (2, true) : (1, false), (world.BossWorldMgr.saveData.Level, world.BossWorldMgr.GetWinCD() > 0)));
    }
}
