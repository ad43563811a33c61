using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.Content;

/// <summary>How each window is opened in a running game with one gladiator, for those that take more than a plain opening.</summary>
internal static class WindowOpeners
{
    /// <summary>Windows that this game cannot open sensibly, and why.</summary>
    public static readonly Dictionary<string, string> Unopenable = new()
    {
        [nameof(HandWindow)] = "points at the current step of the tutorial, which this game has finished; the tutorial's own tests open it at every step",
    };

    /// <summary>The windows of a fight on the field, which a hunt opens in turn.</summary>
    public static readonly string[] OfAHunt = [nameof(FieldBattleWindow), nameof(FieldOverWindow), nameof(HuntWindow)];

    private static readonly Dictionary<string, Action> Openers = new()
    {
        [nameof(ShowWindow)] = () => ShowWindow.Instance.OpenWindow(Pupil),
        [nameof(SellWindow)] = () => SellWindow.Instance.OpenWindow(Pupil),
        [nameof(PvpSkillWindow)] = () => PvpSkillWindow.Instance.OpenWindow(Pupil),
        [nameof(GladiatorUpgradeWindow)] = () => GladiatorUpgradeWindow.Instance.OpenWindow(Pupil),
        [nameof(GladiatorStressShowWindow)] = () => GladiatorStressShowWindow.Instance.OpenWindow(Pupil.GladiatorData),
        [nameof(GladiatorStressWindow)] = () => GladiatorStressWindow.Instance.OpenWindow(),
        [nameof(SpGlaidatorWindow)] = () => SpGlaidatorWindow.Instance.OpenWindow(World.GladiatorMgr.CreateSpGladiatorInfo(), isGet: false),
        [nameof(SpTipWindow)] = () => SpTipWindow.Instance.OpenWindow(World.GladiatorMgr.CreateSpGladiatorInfo()),
        [nameof(FusionUpgradeWindow)] = () => FusionUpgradeWindow.Instance.OpenWindow(AnItem()),
        [nameof(EscapeWindow)] = () => EscapeWindow.Instance.OpenWindow(EscapeWindowType.Escape),
        [nameof(BuildWindow)] = () => BuildWindow.Instance.OpenWindow(World.dormInfoList.First(room => !room.IsUnlock()), BuildType.Dorm),
        [nameof(UpgradeSceneWindow)] = () => UpgradeSceneWindow.Instance.OpenWindow(World.dormInfoList[0]),
        [nameof(OfflineWindow)] = () => OfflineWindow.Instance.OpenWindow(1000, 3600, 2),
        [nameof(TimeSpeedWindow)] = () => TimeSpeedWindow.Instance.OpenWindow(100),
        [nameof(StoreWindow)] = () => StoreWindow.Instance.OpenWindow(false, 0),
        [nameof(PvpOverWindow)] = () => PvpOverWindow.Instance.OpenWindow(new PvpBattleOverReward(Me, PvpPlayerMgr.Instance.GetOpponent(0)!.Info, isWin: true)),
        [nameof(SwitchWindow)] = () => SwitchWindow.Instance.OpenWindow(() => { }),
        [nameof(TipWindow)] = () => TipWindow.Instance.ShowTip("Not enough money!", "OK"),
        [nameof(QVMsgTipWindow)] = () => QVMsgTipWindow.Instance.ShowNoAdTip(),
    };

    private static WorldInfo World => WorldInfo.Current;

    private static GladiatorInfo Pupil => World.GladiatorMgr.infoList[0];

    private static PvpPlayerInfo Me => PvpPlayerMgr.Instance.GetMyPlayer().Info;

    /// <summary>Opens the window as the game does, with what it shows.</summary>
    public static void Open(BaseWindow window)
    {
        if (Openers.TryGetValue(window.GetType().Name, out var open)) open();
        else typeof(WindowMgr).GetMethod(nameof(WindowMgr.OpenWindow))!.MakeGenericMethod(window.GetType()).Invoke(WindowMgr.Instance, null);
    }

    // A horse is named and drawn by the gladiator who rides it, not by its row.
    private static Equip AnItem() => EquipMgr.Instance.GetEquip(RefEquip.cacheMap.Values.First(row => row.EquipType != EquipType.Horse));
}
