namespace Ludus.Game.Tests.Pvp;

/// <summary>What the league's camera keeps in view while it closes in on a match and follows it.</summary>
public sealed class MatchFramingTests : LeagueWindowTest
{
    // The strip at the top of the view that the battle's switch holds.
    private const float TopStrip = 0.06f;

    // A share of the width between a bar and a side of the view.
    private const float SideRoom = 0.02f;

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void EveryShapeOfWindowSeesTheOpeningCastsTheirFiguresAndTheBarsWhole(int width, int height)
    {
        Game.Stage.ViewportSize = new Vector2(width, height);
        LeagueScene.Teach(100, 301, 103, 400, 202);
        // An archer among them, who stands off from the melee.
        foreach (var (index, gladiator) in SchoolScene.Roster.Index())
            gladiator.Arm(EquipType.Weapon, index % 5 + 1, index == 2 ? EquipSet.Bow : EquipSet.World0);
        Game.EnterLeague();
        var area = PVPBattleAreaCtrl.Instance;
        foreach (var unit in area.Roster.GetAllOwnGladiator())
            Messages.SelectPVPGladiator.Send(unit);
        area.saveData.OpponentPower = Me.Info.GetPower();
        area.SetIsAutoUseSkill(true);
        Game.Pass(0.5f);
        Game.DrawOpponents();
        Game.PickOpponent();
        Game.Attack();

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
}
