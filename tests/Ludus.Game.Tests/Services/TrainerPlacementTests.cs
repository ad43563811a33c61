using Ludus.Game.UiGladiator;
using static Ludus.Game.Core.GuideType;

namespace Ludus.Game.Tests.Services;

/// <summary>Where the old trainer stands while he speaks, through every lesson, in the tallest and the squattest windows.</summary>
public sealed class TrainerPlacementTests
{
    // What the trainer speaks of is kept clear with a little room, in shares of the screen's height.
    private const float Room = 0.01f;

    // Half the width of a gladiator's head on his pedestal, hair and ears, in canvas units.
    private const float HalfHead = 80;

    // Longer words make a taller plate, which matters most in the squattest window.
    [Theory]
    [InlineData(600, 1400, "en")]
    [InlineData(750, 1334, "en")]
    [InlineData(750, 1072, "en")]
    [InlineData(750, 1072, "ru")]
    [InlineData(750, 1072, "vi")]
    [InlineData(750, 1000, "en")]
    [InlineData(750, 1000, "ru")]
    public void TheTrainerHidesNeitherWhatHeSpeaksOfNorTheGladiatorsFace(int width, int height, string language)
    {
        List<string> faults = [];
        AtEachDialog(width, height, language, step => faults.AddRange(Hidden(step, height)));

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    // He stands off the ribbons and close buttons of the windows under him, off the clock, a champion's name and stars, a
    // gladiator's figures and what a building is for, in every shape of window: where the whole of him finds no such place, as
    // over the bed's drawer in a short window or the champion in a tall one, he speaks from a small picture beside his words.
    [Theory]
    [InlineData(600, 1400, "en")]
    [InlineData(750, 1334, "en")]
    [InlineData(750, 1072, "en")]
    [InlineData(750, 1072, "ru")]
    [InlineData(750, 1000, "en")]
    public void HeStandsOffTheWindowsHeadsTheClockAndWhatTheyTellOf(int width, int height, string language)
    {
        SortedSet<string> covering = [];
        AtEachDialog(width, height, language, step =>
        {
            var (words, _, figure) = Trainer();
            foreach (var head in Heads())
            {
                Area where = head.Require<UiRect>().ScreenArea;
                if (!words.Within(where).IsEmpty || !figure.Within(where).IsEmpty) covering.Add($"{step} ({head.Name})");
            }
        });

        Assert.True(covering.Count == 0, string.Join("; ", covering));
    }

    // Plays the tutorial through in a window of that shape and language, and looks at each step's dialog once, half a second after
    // it comes up.
    private static void AtEachDialog(int width, int height, string language, Action<GuideType> look)
    {
        var setup = new DriverSetup { ViewportSize = new(width, height), FrameSeconds = 1f / 30, Language = language };
        using var game = GameDriver.Start(Preset.Fresh, setup);
        HashSet<GuideType> seen = [];
        new TutorialPupil(game).PlayToTheEnd(timeout: 1000, () =>
        {
            if (GuideMgr.Instance.CurGuide is not { } step || !HandWindow.Instance.DialogIsShow() || !seen.Add(step.GuideType)) return;
            game.Pass(0.5f);
            look(step.GuideType);
        });
    }

    // On a slow machine the top bar is still sliding in as his first words begin, and comes to rest while they unfold: he follows it
    // off the clock.
    [Fact]
    public void OnASlowMachineHeStandsOffTheClockThatSlidesInAsHeBegins()
    {
        using var game = GameDriver.Start(Preset.Fresh, new DriverSetup { ViewportSize = new(750, 1072), FrameSeconds = 1f / 5 });
        new TutorialPupil(game).PlayUntil(FollowGladiator, timeout: 300);
        game.PassUntil(() => GuideMgr.Instance.CurGuide?.GuideType == ClickMission && HandWindow.Instance.DialogIsShow(), timeout: 10);
        game.Pass(1);

        var (words, _, figure) = Trainer();
        Area clock = MainWindow.Instance.Node.Subtree().First(node => node.Name == "Time").Require<UiRect>().ScreenArea;
        Assert.True(clock.Max.Y <= Viewport.Height, $"The clock is not in sight: {clock}");
        Assert.True(words.Within(clock).IsEmpty && figure.Within(clock).IsEmpty, $"He stands over the clock: {words} {figure} {clock}");
    }

    // Besides what is marked so: a gladiator's figures, and, under a building's picture, what it is for.
    private static IEnumerable<Node> Heads() =>
        WindowMgr.Instance.openList.Where(name => name != nameof(HandWindow)).Select(name => WindowMgr.Instance.GetWindow(name)!.Node)
            .SelectMany(window => window.Subtree())
            .Where(node => node.IsShown && (node.Get<WindowHead>() is not null || node.Get<KeepInSight>() is { WhereThereIsRoom: true }
                || node.Name == "Attributes" || node.Name == "Text_tip" && node.Parent!.Name == "Content"));

    /// <summary>What a lesson's words speak of: the button its hand then points at, or the one the player is to use, and the weapon
    /// he has the player put on.</summary>
    private static IEnumerable<Node> Subjects(GuideType step)
    {
        if (step == WearEquip) yield return ShowWindow.Instance.Node.Child("Root/win/Content/Scroll/box").Children.First(cell => cell.IsShown);
        if (Subject(step) is { } subject) yield return subject;
    }

    private static Node? Subject(GuideType step)
    {
        var main = MainWindow.Instance;
        return step switch
        {
            UnfixEquipTip => ShowWindow.Instance.Node.Child("Root/win/ModleView/player_win/weaponbox/weapon"),
            AppointSpGladiator => SpGlaidatorWindow.Instance.Node.Child("Root/win/Btn_reservation"),
            RecruitGlaidtor => main.bottomView.GetRecruitBtn(),
            ClickMission => main.bottomView.GetMissionBtn(),
            OpenGladiatorWindow => main.bottomView.GetGladiatorBtn(),
            OpenEquipShopWindow => ShowWindow.Instance.GetWeaponShopBtn(),
            WearEquip => ShowWindow.Instance.GetAutoWearBtn(),
            UpgradeBed => UpgradeSceneWindow.Instance.GetUpgradeBtn(),
            ClickToScene => main.topView.GetChangeSceneBtn(),
            ClickSkipNight => main.rightView.GetSkipNightBtn(),
            ClickTreatBtn => main.rightView.GetTreatBtn(),
            UnlockHealthRoom => BuildHospitalWindow.Instance.GetUnlockBtn(),
            ClickSpGldiator => RecruitWindow.Instance.GetSpGladiatorBtnGO(),
            _ => null,
        };
    }

    /// <summary>What the trainer's words or his face lie over, the room round the hand's target and any gladiator's head on show.</summary>
    private static IEnumerable<string> Hidden(GuideType step, int height)
    {
        var (words, face, figure) = Trainer();
        List<(string What, Area Where, Area Trainer)> clear = [];
        foreach (var subject in Subjects(step)) clear.Add(("what he speaks of", subject.Require<UiRect>().ScreenArea.Grown(Room * height), face));
        float halfHead = HalfHead * Viewport.Width / Canvas.DesignSize.X;
        foreach (var head in ShownHeads())
        {
            var canvas = HandWindow.Instance.Node.GetAbove<Canvas>()!;
            Vector4 point = Vector4.Transform(new Vector4(head.Position, 1), canvas.WorldToScreen);
            Vector2 centre = new Vector2(point.X, point.Y) / point.W;
            clear.Add(("the gladiator's head", new Area(centre - new Vector2(halfHead), centre + new Vector2(halfHead)), figure));
        }

        foreach (var (what, where, trainer) in clear)
        {
            if (!words.Within(where).IsEmpty) yield return $"{step}: his words lie over {what} {words} {where}";
            if (!trainer.Within(where).IsEmpty) yield return $"{step}: he lies over {what} {trainer} {where}";
        }
    }

    /// <summary>
    /// His words' plate, solid to its edges, with the name on its edge; his face, at the middle of his picture, whose corners are
    /// clear; and the whole of him, his picture less a sixth at each side of him and the quarter over his head. Where he speaks from
    /// the small picture beside his words, he is all within the plate.
    /// </summary>
    private static (Area Words, Area Face, Area Figure) Trainer()
    {
        var box = HandWindow.Instance.Node.Child("Root/Hints/Hint01");
        var name = box.Child("hintBg/Name").Require<UiRect>().ScreenArea;
        Area plate = box.Child("hintBg").Require<UiRect>().ScreenArea, words = plate with { Max = Vector2.Max(plate.Max, name.Max) };
        if (!box.Child("Trainer").IsShown) return (words, default, default);

        Area picture = box.Child("Trainer").Require<UiRect>().ScreenArea;
        Area face = new(picture.Center - picture.Size / 4, picture.Center + picture.Size / 4);
        return (words, face, new(picture.Min + new Vector2(picture.Size.X / 6, 0), picture.Max - new Vector2(picture.Size.X / 6, picture.Size.Y / 4)));
    }

    /// <summary>The heads of the gladiators that the windows under the trainer show off, one on his pedestal in each.</summary>
    private static IEnumerable<Node> ShownHeads()
    {
        if (WindowMgr.Instance.IsOpen<ShowWindow>()) yield return HeadIn(ShowWindow.Instance.Node);
        if (WindowMgr.Instance.IsOpen<SpGlaidatorWindow>()) yield return HeadIn(SpGlaidatorWindow.Instance.Node);

        // The helmet is held at the middle of the head.
        static Node HeadIn(Node window) => window.Child("Root/win/ModleView").Subtree().First(node => node.Name == "HelmetRoot" && node.IsShown);
    }
}
