namespace Ludus.Game.Gladiators;

/// <summary>Keeps one model for each horse that has been ridden.</summary>
public sealed class GladiatorHorseMgr : Singleton<GladiatorHorseMgr>
{
    private const string Model = "GladiatorHorse";

    private readonly List<GladiatorHorseView> horseList = [];

    /// <summary>The model of the ridden horse that wears the harness of this look; the old town's keeps the plain name.</summary>
    public static string ModelName(int look) => look == 0 ? Model : $"{Model}_{look}";

    public GladiatorHorseView? GetHorse(Equip equip)
    {
        if (horseList.Find(horse => horse.info.Equip == equip) is { } known)
            return known;
        if (WorldInfo.Current.GetSceneInfo<StableInfo>(ActionAreaType.Stable).GetHorseInfo(equip) is { } item)
            return CreateHorseView(item);
        Log.Error("没有找到马");
        return null;
    }

    public void m_Update()
    {
        foreach (GladiatorHorseView horse in horseList)
            horse.m_Update();
    }

    private GladiatorHorseView CreateHorseView(HorseInfo item)
    {
        var horse = new GladiatorHorseView(ObjectPool.Instance.Get("People", ModelName(item.sceneInfo.WorldInfo.GetWorldIndex()), false), item);
        horseList.Add(horse);
        return horse;
    }
}
