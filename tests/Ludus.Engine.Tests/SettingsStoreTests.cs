namespace Ludus.Engine.Tests;

public sealed class SettingsStoreTests : StageTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("ludus").FullName;

    private string Store => Path.Combine(folder, "store.json");

    private string Backup => Path.Combine(folder, "store.backup.json");

    private string Temporary => Path.Combine(folder, "store.tmp");

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void OnlyFlushedValuesComeBack()
    {
        var store = new SettingsStore(folder);
        store.SetInt("int", 7);
        store.SetFloat("float", 0.1f);
        store.SetText("text", "\"马车\"\n");
        store.Flush();
        store.WaitForWrites();
        store.SetInt("unflushed", 1);

        var loaded = new SettingsStore(folder);

        Assert.Equal((7, 0.1f, "\"马车\"\n"), (loaded.GetInt("int"), loaded.GetFloat("float"), loaded.GetText("text")));
        Assert.Equal(-1, loaded.GetInt("text", -1));
        Assert.False(loaded.Has("unflushed"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\":{\"gold\":")]
    [InlineData("{\"ints\":{\"gold\":\"much\"},\"floats\":{},\"texts\":{}}")]
    public void ADamagedFileIsKeptAndTheBackupLoaded(string damage)
    {
        SaveGold(1, 2);
        File.WriteAllText(Store, damage);

        var store = new SettingsStore(folder);

        Assert.Equal(1, store.GetInt("gold"));
        Assert.Equal([StoreTrouble.BackupLoaded], Troubles(store));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "store.damaged-1.json")));
    }

    [Fact]
    public void DyingAtAnyStepOfAFlushLeavesTheOldValues()
    {
        SaveGold(1, 2);
        File.WriteAllText(Temporary, "{\"ints\":{\"go");
        Assert.Equal(2, new SettingsStore(folder).GetInt("gold"));

        File.Move(Store, Backup, overwrite: true);
        Assert.Equal(2, new SettingsStore(folder).GetInt("gold"));
    }

    [Theory]
    [InlineData("the temporary file's place is taken by a folder")]
    [InlineData("a folder stands where the store should be")]
    [InlineData("the disk is full")]
    public void AFailedWriteLeavesNoTraceKeepsTheOldFileIsToldOnceAndTriedAgain(string trouble)
    {
        var store = SaveGold(1);
        string obstacle = trouble.StartsWith("a folder", StringComparison.Ordinal) ? Store : Temporary;
        if (obstacle == Store) File.Move(Store, Backup);
        store.SetInt("gold", 2);

        for (int i = 0; i < 2; i++)
        {
            // Removing the half-written file frees the full disk, so it is filled again.
            if (trouble.EndsWith("full", StringComparison.Ordinal)) File.CreateSymbolicLink(Temporary, "/dev/full");
            else Directory.CreateDirectory(obstacle);
            store.Flush();
            store.WaitForWrites();
        }

        Assert.Equal([StoreTrouble.WriteFailed], Troubles(store));
        Assert.Equal(2, Errors.Count);
        Assert.False(File.Exists(Temporary));
        Assert.Equal(1, new SettingsStore(folder).GetInt("gold"));
        Errors.Clear();

        // Once there is room again, the next save writes what the failed ones could not.
        if (Directory.Exists(obstacle)) Directory.Delete(obstacle);
        else File.Delete(obstacle);
        store.Flush();
        store.WaitForWrites();
        Assert.Equal(2, new SettingsStore(folder).GetInt("gold"));
    }

    [Fact]
    public void AFolderIsHeldByOneOwnerAtATime()
    {
        using (FolderLock.TryTake(folder)) Assert.Null(FolderLock.TryTake(folder));
        using var again = FolderLock.TryTake(folder);
        Assert.NotNull(again);
    }

    [Fact]
    public void TheLogFileDoesNotGrowWithoutEnd()
    {
        using (new LogFile(folder, maxBytes: 500))
        {
            for (int i = 0; i < 200; i++) Log.Info($"line {i}");
        }

        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 1, 1200);
        Assert.Contains("line 199", File.ReadAllText(Path.Combine(folder, "ludus.log")));
    }

    private static List<StoreTrouble> Troubles(SettingsStore store)
    {
        List<StoreTrouble> troubles = [];
        while (store.TryTakeTrouble(out var trouble)) troubles.Add(trouble);
        return troubles;
    }

    private SettingsStore SaveGold(params int[] amounts)
    {
        var store = new SettingsStore(folder);
        foreach (int gold in amounts)
        {
            store.SetInt("gold", gold);
            store.Flush();
            store.WaitForWrites();
        }
        return store;
    }
}
