/*
 * Gives the hunting tests shared access to the hunt, its phase and its beast, and helpers that
 * read windows and drive a fight. The constructor waits until the loading window is gone, so a
 * test starts in a school ready to play. FightHarmlessBeast opens a fight, WinAndPull takes it
 * through the capture, and LeaveCapture closes the result and goes home, in that order.
 */
using Ludus.Game.Tests.Gladiators;

namespace Ludus.Game.Tests.Arena;

/// <summary>A school about to go hunting.</summary>
public abstract class HuntTest : SchoolTest
{
    protected HuntTest() => RunUntil(() => !LoadingWindow.Instance.Node.IsShown);

    protected static BossWorldMgr Hunt => HuntScene.Hunt;

    protected static BossBattleState Phase => HuntScene.Phase;

    protected static BossView Beast => HuntScene.Beast;

    protected static string ButtonText => TextOf<MainWindow>("Root/Right/Btn_Boss/time/Text");

    protected static string TextOf<T>(string path) where T : BaseWindowWrapper<T> => BaseWindowWrapper<T>.Instance.Node.Control<Label>(path).Text;

    /// <summary>
    /// A missing child counts as not shown, and so does one that is switched on but still scaled to
    /// zero.
    /// </summary>
    protected static bool Shows<T>(string path) where T : BaseWindowWrapper<T> =>
        BaseWindowWrapper<T>.Instance.Node.Child(path) is { IsShown: true, LocalScale.X: > 0 };

    protected static CanBeAttackProxy HealthOf(BossGladiatorInfo member) => member.View!.ItemGO.Require<CanBeAttackProxy>();

    protected static void Kill(IEnumerable<BossGladiatorInfo> members)
    {
        foreach (var member in members)
            ((BossGladiatorView)member.View!).attackBossAction.BeAttack(float.MaxValue);
    }

    /// <summary>Takes five gladiators to a beast that neither hurts nor falls, and waits for the fight to begin.</summary>
    protected BossWorldInfo FightHarmlessBeast(int level = 2)
    {
        // A test that hired its own party beforehand, such as one of ten, keeps it.
        if (Roster.GetGladiatorCount() == 0)
            HireMany(5);
        Hunt.JumpLevel(level);
        // Set after the jump, which picks the current beast, and before the challenge that starts
        // the fight.
        Hunt.GetCurBossWorldInfo().BossInfo.saveData.Hp = 1e7f;
        var stage = Game.Challenge();
        Game.PassUntil(() => Phase == BossBattleState.Battle);
        return stage;
    }

    /// <summary>Fells the beast, pulls the ropes and tells whether that caught it.</summary>
    protected bool WinAndPull()
    {
        Game.FellBeast();
        Game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        Game.PassUntil(() => HuntWindow.Instance.IsOpen, 10);
        return Shows<HuntWindow>("Root/Hunt_victory");
    }

    protected void LeaveCapture(bool isCaught)
    {
        Game.ClickWhenReady<HuntWindow>(isCaught ? "Root/Hunt_victory/Btn_Great" : "Root/Hunt_lose/Btn_Lost");
        Game.WaitUntilHome();
    }

    protected float SecondsUntil(Func<bool> condition, float within = 70)
    {
        // Measured on the game's frame clock, so the result is exact only to a frame.
        float start = FrameClock.Time;
        RunUntil(condition, within);
        return FrameClock.Time - start;
    }
}
