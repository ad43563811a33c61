namespace Ludus.Game.UiGladiator;

/// <summary>Prices in gold, of which some are nothing.</summary>
internal static class Prices
{
    /// <summary>What is free can be had even while the wages have run the school into debt.</summary>
    public static bool CanPay(this WorldInfo world, double cost) => cost == 0 || world.Gold >= cost;

    public static void ShowPrice(this Label text, double cost) => Util.SetText(text, cost == 0 ? "FREE" : AcNumMgr.ACNum(cost));
}
