using System.Globalization;
namespace Ludus.Game.Services;

public sealed class StoreItemInfoSaveData : BaseSaveData
{
    public int BuyCount;
}

/// <summary>One item of the store: what it costs, whether it can be bought again and what it grants.</summary>
public sealed class StoreItemInfo(RefStore row)
{
    private const int FlyingIcons = 15;

    public RefStore refStore => row;

    public StoreItemInfoSaveData saveData { get; } = SaveMgr.Instance.AddData<StoreItemInfoSaveData>(SaveMgr.GlobalSlot, $"StoreItem_{row.StoreID}");

    public IAPData? iAPData { get; private set; }

    /// <summary>A school whose wages exceed its income gets nothing, rather than a bill.</summary>
    private double GoldReward => Math.Max(0, WorldInfo.Current.PersecondIcome * row.AddCoin);

    public void SetIAP(IAPData record) => iAPData = record;

    public bool CanBuy() => row.CanRepeat || saveData.BuyCount == 0;

    public string GetCostDesc() => CanBuy() ? iAPData?.desc ?? row.Cost.ToString(CultureInfo.InvariantCulture) : "Activated";

    /// <summary>The amount that heads the item's card.</summary>
    public float GetRewardWithoutSpree() => row.StoreType switch
    {
        StoreType.Spree or StoreType.Diamond => row.AddDiamond,
        StoreType.Ticket => row.AddTicket,
        StoreType.RemoveAD => row.AddRemoveAD,
        StoreType.CEO_Offline => row.OfflineTimeList[0],
        StoreType.CEO_Profits => row.Profits,
        StoreType.Coin => (float)GoldReward,
        _ => 0,
    };

    /// <param name="from">Where the bought icons set off, on the canvases' shared plane: the card that was pressed.</param>
    public void Buy(Vector3 from)
    {
        switch (row.PayType)
        {
            case PayType.Cash:
                GetReward(from);
                break;
            case PayType.Diamond when CurrencyMgr.Instance.Diamond < row.Cost:
                QVMsgTipWindow.Instance.ShowTip("Not enough diamonds");
                break;
            case PayType.Diamond:
                CurrencyMgr.Instance.MinusDiamond(row.Cost);
                GetReward(from);
                break;
        }
    }

    /// <param name="from">Where the icons set off; a purchase that arrives with no card pressed sends them from the screen's middle.</param>
    public void GetReward(Vector3? from = null)
    {
        saveData.BuyCount++;
        GrantBoosts();
        GrantCurrencies(from ?? MainWindow.Instance.CanvasToWorld(0, 0));
        if (row.AddRemoveAD != 0)
        {
            MyAdManager.Instance.RemoveAds(RemoveADType.Plus);
            Messages.RemoveAd.Send();
        }
        Messages.BuyStoreItem.Send();
        SaveMgr.Instance.SaveData(false);
    }

    private void GrantBoosts()
    {
        var buffs = BuffMgr.Instance;
        if (row.Profits != 0)
        {
            if (row.StoreType == StoreType.CEO_Profits) buffs.AddCEOStoreProfits(row.Profits);
            else buffs.AddSpreeStoreProfits(row.Profits);
        }
        foreach (float hours in row.OfflineTimeList)
        {
            if (row.StoreType == StoreType.CEO_Offline) buffs.AddStoreCEOOfflineTime(hours);
            else buffs.AddStoreSpreeOfflineTime(hours);
        }
    }

    private void GrantCurrencies(Vector3 from)
    {
        if (row.AddDiamond != 0)
        {
            FlyIn(FlyItemType.Diamond, FlyingIcons, from);
            CurrencyMgr.Instance.AddDiamond(row.AddDiamond);
        }
        if (row.AddCoin != 0)
        {
            // Bought gold is not earned: it feeds no mission and shows no income pop-up.
            FlyIn(FlyItemType.Coin, FlyingIcons, from);
            WorldInfo.Current.Gold += GoldReward;
        }
        if (row.AddTicket != 0)
        {
            FlyIn(FlyItemType.Ticket, Math.Min(row.AddTicket, FlyingIcons), from);
            NotAdsMgr.Instance.AddTicket(row.AddTicket);
        }
    }

    private static void FlyIn(FlyItemType type, int count, Vector3 from) => Messages.ShowFlyCoin.Send(from, count, type, "StoreWindow");
}
