/*
 * Two offer windows are composed from the same few pieces. Each starts with a full "btnOutClose"
 * catcher, listed first so that the papers lie above it, then a main offer and one or more strips
 * that lead to the store. Offer always names its dialog "Upgrade01", and the strips take the
 * numbers that follow. NoVideos is a Referral with a fixed sign and promise.
 */
using Ludus.Content.Interface;
using Ludus.Game.UiMain;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The two offers of the main screen: double income and free gold.</summary>
internal static class OfferWindows
{
    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<PremiumADSWindow>(() => RootWindow(
            Catcher("btnOutClose"),
            Offer("DOUBLE INCOME", "Store/store_purse", "Double all your income for 3 minutes!", "icon_clock", "X2").At(0, 170),
            Referral("Upgrade02", Icon("Sign", "Store/store_chest", 104), "Raise your profits for good!").At(0, -220),
            NoVideos("Upgrade03").At(0, -380)));
        // With no profit strip in this window, the no-videos strip is "Upgrade02" here and
        // "Upgrade03" above, which is why NoVideos takes its name as a parameter.
        catalog.AddWindow<FreeGoldWindow>(() => RootWindow(
            Catcher("btnOutClose"),
            Offer("FREE GOLD", "Store/store_chest", "An admirer of your school has sent a gift!", "coin_15", "COLLECT").At(0, 90),
            NoVideos("Upgrade02").At(0, -300)));
    }

    private static Node Offer(string title, string picture, string promise, string figureIcon, string action) => Dialog("Upgrade01", title,
        Column("Content",
            Caption("Promise", promise).Wide().Height(76),
            Well("box",
                Box("Picture", 280, 280, Rays("Rays", Cream, 300), Icon("icon", picture, 220).Bobbing(4)).AtLeft(16),
                Counter("bg", figureIcon, width: 236).AtRight(34, 60),
                VideoButton("Btn_video", action, Green).Size(264, 100).AtRight(30, -50)).Height(320)));

    private static Node NoVideos(string name) =>
        Referral(name, Box("Sign", 104, 104, Icon("Video", "icn_video", 66), Icon("Ban", "Store/store_ban", 104)), "Get every video reward at once, for ever!");

    /// <summary>
    /// The parts just fit the 690: the promise ends at 140 + 310 = 450 and the button starts at 690
    /// - 24 - 200 = 466.
    /// </summary>
    private static Node Referral(string name, Node sign, string promise) => Paper(name,
        sign.AtLeft(24),
        Caption("Promise", promise, 26).Size(310, 110).AtLeft(140),
        PushButton("Btn_get", "STORE", Gold).Width(200).AtRight(24)).Size(690, 146);
}
