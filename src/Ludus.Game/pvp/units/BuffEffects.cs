namespace Ludus.Game.Pvp;

/// <summary>The effects that a unit wears for its buffs: one of each kind, which the end of any buff of that kind removes.</summary>
internal sealed class BuffEffects
{
    public const string Ice = "ef_pvp_control03_target";

    private const float ChestHeight = 1;
    private const float HeadHeight = 2;

    private readonly Dictionary<PVPBuffType, Node> worn = [];

    /// <summary>Puts on the buff's effect, if it has one.</summary>
    public void Wear(PVPBuffItem buff, Node wearer)
    {
        if (LookOf(buff) is not var (effect, height))
            return;
        Shed(buff.Kind);
        worn[buff.Kind] = ObjectPool.Instance.Get(SkillFx.Folder, effect, wearer, isResetPos: true).At(0, height, 0);
    }

    public void Shed(PVPBuffType kind)
    {
        if (worn.Remove(kind, out var effect))
            ObjectPool.Instance.Recycle(effect, isResetParent: true);
    }

    public void ShedAll()
    {
        foreach (var kind in worn.Keys.ToArray())
            Shed(kind);
    }

    private static (string Effect, float Height)? LookOf(PVPBuffItem buff) => buff.Kind switch
    {
        PVPBuffType.Dizziness => ("ef_pvp_stun", HeadHeight),
        PVPBuffType.Freeze => (Ice, 0),
        PVPBuffType.Bleeding => ("ef_pvp_atk03_target", ChestHeight),
        PVPBuffType.Shield => (((Buff_Shield)buff).ShiledFxName, ChestHeight),
        PVPBuffType.DamageReduction => ("ef_pvp_def04_start", ChestHeight),
        _ => null,
    };
}
