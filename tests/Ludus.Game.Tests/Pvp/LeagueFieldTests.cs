using Ludus.Game.Tests.Worlds;

namespace Ludus.Game.Tests.Pvp;

/// <summary>The league's field, kept from one visit to the next, and the school, kept while the league shows.</summary>
public sealed class LeagueFieldTests : LeagueTest
{
    [Fact]
    public void TheFieldLeftLetsGoOfItsMeshesAndMakesThemAgainAlikeOnTheNextVisit()
    {
        Enter();
        // The fighters are taken off the field as the player leaves; what is let go are the meshes of the field itself.
        LetsGoOfMeshesAndMakesThemAgainAlike(Area.worldView.ItemGO, away: Leave, back: Enter);
    }

    // People come and go and change their clothes meanwhile: what is let go are the meshes of the school itself.
    [Fact]
    public void TheSchoolLetsGoOfItsMeshesWhileTheLeagueShowsAndMakesThemAgainAlikeOnReturn() =>
        LetsGoOfMeshesAndMakesThemAgainAlike(WorldView.Current.ItemGO, away: Enter, back: Leave);

    /// <summary>Most of the bytes of the unskinned meshes below the root are freed while away, and the meshes come back as they were.</summary>
    private static void LetsGoOfMeshesAndMakesThemAgainAlike(Node root, Action away, Action back)
    {
        List<MeshVisual> visuals = [.. root.AllBelow<MeshVisual>().Where(visual => visual is not SkinnedVisual)];
        var (before, made) = MeshContents.Of(visuals);

        away();
        Assert.InRange(MeshContents.FreedShare(made), 0.75, 1);

        back();
        Assert.Equal(before, MeshContents.Of(visuals).Contents);
    }
}
