/*
 * Exercises SettingsStore, FolderLock and LogFile on real files in a temporary folder that each
 * test gets for itself. Values set in a store reach the disk through Flush, and WaitForWrites must
 * follow before a test looks at the files, as the writing goes on apart from the caller. Most
 * tests then open a second store on the same folder to see what a restart would load. Failures are
 * arranged by damaging, moving or blocking the store's file, its backup and its temporary file.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ludus.Engine.Tests;

public sealed class SettingsStoreTests : StageTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("ludus").FullName;

    // How the store's file has always been written.
    private static readonly JsonSerializerOptions FileLayout = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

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
        // Set after the last flush, so the second store must not know it.
        store.SetInt("unflushed", 1);

        var loaded = new SettingsStore(folder);

        Assert.Equal((7, 0.1f, "\"马车\"\n"), (loaded.GetInt("int"), loaded.GetFloat("float"), loaded.GetText("text")));
        // The key exists, but as a text, so asking for a number falls back to the given default.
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
        // Two saves leave 2 in the store and 1 in the backup, so reading 1 below proves that the
        // backup was used.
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
        // Stands for a death while the new file was half written; the leftover must not be taken
        // for the store.
        File.WriteAllText(Temporary, "{\"ints\":{\"go");
        Assert.Equal(2, new SettingsStore(folder).GetInt("gold"));

        // Stands for a death after the old file became the backup and before the new one took its
        // place. The store is missing then, and the backup holds 2.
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
        // A folder can't be made where a file stands. The saved file becomes the backup, from
        // which the old value 1 is read further down.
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

        // Two failed writes give one trouble for the game to take but two logged errors.
        Assert.Equal([StoreTrouble.WriteFailed], Troubles(store));
        Assert.Equal(2, Errors.Count);
        Assert.False(File.Exists(Temporary));
        Assert.Equal(1, new SettingsStore(folder).GetInt("gold"));
        Errors.Clear();

        // Once there is room again, the next save writes what the failed ones could not.
        if (Directory.Exists(obstacle)) Directory.Delete(obstacle);
        else File.Delete(obstacle);
        // Nothing is set again before this flush, so the store must remember that its values are
        // still unwritten.
        store.Flush();
        store.WaitForWrites();
        Assert.Equal(2, new SettingsStore(folder).GetInt("gold"));
    }

    // Long texts are written a piece at a time, so one row is long enough to be cut inside a character.
    [Theory]
    [InlineData("{\"target\":{\"a\":1},\"Count\":1}", 1)]
    [InlineData("back\\slash \"quoted\" tab\t line\n nul\u0000 bell\u0007", 1)]
    [InlineData("<tag> & 'apostrophe' + plus", 1)]
    [InlineData("马车 é \u2028 \u00ad \U0001F3C6 \uFFFD", 1)]
    [InlineData("马车\U0001F3C6\"\\", 5000)]
    [InlineData("", 1)]
    public void TheFileIsTheSerialisersWritingOfTheValuesWhetherATextIsGivenAsUtf8OrAsAString(string piece, int times)
    {
        // The row repeated 5000 times is 12 bytes a piece in UTF-8, 60,000 in all, with characters
        // of three and four bytes that a cut can fall into.
        string text = string.Concat(Enumerable.Repeat(piece, times));
        // The dictionaries list their keys in the order in which the store is given them within
        // each kind, as the comparison is of the exact file text.
        string expected = JsonSerializer.Serialize(new
        {
            ints = new Dictionary<string, int> { ["gold"] = 3, ["day"] = -1 },
            floats = new Dictionary<string, float> { ["volume"] = 0.1f, ["broken"] = float.NaN, ["low"] = float.NegativeInfinity },
            texts = new Dictionary<string, string> { ["name"] = "Ludus", ["slot"] = text },
        }, FileLayout);

        foreach (bool asUtf8 in new[] { false, true })
        {
            var store = new SettingsStore(folder);
            // The second round opens the file of the first, whose values would otherwise still be
            // there.
            store.DeleteAll();
            store.SetInt("gold", 3);
            store.SetText("name", "Ludus");
            store.SetFloat("volume", 0.1f);
            if (asUtf8) store.SetText("slot", Encoding.UTF8.GetBytes(text));
            else store.SetText("slot", text);
            store.SetFloat("broken", float.NaN);
            store.SetInt("day", -1);
            store.SetFloat("low", float.NegativeInfinity);
            Assert.Equal(text, store.GetText("slot"));
            store.Flush();
            store.WaitForWrites();

            Assert.Equal(expected, File.ReadAllText(Store));
            // Reading back shows that the escapes are undone too, not just written as the
            // serialiser does.
            Assert.Equal(text, new SettingsStore(folder).GetText("slot"));
        }
    }

    [Fact]
    public void ALongTextSavedOverAndOverReusesItsBuffersAndEveryWriteStaysWhole()
    {
        var store = new SettingsStore(folder);
        // Lengths differ by one byte and letters by text, so remains of an earlier text in a
        // reused buffer would show in the final comparison.
        var texts = Enumerable.Range(0, 3).Select(i => Encoding.UTF8.GetBytes(new string((char)('a' + i), 300_000 + i))).ToArray();
        // Fills the buffers before measuring, so that the first allocations are not counted.
        for (int i = 0; i < 30; i++) Save(i);
        store.WaitForWrites();

        // Flushes that come faster than the disk pass over some writes; the buffers of every one go back for the next save. The
        // text is held at most by the store, a write under way and one waiting, and a fourth buffer may be wanted once.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++) Save(i);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        store.WaitForWrites();

        // Thirty saves with a new buffer each would take about 9,000,000 bytes; the limit is
        // 600,000. The counter covers this thread alone, not what a write allocates on another.
        Assert.InRange(allocated, 0, 2 * texts[0].Length);
        Assert.Equal(Encoding.UTF8.GetString(texts[29 % 3]), new SettingsStore(folder).GetText("slot"));

        void Save(int i)
        {
            store.SetText("slot", texts[i % 3]);
            store.Flush();
        }
    }

    [Fact]
    public async Task TheRoomMadeForALongTextReadFromTheFileTakesItsNextTwoSaves()
    {
        // Longer than any other test's text, so that no buffer that another left in the pool fits it.
        var texts = Enumerable.Range(0, 3).Select(i => Encoding.UTF8.GetBytes(new string((char)('k' + i), 1_500_000))).ToArray();
        var first = new SettingsStore(folder);
        first.SetText("slot", texts[0]);
        first.Flush();
        first.WaitForWrites();

        var store = new SettingsStore(folder);
        // A key without a text is passed along as well and must do no harm. The await may resume
        // on another thread, so the per-thread count starts after it.
        await store.MakeRoomToSave("slot", "absent");
        long before = GC.GetAllocatedBytesForCurrentThread();
        // A short text saved meanwhile takes a buffer of its own size.
        store.SetText("kinds", new byte[20_000]);
        store.SetText("slot", texts[1]);
        store.SetText("slot", texts[2]);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // One new buffer for a long text would take 1,500,000 bytes, ten times the limit of
        // 150,000. The short text, its array included, fits well below that.
        Assert.InRange(allocated, 0, texts[0].Length / 10);
        Assert.Equal(Encoding.UTF8.GetString(texts[2]), store.GetText("slot"));
    }

    [Fact]
    public void AFolderIsHeldByOneOwnerAtATime()
    {
        // The second try comes while the first lock is still held and must give null; leaving the
        // using releases the folder for the next try.
        using (FolderLock.TryTake(folder)) Assert.Null(FolderLock.TryTake(folder));
        using var again = FolderLock.TryTake(folder);
        // Also catches a first try that failed, since using accepts null and the check above would
        // then pass for the wrong reason.
        Assert.NotNull(again);
    }

    [Fact]
    public void TheLogFileDoesNotGrowWithoutEnd()
    {
        using (new LogFile(folder, maxBytes: 500))
        {
            for (int i = 0; i < 200; i++) Log.Info($"line {i}");
        }

        // The 200 messages alone come to 1,490 characters, so a log that kept everything would
        // exceed 1,200. The sum runs over all files in the folder, so moving old lines to another
        // file does not hide growth.
        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 1, 1200);
        Assert.Contains("line 199", File.ReadAllText(Path.Combine(folder, "ludus.log")));
    }

    /// <summary>
    /// Takes the troubles out of the store, so a second call returns just those that came since.
    /// </summary>
    private static List<StoreTrouble> Troubles(SettingsStore store)
    {
        List<StoreTrouble> troubles = [];
        while (store.TryTakeTrouble(out var trouble)) troubles.Add(trouble);
        return troubles;
    }

    /// <summary>
    /// Waits after each flush, so that every amount gets a write of its own instead of being passed
    /// over by the next. The amount before the last thus ends up in the backup.
    /// </summary>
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
