/*
 * Builds the windows for the interlude and the rating prompt, a mask that is nothing but a
 * blocker, and the frame rate label. Register gives the catalog a builder for each. Interlude is
 * the one with motion: it sets two Duellist models facing each other, and the Sparring on each
 * starts its attack once shown.
 */
using Ludus.Content.Interface;
using Ludus.Content.People;
using Ludus.Game.Gladiators;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Services;

/// <summary>The windows of the local services: the interlude that earns a reward, and the rating prompt.</summary>
internal static class ServiceWindows
{
    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<InterludeWindow>(Interlude);
        catalog.AddWindow<RateWindow>(Rate);
        catalog.AddWindow<AllMaskWindow>(() => Window(Blocker("Mask")));
        catalog.AddTemplate(FrameRateLabel.TemplatePath, FrameRate);
    }

    /// <summary>
    /// Without drops the dialog's own close button, which leaves Btn_Cancel as the button to leave
    /// by.
    /// </summary>
    private static Node Interlude() => RootWindow(
        Dialog("win", "INTERLUDE",
            Box("Ring", 580, 440,
                Image("Arena", "Title/title").Fitted(PictureFit.Cover).Size(580, 1300).At(0, 440),
                Duellist(Cast.Ordinary[1], EquipSet.World0, 3, side: -1),
                Duellist(Cast.Ordinary[2], EquipSet.World1, 4, side: 1),
                Counter("time", "icon_hourglass", "3", 100).AtTopRight(20, 18)).With<ClipArea>(),
            Paragraph("Tip", "Watch the bout to earn your reward!"),
            Bar("progress", Gold, 520),
            PushButton("Btn_Cancel", "CANCEL", Red).Width(264)).Without("Btn_Closed"));

    /// <summary>
    /// The side, -1 or 1, mirrors the pair: it gives x = -165 or 165 and a heading of 112 or 248.
    /// The right one starts 0.45 seconds later, so the two do not strike in step.
    /// </summary>
    private static Node Duellist(GladiatorLook look, EquipSet set, int level, int side) =>
        ModelStand($"Duellist{side}", 140, 180 + side * 68).At(side * 165, -190)
            .With(Outfit.Dressed(look, set, level).With(new Sparring { Delay = side < 0 ? 0 : 0.45f }));

    private static Node Rate() => RootWindow(
        Dialog("win", "RATE US",
            Box("Praise", 420, 230, Rays("Rays", PaleGold, 360), Icon("Laurel", "icon_laurel", 230), Icon("Helmet", "icon_helmet", 130).Bobbing(5)),
            Stars("Stars", 68),
            Paragraph("Tip", "Are you enjoying life as the master of a gladiator school?"),
            Space(96),
            PushButton("Btn_No", "NOT NOW", Blue).Width(250).AtBottomLeft(70, 84),
            PushButton("Btn_Yes", "YES!", Green).Width(250).AtBottomRight(70, 84)).Without("Btn_Closed"));

    /// <summary>
    /// The box has no size, as the text places itself from the top left corner. Order 100 puts the
    /// label above canvases of a lower order.
    /// </summary>
    private static Node FrameRate() => Box("FrameRate", 0, 0, Text("Text", "", 40).Bright().Size(560, 110).AtTopLeft(16, 16).With<FrameRateLabel>())
        .With(new Canvas { Order = 100 }).OnLayer("UI");

    /// <summary>Keeps a gladiator fighting while the game stands still.</summary>
    private sealed class Sparring : Behaviour
    {
        public float Delay { get; init; }

        protected override void OnShown() => Run(Fight());

        /// <summary>
        /// The animator runs unscaled and the wait counts real seconds; both are needed, since with
        /// game time stopped a scaled wait would not end and a scaled animation would not move.
        /// </summary>
        private IEnumerator<Wait> Fight()
        {
            var animator = Node.Require<Animator>();
            animator.Unscaled = true;
            yield return Wait.RealSeconds(Delay);
            animator.SetBool("Attack", true);
        }
    }
}
