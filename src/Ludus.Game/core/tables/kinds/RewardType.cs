namespace Ludus.Game.Core;

/// <summary>The currency of a reward.</summary>
public enum RewardType
{
    Coin,
    Diamond,
}
