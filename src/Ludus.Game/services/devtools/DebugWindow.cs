/*
 * Wires a panel of text fields, buttons and toggles to the game's managers. InitCtrl binds the
 * controls of both pages, and OnPreOpen shows the league page during a league match and the school
 * page otherwise. A text field only stores its parsed value in a private field; nothing changes
 * until the button beside it reads that value. The toggles write straight into the TestSwitches,
 * which the rest of the game asks through TestMode.
 */
using System.Globalization;

namespace Ludus.Game.DevTools;

/// <summary>The cheat panel. It has a page for the school and one for the league.</summary>
public sealed class DebugWindow : WiredWindow<DebugWindow>
{
    private const float KillingBlow = 100_000_000;
    private const float FastTimeScale = 5;
    private const float MaxTimeScale = 100;
    private const int MaxStars = 5;
    private const int MaxRank = 6;

    /// <summary>Keeps the hunt's sums over a level within an integer.</summary>

    private double addMoney, addDiamond, addPiece;
    /// <summary>
    /// These keep what was last typed, so pressing a button again applies the same value again.
    /// </summary>
    private float addTimeScale;
    private int hour, min;
    /// <summary>
    /// They start at 1, the lowest value the clamps allow, so the buttons work before anything is
    /// typed.
    /// </summary>
    private int gladiatorLevel = 1, bossLevel = 1, rank = 1;

    /// <summary>
    /// Read anew at each click, so the buttons act on the world that is current then, not the one
    /// at binding.
    /// </summary>
    private static WorldInfo World => WorldInfo.Current;

    public static void SetTimeScale(float scale)
    {
        // A scale outside the range is ignored, not clamped: 150 leaves the old scale in place.
        // Text that does not parse arrives as 0, which is accepted.
        if (scale is >= 0 and <= MaxTimeScale) FrameClock.Scale = scale;
    }

    protected override void InitCtrl()
    {
        OnClick("BG/btnClose", CloseWindow);
        BindPurses();
        BindClocks();
        BindSchool();
        BindBeasts();
        BindSwitches();
        BindLeague();
    }

    protected override void OnPreOpen()
    {
        // Decided at each opening, so the page does not switch while the panel stays open.
        Node.Child("BG/Content").Active = !PvpMgr.Instance.IsInPVP;
        Node.Child("BG/PVP").Active = PvpMgr.Instance.IsInPVP;
    }

    private void BindPurses()
    {
        // OnTyped puts "BG/" before its path, while OnClick takes the whole path. Writing "BG/"
        // here as well would look for "BG/BG/Content".
        OnTyped<double>("Content/Money/inputAddMoney", value => addMoney = value);
        OnTyped<double>("Content/Diamond/inputAddDiamond", value => addDiamond = value);
        OnTyped<double>("Content/Piece/inputAddPiece", value => addPiece = value);
        // Gold passes a lower limit of its own because it may go into debt, while diamonds and
        // shards keep the default of 0. A negative amount may be typed to take some away.
        OnClick("BG/Content/Money/btnAddMoney", () => Credit(World.Gold, addMoney, amount => World.Gold += amount, SaveLimits.DeepestDebt));
        OnClick("BG/Content/Money/btnClearMoney", () => World.Gold = 0);
        OnClick("BG/Content/Diamond/btnAddDiamond", () => Credit(CurrencyMgr.Instance.Diamond, addDiamond, CurrencyMgr.Instance.AddDiamond));
        OnClick("BG/Content/Diamond/btnClearDiamond", () => CurrencyMgr.Instance.Diamond = 0);
        OnClick("BG/Content/Piece/btnAddPiece", () => Credit(Shards().GetGladiatorPieceCount(), addPiece, Shards().AddGladiatorPiece));
        // Takes away exactly the present count, which leaves 0.
        OnClick("BG/Content/Piece/btnClearPiece", () => Shards().MinusGladiatorPiece(Shards().GetGladiatorPieceCount()));

        static GladiatorPieceMgr Shards() => World.GladiatorPieceMgr;

        // A sum beyond what the rules can make would be saved, and the next start would set the slot aside as damaged.
        static void Credit(double balance, double amount, Action<double> add, double least = 0)
        {
            // The sum is tested before anything is added, so a refused amount leaves the balance
            // untouched, and the click shows no message.
            if (SaveLimits.AmountFault("", balance + amount, least) is null) add(amount);
        }
    }

    private void BindClocks()
    {
        // Numbers are parsed with the invariant culture, so a half is typed as 0.5 whatever the
        // device's language.
        OnTyped<float>("Content/TimeScale/inputAddTimeScale", value => addTimeScale = value);
        OnTyped<int>("Content/Time/inputHour", value => hour = value);
        OnTyped<int>("Content/Time/inputMin", value => min = value);
        OnClick("BG/Content/TimeScale/btnAddTimeScale", () => SetTimeScale(addTimeScale));
        OnClick("BG/Content/TimeScale/btnTimeScalex5", () => SetTimeScale(FastTimeScale));
        OnClick("BG/Content/TimeScale/btnClearTimeScale", () => SetTimeScale(1));
        OnClick("BG/Content/btnPassDay", () => GameTimeMgr.Instance.AddDay(1));
        OnClick("BG/Content/Time/btnSetTime", () =>
        {
            // Hour and minute come from separate fields, so they are checked together at the
            // click; if either is out of range, the clock is left alone.
            if (hour is >= 0 and < GameTimeMgr.HoursPerDay && min is >= 0 and < GameTimeMgr.MinutesPerHour) GameTimeMgr.Instance.SetTime(hour, min);
        });
    }

    private void BindSchool()
    {
        // Typing 9 gives 5, and text that does not parse counts as 0 and becomes 1.
        OnTyped<int>("Content/Gladiator/inputLevel", value => gladiatorLevel = Math.Clamp(value, 1, MaxStars));
        OnClick("BG/Content/Gladiator/btnAddGladiator", () => World.GladiatorMgr.AddGladiatorImm(gladiatorLevel));
        OnClick("BG/Content/Gladiator/btnRemoveGladiator", () => World.GladiatorMgr.RemoveGladiatorImm());
        OnClick("BG/Content/Appoint/btnClearAppoint", () => World.GladiatorMgr.TestClearAppoint());
        OnClick("BG/Content/Appoint/btnImmGet", () => World.GladiatorMgr.TestImmGetAppoint());
        OnClick("BG/Content/Appoint/btnClearDayCount", () => World.GladiatorMgr.TestClearDayAppointCount());
        OnClick("BG/Content/btnAllMax", () => World.TestAllMax());
        OnClick("BG/Content/btnRefreshEquip", () => World.EquipShopMgr.RefreshEquip());
        OnClick("BG/Content/btnDeleteKey", AskToWipe);
    }

    // Nothing of the game survives it, so it is asked twice, with the panel out of the way of the question.
    private void AskToWipe()
    {
        // Closing first matters because the question opens in another window; only its second
        // button wipes the save.
        CloseWindow();
        TipWindow.Instance.ShowTip("Wipe the saved game? Nothing more is saved until the game starts again, and then it starts anew.", "Keep it");
        TipWindow.Instance.ShowOtherBtn("Wipe", isWarning: true, SaveMgr.Instance.DeleteEverything);
    }

    private void BindBeasts()
    {
        OnTyped<int>("Content/Boss/inputLevel", value => bossLevel = Math.Clamp(value, 1, BossWorldMgrSaveData.MostLevel));
        // Without an open boss field the view is null, and the click does nothing.
        OnClick("BG/Content/btnKillBoss", () => World.BossWorldMgr.curBossWorldView?.GetBoss().BeAttack(KillingBlow));
        OnClick("BG/Content/btnBossTime", () => World.BossWorldMgr.TestClearBossTime());
        OnClick("BG/Content/btnNextBossBattle", () => World.ArenaMgr.TestSetNextBossBattle());
        OnClick("BG/Content/Boss/btnChangeLevel", () =>
        {
            // An open field belongs to the current stage, which must stay until it closes.
            if (BossWorldMgr.IsInBattleBoss) return;
            World.BossWorldMgr.JumpLevel(bossLevel);
            World.BossWorldMgr.TestClearBossTime();
        });
    }

    private void BindSwitches()
    {
        // Taken once at binding, so the toggles keep writing to this one object.
        TestSwitches switches = TestMode.Switches;
        Control<Toggle>("BG/Content/UnActive/injured").Changed += isOn => switches.InjuredQuickly = isOn;
        Control<Toggle>("BG/Content/UnActive/escape").Changed += isOn => switches.EscapeQuickly = isOn;
        Control<Toggle>("BG/Content/AD/closeAD").Changed += isOn => switches.CloseAD = isOn;
        Control<Toggle>("BG/Content/AD/selectSkill").Changed += isOn => switches.AlwaysGetSkill = isOn;
    }

    private void BindLeague()
    {
        // Clamped like the levels above: 9 becomes 6, and 0 becomes 1.
        OnTyped<int>("PVP/Rank/inputSetRank", value => rank = Math.Clamp(value, 1, MaxRank));
        OnClick("BG/PVP/Rank/btnSetRank", () => PvpPlayerMgr.Instance.GetMyPlayer().Info.SetRank(rank));
        OnClick("BG/PVP/pvpTime/btnClearTime", () => PvpMgr.Instance.ClearPVPTime());
        OnClick("BG/PVP/pvpTime/btnCanGetAllReward", () => PvpRewardMgr.Instance.TestCanGetAllReward());
    }

    /// <summary>What does not parse counts as 0.</summary>
    private void OnTyped<T>(string path, Action<T> take) where T : struct, IParsable<T> =>
        Control<TextField>($"BG/{path}").Changed += text => take(T.TryParse(text, CultureInfo.InvariantCulture, out T value) ? value : default);
}
