/*
 * Holds one row of the store table, keyed by StoreID: ReadColumns copies the columns into the
 * properties, then splits the offline time text further into OfflineTimeList.
 */
namespace Ludus.Game.Core;

/// <summary>An item of the store.</summary>
public sealed class RefStore : RefTable<int, RefStore>
{
    public int StoreID { get; private set; }
    public StoreType StoreType { get; private set; }
    public PayType PayType { get; private set; }
    public float Cost { get; private set; }
    public bool CanRepeat { get; private set; }
    public float Profits { get; private set; }
    public string offlineTime { get; private set; } = "";
    public int AddDiamond { get; private set; }

    /// <summary>In seconds of the current world's income.</summary>
    public float AddCoin { get; private set; }

    public int AddTicket { get; private set; }
    public int AddRemoveAD { get; private set; }

    /// <summary>Hours added to the cap on offline earnings.</summary>
    public List<float> OfflineTimeList { get; } = [];

    public override string GetFirstKeyName() => nameof(StoreID);

    protected override void ReadColumns()
    {
        StoreID = GetInt(nameof(StoreID));
        StoreType = GetEnum<StoreType>(nameof(StoreType));
        PayType = GetEnum<PayType>(nameof(PayType));
        Cost = GetFloat(nameof(Cost));
        CanRepeat = GetBool(nameof(CanRepeat));
        Profits = GetFloat(nameof(Profits));
        // The column name is a literal because the property starts with a small letter, so nameof
        // would give a different spelling.
        offlineTime = GetString("OfflineTime");
        AddDiamond = GetInt(nameof(AddDiamond));
        AddCoin = GetFloat(nameof(AddCoin));
        AddTicket = GetInt(nameof(AddTicket));
        AddRemoveAD = GetInt(nameof(AddRemoveAD));
        // Needs offlineTime to be read first. A text of "2;4" gives the two values 2 and 4; one
        // without a semicolon gives a single value.
        OfflineTimeList.AddRange(offlineTime.Split(';').Select(ParseFloat));
    }
}
