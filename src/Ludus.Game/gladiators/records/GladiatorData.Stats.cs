/*
 * Works out a gladiator's fighting numbers from its save record each time they are asked for;
 * nothing is cached, so a change of gear, needs or level shows at the next call. The total methods
 * gather the worn equipment, the stored extras and the level bonus, and Total joins them to the
 * star-scaled roll. Stress, averaged over the needs, scales only that roll. The base methods leave
 * out stress, equipment, extras and level.
 */
namespace Ludus.Game.Gladiators;

// Attack, defence and hit points, from stars, stress, equipment and level.
public sealed partial class GladiatorData
{
    private const int DEF_TO_HP = 10;
    private const int PER_UPGRADE_ATK = 20;
    private const int PER_UPGRADE_DEF = 8;
    private const int PER_UPGRADE_HP = 40;
    private const int ATK_TO_POWER = 3;
    private const int DEF_TO_POWER = 10;
    private const int HP_TO_POWER = 1;
    private const float MaxStressEffect = 0.3f;

    public int BaseATK() => saveData.atk * saveData.starLevel;

    public int BaseDEF() => saveData.def * saveData.starLevel;

    public int BaseHP() => saveData.maxHp * saveData.starLevel;

    public int EquipATK() => EquipValue(PropertyType.ATK);

    public int EquipDEF() => EquipValue(PropertyType.DEF);

    public int EquipMaxHP() => EquipValue(PropertyType.HP);

    /// <summary>
    /// Level 1 adds nothing: at level 3 the bonus is 20 * 2 = 40.
    /// </summary>
    public int UpgradeATK() => PER_UPGRADE_ATK * (saveData.Level - 1);

    public int UpgradeDEF() => PER_UPGRADE_DEF * (saveData.Level - 1);

    public int UpgradeHP() => PER_UPGRADE_HP * (saveData.Level - 1);

    public int TotalATK() => Total(saveData.atk, EquipATK(), saveData.extraAtk, UpgradeATK());

    public int TotalDEF() => Total(saveData.def, EquipDEF(), saveData.extraDef, UpgradeDEF());

    public int TotalHP() => Total(saveData.maxHp, EquipMaxHP(), saveData.extraMaxHp, UpgradeHP());

    /// <summary>
    /// One step can simply be added, because the level bonus lies outside the stress factor in
    /// Total.
    /// </summary>
    public int GetNextLevelATK() => TotalATK() + PER_UPGRADE_ATK;

    public int GetNextLevelDEF() => TotalDEF() + PER_UPGRADE_DEF;

    public int GetNextLevelHP() => TotalHP() + PER_UPGRADE_HP;

    /// <summary>The hit points of boss and PvP fights, where defence counts as health.</summary>
    public int ToBattleHp() => TotalDEF() * DEF_TO_HP + TotalHP();

    /// <summary>
    /// Uses the base stats alone, so neither gear nor stress moves it. Base values of 20 attack, 4
    /// defence and 100 hit points give 60 + 40 + 100 = 200.
    /// </summary>
    public int GetBasePower() => BaseATK() * ATK_TO_POWER + BaseDEF() * DEF_TO_POWER + BaseHP() * HP_TO_POWER;

    public static int PropertyTypeToPower(PropertyType propertyType) => propertyType switch
    {
        PropertyType.ATK => ATK_TO_POWER,
        PropertyType.DEF => DEF_TO_POWER,
        PropertyType.HP => HP_TO_POWER,
        _ => 0,
    };

    /// <summary>0 when every need is full, 1 when every need is empty.</summary>
    public float StressLevel()
    {
        float shortfall = 0;
        foreach (var need in Needs)
            shortfall += (MaxNeed - saveData.lifeAttributeDic[need]) / MaxNeed;
        return shortfall / Needs.Length;
    }

    /// <summary>What stress does to the base stats: from +0.3 with none to -0.3 at its worst.</summary>
    public float GetAttributeAddition() => MaxStressEffect * Math.Clamp(2 * (1 - StressLevel() - 0.5f), -1, 1);

    /// <summary>
    /// The cast drops the fraction after everything is added. With 10 per star, 2 stars, 5 from
    /// equipment, no extra and 20 from levels, full stress gives 0.7 * 20 + 25 = 39.
    /// </summary>
    private int Total(int perStar, int equipment, int extra, int levels) =>
        (int)((1 + GetAttributeAddition()) * perStar * saveData.starLevel + equipment + extra + levels);

    private int EquipValue(PropertyType property)
    {
        int sum = 0;
        foreach (var slot in Slots)
        {
            if (GetWorn(slot) is not { } worn)
                continue;
            if (worn.PropertyType == property)
                sum += worn.GetPropertyValue();
            // Checked apart from the main property, so an item with attack 10 and extra attack 4
            // gives 14.
            if (worn.ExtraPropertyType == property)
                sum += worn.GetExtraPropertyValue();
        }
        return sum;
    }
}
