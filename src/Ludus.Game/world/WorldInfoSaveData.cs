namespace Ludus.Game.Worlds;

/// <summary>What a world stores about itself.</summary>
public sealed class WorldInfoSaveData : BaseSaveData
{
    public double m_gold = 200;
    public bool IsUnlock;

    /// <summary>Won in the arena and not yet collected.</summary>
    public double ArenaGold;

    /// <summary>Won in the arena and not yet collected.</summary>
    public double ArenaGladiatorPiece;

    /// <summary>Days spent as the current world.</summary>
    public int WorldDay;

    /// <summary>The game day on which this world last started a new day.</summary>
    public int NewWolrdDay = -1;

    /// <summary>Chooses how the repeated rooms and pens are dressed; negative until it is first drawn.</summary>
    public int DecorSeed = -1;

    public override string? Inspect() =>
        SaveLimits.GoldFault(nameof(m_gold), m_gold)
        ?? SaveLimits.AmountFault(nameof(ArenaGold), ArenaGold)
        ?? SaveLimits.AmountFault(nameof(ArenaGladiatorPiece), ArenaGladiatorPiece);
}
