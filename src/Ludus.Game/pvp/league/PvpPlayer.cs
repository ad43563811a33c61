namespace Ludus.Game.Pvp;

/// <summary>A league player: the record, and the team as it stands on the board.</summary>
public sealed class PvpPlayer
{
    public PvpPlayer(int playerID)
    {
        Info = new PvpPlayerInfo(playerID);
        LoadInfo();
    }

    public PvpPlayerInfo Info { get; }
    public PvpPlayerView View { get; } = new();

    /// <summary>Makes the team's members afresh from the stored team.</summary>
    public void LoadInfo() => Info.Team.InitPVPGladiatorInfo();

    public void LoadView() => View.SetInfo(Info);

    public void m_Update() => Info.Team.m_Update();

    public void StartBattle()
    {
        foreach (var unit in Info.Team.GetInfoList())
            unit.StartBattle();
    }

    /// <summary>Drops the members and their views. The stored team stays.</summary>
    public void Clear()
    {
        Info.Team.Clear();
        View.Clear();
    }
}

/// <summary>What the league's scene shows of a player.</summary>
public sealed class PvpPlayerView
{
    public PVPGladiatorTeamView TeamView { get; } = new();

    public void SetInfo(PvpPlayerInfo info) => TeamView.SetInfo(info.Team);

    public void Clear() => TeamView.Clear();
}
