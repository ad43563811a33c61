namespace Ludus.Game.Pvp;

/// <summary>A world's stored skill offer.</summary>
public sealed class GladiatorSkillMgrSaveData : BaseSaveData
{
    /// <summary>Seconds until the next draw.</summary>
    public float refreshTimer;
    public List<int> randomSkillIDList = [];

    public static string Key(int worldIndex) => $"GladiatorSkillMgr_WorldInfo_{worldIndex}";
}

/// <summary>The three skills that a world's gladiators can learn at present.</summary>
public sealed class GladiatorSkillMgr
{
    public const int RANDOM_SKILL_COUNT = 3;

    /// <summary>Seconds of frame time, counted only while the world is the current one.</summary>
    private const float refreshInterval = 600;

    private WorldInfo worldInfo = null!;
    private GladiatorSkillMgrSaveData saveData = null!;
    private List<BaseSkill> randomSkill = [];

    public void SetData(WorldInfo world)
    {
        worldInfo = world;
        saveData = SaveMgr.Instance.AddData<GladiatorSkillMgrSaveData>(world.WorldIndex, GladiatorSkillMgrSaveData.Key(world.WorldIndex));
        randomSkill = [.. saveData.randomSkillIDList.Select(id => SkillMgr.Instance.GetSkill(id)).OfType<BaseSkill>()];
        if (randomSkill.Count != RANDOM_SKILL_COUNT)
        {
            RefreshRandomSkill(needNew: false);
        }
    }

    public IReadOnlyList<BaseSkill> GetCurSkill() => randomSkill;

    /// <summary>Whole seconds until the next draw.</summary>
    public int GetRefreshCutdown() => (int)saveData.refreshTimer;

    public void m_Update()
    {
        saveData.refreshTimer -= FrameClock.Delta;
        if (saveData.refreshTimer <= 0)
        {
            RefreshRandomSkill(needNew: false);
        }
    }

    /// <param name="needNew">Leads with a skill that nobody in the world has, if there is one.</param>
    public IReadOnlyList<BaseSkill> RefreshRandomSkill(bool needNew)
    {
        saveData.refreshTimer = refreshInterval;
        List<BaseSkill> candidates = [.. SkillMgr.Instance.AllSkills];
        randomSkill = [];
        if (needNew && GetNewSkill() is { } novelty)
        {
            candidates.Remove(novelty);
            randomSkill.Add(novelty);
        }

        while (randomSkill.Count < RANDOM_SKILL_COUNT && ToolMgr.Instance.RandomAndRemove(candidates) is { } drawn)
        {
            randomSkill.Add(drawn);
        }

        saveData.randomSkillIDList = randomSkill.ConvertAll(skill => skill.RefSkill.SkillID);
        return randomSkill;
    }

    private BaseSkill? GetNewSkill()
    {
        var unlearned = SkillMgr.Instance.AllSkills.Where(skill => !worldInfo.GladiatorMgr.HasSkill(skill.RefSkill.SkillID)).ToList();
        return unlearned.Count == 0 ? null : ToolMgr.Instance.RandomAndRemove(unlearned);
    }
}
