using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Interface;

/// <summary>The root of the interface, and the windows that the whole game shares.</summary>
public static class CommonWindows
{
    // Two lines of the notice's captions fill its buttons' faces at this size.
    private const float TipCaptionLeast = 23;
    private const float TipCaptionHeight = 66;

    // Below the top bar and the row of shortcuts, with room for a caption of theirs that takes two lines.
    private const float ToastTop = 226;

    /// <summary>The alpha of a node's <see cref="UiGroup"/>, for clips.</summary>
    public static readonly Dial GroupAlpha = new((node, alpha) => node.Require<UiGroup>().Alpha = alpha, Rest: 1);

    private static readonly string[] CanvasNames = ["NormalPanel", "ModalPanel", "TipsPanel", "SystemPanel", "GuideHolder"];

    private static readonly AnimatorController ToastMotion = new AnimatorController()
        .State("Show", Clip.Once((0, ToastPose(0.7f, -50, 0)), (0.28f, Pose.Rest, Ease.OutBack)))
        .State("Close", Clip.Once((0, Pose.Rest), (0.45f, ToastPose(0.92f, 90, 0), Ease.InQuad)))
        .On("Close", fade: 0);

    public static Node UiRoot() => new Node("UIRootTwoD")
        .With(CanvasNames.Select((name, order) => Box(name, 0, 0).With(new Canvas { Order = order })))
        .With<UIRootTwoD>()
        .OnLayer("UI");

    internal static void Register(Catalog catalog)
    {
        catalog.AddTemplate("ui/Objects/WindowClose", () => Catcher("WindowClose"));
        catalog.AddTemplate("ui/Objects/WindowMask", () => Wash("WindowMask", Color.Hex("#160C06A8")).Solid().With<FadeInOnShow>());
        catalog.AddWindow<LoadingWindow>(Loading);
        catalog.AddWindow<TipWindow>(Tip);
        catalog.AddWindow<QVMsgTipWindow>(Toast);
        catalog.AddWindow<SwitchWindow>(() => Window(Image("Switch", "Title/curtain").Fitted(PictureFit.Cover).Solid().Fill()));
        catalog.AddWindow<BattleWindow>(() => Window());
        catalog.AddWindow<GameOverWindow>(() => Window());
        catalog.AddWindow<PauseWindow>(() => Window());
    }

    private static Node Loading() => Window(
        Image("Title", "Title/title").Fitted(PictureFit.Cover).Solid().Fill(),
        Row("Wait", Icon("icon", "icon_hourglass", 52).Bobbing(4), Caption("Text", "Loading...", 34).Bright()).AtBottom(56));

    // The game puts the panel's bottom edge 229 or 510 units below the middle of the screen.
    private static Node Tip() => RootWindow(
        Dialog("Tip_win", "NOTICE",
            Column("Content_Dismiss",
                Text("TextTip", size: 32).Wide(16).Height(190),
                Row("BtnLayout", TipButton("Btn"), TipButton("OtherBtn")).Gap(20).EvenCaptions()))
        .Width(700).Pivot(0.5f, 0).At(0, -229));

    // The pair's captions share one size, so a long one would rather take two lines than make both small.
    private static Node TipButton(string name) =>
        PushButton(name, Blue, ButtonCaption("Text", "").Height(TipCaptionHeight).Set<Label>(label => label.WrapsBelowSize = TipCaptionLeast)).Width(300);

    // The toast catches no pointer: it often comes over a window's title and close button, which must still take the tap.
    // It hangs from the top of the screen, as the top bar and the shortcuts under it do, and grows down as its text wraps, so
    // that on no screen and at no length does it come over them. Its root holds the place, since the plate's motion is drawn
    // about where the plate stood when the window was made.
    private static Node Toast() => Window(Box("Root", 0, 0,
        Image("imgBG", Skins.Plate, Color.Hex("#4A2C18")).AsRow().Pad(26, 18, 34, 18).Hugging()
            .Set<LayoutGroup>(row => row.FitsHeight = true).AtTop()
            .With(Icon("icon", "icon_info", 52), Text("txtTitle", size: 30).Bright().UpTo(540).Wrapped())
            .With<UiGroup>().With(new Animator(ToastMotion))).AtTop(ToastTop));

    private static Pose ToastPose(float scale, float rise, float alpha) =>
        Pose.Rest.Scale(Pose.Self, scale).Shift(Pose.Self, 0, rise, 0).Set(Pose.Self, GroupAlpha, alpha);
}
