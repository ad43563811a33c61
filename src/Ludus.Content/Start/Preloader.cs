using System.Collections.Concurrent;

namespace Ludus.Content;

/// <summary>
/// Makes content on other threads before the game asks for it. The trees that it builds are thrown away, but for the world's,
/// which the game's first build of it takes, and the spare people that the pool keeps for play: what stays of the rest is their
/// meshes, clips, sprites and compiled code. Whatever fails here fails again, and is logged, when the game needs it.
/// </summary>
public static class Preloader
{
    /// <summary>How many threads the people share: the school waits for them, and the world bakes beside them on as many.</summary>
    private const int PeopleThreads = 4;

    private const string PeopleFolder = "Objects/People/";

    /// <summary>Begins for the current stage, and returns at once. Its tables and saves are read too, unless that has begun already.</summary>
    public static void Start()
    {
        Catalog catalog = Stage.Current.Catalog;
        string world = $"Objects/World/World_{WorldMgr.SavedWorldIndex % WorldMgr.WORLD_TYPE_COUNT}";
        // The title opens in the first frame, and the start takes a table a frame from then on: their making comes first.
        Task.Run(() => Build(catalog, "ui/Win_LoadingWindow"));
        TableReadAhead.Start(catalog);
        if (!SlotReadAhead.HasStarted(Stage.Current.Store)) ReadSaves(Stage.Current.Store);
        catalog.Require<Template>(world).BuildAhead(PrepareAnimators);
        var people = Task.Run(() => BuildSpread(catalog, PeopleFolder));
        people.ContinueWith(_ => Build(catalog, "ui/Win_MainWindow"), TaskScheduler.Default);
        var spares = people.ContinueWith(_ => BuildSpares(catalog), TaskScheduler.Default);
        Routine.Start(PrepareTheRest(catalog, spares));
    }

    /// <summary>Begins reading the saves that a store holds on other threads, and returns at once. Until then, nothing else may use the store.</summary>
    public static void ReadSaves(SettingsStore store)
    {
        // The start's first allocations begin here.
        StartCollections.Hold();
        // Both want the serialiser's first use, which goes faster on one thread.
        SlotReadAhead.Start(store).ContinueWith(_ => SlotFormat.Prepare(), TaskScheduler.Default);
    }

    // Some windows are built from the tables, which are complete by then.
    private static IEnumerator<Wait> PrepareTheRest(Catalog catalog, Task<Node[]> spares)
    {
        yield return Wait.Until(() => GameStateMgr.Instance.curState == GameState.Main);
        // A bout may begin at once and dress an opponent in kit that no one has worn yet.
        Task.Run(People.KitAhead.Make);
        // So may the stands fill with people, which no frame has shown yet.
        int world = WorldMgr.SavedWorldIndex;
        Task.Run(() => Worlds.StandsAhead.Make(world));
        Task.Run(() =>
        {
            foreach (string path in catalog.Paths<AnimatorController>()) Prepare(catalog.Require<AnimatorController>(path));
            Build(catalog, "ui/Win_");
        });

        // Only now, once the school has taken the models of its own people, so that all of these are left for play; one a frame,
        // as each is shown once as the pool takes it.
        if (!spares.IsCompleted) yield return Wait.Until(() => spares.IsCompleted);
        if (!spares.IsCompletedSuccessfully) yield break;
        foreach (Node spare in spares.GetAwaiter().GetResult())
        {
            ObjectPool.Instance.Keep(spare);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The models that play may ask for in any frame, made on this thread early in the start rather than in that frame.</summary>
    private static Node[] BuildSpares(Catalog catalog)
    {
        using var room = BakingRoom.Open();
        return [.. SpareModels.People.SelectMany(spare => Enumerable.Repeat(catalog.Require<Template>(PeopleFolder + spare.Name), spare.Count))
            .Select(template => template.Build())];
    }

    private static void Build(Catalog catalog, string prefix)
    {
        foreach (string path in Paths(catalog, prefix)) PrepareAnimators(catalog.Require<Template>(path).Build());
    }

    private static void PrepareAnimators(Node tree)
    {
        foreach (Animator animator in tree.AllBelow<Animator>()) Prepare(animator.Controller);
    }

    // The people's clips cost several times what their trees do, and each bakes on its own: on one thread they were the
    // longest wait of the school's making. Both steps are spread, the trees first, as their clips are only known from them.
    private static void BuildSpread(Catalog catalog, string prefix)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = PeopleThreads };
        var controllers = new ConcurrentDictionary<AnimatorController, bool>();
        Parallel.ForEach(
            Partitioner.Create(Paths(catalog, prefix), EnumerablePartitionerOptions.NoBuffering),
            options,
            BakingRoom.Open,
            (path, _, room) =>
            {
                foreach (Animator animator in catalog.Require<Template>(path).Build().AllBelow<Animator>()) controllers.TryAdd(animator.Controller, true);
                return room;
            },
            room => room.Dispose());
        Clip[] clips = [.. controllers.Keys.SelectMany(ClipsOf).Distinct()];
        Parallel.ForEach(Partitioner.Create(clips, EnumerablePartitionerOptions.NoBuffering), options, clip => clip.Prepare());
    }

    private static IEnumerable<string> Paths(Catalog catalog, string prefix) =>
        catalog.Paths<Template>().Where(path => path.StartsWith(prefix, StringComparison.Ordinal));

    private static IEnumerable<Clip> ClipsOf(AnimatorController controller) => controller.States.SelectMany(state => state.Motion.Clips);

    private static void Prepare(AnimatorController controller)
    {
        foreach (Clip clip in ClipsOf(controller)) clip.Prepare();
    }
}
