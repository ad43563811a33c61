/*
 * Registers the bath room's three item families, each with a factory that turns a slot into its
 * item, and builds a save key that differs by world index.
 */
namespace Ludus.Game.Worlds;

/// <summary>The bath room: sinks, toilets and tubs.</summary>
public sealed class BathRoomInfo : BaseSceneInfo
{
    public BathRoomInfo()
        : base("BATHROOM FACILITIES")
    {
        AddFamily(UpgradeItemType.BathRoomSink, slot => new SinkInfo(slot));
        AddFamily(UpgradeItemType.BathRoomToilet, slot => new ToiletInfo(slot));
        AddFamily(UpgradeItemType.BathRoomTub, slot => new TubInfo(slot));
    }

    public override string GetSaveKey() => $"BathRoom_WorldInfo_{WorldInfo.WorldIndex}";
}
