/*
 * Keeps one world's shard count in its save record and sends the new total after a change; SetData
 * has to bind the record before the count is read or changed.
 */
namespace Ludus.Game.Gladiators;

/// <summary>A world's stored shards.</summary>
public sealed class GladiatorPieceMgrSaveData : BaseSaveData
{
    public double GladiatorPieceCount;

    public override string? Inspect() => SaveLimits.AmountFault(nameof(GladiatorPieceCount), GladiatorPieceCount);

    public static string Key(int worldIndex) => $"GladiatorPieceMgr_WorldInfo_{worldIndex}";
}

/// <summary>A world's purse of gladiator shards, which buy levels and skills.</summary>
public sealed class GladiatorPieceMgr
{
    private GladiatorPieceMgrSaveData saveData = null!;

    public void SetData(WorldInfo world) =>
        saveData = SaveMgr.Instance.AddData<GladiatorPieceMgrSaveData>(world.WorldIndex, GladiatorPieceMgrSaveData.Key(world.WorldIndex));

    public double GetGladiatorPieceCount() => saveData.GladiatorPieceCount;

    public void AddGladiatorPiece(double addCount)
    {
        saveData.GladiatorPieceCount += addCount;
        // Listeners get the total, not the difference: adding 20 to 100 sends 120.
        Messages.GladiatorPieceChange.Send(saveData.GladiatorPieceCount);
    }

    /// <summary>
    /// Spending is adding a negative amount, so 30 taken from 100 sends 70 by the same path.
    /// </summary>
    public void MinusGladiatorPiece(double minusCount) => AddGladiatorPiece(-minusCount);
}
