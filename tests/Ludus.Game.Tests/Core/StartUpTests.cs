/*
 * Starts whole games through GameDriver and checks what start-up leaves behind: the windows shown,
 * the frames taken, the save keys, the pooled objects, the tune and the language. Each test drives
 * its own game, stepping frames or passing time until Launch reports its initialisation over, or
 * starting from a preset. State is then read from the game's singletons, so it has to be read
 * while that driver is alive.
 */
namespace Ludus.Game.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstStartShowsTheLoadingWindowUntilTheManagersHaveSettled()
    {
        using var game = new GameDriver();
        game.PassUntil(() => Launch.Instance.isInitOver);
        // The settle outlasts the initialisation: at 0.55 s the loading window is still the only
        // one open, and by 0.65 s the main window has replaced it.
        game.Pass(0.55f);
        Assert.Equal([nameof(LoadingWindow)], WindowMgr.Instance.openList);

        game.Pass(0.1f);
        Assert.Equal((false, true), (LoadingWindow.Instance.hasOpen, MainWindow.Instance.hasOpen));
        // The keys are counted by a second store opened on the same folder, so pending writes must
        // be finished first. Two keys are expected for each world and two more for the one slot
        // beyond the worlds.
        game.Stage.Store.WaitForWrites();
        Assert.Equal(2 * (RefWorld.cacheMap.Count + 1),
            new SettingsStore(game.SaveFolder).Keys.Count(key => key.StartsWith("SaveGameData_", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheKitsShopClearsTheSchoolsNewEquipmentAsItOpens()
    {
        using var game = GameDriver.Start(Preset.Early);
        var equipmentShop = WorldInfo.Current.EquipShopMgr;
        equipmentShop.SetHasNewEquip(true);

        WindowMgr.Instance.OpenWindow<ShopWindow>();

        Assert.False(equipmentShop.HasNewEquip);
    }

    [Fact]
    public void TheStartUpTablesTakeAFrameEachAndNoMore()
    {
        using var game = new GameDriver();
        int frames = 0;
        for (; !Launch.Instance.isInitOver && frames < 100; frames++) game.Step();
        // The first frame starts the loading; then each of the eighteen tables, and the load as a whole, is waited for, a frame each.
        Assert.Equal(1 + 18 + 1, frames);
    }

    [Fact]
    public void TheWindowHoldsTheTitlePictureUntilTheWorldIsMadeAndThenDrawsTheSettle()
    {
        using var game = new GameDriver();
        List<bool> held = [];
        for (int frames = 0; !Launch.Instance.isInitOver && frames < 100; frames++)
        {
            game.Step();
            // The step that ends the initialisation is left out, since the picture is expected to
            // be gone by then.
            if (!Launch.Instance.isInitOver) held.Add(game.Stage.IsLoadingBehindPicture && WindowMgr.Instance.IsOpen<LoadingWindow>());
        }

        // Assert.All passes on an empty list, so this makes sure that some loading frames were
        // really seen.
        Assert.NotEmpty(held);
        Assert.All(held, Assert.True);
        Assert.False(game.Stage.IsLoadingBehindPicture);
        Assert.True(WindowMgr.Instance.IsOpen<LoadingWindow>());
    }

    [Fact]
    public void AWorldMadeAheadIsTheOneThatThePoolHandsOutAndIsMadeAsAtItsTurn()
    {
        using var game = GameDriver.Start(Preset.Fresh);
        var template = game.Stage.Catalog.Require<Template>("Objects/World/World_1");
        (Node Tree, string Shape)? ahead = null;
        // The shape is taken inside the callback, before the pool hands the tree out, so that
        // nothing done to it on the way can alter what is compared with a fresh build below.
        template.BuildAhead(tree => ahead = (tree, ShapeOf(tree)));

        var world = ObjectPool.Instance.Get("World", "World_1", false);

        Assert.Same(ahead?.Tree, world);
        Assert.Equal(ShapeOf(template.Build()), ahead?.Shape);
    }

    [Fact]
    public void APreloadedStartLeavesThePeopleThatPlayBringsOnInThePoolAndPlayTakesThemWithoutBuilding()
    {
        using var game = new GameDriver(new DriverSetup { FrameSeconds = 0.1f, Preloads = true });
        game.RunToMainScreen();
        var pool = ObjectPool.Instance;
        // Preloading goes on after the main screen is up, so the test waits until the pool holds
        // exactly the listed number of each model.
        game.PassUntil(() => SpareModels.People.All(spare => pool.IdleCount(spare.Name) == spare.Count), timeout: 600);
        Assert.Contains(SpareModels.People, spare => spare.Name == "People_Rescue");
        Assert.All(Enum.GetValues<GladiatorBodyType>(), body => Assert.Contains(SpareModels.People, spare => spare.Name == $"People_{body}"));

        foreach (var (name, count) in SpareModels.People)
        {
            // Nothing taken is given back, so the takes drain the pool. With a count of 3, takes 0
            // to 2 must find a spare and allocate at most 4 KB each, while take 3 finds none left
            // and must build, at 16 KB or more. That last take also proves that the measure would
            // notice a build.
            long[] bytes = [.. Enumerable.Range(0, count + 1).Select(_ => AllocatedBy(() => pool.Get("People", name, false)))];
            Assert.All(bytes[..count], taken => Assert.InRange(taken, 0, 4 * 1024));
            Assert.InRange(bytes[count], 16 * 1024, long.MaxValue);
        }

        static long AllocatedBy(Action action)
        {
            // This counter covers the calling thread alone, so work on other threads does not blur
            // the figure.
            long before = GC.GetAllocatedBytesForCurrentThread();
            action();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void TheCartsTunePlaysUntilTheCartHasArrivedOnce()
    {
        using var game = GameDriver.Start(Preset.Fresh);
        var cartTune = LocalAssetMgr.Instance.Load_Music("马车")!.Name;
        Assert.Equal(cartTune, SoundMgr.Instance.bgSource.Looping!.Name);

        // The guide step is completed before the restart because the tune is chosen anew as the
        // game starts.
        GuideMgr.Instance.TryToCompleteGuide(GuideType.FollowHorseCar);
        game.Restart();

        Assert.NotEqual(cartTune, SoundMgr.Instance.bgSource.Looping!.Name);
    }

    [Theory]
    [InlineData("ja-JP", Language.Japanese)]
    [InlineData("zh-TW", Language.ChineseTraditional)]
    [InlineData("nl", Language.English)]
    public void TheDeviceChoosesTheLanguageUntilThePlayerDoes(string locale, Language expected)
    {
        using var game = GameDriver.Start(setup: new DriverSetup { Language = locale });
        Assert.Equal(expected, SettingsMgr.CurLang);

        (SettingsMgr.CurLang, SettingsMgr.Instance.OpenMusic) = (Language.German, false);
        game.Restart();

        // The chosen language outlives the restart although the device's locale is unchanged.
        // Switching the music off silences its own source and leaves the effects at full volume.
        Assert.Equal((Language.German, 0f, 1f), (SettingsMgr.CurLang, SoundMgr.Instance.bgSource.Volume, SoundMgr.Instance.soundSource.Volume));
    }

    // Every node's name, switch, placement and behaviours, parents first.
    private static string ShapeOf(Node tree) => string.Join('\n', tree.Subtree().Select(node =>
        $"{node.Name} {node.Active} {node.LocalPosition} {node.LocalRotation} {node.LocalScale} " +
        string.Join(',', node.Behaviours.Select(behaviour => behaviour.GetType().Name))));
}
