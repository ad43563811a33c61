namespace Ludus.Game.Core;

/// <summary>What a store item is paid with.</summary>
public enum PayType
{
    Coin,
    Diamond,
    Cash,
}
