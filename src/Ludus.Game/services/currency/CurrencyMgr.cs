/*
 * Holds the diamond balance in the global save slot; AddDiamond and MinusDiamond go through the
 * Diamond setter, so DiamondChange follows them.
 */
namespace Ludus.Game.Services;

public sealed class CurrencySaveData : BaseSaveData
{
    public double m_diamond;

    public override string? Inspect() => SaveLimits.AmountFault(nameof(m_diamond), m_diamond);
}

/// <summary>The diamonds, which all worlds share.</summary>
public sealed class CurrencyMgr : Singleton<CurrencyMgr>
{
    private CurrencySaveData saveData = new();

    public double Diamond
    {
        get => saveData.m_diamond;
        set
        {
            saveData.m_diamond = value;
            Messages.DiamondChange.Send();
        }
    }

    /// <summary>
    /// Replaces the whole record without sending DiamondChange, so a display drawn earlier is not
    /// told of the loaded balance.
    /// </summary>
    public void LoadData() => saveData = SaveMgr.Instance.AddData<CurrencySaveData>(SaveMgr.GlobalSlot, "Currency");

    public void AddDiamond(double value) => Diamond += value;

    /// <summary>The caller compares the balance with the price first.</summary>
    public void MinusDiamond(double value) => Diamond -= value;
}
