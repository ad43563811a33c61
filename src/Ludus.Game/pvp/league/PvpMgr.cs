namespace Ludus.Game.Pvp;

/// <summary>The gate of the league.</summary>
// TODO: build the league.
public sealed class PvpMgr : Singleton<PvpMgr>
{
    public bool IsInit { get; private set; }

    public bool IsInPVP { get; private set; }

    public void Init() => IsInit = true;
}
