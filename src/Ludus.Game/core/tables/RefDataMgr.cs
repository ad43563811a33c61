namespace Ludus.Game.Core;

/// <summary>Loads the configuration tables from their resources.</summary>
public sealed class RefDataMgr : Singleton<RefDataMgr>
{
    /// <summary>Loads a table at once.</summary>
    public static void LoadGeneric<TKey, TValue>(Dictionary<TKey, TValue> table) where TKey : notnull where TValue : RefBase, new()
    {
        Log.Info($"LoadTable:<{D2TableMgr.TableName<TValue>()}> start ...");
        Fill(table);
    }

    /// <summary>Loads what is needed before the loading window shows.</summary>
    public void InitBasic() => LoadGeneric(RefUnits.cacheMap);

    /// <summary>Loads the start-up tables, one a frame, as waiting for each takes one.</summary>
    public IEnumerator<Wait> Init()
    {
        Log.Info("RefDataMgr Init Start!!!");
        IEnumerator<Wait>[] loads =
        [
            Co_LoadGeneric(RefRank.cacheMap),
            Co_LoadGeneric(RefEquip.cacheMap),
            Co_LoadGeneric(RefStore.cacheMap),
            Co_LoadGeneric(RefUnits.cacheMap),
            Co_LoadGeneric(RefGuide.cacheMap),
            Co_LoadGeneric(RefWorld.cacheMap),
            Co_LoadGeneric(RefSkill.cacheMap),
            Co_LoadGeneric(RefPVPBuff.cacheMap),
            Co_LoadGeneric(RefMission.cacheMap),
            Co_LoadGeneric(RefBossInfo.cacheMap),
            Co_LoadGeneric(RefSchedule.cacheMap),
            Co_LoadGeneric(RefEmployee.cacheMap),
            Co_LoadGeneric(RefLanguage.cacheMap),
            Co_LoadGeneric(RefPVPReward.cacheMap),
            Co_LoadGeneric(RefPlayerName.cacheMap),
            Co_LoadGeneric(RefUpgradeItem.cacheMap),
            Co_LoadGeneric(RefSpGladiatorName.cacheMap),
            Co_LoadGeneric(RefGladiatorStarInfo.cacheMap),
        ];
        foreach (var load in loads)
        {
            yield return CoDelegator.Coroutine(load);
        }

        Log.Info("RefDataMgr Init End!!!");
    }

    /// <summary>Loads the tables that the developers' fighter test needs.</summary>
    public void TestInitRef()
    {
        LoadGeneric(RefEquip.cacheMap);
        LoadGeneric(RefSkill.cacheMap);
        LoadGeneric(RefPVPBuff.cacheMap);
    }

    // A table is read and stored within the step that asks for it, so nothing is pending after it and the routine ends there.
    private static IEnumerator<Wait> Co_LoadGeneric<TKey, TValue>(Dictionary<TKey, TValue> table) where TKey : notnull where TValue : RefBase, new()
    {
        Fill(table);
        yield break;
    }

    private static void Fill<TKey, TValue>(Dictionary<TKey, TValue> table) where TKey : notnull where TValue : RefBase, new()
    {
        string name = D2TableMgr.TableName<TValue>();
        string text = LocalAssetMgr.Instance.Load_RefData(name) ?? "";
        D2TableMgr.LoadByTable(table, D2TableMgr.LoadTableByText(name, text));
    }
}
