namespace Ludus.Game.Arena;

/// <summary>Duels, or everybody against one beast.</summary>
public enum ArenaBattleType
{
    Normal,
    BossBattle,
}

/// <summary>What a world's arena remembers from battle to battle.</summary>
public sealed class ArenaMgrSaveData : BaseSaveData
{
    /// <summary>Battles still to close before a boss battle is due.</summary>
    public int BossBattleCD = 1;
    public ArenaBattleType CurBattleType;

    /// <summary>The battle last begun; empty once it has been counted.</summary>
    public string PreBattleArenaID = "";

    public static string Key(int worldIndex) => $"ArenaMgr_WorldInfo_{worldIndex}";
}
