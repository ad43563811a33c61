namespace Ludus.Game.Startup;

public enum BattleState { Wait, Game, Pause, WaitRevive, GameOver }

/// <summary>Sets the game running when the main state is entered.</summary>
public sealed class BattleMgr : Singleton<BattleMgr>
{
    public BattleState state { get; private set; }

    public void StartBattle()
    {
        OfflineMgr.Instance.OnPause(false);
        state = BattleState.Game;
        TimeCountCtrl.Instance.Init();
    }
}
