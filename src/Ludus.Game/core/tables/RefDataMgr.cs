namespace Ludus.Game.Core;

/// <summary>Loads the configuration tables from their resources.</summary>
public sealed class RefDataMgr : Singleton<RefDataMgr>
{
    /// <summary>The start-up tables in the order of their loading.</summary>
    internal static readonly IReadOnlyList<StartUpTable> StartUpTables =
    [
        Table<int, RefRank>(),
        Table<int, RefEquip>(),
        Table<int, RefStore>(),
        Table<int, RefUnits>(),
        Table<GuideType, RefGuide>(),
        Table<int, RefWorld>(),
        Table<int, RefSkill>(),
        Table<PVPBuffType, RefPVPBuff>(),
        Table<int, RefMission>(),
        Table<int, RefBossInfo>(),
        Table<int, RefSchedule>(),
        Table<EmployeeType, RefEmployee>(),
        Table<string, RefLanguage>(),
        Table<int, RefPVPReward>(),
        Table<int, RefPlayerName>(),
        Table<UpgradeItemType, RefUpgradeItem>(),
        Table<int, RefSpGladiatorName>(),
        Table<int, RefGladiatorStarInfo>(),
    ];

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
        IEnumerator<Wait>[] loads = [.. StartUpTables.Select(static table => table.Load())];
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

    private static StartUpTable Table<TKey, TRow>() where TKey : notnull where TRow : RefTable<TKey, TRow>, new() =>
        new(D2TableMgr.TableName<TRow>(), static () => Co_LoadGeneric(RefTable<TKey, TRow>.cacheMap), static text => D2TableMgr.ReadRows<TKey, TRow>(text));

    // A table is read and stored within the step that asks for it, so nothing is pending after it and the routine ends there.
    private static IEnumerator<Wait> Co_LoadGeneric<TKey, TValue>(Dictionary<TKey, TValue> table) where TKey : notnull where TValue : RefBase, new()
    {
        Fill(table);
        yield break;
    }

    private static void Fill<TKey, TValue>(Dictionary<TKey, TValue> table) where TKey : notnull where TValue : RefBase, new()
    {
        string name = D2TableMgr.TableName<TValue>();
        if (TableReadAhead.Take<TKey, TValue>(name) is { } rows)
        {
            D2TableMgr.LoadByRows(table, rows);
            return;
        }

        string text = LocalAssetMgr.Instance.Load_RefData(name) ?? "";
        D2TableMgr.LoadByTable(table, D2TableMgr.LoadTableByText(name, text));
    }

    /// <summary>A start-up table: its name, the routine that loads it, and how its rows are read from a text apart from its map.</summary>
    internal sealed record StartUpTable(string Name, Func<IEnumerator<Wait>> Load, Func<string, object> Read);
}
