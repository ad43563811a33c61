namespace Ludus.Game.Services;

/// <summary>The currency of a reward.</summary>
public enum RewardType
{
    Coin,
    Diamond,
}
