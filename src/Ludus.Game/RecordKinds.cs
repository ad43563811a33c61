/*
 * Tells which kind of save record belongs under a key, so that a reader can compare it with the
 * kind it found. Of passes the key to Shape, which turns each number into '#', and looks the
 * result up in a frozen table built once. Thus "World3" becomes "World#" and gives the name of
 * WorldInfoSaveData. Null means that the shape is not listed, not that the record is wrong, so a
 * caller must treat it as no answer. A new form of key needs a row here before it can be checked.
 */
using System.Collections.Frozen;

namespace Ludus.Game;

/// <summary>
/// The kind of record that each shape of key holds, as its owner makes the key: a record of another kind under such a key was not
/// written by the game, and reading finds it, in time for the backup to be tried. A key of a shape not listed is not checked.
/// </summary>
/// <remarks>A shape is the key with every number in it, signed or not, written as '#'.</remarks>
internal static class RecordKinds
{
    /// <summary>
    /// The comparison is ordinal, so a shape must match its key letter for letter, spelling and
    /// underscores included: both "WorldInfo" and "WolrdInfo" occur, and evening them out here
    /// alone would leave those keys unlisted. List a shape once; a kind may serve many shapes.
    /// Words are not folded as numbers are, which is why Cleaner, Doctor and Soldier each have a
    /// row. The kinds come from nameof, so renaming a save data class changes the string that Of
    /// returns.
    /// </summary>
    private static readonly FrozenDictionary<string, string> ByShape = new (string Shape, string Kind)[]
    {
        ("AreaInfo_#_WorldInfo_#", nameof(ArenaInfoSaveData)),
        ("ArenaMgr_WorldInfo_#", nameof(ArenaMgrSaveData)),
        ("ArenaStatue_#_Arena_WorldInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("BossCageMgr_WorldInfo_#", nameof(BossCageMgrSaveData)),
        ("BossInfo_BossWorldLevel_#_WorldInfo_#", nameof(BossInfoSaveData)),
        ("BossTypeInfo_#_WorldIndex_#", nameof(BossTpyeInfoSaveData)),
        ("BossWorldInfo_#_WorldInfo_#", nameof(BossWorldInfoSaveData)),
        ("BossWorld_WorldInfo_#", nameof(BossWorldMgrSaveData)),
        ("BuffMgr", nameof(BuffMgrSaveData)),
        ("Build_DormInfo_#_WorldInfo_#", nameof(BuildProxySaveData)),
        ("Build_Stable_WorldInfo_#", nameof(BuildProxySaveData)),
        ("Cleaner_WorldInfo_#", nameof(EmployeeMgrSaveData)),
        ("CoinHorse_#_Stable_WorldInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("Cup_#_HealthRoom_WolrdInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("Currency", nameof(CurrencySaveData)),
        ("DiamondHorse#_Stable_WorldInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("Doctor_WorldInfo_#", nameof(EmployeeMgrSaveData)),
        ("DormItem_#_DormInfo_#_WorldInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("EmployeeInfo_#_EmployeeTpye_Cleaner_WorldInfo_#", nameof(EmployeeInfoSaveData)),
        ("EmployeeInfo_#_EmployeeTpye_Doctor_WorldInfo_#", nameof(EmployeeInfoSaveData)),
        ("EmployeeInfo_#_EmployeeTpye_Soldier_WorldInfo_#", nameof(EmployeeInfoSaveData)),
        ("Equip", nameof(EquipMgrSaveData)),
        ("EquipShop_WorldIndex_#", nameof(EquipShopMgrSaveData)),
        ("Flag_#_Arena_WorldInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("Food_#_DiningHall_WolrdInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("GameTime", nameof(GameTimeSaveData)),
        ("GameVersion", nameof(VersionMgrSaveData)),
        ("GladiatorActivity_#_WorldInfo_#", nameof(GladiatorActivitySaveData)),
        ("GladiatorData_#_WorldInfo_#", nameof(GladiatorSaveData)),
        ("GladiatorEquip_WolrdInfo_#", nameof(GladiatorEquipMgrSaveData)),
        ("GladiatorInfo_#_WorldInfo_#", nameof(GladiatorInfoSaveData)),
        ("GladiatorPieceMgr_WorldInfo_#", nameof(GladiatorPieceMgrSaveData)),
        ("GladiatorScheduleCheck_#_WolrdInfo_#", nameof(GladiatorScheduleCheckSaveData)),
        ("GladiatorSkillMgr_WorldInfo_#", nameof(GladiatorSkillMgrSaveData)),
        ("Gladiator_WorldInfo_#", nameof(GladiatorMgrSaveData)),
        ("GuideMgr", nameof(GuideMgrSaveData)),
        ("Guide_#", nameof(GuideItemSaveData)),
        ("HealthRoomBed_#_HealthRoom_WolrdInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("HealthRoomDesk_#_HealthRoom_WolrdInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("HealthRoomStool_#_HealthRoom_WolrdInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("HealthRoom_WolrdInfo_#", nameof(HealthRoomInfoSaveData)),
        ("MissionMgr_WorldIndex#", nameof(MissionMgrSaveData)),
        ("Mission_WorldIndex_#_#", nameof(MissionInfoSaveData)),
        ("NotAdsMgr", nameof(NotAdsMgrSaveData)),
        ("PVPAIGladiatorInfo_#", nameof(PVPGladiatorInfoAISaveData)),
        ("PVPBattleAreaCtrl", nameof(PVPBattleAreaCtrlSaveData)),
        ("PVPGladiatorInfo_#_WorldInfo_#", nameof(PVPGladiatorInfoSaveData)),
        ("PVPGladiatorMgr", nameof(PVPGladiatorMgrSaveData)),
        ("Pennant_#_Arena_WorldInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("PvpDailyReward", nameof(PvpBaseRewardSaveData)),
        ("PvpGladiatorTeam_#", nameof(PVPGladiatorTeamSaveData)),
        ("PvpMgr", nameof(PvpMgrSaveData)),
        ("PvpPlayerInfo_#", nameof(PvpPlayerInfoSaveData)),
        ("PvpPlayerMgr", nameof(PvpPlayerMgrSaveData)),
        ("PvpRewardMgr", nameof(PvpRewardMgrSaveData)),
        ("PvpSeasonalReward", nameof(PvpBaseRewardSaveData)),
        ("PvpWeeklyReward", nameof(PvpBaseRewardSaveData)),
        ("RealTimeCutdown", nameof(RealTimeCutdownSaveData)),
        ("Sink_#_BathRoom_WorldInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("Soldier_WorldInfo_#", nameof(EmployeeMgrSaveData)),
        ("Spectator_#_Arena_WorldInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("StoreItem_#", nameof(StoreItemInfoSaveData)),
        ("Talbe_#_DiningHall_WolrdInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("Toilet_#_BathRoom_WorldInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("TrainScarecrow_#_TrainArea_WorldInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("Tub_#_BathRoom_WorldInfo_#", nameof(UpgradeItemInfoSaveData)),
        ("World#", nameof(WorldInfoSaveData)),
    }.ToFrozenDictionary(entry => entry.Shape, entry => entry.Kind, StringComparer.Ordinal);

    /// <summary>The kind that the game keeps under a key, or null when the table does not know its shape.</summary>
    public static string? Of(string key) => ByShape.GetValueOrDefault(Shape(key));

    /// <summary>
    /// Copies the key and puts one '#' for each run of digits, whatever its length:
    /// "Mission_WorldIndex_1_25" gives "Mission_WorldIndex_#_#". An empty key gives an empty shape.
    /// </summary>
    public static string Shape(string key)
    {
        // The key's length is enough room, since each '#' stands for at least one character.
        var shape = new System.Text.StringBuilder(key.Length);
        for (int i = 0; i < key.Length; i++)
        {
            // A minus belongs to the number only if a digit follows it directly, so "Guide_-1"
            // gives "Guide_#", while a minus before a letter or at the end is copied. The length
            // is tested first, to keep the look ahead inside the key.
            bool signed = key[i] == '-' && i + 1 < key.Length && char.IsAsciiDigit(key[i + 1]);
            if (!signed && !char.IsAsciiDigit(key[i]))
            {
                shape.Append(key[i]);
                continue;
            }
            // One mark is written before the run is skipped, so 7, 12 and -1 look the same.
            shape.Append('#');
            // Steps over the sign or the first digit. Without it a minus would stop the digit loop
            // at once, and the step back below would return to the same minus for ever.
            i++;
            while (i < key.Length && char.IsAsciiDigit(key[i])) i++;
            // The digit loop ends on the first character after the number, and the for loop is
            // about to advance again. Without this step back that character would be lost:
            // "Mission_WorldIndex_1_2" would give "Mission_WorldIndex_##".
            i--;
        }
        return shape.ToString();
    }
}
