namespace Ludus.Game.Arena;

/// <summary>The way from the school to the hunting field and back, behind the fade.</summary>
public static class HuntTrip
{
    public static void SetOut()
    {
        if (HasParty())
            SwitchWindow.Instance.OpenWindow(EnterField);
    }

    /// <param name="atHome">Runs while the screen is still covered.</param>
    /// <param name="inView">Runs once it is clear again.</param>
    public static void Return(Action? atHome = null, Action? inView = null) => SwitchWindow.Instance.OpenWindow(
        () =>
        {
            WindowMgr.Instance.OpenWindow<MainWindow>();
            WorldInfo.Current.BossWorldMgr.CloseBattleWorld();
            WorldMgr.Instance.ReLoadWorld(WorldMgr.Instance.LogWorldIndex);
            Messages.BattleBossReturn.Send();
            atHome?.Invoke();
        },
        inView);

    private static void EnterField()
    {
        // The school's life went on during the fade.
        if (!HasParty())
            return;
        BossWorldMgr hunt = WorldInfo.Current.BossWorldMgr;
        WindowMgr.Instance.CloseWindow<FieldWindow>();
        WindowMgr.Instance.CloseWindow<MainWindow>();
        hunt.GetCurBossWorldInfo().BossGladiatorMgr.LoadData();
        WorldMgr.Instance.ClearCurWorld();
        hunt.OpenBattleWorld();
        Messages.ToBattleBoss.Send();
    }

    private static bool HasParty()
    {
        if (WorldInfo.Current.GladiatorMgr.GetActiveGladiatorCount() > 0)
            return true;
        QVMsgTipWindow.Instance.ShowTip("No gladiator is fit to fight!");
        return false;
    }
}
