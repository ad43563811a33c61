/*
 * Checks what each world keeps for itself and what happens to it while the player is in another.
 * UnlockWorld gives the previous world the price and then unlocks the next, and Travel sends the
 * change and steps the game until World and Scene are the new ones. Worlds reaches those that are
 * not current. Restarts and kills show which of this state was saved.
 */
using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.Worlds;

/// <summary>Unlocking worlds and moving between them.</summary>
public sealed class TravelTests : WorldTest
{
    private static IReadOnlyList<WorldInfo> Worlds => WorldMgr.Instance.GetAllWorldInfo();

    [Fact]
    public void EachWorldKeepsItsOwnGoldSceneAndCartAndARestartOpensTheLast()
    {
        UnlockWorld(1);
        // This is set after the unlock, which adds to and spends the same gold.
        World.Gold = 777;
        WorldView home = Scene;

        Travel(1);
        Assert.Equal((200, 13, false), (World.Gold, Clock.DayHour, home.ItemGO.Active));
        Assert.NotSame(home.HorseCarCtrl.ItemGO, Scene.HorseCarCtrl.ItemGO);

        Travel(0);
        Assert.Equal((777, home, true), (World.Gold, Scene, home.HorseCarCtrl.ItemGO.IsShown));

        Travel(1);
        Game.Restart();
        Assert.Equal((1, 777), (World.WorldIndex, Worlds[0].Gold));
    }

    [Fact]
    public void AWindowSceneShowsTheSchoolItIsOpenedIn()
    {
        UnlockWorld(1);
        UnlockWorld(2);
        // The first world comes last, so its painting must replace another's and not merely be
        // left from the start.
        foreach (var (world, painting) in (ReadOnlySpan<(int, string)>)[(1, "scene_gate_1"), (2, "scene_gate_2"), (0, "scene_gate")])
        {
            Travel(world);
            Messages.SetCanRecruitGladiator.Send(false);
            WindowMgr.Instance.OpenWindow<RecruitWindow>();
            Game.Pass(0.5f);
            var road = RecruitWindow.Instance.Node.Child("Root/win/Content/CantRecruit/View/Road");
            Assert.True(road.IsShown);
            Assert.Same(Game.Stage.Catalog.Require<Sprite>($"{LookScenery.Atlas}/Scenery/{painting}"), road.Require<Picture>().Sprite);
            RecruitWindow.Instance.CloseWindow();
            Game.Pass(0.5f);
        }
    }

    [Fact]
    public void ThePreviousWorldPaysForGoodEvenWhenItIsNotTheCurrentOne()
    {
        UnlockWorld(1);
        Worlds[1].Gold = 6_000_000;
        SaveMgr.Instance.SaveData(true);

        // The first world is current, yet the second pays 5,000,000 of its 6,000,000. Nothing here
        // saves after the unlock, so payment and unlock must both survive the kill by themselves.
        Worlds[2].Unlock();
        Game.KillAndRestart();

        Assert.Equal((1_000_000, true), (Worlds[1].Gold, Worlds[2].IsUnlock));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void AStoreThatNamesALockedOrMissingWorldStartsInTheFirst(int named)
    {
        // World 1 exists but is locked, and 7 lies past the end; both must fall back to 0, in the
        // store as well.
        LocalSave.SetInt("CurSelectWorld", named);
        SaveMgr.Instance.SaveData(false);

        Game.KillAndRestart();

        Assert.Equal((0, 0), (World.WorldIndex, WorldMgr.SavedWorldIndex));
    }

    [Fact]
    public void AWorldThatIsSwitchedOffStillKnowsItsIncome()
    {
        double income = World.PersecondIcome;
        UnlockWorld(1);
        Travel(1);
        Worlds[0].RefreshIncome();
        Assert.Equal(income, Worlds[0].PersecondIcome);

        Game.Restart();
        Assert.Equal(income, Worlds[0].PersecondIcome);
    }

    [Fact]
    public void AWorldLeftForDaysNeitherEarnsNorAgesButStartsANewDay()
    {
        UnlockWorld(1);
        Travel(1);
        double gold = Worlds[0].Gold;
        // Each call starts at 23:59 and runs over midnight, so two days begin while the first
        // world is away.
        Reach(0);
        Reach(0);

        Travel(0);

        Assert.Equal((gold, 0, 2), (World.Gold, World.saveData.WorldDay, World.saveData.NewWolrdDay));
    }

    [Fact]
    public void AWorldLeftLetsGoOfItsMeshesAndMakesThemAgainAlikeWhenShownAgain()
    {
        UnlockWorld(1);
        // People come and go and change their clothes meanwhile: what is let go are the meshes of the world itself.
        List<MeshVisual> visuals = [.. Scene.ItemGO.AllBelow<MeshVisual>().Where(visual => visual is not SkinnedVisual)];
        // Only weak references and hashes come back, so this test does not itself keep the meshes
        // alive when FreedShare collects.
        var (before, made) = MeshContents.Of(visuals);

        Travel(1);
        Assert.InRange(MeshContents.FreedShare(made), 0.75, 1);

        Travel(0);
        // Reading the same visuals again makes their meshes anew, and the hashes must match in the
        // same order.
        Assert.Equal(before, MeshContents.Of(visuals).Contents);
    }
}
