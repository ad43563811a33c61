using Ludus.Driver;
using Ludus.Game.Services;

namespace Ludus.Workbench;

/// <summary>The tutorial's lessons, as a new player meets them: each dialog, and each thing that the hand points at.</summary>
internal sealed class TutorialShots : IShotList
{
    private const float ReadingSeconds = 4.5f;

    public IEnumerable<Shot> Shots() =>
    [
        new("tutorial/first-day", FirstDay) { Size = (375, 667), Columns = 7 },
        new("tutorial/first-day-short", FirstDay) { Size = (375, 536), Columns = 7 },
        new("tutorial/first-day-tall", FirstDay) { Size = (300, 700), Columns = 8 },
        new("tutorial/first-day-wide", FirstDay) { Size = (400, 533), Columns = 7 },
        new("tutorial/later-lessons", LaterLessons) { Size = (375, 667), Columns = 6 },
        new("tutorial/later-lessons-short", LaterLessons) { Size = (375, 536), Columns = 6 },
        new("tutorial/later-lessons-tall", LaterLessons) { Size = (300, 700), Columns = 6 },
        new("tutorial/later-lessons-wide", LaterLessons) { Size = (400, 533), Columns = 6 },
    ];

    private static void FirstDay(Studio studio)
    {
        using var game = GameDriver.Start(Preset.Fresh, new DriverSetup { ViewportSize = studio.Size });
        new TutorialPupil(game).PlayUntil(GuideType.SkipNight, timeout: 600, Snapper(game, studio));
    }

    /// <summary>The lessons that wait for a hurt gladiator, a caged beast and a fourth gladiator, which are brought about by hand.</summary>
    private static void LaterLessons(Studio studio)
    {
        using var game = GameDriver.Start(Preset.Fresh, new DriverSetup { ViewportSize = studio.Size });
        var pupil = new TutorialPupil(game);
        pupil.PlayUntil(GuideType.SkipNight, timeout: 600);
        pupil.PlayLaterLessons(timeout: 600, Snapper(game, studio));
    }

    /// <summary>Snaps each moment of each lesson once: its dialog, its wait, and its hand.</summary>
    private static Action Snapper(GameDriver game, Studio studio)
    {
        HashSet<string> seen = [];
        return () =>
        {
            if (GuideMgr.Instance.CurGuide is not { } step) return;
            var overlay = HandWindow.Instance;
            string moment = $"{step.Index} {(overlay.DialogIsShow() ? "dialog" : overlay.Hand is null ? "wait" : "hand")}";
            if (!seen.Add(moment)) return;
            game.Pass(overlay.DialogIsShow() ? ReadingSeconds : 1);
            studio.Snap(moment);
        };
    }
}
