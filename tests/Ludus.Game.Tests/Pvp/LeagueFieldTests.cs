using Ludus.Game.Tests.Worlds;

namespace Ludus.Game.Tests.Pvp;

/// <summary>The league's field, kept from one visit to the next.</summary>
public sealed class LeagueFieldTests : LeagueTest
{
    [Fact]
    public void TheFieldLeftLetsGoOfItsMeshesAndMakesThemAgainAlikeOnTheNextVisit()
    {
        Enter();
        // The fighters are taken off the field as the player leaves; what is let go are the meshes of the field itself.
        List<MeshVisual> visuals = [.. Area.worldView.ItemGO.AllBelow<MeshVisual>().Where(visual => visual is not SkinnedVisual)];
        var (before, made) = MeshContents.Of(visuals);

        Leave();
        Assert.InRange(MeshContents.FreedShare(made), 0.75, 1);

        Enter();
        Assert.Equal(before, MeshContents.Of(visuals).Contents);
    }

    [Fact]
    public void TheSchoolLetsGoOfItsMeshesWhileTheLeagueShowsAndMakesThemAgainAlikeOnReturn()
    {
        // People come and go and change their clothes meanwhile: what is let go are the meshes of the school itself.
        List<MeshVisual> visuals = [.. WorldView.Current.ItemGO.AllBelow<MeshVisual>().Where(visual => visual is not SkinnedVisual)];
        var (before, made) = MeshContents.Of(visuals);

        Enter();
        Assert.InRange(MeshContents.FreedShare(made), 0.75, 1);

        Leave();
        Assert.Equal(before, MeshContents.Of(visuals).Contents);
    }
}
