namespace Ludus.Game.Gladiators;

/// <summary>Where a player's gladiator lives and what it was doing.</summary>
public sealed class GladiatorInfoSaveData : BaseSaveData
{
    public const int NoDorm = -1;

    public int dormIndex = NoDorm;
    public GladiatorState gladiatorState;
    public GladiatorState gladiatorNextState;

    /// <summary>Stays set after a sale, so that a waiting cart never offers the same candidate twice.</summary>
    public bool wasRecruited;

    public static string Key(int gameID, int worldIndex) => $"GladiatorInfo_{gameID}_WorldInfo_{worldIndex}";
}
