using Ludus.Game.Arena;

namespace Ludus.Driver;

/// <summary>Plays the steps of a beast hunt with the pointer.</summary>
public static class HuntScene
{
    public static BossWorldMgr Hunt => WorldInfo.Current.BossWorldMgr;

    public static BossBattleState Phase => BossBattleStateMgr.Instance.State;

    public static BossView Beast => Hunt.curBossWorldView!.GetBoss();

    /// <summary>Waits until a button has grown to its size, and clicks it.</summary>
    public static void ClickWhenReady<TWindow>(this GameDriver game, string path) where TWindow : BaseWindowWrapper<TWindow>
    {
        TWindow window = BaseWindowWrapper<TWindow>.Instance;
        game.PassUntil(() => window.IsOpen && window.Node.Child(path) is { IsShown: true, LocalScale.X: 1 }, 90, path);
        game.Click<TWindow>(path);
    }

    /// <summary>Opens the map and takes up the challenge. It returns as the field opens.</summary>
    public static BossWorldInfo Challenge(this GameDriver game)
    {
        WindowMgr.Instance.OpenWindow<FieldWindow>();
        game.ClickWhenReady<FieldWindow>("Root/Btn_challenge");
        game.PassUntil(() => BossWorldMgr.IsInBattleBoss, 3);
        return Hunt.GetCurBossWorldInfo();
    }

    /// <summary>Fells the beast at one blow, once the fight has begun.</summary>
    public static void FellBeast(this GameDriver game)
    {
        game.PassUntil(() => Phase == BossBattleState.Battle);
        Beast.BeAttack(float.MaxValue);
    }

    /// <summary>Fells the beast of the fight begun, catches it and goes home; <paramref name="whileCaught"/> runs while the catch is shown.</summary>
    public static void FellAndCatch(this GameDriver game, Action? whileCaught = null)
    {
        Hunt.saveData.NextCaptureResult = NextCaptureResult.Success;
        game.FellBeast();
        game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        game.PassUntil(() => HuntWindow.Instance.IsOpen);
        whileCaught?.Invoke();
        game.ClickWhenReady<HuntWindow>("Root/Hunt_victory/Btn_Great");
        game.WaitUntilHome();
    }

    public static void WaitUntilHome(this GameDriver game) => game.PassUntil(() => !BossWorldMgr.IsInBattleBoss && !SwitchWindow.Instance.hasOpen, 5);
}
