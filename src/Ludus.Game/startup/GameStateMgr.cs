/*
 * Keeps the current and previous top-level state and swaps the open windows to match. Launch calls
 * SwitchState with Loading before the tables are read, then with Main once the managers are made,
 * and its per-frame code reads curState.
 */
namespace Ludus.Game.Startup;

public enum GameState { None, Loading, Main, Battle, GameOver }

/// <summary>The top-level state, and the root window of each.</summary>
public sealed class GameStateMgr : Singleton<GameStateMgr>
{
    public GameState curState { get; private set; }

    public GameState preState { get; private set; }

    /// <summary>Closes the windows of one group for each state, then opens the new state's own.</summary>
    public void SwitchState(GameState state)
    {
        if (state == curState) Log.Error("The Same State, Please Check Code");
        (preState, curState) = (curState, state);

        var windows = WindowMgr.Instance;
        // Each state's number doubles as a window group's, from 0 for None to 4 for GameOver.
        // Closing comes first, so that it cannot reach the window about to open.
        foreach (var group in Enum.GetValues<GameState>()) windows.CloseGroupWindow((int)group);
        switch (state)
        {
            case GameState.None:
                break;
            case GameState.Loading:
                windows.OpenWindow<LoadingWindow>();
                break;
            case GameState.Main:
                windows.OpenWindow<MainWindow>();
                BattleMgr.Instance.StartBattle();
                break;
            case GameState.Battle:
                windows.OpenWindow<BattleWindow>();
                break;
            case GameState.GameOver:
                windows.OpenWindow<GameOverWindow>();
                break;
            default:
                Log.Error($"Undefined:{state}");
                break;
        }
    }
}
