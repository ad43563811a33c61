/*
 * Walks the catalog's paths by type and folder and makes what it finds in a started game, so
 * coverage follows the catalog's contents. Objects and windows are also stepped and have their
 * animator states played; sprites, materials and controllers are only made. Windows are opened one
 * by one and closed again, except those of a hunt, which a real hunt brings up at the end. The
 * remaining tests compare names, table lines and icon paths with what the catalog holds.
 */
namespace Ludus.Game.Tests.Content;

/// <summary>Builds everything in the catalog inside a running game, so new content is checked without being listed anywhere.</summary>
public sealed class CatalogTests : IDisposable
{
    private const string WindowPrefix = "ui/Win_";
    /// <summary>
    /// Serves both as the longest wait for a window to open and as the time given to a round of
    /// closing.
    /// </summary>
    private const float WindowSeconds = 3;
    private const int RefreshFrames = 5;
    private const float HuntSeconds = 10;

    /// <summary>
    /// xUnit makes a new instance of the class for every test, so each test has a game of its own,
    /// which Dispose ends.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(Preset.Early);

    private Catalog Catalog => game.Stage.Catalog;

    /// <summary>
    /// Strips the prefix, as the rest is both the name that GetWindow takes and the name of the
    /// window's class.
    /// </summary>
    private IEnumerable<string> WindowNames => PathsUnder<Template>(WindowPrefix).Select(path => path[WindowPrefix.Length..]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryObjectRunsAndPlaysEachStateOfItsAnimators()
    {
        foreach (string path in PathsUnder<Template>("Objects/"))
        {
            var node = Catalog.Require<Template>(path).Create();
            game.Step();
            PlayEveryState(node);
            Assert.All(node.AllBelow<MeshVisual>(), visual => Assert.True(IsFinite(visual.Mesh), $"{visual.Node.Path} has a vertex that is no number."));
            // Removed before the next is made, so that objects don't pile up in the running game.
            node.Destroy();
        }
    }

    // Opening runs the hooks that look up controls after the window is made, and a frame runs its refresh.
    [LongGame]
    [Fact]
    public void EveryWindowOpensAndFindsItsControlsInItsTemplate()
    {
        var opened = new List<string>();
        foreach (string name in WindowNames)
        {
            var window = WindowMgr.Instance.GetWindow(name);
            game.Step();
            Assert.Equal(name, window?.GetType().Name);
            PlayEveryState(window!.Node);
            // These windows have still been made and animated above; only the opening is left out
            // here.
            if (WindowOpeners.Unopenable.ContainsKey(name) || WindowOpeners.OfAHunt.Contains(name)) continue;

            // Taken before opening, so that CloseAllBut closes this window and whatever it brought
            // with it, but nothing that was open already.
            string[] before = [.. WindowMgr.Instance.openList];
            if (!window.hasOpen)
            {
                WindowOpeners.Open(window);
                // The wait also ends if the window shuts itself again. It is then not counted as
                // opened, and the last assertion names it.
                game.PassUntil(() => window.IsOpen || !window.hasOpen, WindowSeconds, name);
                game.Step(RefreshFrames);
            }
            if (window.IsOpen) opened.Add(name);
            CloseAllBut(before);
        }

        // A hunt's windows need a hunt under way, so one is played through to the catch before
        // they are counted.
        game.Challenge();
        game.PassUntil(() => FieldBattleWindow.Instance.IsOpen, HuntSeconds);
        game.FellAndCatch();
        opened.AddRange(WindowOpeners.OfAHunt);

        // Compared with an empty list so that a failure prints the names of the windows left over.
        Assert.Equal([], WindowNames.Except(opened).Except(WindowOpeners.Unopenable.Keys));
    }

    [Fact]
    public void EverySpriteMaterialAndControllerCanBeMade()
    {
        // MakeAll builds a list at once, so a sprite that can't be made fails here even if it is
        // no ModelSprite.
        foreach (var icon in MakeAll<Sprite>().OfType<ModelSprite>()) Assert.NotEmpty(icon.Build().AllBelow<Visual>());
        Assert.NotEmpty(MakeAll<Material>());
        Assert.All(MakeAll<AnimatorController>(), controller => Assert.NotEmpty(controller.States));
    }

    [Fact]
    public void WhatIsCachedByNameAloneHasAUniqueName()
    {
        // Names are compared within a kind only: a sprite and a material may share one, but two
        // objects in different folders may not.
        IEnumerable<string>[] kinds =
            [PathsUnder<Template>("Objects/"), Catalog.Paths<Sprite>(), Catalog.Paths<Material>(), Catalog.Paths<AnimatorController>()];

        Assert.Empty(kinds.SelectMany(paths => paths.GroupBy(Path.GetFileName)).Where(name => name.Count() > 1).Select(name => string.Join(" = ", name)));
    }

    // The loader takes a short line quietly.
    [Fact]
    public void EveryTableLineHasOneCellForEachColumn()
    {
        foreach (string path in PathsUnder<string>("refdata/"))
        {
            // The heading line is dropped, and the tabs of the first line after it set the count
            // for the rest.
            string[] lines = Catalog.Require<string>(path).Split('\n', StringSplitOptions.RemoveEmptyEntries)[1..];
            Assert.All(lines, line => Assert.True(line.Count('\t') == lines[0].Count('\t'), $"{path}: {line}"));
        }
    }

    [Fact]
    public void EveryWindowSceneIsPaintedInEachLook()
    {
        var scenes = WindowNames.SelectMany(name => WindowMgr.Instance.GetWindow(name)!.Node.AllBelow<LookScenery>())
            .Select(scenery => scenery.Scene).Distinct();
        var paintings = scenes.SelectMany(scene => Enumerable.Range(0, WorldMgr.WORLD_TYPE_COUNT).Select(look => LookScenery.SpriteName(scene, look))).ToList();
        // An empty list would pass the check below, so one known painting must be in it first.
        Assert.Contains("Main/main_dawn_2", paintings);
        Assert.All(paintings, painting => Assert.True(Catalog.Has<Sprite>($"{LookScenery.Atlas}/{painting}"), painting));
    }

    [Fact]
    public void EveryIconThatATableNamesExists()
    {
        // World rows give their icon's path below the atlas themselves, while the others need
        // their folder put before it. Schedule rows count only if their name is a
        // GladiatorScheduleState.
        string[] icons =
        [
            .. RefWorld.cacheMap.Values.Select(row => row.IconName),
            .. RefSchedule.cacheMap.Values.Where(row => Enum.IsDefined(typeof(GladiatorScheduleState), row.Name)).Select(row => $"icon_Activities/{row.Name}"),
            .. RefUpgradeItem.cacheMap.Values.Select(row => $"icon_Upgrade/{row.IconName}"),
            .. RefSkill.cacheMap.Values.Select(row => $"icon_skill/{row.IconName}"),
            .. RefRank.cacheMap.Values.Select(row => $"icon_Rank/{row.IconName}"),
        ];

        Assert.All(icons, icon => Assert.True(Catalog.Has<Sprite>($"Atlas/UI/{icon}"), icon));
    }

    /// <summary>
    /// Closes what was not open before, in rounds, as closing can open more. After three rounds,
    /// anything still open fails the test by name.
    /// </summary>
    private void CloseAllBut(string[] before)
    {
        // A window may open another as it closes, as the skills window hands back to the gladiator's.
        for (int round = 0; WindowMgr.Instance.openList.Except(before).ToArray() is { Length: > 0 } extra; round++)
        {
            Assert.True(round < 3, string.Join(", ", extra));
            foreach (string name in extra) WindowMgr.Instance.CloseWindow(name);
            game.Pass(WindowSeconds);
        }
    }

    /// <summary>
    /// An infinity or NaN in any coordinate carries through the sum into the length, so one test
    /// covers position and normal together.
    /// </summary>
    private static bool IsFinite(Mesh mesh) => mesh.Vertices.All(vertex => float.IsFinite((vertex.Position + vertex.Normal).Length()));

    /// <summary>
    /// Animators that share a controller would play the same states, so only the first of them is
    /// played.
    /// </summary>
    private static void PlayEveryState(Node root)
    {
        foreach (var animator in root.AllBelow<Animator>().DistinctBy(animator => animator.Controller))
        {
            foreach (var state in animator.Controller.States)
            {
                animator.Play(state.Name);
                animator.Advance(0.1f);
            }
        }
    }

    private IEnumerable<string> PathsUnder<T>(string folder) where T : class =>
        Catalog.Paths<T>().Where(path => path.StartsWith(folder, StringComparison.Ordinal));

    private List<T> MakeAll<T>() where T : class => [.. Catalog.Paths<T>().Select(Catalog.Require<T>)];
}
