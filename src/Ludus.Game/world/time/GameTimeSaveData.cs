namespace Ludus.Game.Worlds;

/// <summary>The stored day, hour and minute of the game clock.</summary>
public sealed class GameTimeSaveData : BaseSaveData
{
    public int m_day;
    public int m_dayMin;
    public int m_dayHour = 13;
}
