namespace Ludus.Game.Gladiators;

/// <summary>What one duel brought. The stats are those at its end, the win count that before it.</summary>
public struct GladiatorBattleResultInfo
{
    /// <summary>False in a slot without a duel.</summary>
    public bool IsFight;
    public bool IsAM;
    public int GladiatorGameId;
    public bool IsWin;
    public string? Name;
    public int Atk;
    public int AddAtk;
    public int Def;
    public int AddDef;
    public int HP;
    public int AddHP;
    public int WinNum;
    public int AddWinNum;
    public bool IsHurt;
    public double AddGold;
    public double AddPiece;
}

/// <summary>A gladiator's early and late duel of one day.</summary>
public sealed class DayBattleResult
{
    public const int DuelsADay = 2;

    public GladiatorBattleResultInfo[] DayResult = new GladiatorBattleResultInfo[DuelsADay];
}

/// <summary>A gladiator's fight record: today, then yesterday.</summary>
public sealed class ArenaInfoSaveData : BaseSaveData
{
    public List<DayBattleResult> resultList = [];

    public static string Key(int gameID, int worldIndex) => $"AreaInfo_{gameID}_WorldInfo_{worldIndex}";

    public override string? Inspect()
    {
        foreach (var day in resultList)
        {
            // A day's early and late duel each have their place, which the record of a duel's end takes.
            if (day.DayResult.Length != DayBattleResult.DuelsADay) return $"a day holds {day.DayResult.Length} duels";
            for (int i = 0; i < day.DayResult.Length; i++)
            {
                ref var duel = ref day.DayResult[i];
                duel.Name = SaveLimits.Name(duel.Name);
                if ((SaveLimits.AmountFault(nameof(duel.AddGold), duel.AddGold) ?? SaveLimits.AmountFault(nameof(duel.AddPiece), duel.AddPiece)) is { } fault)
                    return fault;
            }
        }
        return null;
    }
}
