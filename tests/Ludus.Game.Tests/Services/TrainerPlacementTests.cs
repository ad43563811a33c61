using Ludus.Game.UiGladiator;
using static Ludus.Game.Core.GuideType;

namespace Ludus.Game.Tests.Services;

/// <summary>Where the old trainer stands while he speaks, through every lesson, in the tallest and the squattest windows.</summary>
public sealed class TrainerPlacementTests
{
    // What the trainer speaks of is kept clear with a little room, in shares of the screen's height.
    private const float Room = 0.01f;

    [Theory]
    [InlineData(600, 1400)]
    [InlineData(750, 1334)]
    [InlineData(750, 1072)]
    public void TheTrainerHidesNeitherWhatHeSpeaksOfNorTheGladiatorsFace(int width, int height)
    {
        using var game = GameDriver.Start(Preset.Fresh, new DriverSetup { ViewportSize = new(width, height), FrameSeconds = 1f / 30 });
        List<string> faults = [];
        HashSet<GuideType> seen = [];
        new TutorialPupil(game).PlayToTheEnd(timeout: 1000, () =>
        {
            if (GuideMgr.Instance.CurGuide is not { } step || !HandWindow.Instance.DialogIsShow() || !seen.Add(step.GuideType)) return;
            game.Pass(0.5f);
            faults.AddRange(Hidden(step.GuideType, height));
        });

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>The button that a lesson's words speak of, and its hand then points at.</summary>
    private static Node? Subject(GuideType step)
    {
        var main = MainWindow.Instance;
        return step switch
        {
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
        // The words' plate is solid to its edges; the trainer's picture has clear corners, so his face is taken at its middle.
        var box = HandWindow.Instance.Node.Child("Root/Hints/Hint01");
        Area words = box.Child("hintBg").Require<UiRect>().ScreenArea, picture = box.Child("Trainer").Require<UiRect>().ScreenArea;
        Area face = new(picture.Center - picture.Size / 4, picture.Center + picture.Size / 4);

        List<(string What, Area Where)> clear = [];
        if (Subject(step)?.Get<UiRect>() is { } subject) clear.Add(("what he speaks of", subject.ScreenArea.Grown(Room * height)));
        if (WindowMgr.Instance.IsOpen<ShowWindow>() && ShowWindow.Instance.Node.Child("Root/win/ModleView").Subtree()
            .FirstOrDefault(node => node.Name == "Head" && node.IsShown) is { } head)
        {
            var canvas = ShowWindow.Instance.Node.GetAbove<Canvas>()!;
            Vector4 point = Vector4.Transform(new Vector4(head.Position, 1), canvas.WorldToScreen);
            Vector2 centre = new Vector2(point.X, point.Y) / point.W;
            clear.Add(("the gladiator's head", new Area(centre - new Vector2(0.04f * height), centre + new Vector2(0.04f * height))));
        }

        foreach (var (what, where) in clear)
        {
            if (!words.Within(where).IsEmpty) yield return $"{step}: his words lie over {what} {words} {where}";
            if (!face.Within(where).IsEmpty) yield return $"{step}: his face lies over {what}";
        }
    }
}
