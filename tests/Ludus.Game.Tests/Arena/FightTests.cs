namespace Ludus.Game.Tests.Arena;

/// <summary>Fights on the hunting field, from the challenge to the way home.</summary>
public sealed class FightTests : HuntTest
{
    private const string Revive = "Root/Btn_video";

    [Fact]
    public void AFirstPartyBeatsTheFirstBeastAndThenRests()
    {
        HireMany(5);
        float weaponsInSchool = SoundMgr.Instance.GetSoundVol(SoundNames.BowShot);
        var stage = Game.Challenge();
        Assert.Equal((0.2f, 0.4f), (weaponsInSchool, SoundMgr.Instance.GetSoundVol(SoundNames.BowShot)));
        var (gold, diamonds) = (World.Gold, CurrencyMgr.Instance.Diamond);
        var party = stage.BossGladiatorMgr.infoList;

        Assert.Equal(3.75f, SecondsUntil(() => Phase == BossBattleState.ShowBoss), 0.1f);
        Assert.Equal(3, SecondsUntil(() => FieldBattleWindow.Instance.hasOpen), 0.1f);
        int minute = GameTimeMgr.Instance.GetCurTime_Min();
        Game.PassUntil(() => party.Exists(member => member.State == GladiatorState.BeBossHit), 10);
        Assert.All(party, member => Assert.True(HealthOf(member).HP < HealthOf(member).MaxHP));
        Game.PassUntil(() => Phase == BossBattleState.BattleOver);
        Assert.Equal(minute, GameTimeMgr.Instance.GetCurTime_Min());

        Assert.Equal("0 (0%)", TextOf<FieldBattleWindow>("Root/bg/Text"));
        Assert.Equal((gold + stage.RewardMoney, diamonds + 3, 2), (World.Gold, CurrencyMgr.Instance.Diamond, Hunt.saveData.Level));
        Assert.InRange(Hunt.GetWinCD(), 863, 865);
        Assert.Equal(3, SecondsUntil(() => FieldOverWindow.Instance.hasOpen), 0.1f);
        Game.Pass(2);
        Assert.Equal("+3", TextOf<FieldOverWindow>("Root/Sword_victory/InfoBG/txtDiamond"));
        Assert.False(Shows<FieldOverWindow>("Root/Btn_OK"));

        Restart(TimeSpan.FromMinutes(14));
        Assert.StartsWith("00:1", ButtonText);
        Pass(TimeSpan.FromSeconds(24));
        Assert.Equal(BossChallengeState.YES_CanChallenge, Hunt.State);
    }

    [Fact]
    public void OnTheFieldTheCameraStaysNearTheFightAndComesCloser()
    {
        FightHarmlessBeast();
        var middle = new Vector2(375, 667);
        var bossPoint = Hunt.curBossWorldView!.GetBossPoint().Position;
        var centre = bossPoint.WithY(0) + CameraMgr.lookAtOffset + new Vector3(4, 0, 4);

        Game.Drag(middle, middle + new Vector2(-300, 500));
        Assert.Equal(5, Vector3.Distance(centre, CameraMgr.Instance.targetPos), 0.01f);

        foreach (var (notches, size) in new[] { (-2, 15), (3, 8) })
        {
            Game.Scroll(middle, notches);
            Game.Pass(0.6f);
            Game.Scroll(middle, notches);
            Game.Pass(0.6f);
            Assert.Equal(size, CameraMgr.Instance.m_camera.Size);
        }
    }

    [Fact]
    public void TheFieldFramesTheFightBelowItsBannerAndWidensOnceForTheRopes()
    {
        HireMany(5);
        Game.Challenge();
        Game.PassUntil(() => Phase == BossBattleState.Battle, 15);
        Game.Pass(1);
        var camera = CameraMgr.Instance.m_camera;
        Assert.InRange(camera.WorldToScreen(Beast.ItemGO.Position).Y / Viewport.Height, 0.22f, 0.36f);

        Game.FellBeast();
        Game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        Game.Pass(1);
        float roped = camera.Size;
        Assert.InRange(roped, 12.5f, 14);

        // A player who looks closer at the capture is left there.
        Game.Scroll(new Vector2(375, 667), 1);
        Game.Pass(1.5f);
        Assert.True(camera.Size < roped, $"the view is back at {camera.Size}");
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void NoPullerTouchesASideOfTheViewWhileABeastLungesAtTheRopes(int width, int height)
    {
        Game.Stage.ViewportSize = new Vector2(width, height);
        HireMany(10);
        var camera = CameraMgr.Instance.m_camera;
        float closest = 1;
        // Beasts of every size on the first two pages, whose lunges drag the pullers on one side back.
        foreach (int level in (int[])[1, 2, 4, 8, 9, 11])
        {
            Hunt.JumpLevel(level);
            var party = Game.Challenge().BossGladiatorMgr.infoList;
            Game.FellBeast();
            Game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
            Game.PassUntil(() =>
            {
                if (party.TrueForAll(member => member.State == GladiatorState.CaptureBoss))
                    foreach (var member in party)
                    {
                        // Half a hunter's width to either side of his feet.
                        Vector3 feet = member.View!.ItemGO.Position, half = camera.Node.Right * 0.5f;
                        float left = camera.WorldToScreen(feet - half).X, right = camera.WorldToScreen(feet + half).X;
                        closest = MathF.Min(closest, MathF.Min(left, width - right) / width);
                    }
                return HuntWindow.Instance.IsOpen;
            }, 20);
            LeaveCapture(Shows<HuntWindow>("Root/Hunt_victory"));
        }
        Assert.InRange(closest, 0.03f, 0.2f);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheFightsRingSpansMostOfTheWidthInTheMiddleOfEveryShapeOfWindow(int width, int height)
    {
        ChallengeIn(width, height);
        Game.PassUntil(() => Phase == BossBattleState.Battle, 15);
        Game.Pass(1);
        var camera = CameraMgr.Instance.m_camera;
        var seen = Beast.AttackSpots.Select(spot => camera.WorldToScreen(spot)).ToList();
        float left = seen.Min(spot => spot.X) / width, right = seen.Max(spot => spot.X) / width;
        float low = seen.Min(spot => spot.Y) / height, high = seen.Max(spot => spot.Y) / height;
        string where = FormattableString.Invariant($"the ring spans {left:0.00}-{right:0.00} across and {low:0.00}-{high:0.00} up");
        Assert.True(right - left is > 0.5f and < 0.84f && MathF.Abs(left + right - 1) < 0.1f, where);
        // The nearest hunters stand low in the view, with a strip of ground in front of them for the throws and the figures that hop down,
        // rather than high under the banner over bare ground: a window narrower than it is wide gives its height to the field beyond.
        Assert.True(low is > 0.1f and < 0.22f && high < 0.52f, where);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void EveryShapeOfWindowSeesTheRunInTheFightAndTheRopesWhole(int width, int height)
    {
        var party = ChallengeIn(width, height);
        var camera = CameraMgr.Instance.m_camera;

        // The sleeping beast ahead of the party stands whole in the view, not in its corner.
        Game.Pass(1.5f);
        Assert.Equal(BossBattleState.ShowGladiator, Phase);
        AssertInView("the sleeping beast", Beast.ItemGO.Position, 0.2f, 0.15f);

        Game.PassUntil(() => Phase == BossBattleState.Battle, 15);
        Game.Pass(1);
        foreach (var member in party)
            AssertInView("a hunter in the fight", member.View!.ItemGO.Position, 0.04f, 0.1f);
        Assert.InRange(camera.WorldToScreen(Beast.ItemGO.Position).Y / height, 0.18f, 0.52f);

        Game.FellBeast();
        Game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        Game.PassUntil(() => party.TrueForAll(member => member.State == GladiatorState.CaptureBoss), 10);
        Game.Pass(0.5f);
        foreach (var member in party)
            AssertInView("a hunter on the ropes", member.View!.ItemGO.Position, 0.04f, 0.1f);
        // Yet the ring fills the width, rather than standing small in the middle of a wide window.
        var across = party.Select(member => camera.WorldToScreen(member.View!.ItemGO.Position).X / width).ToList();
        Assert.InRange(across.Max() - across.Min(), 0.55f, 1);
        // And the nearest pullers stand low in it, over a strip of ground, not high over bare ground.
        Assert.InRange(party.Min(member => camera.WorldToScreen(member.View!.ItemGO.Position).Y) / height, 0.1f, 0.26f);
        // Yet not so low that a tall backdrop fills the top of a tall window: the ring stands about the middle of the height it leaves.
        var spots = WorldInfo.Current.BossWorldMgr.curBossWorldView!.GetFiled().CapturePoints.Select(spot => camera.WorldToScreen(spot.Position).Y / height);
        float middle = (spots.Min() + spots.Max()) / 2;
        Assert.True(middle > 0.29f, FormattableString.Invariant($"the ring's middle stands at {middle:0.00} of the view's height"));

        void AssertInView(string what, Vector3 point, float across, float up)
        {
            Vector3 seen = camera.WorldToScreen(point);
            Assert.True(seen.X >= across * width && seen.X <= (1 - across) * width && seen.Y >= up * height && seen.Y <= (1 - up) * height,
                FormattableString.Invariant($"{what} is seen at <{seen.X / width:0.00}, {seen.Y / height:0.00}> of the view"));
        }
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheVictoryStandsAboveAndBelowTheFinishedFightRatherThanOverIt(int width, int height)
    {
        var party = ChallengeIn(width, height);
        Game.FellBeast();
        Game.PassUntil(() => Shows<FieldOverWindow>("Root/Btn_Hunt"), 10);
        Game.Pass(1);

        // Each hunter from his feet to the top of his head, half a body to either side.
        var camera = CameraMgr.Instance.m_camera;
        var hunters = party.Select(member =>
        {
            Vector3 feet = member.View!.ItemGO.Position, half = camera.Node.Right * 0.45f;
            Vector3 low = camera.WorldToScreen(feet - half), high = camera.WorldToScreen(feet + half + Vector3.UnitY * 1.9f);
            return new Area(Vector2.Min(low.XY(), high.XY()), Vector2.Max(low.XY(), high.XY()));
        }).ToList();
        foreach (string part in (string[])["Sword_victory/Emblem", "Sword_victory/Title", "Sword_victory/InfoBG", "Btn_Hunt"])
        {
            Area seen = FieldOverWindow.Instance.Node.Child("Root/" + part).Require<UiRect>().ScreenArea;
            Assert.True(seen.Min.Y >= 0 && seen.Max.Y <= height, FormattableString.Invariant($"{part} spans {seen.Min.Y:0}-{seen.Max.Y:0} px up"));
            foreach (var (index, hunter) in hunters.Index())
                Assert.True(seen.Within(hunter).IsEmpty,
                    FormattableString.Invariant($"{part} at {seen.Min.Y:0}-{seen.Max.Y:0} px up covers hunter {index} at {hunter.Min.Y:0}-{hunter.Max.Y:0}"));
        }
    }

    [Fact]
    public void ABeastFelledBeforeItWakesStaysFelled()
    {
        HireMany(5);
        World.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        Game.Challenge();
        Game.Pass(3);

        Beast.BeAttack(float.MaxValue);
        Game.Pass(6);

        Assert.Equal(BossBattleState.BattleOver, Phase);
        Assert.False(FieldBattleWindow.Instance.hasOpen);
        Assert.False(Shows<FieldOverWindow>("Root/Btn_Hunt"));
        Game.Click<FieldOverWindow>("Root/Btn_OK");
        Game.WaitUntilHome();
        Assert.False(TipWindow.Instance.hasOpen);
    }

    [Fact]
    public void TheOneRevivalBringsBackTheLongGoneAndTheNewlyFallen()
    {
        var party = FightHarmlessBeast().BossGladiatorMgr;
        Kill(party.infoList.Take(2));
        Game.Pass(2.5f);
        Assert.Equal(3, party.infoList.Count);
        Assert.False(Shows<FieldBattleWindow>(Revive));

        MyAdManager.Instance.RemoveAds(RemoveADType.Plus);
        HealthOf(party.infoList[2]).GetDamage(1);
        Kill(party.infoList.Take(1));
        Game.Click<FieldBattleWindow>(Revive);
        Kill(party.infoList.TakeLast(1));
        Game.Pass(3);

        Assert.Equal(5, party.GetActiveGladiatorCount());
        Assert.All(party.infoList, member => Assert.Equal(HealthOf(member).MaxHP, HealthOf(member).HP));
        Kill(party.infoList.Take(4));
        Assert.False(Shows<FieldBattleWindow>(Revive));
    }

    // The spots round a beast turn with it as it takes aim, while the hunters stay where they stand until it has turned far from them. A full
    // party fights on long enough for the beast to turn many times, thrown back and walking up again: two hunters may pass close as they
    // walk up or step over, but none stands in another for long, two bodies in one with one column of bars over them. A beast and a man.
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void HuntersAboutATurningBeastNeverStandInOneAnother(int level)
    {
        HireMany(10);
        var party = FightHarmlessBeast(level).BossGladiatorMgr.infoList;
        Dictionary<(BossGladiatorInfo, BossGladiatorInfo), int> together = [];
        int turns = 0;
        Vector3 facing = Beast.ItemGO.Forward;
        for (int tenth = 0; tenth < 400; tenth++)
        {
            Game.Pass(0.1f);
            if (Vector3.Dot(facing, Beast.ItemGO.Forward) < 0.99f)
                (facing, turns) = (Beast.ItemGO.Forward, turns + 1);
            var standing = party.Where(member => member.State == GladiatorState.AttackBoss).ToArray();
            foreach (var one in standing)
                foreach (var other in standing.Where(other => other.GameID > one.GameID))
                {
                    float apart = Vector3.Distance(one.View!.ItemGO.Position.WithY(0), other.View!.ItemGO.Position.WithY(0));
                    int tenths = together[(one, other)] = apart < 0.4f ? together.GetValueOrDefault((one, other)) + 1 : 0;
                    Assert.True(tenths < 20, $"at {tenth / 10f:0.0} s two hunters have stood {apart:0.00} m apart for two seconds");
                }
        }
        Assert.InRange(turns, 5, int.MaxValue);
    }

    // A hunter who falls while the fight goes on shrinks away before he is taken off the field, rather than vanish from one frame to the
    // next. One who falls as the beast does stays in the party and lies there until the party sets off for its ropes, and then shrinks away
    // too, so that the ropes are not hauled across him.
    [Fact]
    public void TheFallenShrinkAwayFromTheFightAndFromUnderTheRopes()
    {
        var party = FightHarmlessBeast().BossGladiatorMgr;
        var (early, late, living) = (party.infoList[0], party.infoList[1], party.infoList[2]);
        Node earlyModel = early.View!.ItemGO, lateModel = late.View!.ItemGO;
        float size = living.View!.ItemGO.LocalScale.Y;
        Kill([early]);
        Game.Pass(1.95f);
        Assert.InRange(earlyModel.LocalScale.Y, 0, size * 0.9f);
        Game.Pass(0.15f);
        Assert.DoesNotContain(early, party.infoList);

        Kill([late]);
        Game.FellBeast();
        Game.Pass(2.5f);
        Assert.Equal(size, lateModel.LocalScale.Y);
        Game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        Game.Pass(0.5f);
        Assert.Contains(late, party.infoList);
        Assert.Equal(0, lateModel.LocalScale.Y, 0.01f);
        Assert.Equal(size, living.View!.ItemGO.LocalScale.Y);
    }

    [Fact]
    public void AVideoThatEndsAfterTheDefeatRevivesNobody()
    {
        var party = FightHarmlessBeast().BossGladiatorMgr;
        Kill(party.infoList.Take(4));
        Game.ClickWhenReady<FieldBattleWindow>(Revive);

        party.ClearAll();
        BossBattleStateMgr.Instance.Decide(gladiatorIsWin: false);
        Game.Pass(7);

        Assert.Empty(party.infoList);
        Assert.True(Shows<FieldOverWindow>("Root/Btn_OK"));
    }

    // The advice is read over the busy field, so it lies on parchment: whole, and at a size that reads, in every language.
    [Fact]
    public void TheDefeatsAdviceLiesWhollyOnItsParchmentInEveryLanguage()
    {
        var party = FightHarmlessBeast().BossGladiatorMgr;
        party.ClearAll();
        BossBattleStateMgr.Instance.Decide(gladiatorIsWin: false);
        Game.PassUntil(() => Shows<FieldOverWindow>("Root/Btn_OK"), 10);
        Game.Pass(1);

        var lost = FieldOverWindow.Instance.Node.Child("Root/Sword_lost");
        var tip = lost.Control<Label>("txtTip");
        var faults = new List<string>();
        try
        {
            foreach (Language language in Enum.GetValues<Language>())
            {
                SettingsMgr.CurLang = language;
                Game.Step(2);
                Area text = tip.Rect.Placement.ToScreen(tip.TextArea), paper = lost.Control<UiRect>("TipBG").ScreenArea;
                if (text.Within(paper) != text || tip.Layout.FontSize < 20)
                    faults.Add($"{language}: \"{tip.Layout.Plain}\" at {tip.Layout.FontSize:0.#}, {text} on {paper}");
            }
        }
        finally
        {
            SettingsMgr.CurLang = Language.English;
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheBurstEndsALongFightAndTheDefeatBringsAdvice()
    {
        var party = FightHarmlessBeast().BossGladiatorMgr;

        Assert.Equal(56, SecondsUntil(() => Shows<FieldBattleWindow>("Root/bg_red")), 0.3f);
        Assert.Equal(5, party.GetActiveGladiatorCount());
        Assert.InRange(SecondsUntil(() => !party.HasActiveGladiator()), 4, 6);
        Assert.False(Shows<FieldBattleWindow>(Revive));
        Assert.Equal(2, SecondsUntil(() => Phase == BossBattleState.BattleOver), 0.1f);
        Assert.InRange(Hunt.GetFailCD(), 179, 181);
        Beast.BeAttack(float.MaxValue);
        Assert.False(BossBattleStateMgr.Instance.GladiatorIsWin);

        Game.ClickWhenReady<FieldOverWindow>("Root/Btn_OK");
        var cover = SwitchWindow.Instance.Node.Control<Picture>("Switch");
        Game.PassUntil(() => cover.Alpha >= 1, 3);
        Game.PassUntil(() => cover.Alpha < 0.5f, 3);
        Assert.True(WindowMgr.Instance.IsOpen<TipWindow>(), "The advice is open by the time the school is seen again.");
        Game.WaitUntilHome();
        Assert.Equal((BossChallengeState.NO_FailCD, 2), (Hunt.State, Hunt.saveData.Level));
        Assert.StartsWith("02:5", ButtonText);
        Game.ClickWhenReady<TipWindow>("Root/Tip_win/Content_Dismiss/BtnLayout/Btn");
        Assert.True(WindowMgr.Instance.IsOpen<Ludus.Game.UiGladiator.WeaponShopWindow>());
    }

    [Theory]
    [InlineData(3, 3.5f)]
    [InlineData(-1, 1.5f)]
    public void AThrowCarriesByItsStrengthAndBouncesHalfAsFar(float strength, float distance)
    {
        var member = FightHarmlessBeast().BossGladiatorMgr.infoList[0];
        var view = (BossGladiatorView)member.View!;
        var landing = view.ItemGO.Position - view.ItemGO.Forward * distance * 1.5f;

        view.attackBossAction.BeHitFly(strength);
        Game.PassUntil(() => member.State == GladiatorState.Move, 1.2f);

        Assert.Equal(0, Vector3.Distance(landing, view.ItemGO.Position), 0.1f);
    }

    // A full party round a beast: blows land together on one target from hunters side by side, and their figures hop over one another's
    // ways. Seen at the size each is drawn, popping up and shrinking away included, no two figures on the screen lie on one another for more
    // than a brush as they pop up; blows that find no room are told in a sum instead. A beast and a man.
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void AFullPartysFiguresNeverLieOnOneAnother(int level)
    {
        HireMany(10);
        Node figures = FightHarmlessBeast(level).View.OtherRoot;
        var camera = CameraMgr.Instance.ActiveCamera;
        Area Ink(Label text)
        {
            float size = camera.WorldToScreen(camera.Node.Up * text.FontSize * text.Node.WorldScale.Y).Y - camera.WorldToScreen(Vector3.Zero).Y;
            Vector2 middle = camera.WorldToScreen(text.Node.Position).XY(), half = new Vector2(text.Text.Length * 0.31f + 0.25f, 0.55f) * size;
            return new Area(middle - half, middle + half);
        }
        var meeting = new FiguresMeeting();
        for (int frame = 0; frame < 20 / Game.FrameSeconds; frame++)
        {
            Game.Step(1);
            // Past half its size as it shrinks away, a figure is all but gone.
            meeting.Look([.. figures.Children.Where(child => child.IsShown && child.LocalScale.Y > 0.35f)
                .Select(child => child.GetBelow<Label>()).OfType<Label>().Where(label => label.Text is ['-', ..]).Select(label => (label, Ink(label)))]);
        }
        meeting.AssertNoneMet();
    }

    /// <summary>A party of five sent on the first hunt in a window of this shape.</summary>
    private List<BossGladiatorInfo> ChallengeIn(int width, int height)
    {
        Game.Stage.ViewportSize = new Vector2(width, height);
        HireMany(5);
        return Game.Challenge().BossGladiatorMgr.infoList;
    }
}
