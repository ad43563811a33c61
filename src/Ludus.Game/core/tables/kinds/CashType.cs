namespace Ludus.Game.Core;

/// <summary>The currency of a purchase: the world's gold, or diamonds.</summary>
public enum CashType
{
    Cash,
    Diamond,
}
