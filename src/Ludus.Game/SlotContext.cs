using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ludus.Game;

/// <summary>
/// The save format's serialiser, written out when the game is compiled: it needs no study of the record classes at run time,
/// and no code emitted then, so that neither the first load nor the first save waits for it.
/// </summary>
/// <remarks>
/// Its own options are those under which the serialiser writes a class by the method generated for it, member by member, which the
/// saves write with: named numbers, which the slots' own options allow, would have it go through the class's description instead.
/// </remarks>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SerializationDic<string, object>))]
[JsonSerializable(typeof(SerializationDic<string, string>))]
[JsonSerializable(typeof(SerializationDic<string, JsonElement>))]
[JsonSerializable(typeof(BaseSaveData))]
[JsonSerializable(typeof(ArenaInfoSaveData))]
[JsonSerializable(typeof(ArenaMgrSaveData))]
[JsonSerializable(typeof(BossCageMgrSaveData))]
[JsonSerializable(typeof(BossInfoSaveData))]
[JsonSerializable(typeof(BossTpyeInfoSaveData))]
[JsonSerializable(typeof(BossWorldInfoSaveData))]
[JsonSerializable(typeof(BossWorldMgrSaveData))]
[JsonSerializable(typeof(BuffMgrSaveData))]
[JsonSerializable(typeof(BuildProxySaveData))]
[JsonSerializable(typeof(CurrencySaveData))]
[JsonSerializable(typeof(EmployeeInfoSaveData))]
[JsonSerializable(typeof(EmployeeMgrSaveData))]
[JsonSerializable(typeof(EquipMgrSaveData))]
[JsonSerializable(typeof(EquipShopMgrSaveData))]
[JsonSerializable(typeof(GameTimeSaveData))]
[JsonSerializable(typeof(GladiatorActivitySaveData))]
[JsonSerializable(typeof(GladiatorEquipMgrSaveData))]
[JsonSerializable(typeof(GladiatorInfoSaveData))]
[JsonSerializable(typeof(GladiatorMgrSaveData))]
[JsonSerializable(typeof(GladiatorPieceMgrSaveData))]
[JsonSerializable(typeof(GladiatorSaveData))]
[JsonSerializable(typeof(GladiatorScheduleCheckSaveData))]
[JsonSerializable(typeof(GladiatorSkillMgrSaveData))]
[JsonSerializable(typeof(GuideItemSaveData))]
[JsonSerializable(typeof(GuideMgrSaveData))]
[JsonSerializable(typeof(HealthRoomInfoSaveData))]
[JsonSerializable(typeof(MissionInfoSaveData))]
[JsonSerializable(typeof(MissionMgrSaveData))]
[JsonSerializable(typeof(NotAdsMgrSaveData))]
[JsonSerializable(typeof(PVPBattleAreaCtrlSaveData))]
[JsonSerializable(typeof(PVPGladiatorInfoAISaveData))]
[JsonSerializable(typeof(PVPGladiatorInfoSaveData))]
[JsonSerializable(typeof(PVPGladiatorMgrSaveData))]
[JsonSerializable(typeof(PVPGladiatorTeamSaveData))]
[JsonSerializable(typeof(PvpBaseRewardSaveData))]
[JsonSerializable(typeof(PvpMgrSaveData))]
[JsonSerializable(typeof(PvpPlayerInfoSaveData))]
[JsonSerializable(typeof(PvpPlayerMgrSaveData))]
[JsonSerializable(typeof(PvpRewardMgrSaveData))]
[JsonSerializable(typeof(RealTimeCutdownSaveData))]
[JsonSerializable(typeof(StoreItemInfoSaveData))]
[JsonSerializable(typeof(UpgradeItemInfoSaveData))]
[JsonSerializable(typeof(VersionMgrSaveData))]
[JsonSerializable(typeof(WorldInfoSaveData))]
public sealed partial class SlotContext : JsonSerializerContext
{
    // The rule keeps libraries from running code as they load; the game is the one library that holds the records, and it hands
    // them over once, ahead of anything that could read a slot.
#pragma warning disable CA2255
    [ModuleInitializer]
    internal static void HandOver()
    {
        GameRecords.WrittenAhead = Default;
        GameRecords.Required = RequiredRecords;
        GameRecords.KindOf = RecordKinds.Of;
    }
#pragma warning restore CA2255

    /// <summary>
    /// A world's slot holds its world's record; the global one what every start makes before anything can be saved: the clock, the
    /// purse, the countdowns, the version, the count of items made, the bought boosts, the tutorial and the bought absence of ads.
    /// </summary>
    private static (string Key, string Kind)[] RequiredRecords(int index) => index == SaveMgr.GlobalSlot
        ?
        [
            ("GameTime", nameof(GameTimeSaveData)),
            ("Currency", nameof(CurrencySaveData)),
            ("RealTimeCutdown", nameof(RealTimeCutdownSaveData)),
            ("GameVersion", nameof(VersionMgrSaveData)),
            ("Equip", nameof(EquipMgrSaveData)),
            ("BuffMgr", nameof(BuffMgrSaveData)),
            ("GuideMgr", nameof(GuideMgrSaveData)),
            ("NotAdsMgr", nameof(NotAdsMgrSaveData)),
        ]
        : [($"World{index}", nameof(WorldInfoSaveData))];
}
