namespace Ludus.Game.Gladiators;

/// <summary>The body model of an ordinary gladiator.</summary>
public enum GladiatorBodyType { Low, Medium, High }

/// <summary>Chooses a gladiator's voice.</summary>
public enum SexType { Male, Female }

/// <summary>The stored numbers, looks, equipment and needs of a gladiator of any kind.</summary>
public sealed class GladiatorSaveData : BaseSaveData
{
    private const float StartingNeed = 80;

    public bool isSp;
    public bool isPVP;
    public int SpID;
    public string? name;
    public int Level;
    public int starLevel;
    public int skillID;

    public int skinColorIndex;
    public int hairColorIndex;
    public int hairTypeIndex;
    public int mustacheTypeIndex;
    public GladiatorBodyType bodyType;

    // Rolled values, per star.
    public int maxHp;
    public int atk;
    public int def;

    public int extraMaxHp;
    public int extraAtk;
    public int extraDef;
    public int winCount;

    // Seconds of frame time until an untreated or escaped gladiator is lost, and whether they are running.
    public float injuredTime;
    public float escapeTime;
    public bool startInjuredTimer;
    public bool startEscapeTimer;

    public SerializationDic<EquipType, Equip?> equipDic = new();
    public SerializationDic<LifeAttributeType, float> lifeAttributeDic = new();

    // Reserved by the save format.
    public float inHealthRoomTime;
    public float inCageTime;

    public static string Key(int gameID, int worldIndex) => $"GladiatorData_{gameID}_WorldInfo_{worldIndex}";

    /// <summary>Whether the slot holds the record of that gladiator of that world; a damaged save may name one that is not there.</summary>
    public static bool IsIn(int slot, int gameID, int worldIndex) => SaveMgr.Instance.GetWorldData(slot)?.GetSaveData(Key(gameID, worldIndex)) is not null;

    public override string? Inspect()
    {
        name = SaveLimits.Name(name);
        return null;
    }

    /// <summary>A damaged record may lack needs or slots, or have looks that no model has: those take the defaults.</summary>
    public override void ApplySaveData(object loaded)
    {
        base.ApplySaveData(loaded);
        foreach (var slot in GladiatorData.Slots)
            equipDic.target.TryAdd(slot, null);
        foreach (var need in GladiatorData.Needs)
            lifeAttributeDic.target.TryAdd(need, StartingNeed);
        if (!Enum.IsDefined(bodyType))
            bodyType = default;
        skinColorIndex = Look(skinColorIndex, GladiatorMgr.skin_color_count);
        hairColorIndex = Look(hairColorIndex, GladiatorMgr.hair_color_count);
        hairTypeIndex = Look(hairTypeIndex, GladiatorMgr.hair_type_count);
        mustacheTypeIndex = Look(mustacheTypeIndex, GladiatorMgr.mustache_type_count);

        static int Look(int index, int count) => index >= 0 && index < count ? index : 0;
    }

    public override void AppBaseData()
    {
        Level = 1;
        foreach (var slot in GladiatorData.Slots)
            equipDic[slot] = null;
        foreach (var need in GladiatorData.Needs)
            lifeAttributeDic[need] = StartingNeed;
    }
}
