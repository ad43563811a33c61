namespace Ludus.Game.Core;

/// <summary>The page of a store item and the kind of thing it grants.</summary>
public enum StoreType
{
    Spree,
    Ticket,
    RemoveAD,
    CEO_Offline,
    CEO_Profits,
    Coin,
    Diamond,
}
