/*
 * Follows the league's button on the main screen as the roster grows through 4, 5 and 7
 * gladiators: hidden, then showing its progress, then open.
 */
namespace Ludus.Game.Tests.Pvp;

/// <summary>The main screen's league button while the school grows.</summary>
public sealed class LeagueUnlockTests() : LeagueWindowTest(Preset.Early)
{
    [Fact]
    public void TheButtonAppearsAtFiveGladiatorsAndLightsUpForGoodAtSeven()
    {
        RateMgr.Instance.IsShowRate = true;
        WorldInfo.Current.TestAllMax();
        Node button = MainWindow.Instance.Node.GetBelow<PvpButtonProxy>()!.Node;
        GrowTo(4);
        Assert.Equal(Vector3.Zero, button.LocalScale);

        GrowTo(5);
        Assert.Equal("5 / 7", button.Control<Label>("time/Text").Text);
        Game.Click(button);
        Assert.Contains("reaches 7", Tip);
        DismissTip();

        GrowTo(7);
        // The roster falls back to six, under the seven required, yet the button must stay lit and
        // still lead into the league.
        WorldInfo.Current.GladiatorMgr.RemoveGladiatorImm();
        Assert.Equal((false, true), (button.Child("icon").IsShown, button.Child("icon (1)/FX_Grade01").IsShown));
        Game.Click(button);
        Assert.True(PvpMgr.Instance.IsInPVP);
    }

    /// <summary>
    /// Only adds: a roster already at the count stays as it is.
    /// </summary>
    private void GrowTo(int count)
    {
        for (int held = SchoolScene.Roster.Count; held < count; held++) WorldInfo.Current.GladiatorMgr.AddGladiatorImm(1);
        Game.Pass(2);
    }
}
