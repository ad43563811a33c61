/*
 * Registers the arena's item families with the base, each with a factory that builds an info from
 * its slot. Item save keys end in this facility's key, so changing it loses stored levels.
 */
namespace Ludus.Game.Worlds;

/// <summary>The arena as a facility: its stands and decorations.</summary>
public sealed class ArenaSceneInfo : BaseSceneInfo
{
    public ArenaSceneInfo()
        : base("COLISEUM")
    {
        AddFamily(UpgradeItemType.ArenaSpectator, slot => new SpectatorInfo(slot));
        AddFamily(UpgradeItemType.ArenaPennant, slot => new PennantInfo(slot));
        AddFamily(UpgradeItemType.ArenaFlag, slot => new FlagInfo(slot));
        AddFamily(UpgradeItemType.ArenaStatue, slot => new ArenaStatueInfo(slot));
    }

    public override string GetSaveKey() => $"Arena_WorldInfo_{WorldInfo.WorldIndex}";
}
