namespace Ludus.Game.Services;

/// <summary>A purchase made outside the game. It belongs to the store item that was paired with this very object.</summary>
public sealed class IAPData
{
    /// <summary>The name of the item's <see cref="StoreType"/>.</summary>
    public string rewardType { get; init; } = "";

    /// <summary>The price as it is shown.</summary>
    public string desc { get; init; } = "";
}
