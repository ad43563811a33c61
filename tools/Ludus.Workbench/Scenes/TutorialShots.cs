using Ludus.Driver;
using Ludus.Game.Services;

namespace Ludus.Workbench;

/// <summary>The first day's lessons, as a new player meets them: each dialog, and each thing that the hand points at.</summary>
internal sealed class TutorialShots : IShotList
{
    private const float ReadingSeconds = 4.5f;

    public IEnumerable<Shot> Shots() => [new("tutorial/first-day", FirstDay) { Size = (375, 667), Columns = 7 }];

    private static void FirstDay(Studio studio)
    {
        using var game = GameDriver.Start(Preset.Fresh, new DriverSetup { ViewportSize = studio.Size });
        HashSet<string> seen = [];
        new TutorialPupil(game).PlayUntil(GuideType.SkipNight, timeout: 600, () =>
        {
            if (GuideMgr.Instance.CurGuide is not { } step) return;
            var overlay = HandWindow.Instance;
            string moment = $"{step.Index} {(overlay.DialogIsShow() ? "dialog" : overlay.Hand is null ? "wait" : "hand")}";
            if (!seen.Add(moment)) return;
            game.Pass(overlay.DialogIsShow() ? ReadingSeconds : 1);
            studio.Snap(moment);
        });
    }
}
