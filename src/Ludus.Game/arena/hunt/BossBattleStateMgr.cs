namespace Ludus.Game.Arena;

public enum BossBattleState
{
    None,
    ShowBoss,
    ShowGladiator,
    Battle,
    BattleOver,
    CaptureBoss,
    CaptureOver,
}

/// <summary>The phases of a fight on the hunting field. The last one stays until the next fight begins.</summary>
public sealed class BossBattleStateMgr : Singleton<BossBattleStateMgr>
{
    private const float ShowGladiatorTime = 3.75f;
    private const float ShowBossTime = 3;
    private const float WinTime = 3;
    private const float FailTime = 1.5f;

    /// <summary>The stage whose fight was decided; after a victory the hunt is already on the next.</summary>
    private BossWorldInfo preWorldInfo = null!;
    private DelayHandle? nextStep;

    public BossBattleState State { get; private set; }

    public bool GladiatorIsWin { get; private set; }

    private static BossWorldMgr Hunt => WorldInfo.Current.BossWorldMgr;

    public void Init()
    {
        GladiatorIsWin = false;
        SwitchState(BossBattleState.None);
        SwitchState(BossBattleState.ShowGladiator);
    }

    /// <summary>Ends the fight. One that is over stays as it ended, even if the beast falls after the party.</summary>
    public void Decide(bool gladiatorIsWin)
    {
        if (State is not (BossBattleState.ShowGladiator or BossBattleState.ShowBoss or BossBattleState.Battle))
            return;
        GladiatorIsWin = gladiatorIsWin;
        SwitchState(BossBattleState.BattleOver);
    }

    public void SwitchState(BossBattleState state)
    {
        if (state == State)
            return;
        State = state;

        // A strong party fells the beast before it has been introduced.
        nextStep?.Stop();
        switch (state)
        {
            case BossBattleState.ShowGladiator:
                Messages.ShowBattleGladiator.Send();
                After(ShowGladiatorTime, () => SwitchState(BossBattleState.ShowBoss));
                break;
            case BossBattleState.ShowBoss:
                Messages.BossAwake.Send();
                After(ShowBossTime, () => SwitchState(BossBattleState.Battle));
                break;
            case BossBattleState.Battle:
                Messages.BattleBossStart.Send();
                FieldBattleWindow.Instance.OpenWindow(Hunt.GetCurBossWorldInfo());
                break;
            case BossBattleState.BattleOver:
                Settle();
                break;
            case BossBattleState.CaptureBoss:
                FieldBattleWindow.Instance.OpenWindow(preWorldInfo);
                preWorldInfo.StartCapture();
                break;
            case BossBattleState.CaptureOver:
                FieldBattleWindow.Instance.CloseWindow();
                break;
        }
    }

    private void Settle()
    {
        preWorldInfo = Hunt.GetCurBossWorldInfo();
        if (GladiatorIsWin)
            Hunt.BattleWin();
        else
            Hunt.BattleFail();
        After(GladiatorIsWin ? WinTime : FailTime, () =>
        {
            FieldBattleWindow.Instance.CloseWindow();
            FieldOverWindow.Instance.OpenWindow(preWorldInfo);
        });
    }

    private void After(float seconds, Action step) => nextStep = TimeDelayCtrl.Instance.AddDelay(seconds, step);
}
