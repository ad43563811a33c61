namespace Ludus.Game.Gladiators;

/// <summary>Where a player's gladiator lives and what it was doing.</summary>
public sealed class GladiatorInfoSaveData : BaseSaveData
{
    public const int NoDorm = -1;

    /// <summary>No price was ever asked: a gladiator who never rode a cart, or a save from before the prices were kept.</summary>
    public const double NoOffer = -1;

    public int dormIndex = NoDorm;
    public GladiatorState gladiatorState;
    public GladiatorState gladiatorNextState;

    /// <summary>Stays set after a sale, so that a waiting cart never offers the same candidate twice.</summary>
    public bool wasRecruited;

    /// <summary>The price the cart asks, kept from the moment it is first asked, so that a candidate costs the same on every look.</summary>
    public double offeredCost = NoOffer;

    public override string? Inspect() => offeredCost == NoOffer ? null : SaveLimits.AmountFault(nameof(offeredCost), offeredCost);

    public static string Key(int gameID, int worldIndex) => $"GladiatorInfo_{gameID}_WorldInfo_{worldIndex}";
}
