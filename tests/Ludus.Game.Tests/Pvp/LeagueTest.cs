/*
 * Starts a late game and gives derived tests short steps for entering and leaving the league,
 * placing units and settling matches. PlayMatch runs a whole match: StartMatch draws opponents and
 * begins the battle, Kill fells one side, and CloseResult waits for the result and resets the
 * league. A team must have been placed before a match, and the league entered before that.
 */
namespace Ludus.Game.Tests.Pvp;

/// <summary>The real game with every world unlocked and seven skilled gladiators, driven by the league's rules rather than its windows.</summary>
public abstract class LeagueTest : IDisposable
{
    protected const int IronBarrier = 402;

    protected LeagueTest()
    {
        Game = GameDriver.Start(Preset.Late, new DriverSetup { FrameSeconds = 1f / 30 });
        foreach (var gladiator in SchoolScene.Roster.Take(7)) gladiator.GladiatorData.SetSkill(IronBarrier);
    }

    protected GameDriver Game { get; }
    protected static PvpMgr League => PvpMgr.Instance;
    protected static PVPBattleAreaCtrl Area => PVPBattleAreaCtrl.Instance;
    protected static PvpPlayerMgr Players => PvpPlayerMgr.Instance;
    protected static PvpPlayerInfo Me => Players.GetMyPlayer().Info;
    protected static IReadOnlyList<PVPGladiatorInfo> Units => Area.Roster.GetAllOwnGladiator();
    protected static IReadOnlyList<WorldInfo> Worlds => WorldMgr.Instance.GetAllWorldInfo();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Enter()
    {
        League.OpenPVP();
        // The switch screen covers the change of scene; waiting until it is gone keeps later steps
        // from acting on a half-changed scene.
        Game.PassUntil(() => !SwitchWindow.Instance.Node.IsShown);
    }

    protected void Leave()
    {
        League.ClosePVP();
        Game.PassUntil(() => !SwitchWindow.Instance.Node.IsShown);
    }

    protected static void Place(params IEnumerable<PVPGladiatorInfo> units)
    {
        foreach (var unit in units) Messages.SelectPVPGladiator.Send(unit);
    }

    /// <param name="prepare">Changes the opponent before its team takes the field.</param>
    protected static PvpPlayerInfo StartMatch(Action<PvpPlayerInfo>? prepare = null)
    {
        Players.RefreshOppentPlayer();
        // The middle of the three opponents, counted from zero.
        var opponent = Players.GetOpponent(1)!;
        prepare?.Invoke(opponent.Info);
        Area.SetOpponent(opponent);
        Area.StartBattle();
        return opponent.Info;
    }

    protected static void Kill(PvpPlayerInfo player)
    {
        // Each unit takes damage equal to its HP, so the match is decided without playing out the
        // blows.
        foreach (var unit in player.Team.GetInfoList()) unit.PVPGladiatorView!.GetDamage(unit.PVPData.HP, isSkill: false);
    }

    protected void CloseResult()
    {
        // The result does not open at once, so it is awaited with a limit of 3; the reset comes
        // only after it is closed.
        Game.PassUntil(() => PvpOverWindow.Instance.hasOpen, 3);
        PvpOverWindow.Instance.CloseWindow();
        League.ResetPVP();
    }

    protected PvpPlayerInfo PlayMatch(bool isWin)
    {
        var opponent = StartMatch();
        Kill(isWin ? opponent : Me);
        CloseResult();
        return opponent;
    }
}
