/*
 * Equips an opponent by rolling for each slot whether it is filled and at which level. The current
 * world decides the equipment set, and a view that already exists is dressed again at the end.
 */
namespace Ludus.Game.Gladiators;

/// <summary>An arena opponent, made up for one duel.</summary>
public sealed class BattleGladiatorInfo : BaseGladiatorInfo
{
    private const float EquipChancePerDorm = 0.1f;
    private const float LevelThreeRoll = 0.9f;
    private const float LevelTwoRoll = 0.8f;

    private static readonly EquipType[] Slots = [EquipType.Helmet, EquipType.Weapon, EquipType.Shield, EquipType.Shoulder];

    public int BattleIndex { get; private set; }

    public void SetBattleIndex(int index) => BattleIndex = index;

    /// <summary>Rolls its equipment: the larger the school, the more slots are filled.</summary>
    public void SetEquip()
    {
        float bareChance = 1 - EquipChancePerDorm * WorldInfo.GetUnlockDormCount();
        EquipSet set = EquipMgr.WorldIndexToEquipSet(WorldInfo.WorldIndex);
        foreach (EquipType slot in Slots)
        {
            // With 3 dorms bareChance is 0.7, so a roll of 0.6 leaves the slot empty and 0.75
            // fills it.
            if (bareChance > 0 && Dice.Value <= bareChance)
                continue;
            // One roll decides the level: 0.95 gives 3, 0.85 gives 2, and 0.8 or less gives 1.
            int level = Dice.Value > LevelThreeRoll ? 3 : Dice.Value > LevelTwoRoll ? 2 : 1;
            GladiatorData.WearEquip(EquipMgr.Instance.GetEquip(slot, set, level), true);
        }
        View?.RefreshEquip();
    }
}
