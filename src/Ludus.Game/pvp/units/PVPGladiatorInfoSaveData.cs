namespace Ludus.Game.Pvp;

/// <summary>A unit's stored cell.</summary>
public sealed class PVPGladiatorInfoSaveData : BaseSaveData
{
    public PVPGridData GridData = PVPGridData.OffBoard;

    public static string Key(GladiatorKey unit) => $"PVPGladiatorInfo_{unit.GameID}_WorldInfo_{unit.WorldIndex}";
}

/// <summary>The world that a generated unit hails from.</summary>
public sealed class PVPGladiatorInfoAISaveData : BaseSaveData
{
    public const int NotChosen = -1;

    public int WorldIndex = NotChosen;

    public static string Key(int gameID) => $"PVPAIGladiatorInfo_{gameID}";
}
