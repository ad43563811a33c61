/*
 * Keeps the timed double income, the bought boosts and the free-gold offer, and supplies the
 * multiplier and offline cap that income code reads. Init has to run first, since it swaps in the
 * saved data; m_Update then advances both timers by the frame time. Changes to a profit boost end
 * in RefreshIncome on the current world.
 */
namespace Ludus.Game.Worlds;

/// <summary>Everything that scales income or offline time in all worlds, and the free-gold offer.</summary>
public sealed class BuffMgr : Singleton<BuffMgr>
{
    public const float addDoubleIncomeTime = 180;
    public const float MaxDoubleIncomeTime = 2 * SecondsPerHour;
    public const int SecondsPerHour = 3600;

    /// <summary>Seconds of income that the free-gold offer pays.</summary>
    private const float PERSECOND_REWARD_TIME = 70;
    private const float showFreeGoldInterval = 60;
    private const float FreeOfflineTime = SecondsPerHour;

    /// <summary>
    /// Until Init replaces it, this blank object makes TotalProfits 1 and TotalOfflineTime one
    /// hour.
    /// </summary>
    private BuffMgrSaveData saveData = new();
    private float showFreeGoldTimer;

    public bool IsOpenDoubleIncome { get; private set; }

    public bool IsShowFreeGold { get; private set; }

    /// <summary>Multiplies all income, but not the staff's pay.</summary>
    public float TotalProfits => saveData.storeSpreeProfitsMul + 1 + saveData.storeCEOProfitsMul + doubleIncomeMul;

    /// <summary>The longest absence that is paid, in seconds.</summary>
    public float TotalOfflineTime => saveData.storeSpreeOfflineTime + FreeOfflineTime + saveData.storeCEOOfflineTime;

    /// <summary>
    /// Added to the bought multipliers, not multiplied with them: if those sum to 1, doubling
    /// raises the total from 2 to 3, not 4.
    /// </summary>
    private float doubleIncomeMul => IsOpenDoubleIncome ? 1 : 0;

    public void Init()
    {
        saveData = SaveMgr.Instance.AddData<BuffMgrSaveData>(SaveMgr.GlobalSlot, "BuffMgr");
        // The flag itself is not saved; any seconds left on the timer resume the boost.
        IsOpenDoubleIncome = saveData.doubleIncomeTimer > 0;
    }

    public void m_Update()
    {
        CountDownDoubleIncome();
        CountUpToFreeGold();
    }

    /// <summary>Starts double income or lengthens it, or ends it.</summary>
    public void OpenDoubleIncome(bool isOpen)
    {
        IsOpenDoubleIncome = isOpen;
        if (isOpen)
        {
            // Time accumulates up to two hours: 7,100 seconds left plus 180 is cut to 7,200.
            saveData.doubleIncomeTimer = Math.Clamp(saveData.doubleIncomeTimer + addDoubleIncomeTime, 0, MaxDoubleIncomeTime);
        }

        Messages.DoubleIncomeOpen.Send(isOpen);
        // Has to follow the flag change, because TotalProfits reads the flag.
        WorldInfo.Current.RefreshIncome();
    }

    public int GetCurDoubleIncomeTime() => (int)saveData.doubleIncomeTimer;

    public void ShowFreeGold(bool isShow)
    {
        IsShowFreeGold = isShow;
        Messages.ShowFreeGold.Send(isShow);
    }

    /// <summary>Never negative, even where the staff cost more than the school earns.</summary>
    public double GetFreeGoldReward() => Math.Max(0, WorldInfo.Current.PersecondIcome * PERSECOND_REWARD_TIME);

    public void AddStoreSpreeOfflineTime(float hours) => AddOfflineTime(ref saveData.storeSpreeOfflineTime, hours);

    public void AddStoreCEOOfflineTime(float hours) => AddOfflineTime(ref saveData.storeCEOOfflineTime, hours);

    public void AddSpreeStoreProfits(float mul) => AddProfits(ref saveData.storeSpreeProfitsMul, mul);

    public void AddCEOStoreProfits(float mul) => AddProfits(ref saveData.storeCEOProfitsMul, mul);

    public float GetCEOOfflineTime() => saveData.storeCEOOfflineTime;

    public float GetCEOProfits() => saveData.storeCEOProfitsMul;

    /// <summary>
    /// Takes the field by reference so that the addition lands in the save object; half an hour
    /// adds 1,800 seconds.
    /// </summary>
    private static void AddOfflineTime(ref float boughtSeconds, float hours)
    {
        boughtSeconds += hours * SecondsPerHour;
        Messages.RefreshCEOOfflineText.Send();
    }

    private static void AddProfits(ref float boughtMul, float mul)
    {
        boughtMul += mul;
        WorldInfo.Current.RefreshIncome();
        Messages.RefreshCEOProfitsText.Send();
    }

    private void CountDownDoubleIncome()
    {
        if (!IsOpenDoubleIncome)
        {
            return;
        }

        saveData.doubleIncomeTimer -= FrameClock.Delta;
        if (saveData.doubleIncomeTimer <= 0)
        {
            // Ending the boost leaves the timer alone, so an overshoot below zero would shorten
            // the next boost unless cleared here.
            saveData.doubleIncomeTimer = 0;
            OpenDoubleIncome(false);
        }
    }

    private void CountUpToFreeGold()
    {
        // These conditions pause the count without resetting it. While an offer is showing, the
        // next minute does not begin until ShowFreeGold(false) is called.
        if (IsShowFreeGold || WorldInfo.Current.PersecondIcome <= 0 || !WindowMgr.Instance.IsOpen<MainWindow>())
        {
            return;
        }

        showFreeGoldTimer += FrameClock.Delta;
        if (showFreeGoldTimer >= showFreeGoldInterval)
        {
            showFreeGoldTimer = 0;
            ShowFreeGold(true);
        }
    }
}
