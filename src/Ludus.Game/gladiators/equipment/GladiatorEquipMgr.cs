/*
 * Keeps a world's items in one saved list, worn and spare together, and picks the best spare one
 * for a slot. SetData must come first, because the list and the fusion flag both live in the save
 * record it attaches. Between InitMsg and ClearMsg, each change in the number of gladiators is
 * checked against the count that unlocks fusion.
 */
namespace Ludus.Game.Gladiators;

/// <summary>A world's stored items.</summary>
public sealed class GladiatorEquipMgrSaveData : BaseSaveData
{
    public bool CanFusion;
    public List<Equip> ownEquipList = [];

    public static string Key(int worldIndex) => $"GladiatorEquip_WolrdInfo_{worldIndex}";
}

/// <summary>Every item that a world owns, worn or not.</summary>
public sealed class GladiatorEquipMgr
{
    public const int FUSION_GLADIATOR_COUNT = 8;

    private WorldInfo worldInfo = null!;

    public GladiatorEquipMgrSaveData saveData { get; private set; } = null!;

    public List<Equip> ownEquipList => saveData.ownEquipList;

    public void SetData(WorldInfo world)
    {
        worldInfo = world;
        saveData = SaveMgr.Instance.AddData<GladiatorEquipMgrSaveData>(world.WorldIndex, GladiatorEquipMgrSaveData.Key(world.WorldIndex));
    }

    public void InitMsg() => Messages.GladiatorCountChange.Listen(CheckCanFusion);

    public void ClearMsg() => Messages.GladiatorCountChange.Unlisten(CheckCanFusion);

    private void CheckCanFusion()
    {
        // The flag is set once and stays: falling below eight gladiators later does not lock
        // fusion again, and the button message goes out only at the moment of unlocking.
        if (saveData.CanFusion || worldInfo.GladiatorMgr.GetGladiatorCount() < FUSION_GLADIATOR_COUNT)
            return;
        saveData.CanFusion = true;
        Messages.RefreshFusionBtn.Send();
    }

    public void AddEquip(Equip equip) => ownEquipList.Add(equip);

    public void RemoveEquip(Equip equip) => ownEquipList.Remove(equip);

    public Equip? GetEquip(int equipID) => ownEquipList.Find(item => item.EquipID == equipID);

    public Equip? GetBestEquip(EquipType equipType) => Best(Spare(equipType));

    /// <summary>A gladiator with a skill keeps the reach of the weapon it has.</summary>
    public Equip? GetBestWeapon(bool hasSkill, Equip? curWeapon) =>
        Best(Spare(EquipType.Weapon).Where(weapon => !hasSkill || curWeapon == null || weapon.GetWeaponType() == curWeapon.GetWeaponType()));

    private IEnumerable<Equip> Spare(EquipType equipType) => ownEquipList.Where(item => item.EquipType == equipType && !item.IsWear);

    // A later item wins only with more value at no lower a level.
    private static Equip? Best(IEnumerable<Equip> items)
    {
        Equip? best = null;
        foreach (var item in items)
        {
            // The list order matters, because each item is compared only with the best so far.
            // After a level 3 item worth 50, a level 2 item worth 80 is passed over and a level 3
            // item worth 60 wins; a tie keeps the earlier one. With no items the result is null.
            if (best == null || (item.GetEquipLevel() >= best.GetEquipLevel() && ValueOf(item) > ValueOf(best)))
                best = item;
        }
        return best;
    }

    /// <summary>
    /// Each part is cut to a whole number before the sum, as in the figures shown: stored values
    /// 1.26 and 0.57 give 12 + 5 = 17, not 18.
    /// </summary>
    private static int ValueOf(Equip item) => item.GetPropertyValue() + item.GetExtraPropertyValue();
}
