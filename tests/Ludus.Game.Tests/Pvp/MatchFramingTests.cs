namespace Ludus.Game.Tests.Pvp;

/// <summary>What the league's camera keeps in view while it closes in on a match and follows it.</summary>
public sealed class MatchFramingTests : LeagueWindowTest
{
    // The strip at the top of the view that the battle's switch holds.
    private const float TopStrip = 0.06f;

    // A share of the width between a bar and a side of the view.
    private const float SideRoom = 0.02f;

    // A fighter's height, and how many of them the top of a figure may rise over the spot above his head that it is meant for: a skill's
    // large figure placed a line over the others rises about two of them.
    private const float FighterHeight = 2;
    private const float HighestFigure = 4.5f;

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void EveryShapeOfWindowSeesTheOpeningCastsTheirFiguresAndTheBarsWhole(int width, int height)
    {
        var area = StartMatch(width, height, 100, 301, 103, 400, 202);

        var camera = area.worldView.PVPCamera.m_Camera;
        var (figureTop, barTop, barSide, feetOverCards, floorUnder) = (1f, 1f, 1f, 1f, 0f);
        for (float time = 0; time < 8; time += Game.FrameSeconds)
        {
            Game.Step();
            float cards = PvpBattleWindow.Instance.CoveredShare, lowest = 1;
            foreach (var fighter in area.Fighters(PVPTeamType.Own).Concat(area.Fighters(PVPTeamType.Opponent)).Where(fighter => !fighter.IsDead))
            {
                lowest = MathF.Min(lowest, camera.WorldToScreen(fighter.GetPos()).Y / height - cards);
                feetOverCards = MathF.Min(feetOverCards, lowest);
                if (fighter.ItemGO.GetBelow<GladiatorHpUIProxy>() is { IsShown: true } bar)
                {
                    var rim = bar.Node.Child("Canvas/time").Require<UiRect>().ScreenArea;
                    barTop = MathF.Min(barTop, 1 - rim.Max.Y / height);
                    barSide = MathF.Min(barSide, MathF.Min(rim.Min.X, width - rim.Max.X) / width);
                }
            }
            // A figure is read until it has faded to half its ink.
            foreach (var figure in ObjectPool.Instance.poolTrans.AllBelow<Label>(activeOnly: true)
                .Where(label => label.Text is ['-' or '+', ..] && label.Node.Require<UiGroup>().Alpha >= 0.5f))
                figureTop = MathF.Min(figureTop, 1 - figure.Node.Require<UiRect>().ScreenArea.Max.Y / height);
            // Once the camera has closed in on the melee.
            if (time > 3)
                floorUnder = MathF.Max(floorUnder, lowest);
        }

        Assert.True(figureTop > TopStrip / 2, $"a figure rose to {figureTop:0.000} of the view's height from its top");
        Assert.True(barTop > TopStrip && barSide > SideRoom,
            $"a bar came to {barTop:0.000} of the height from the top, {barSide:0.000} of the width from a side");
        Assert.True(feetOverCards > 0, $"a fighter's feet stood {feetOverCards:0.000} of the height over the cards");
        // Nor does the melee stand high over bare floor in a window whose width sets how near the camera comes.
        Assert.True(floorUnder < 0.16f, $"the nearest fighter stood as much as {floorUnder:0.000} of the height over the cards");
    }

    // The camera closes in on the fighters from the battle's wide view as the first blows land, and a figure rises over the spot above
    // the head it was meant for all the while it is read: across the screen it keeps its way from that spot and, as the view closes in,
    // its size; and where the window is narrower than the fight, it keeps to the fight's band rather than rise far over the spot into the
    // stands.
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void EveryFigureKeepsItsPlaceOverItsFighterWhileTheViewClosesIn(int width, int height)
    {
        var area = StartMatch(width, height, 100, 301, 103, 400, 202);
        var camera = area.worldView.PVPCamera.m_Camera;
        var placed = new Dictionary<Label, (float Across, float Line)>();
        var (strayed, grown, highest, figures) = (0f, 0f, 0f, 0);
        for (float time = 0; time < 8; time += Game.FrameSeconds)
        {
            Game.Step();
            var read = ObjectPool.Instance.poolTrans.AllBelow<Label>(activeOnly: true)
                .Where(label => label.Text is ['-' or '+', ..] && label.Node.Require<UiGroup>().Alpha >= 0.5f).ToList();
            // A figure gone back to its pool is placed anew when it is next shown.
            foreach (var gone in placed.Keys.Except(read).ToList())
                placed.Remove(gone);
            foreach (var label in read)
            {
                Node figure = label.Node.Parent!;
                var ink = label.Node.Require<UiRect>().ScreenArea;
                Vector3 spot = figure.Require<FigureOverItsSpot>().Spot, seen = camera.WorldToScreen(spot);
                float across = (ink.Min.X + ink.Max.X) / 2 - seen.X, fighter = camera.WorldToScreen(spot + Vector3.UnitY * FighterHeight).Y - seen.Y;
                float line = (camera.WorldToScreen(figure.Position + camera.Node.Up * figure.LocalScale.Y) - camera.WorldToScreen(figure.Position)).Y;
                highest = MathF.Max(highest, (ink.Max.Y - seen.Y) / fighter);
                if (placed.TryAdd(label, (across, line)))
                {
                    figures++;
                    continue;
                }
                var (at, size) = placed[label];
                strayed = MathF.Max(strayed, MathF.Abs(across - at) / size);
                grown = MathF.Max(grown, line / size);
            }
        }

        Assert.True(figures > 20, $"{figures} figures");
        Assert.True(strayed < 0.1f && grown < 1.01f, $"a figure moved {strayed:0.00} of its height across from its spot, and grew {grown:0.00} times");
        Assert.True(highest < HighestFigure, $"a figure rose to {highest:0.00} of a fighter's heights over its spot");
    }

    // A whole match of five a side, skills and all: blows land together on one fighter and on his neighbours, and a skill strikes several
    // at once, and close in the figures over the fighters furthest back have little room under the top strip. Of the figures on the screen,
    // none lies on another while both are read, as they rise and as they fade; a figure with no room waits a moment for the others to rise.
    [Fact]
    public void TheFiguresOfAWholeMatchNeverLieOnOneAnother()
    {
        var area = StartMatch(450, 800, 101, 301, 103, 400, 202);
        var meeting = new FiguresMeeting();
        for (float time = 0; time < 12; time += Game.FrameSeconds)
        {
            Game.Step();
            meeting.Look([.. ObjectPool.Instance.poolTrans.AllBelow<Label>(activeOnly: true)
                .Where(label => label.Text is ['-' or '+', ..] && label.Node.Require<UiGroup>().Alpha >= 0.5f)
                .Select(label => (label, label.Node.Require<UiRect>().ScreenArea))]);
        }
        meeting.AssertNoneMet();
    }

    /// <summary>
    /// A match of five a side in a window of this shape, each of the school's five knowing one of the given skills and casting it as it
    /// can, against a team as strong; an archer among them stands off from the melee.
    /// </summary>
    private PVPBattleAreaCtrl StartMatch(int width, int height, params int[] skills)
    {
        Game.Stage.ViewportSize = new Vector2(width, height);
        var area = Game.EnterWithSkilledTeam(skills);
        Game.Pass(0.5f);
        Game.DrawOpponents();
        Game.PickOpponent();
        Game.Attack();
        return area;
    }
}
