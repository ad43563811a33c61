namespace Ludus.Game.Arena;

/// <summary>One world's beast hunt.</summary>
// TODO: stages, challenges, the field and their messages.
public sealed class BossWorldMgr
{
    /// <summary>Whether any hunting field is open.</summary>
    public static bool IsInBattleBoss
    {
        get => Stage.Current.Local<OpenField>().IsOpen;
        set => Stage.Current.Local<OpenField>().IsOpen = value;
    }

    public WorldInfo WorldInfo { get; private set; } = null!;

    public void SetData(WorldInfo world) => WorldInfo = world;

    public void InitMsg()
    {
    }

    public void ClearMsg()
    {
    }

    public void m_Update()
    {
    }

    private sealed class OpenField
    {
        public bool IsOpen { get; set; }
    }
}
