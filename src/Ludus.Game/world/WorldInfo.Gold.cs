namespace Ludus.Game.Worlds;

// The world's purse, its hourly income and the arena's uncollected loot.
public sealed partial class WorldInfo
{
    public double Gold
    {
        get => saveData.m_gold;
        set
        {
            saveData.m_gold = value;
            Messages.GoldChange.Send();
        }
    }

    public double HourIncome { get; private set; }

    public double HourPay { get; private set; }

    /// <summary>Net income for each second of frame time.</summary>
    public double PersecondIcome => (HourIncome - HourPay) / GameTimeMgr.SecondsPerGameHour;

    public void AddCoin(double value, string desc, bool needShowUI)
    {
        Gold += value;
        CoreMessages.MissionValueAdd.Send(MissionType.Earn, value, "");
        if (needShowUI)
        {
            Messages.AddIncomeItem.Send(value, desc);
        }
    }

    public void MinusCoin(double value)
    {
        Gold -= value;
        CoreMessages.MissionValueAdd.Send(MissionType.Spend, Math.Abs(value), "");
    }

    /// <summary>Pays the staff, even into debt, and takes the hour's income.</summary>
    public void SettleIncome()
    {
        AddCoin(-HourPay, "SALARY", true);
        AddCoin(HourIncome, "PROFITS", true);
    }

    public void RefreshIncome()
    {
        // The free dormitories are built while the world's other records are still being attached.
        if (!isSetData)
        {
            return;
        }

        double gladiators = isEnabled ? GladiatorMgr.GetAllGladiatorInfo().Sum(gladiator => gladiator.GetGain()) : GladiatorMgr.GetSavedGain();

        // The training ground pays while it is used, not by the hour.
        double facilities = FacilitiesAndDorms.Where(facility => facility is not TrainAreaInfo).Sum(facility => facility.GetIncome());
        HourIncome = gladiators + facilities;
        HourPay = EmployeeMgrDic.Values.Sum(staff => staff.GetAllPay());
        Messages.RefreshIncomeText.Send();
    }

    public void AddArenaGold(double addValue) => saveData.ArenaGold += addValue;

    public void AddArenaPiece(double addPiece) => saveData.ArenaGladiatorPiece += addPiece;

    public double GetArenaGold() => saveData.ArenaGold;

    public double GetArenaGladiatorPiece() => saveData.ArenaGladiatorPiece;

    public void CollectArenaGold()
    {
        AddCoin(saveData.ArenaGold, "BATTLE PROFITS", true);
        GladiatorPieceMgr.AddGladiatorPiece(saveData.ArenaGladiatorPiece);
        saveData.ArenaGold = 0;
        saveData.ArenaGladiatorPiece = 0;
    }
}
