/*
 * Opens the notice, the toast and the fade in a running game and checks what the player meets:
 * which callbacks run, how captions are sized, when things close and what the toast covers. The
 * tests let game time pass after each opening, because layouts, animations and closing take
 * several frames. Positions are compared as screen areas, where an empty overlap means that
 * nothing is covered.
 */
using Ludus.Content.Interface;
using Ludus.Game.Tests.Content;

namespace Ludus.Game.Tests.Core;

public sealed class DialogTests : IDisposable
{
    private const string Panel = "Root/Tip_win/";
    private const string Buttons = Panel + "Content_Dismiss/BtnLayout/";

    /// <summary>
    /// Not readonly, because the tests of shorter screens dispose of this game and start another
    /// with their own viewport.
    /// </summary>
    private GameDriver game = GameDriver.Start(Preset.Early);
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachButtonOfTheDialogRunsOnlyItsOwnCallbackAndClosesIt()
    {
        var tip = TipWindow.Instance;
        // The same notice is opened three times. The close button has no callback, so its round
        // adds nothing and only other and ok remain.
        foreach (string path in new[] { Buttons + "OtherBtn", Panel + "Btn_Closed", Buttons + "Btn" })
        {
            tip.ShowTip("Sell him?", "OK", callback: () => calls.Add("ok"));
            // ShowTip has to hide the second button that the round before left showing, which is
            // why ShowOtherBtn is called after it.
            Assert.False(tip.Node.Child(Buttons + "OtherBtn").IsShown);
            tip.ShowOtherBtn("No", isWarning: true, () => calls.Add("other"));
            game.PassUntil(() => tip.IsOpen);

            var button = tip.Node.Child(path);
            var point = GameDriver.ScreenPointOf(button);
            game.Press(point);
            game.Pass(0.2f);
            // Held down, the button shrinks to 0.9; the click itself comes with the release at the
            // same point.
            Assert.Equal(0.9f, button.LocalScale.X, 0.001f);
            game.Release(point);
            game.PassUntil(() => !tip.Node.IsShown, timeout: 1);
        }

        Assert.Equal(["other", "ok"], calls);
    }

    /// <summary>A caption that has to shrink takes its neighbour down with it, and both grow back for shorter words.</summary>
    [Fact]
    public void TheTwoButtonsOfTheDialogDrawTheirCaptionsAtOneSize()
    {
        var tip = TipWindow.Instance;
        float Size(string button) => tip.Node.Child(Buttons + button + "/Text").Require<Label>().Layout.FontSize;
        float[] Sizes() => [Size("Btn"), Size("OtherBtn")];

        // Too long for the button even on the two lines that a caption of the notice takes before it shrinks.
        tip.ShowTip("Buy equipment or upgrade gladiators to make them stronger!", "Buy equipment");
        tip.ShowOtherBtn("Upgrade every gladiator of the school", isWarning: true, null);
        game.Pass(0.5f);
        float[] uneven = Sizes();
        // Equal sizes alone would also hold if nothing had shrunk, so the size must be below that
        // of body text as well.
        Assert.True(uneven[0] == uneven[1] && uneven[0] < Theme.BodyText, $"{uneven[0]} beside {uneven[1]}");

        // The same notice is used again without closing it, so a size kept from the long captions
        // would show here.
        tip.ShowTip("Sell him?", "OK");
        tip.ShowOtherBtn("No", isWarning: true, null);
        game.Pass(0.5f);
        Assert.Equal([Theme.BodyText, Theme.BodyText], Sizes());
    }

    [Fact]
    public void ASecondToastSwapsTheTextButDoesNotStayLonger()
    {
        var toast = QVMsgTipWindow.Instance;
        toast.ShowTip("{0} left", 3);
        game.Pass(1);
        // Comes 1 s into the first toast. At 1.9 s the toast is already playing its closing
        // animation and at 2.1 s it is gone, so the second text did not start the time anew.
        toast.ShowNoAdTip();
        Assert.Equal("No Ad Ready!", toast.Node.Control<Label>("Root/imgBG/txtTitle").Text);

        game.Pass(0.9f);
        Assert.Equal((true, "Close"), (toast.hasOpen, toast.Node.Control<Animator>("Root/imgBG").State));
        game.Pass(0.2f);
        Assert.False(toast.hasOpen);
    }

    // A toast says why something was refused, and often comes over the window's title and its close button.
    [Fact]
    public void ATapOnAToastGoesToTheButtonUnderIt()
    {
        var store = MainWindow.Instance.Node.AllBelow<Button>().First(button => button.Node.Name == "Btn_store").Rect.ScreenArea;
        QVMsgTipWindow.Instance.ShowTip("The cart has left! New recruits come with the next cart.");
        game.Pass(0.4f);
        var under = store.Within(QVMsgTipWindow.Instance.Node.Control<UiRect>("Root/imgBG").ScreenArea);
        // Makes sure that toast and button really overlap, since otherwise the click below would
        // prove nothing.
        Assert.False(under.IsEmpty);

        game.ClickAt(under.Center);
        game.Pass(1);

        Assert.True(StoreWindow.Instance.hasOpen);
    }

    // The pair keeps one size, so beside a long caption OK would be drawn as small as it: the long one takes two lines first.
    [Fact]
    public void ALongCaptionBesideOkTakesTwoLinesRatherThanMakeBothSmall()
    {
        TipWindow.Instance.ShowTip("Please unlock the infirmary first!", "OK");
        TipWindow.Instance.ShowOtherBtn("Upgrade gladiator", isWarning: true, null);
        game.Pass(1);

        Label ok = Caption("Btn"), other = Caption("OtherBtn");
        // The long caption must take exactly two lines at the size of OK, and that size may not
        // fall below 23.
        Assert.Equal((2, ok.Layout.FontSize), (other.Layout.Lines.Count, other.Layout.FontSize));
        Assert.InRange(ok.Layout.FontSize, 23, Theme.BodyText);
        var face = TipWindow.Instance.Node.Control<UiRect>(Buttons + "OtherBtn").ScreenArea;
        Area text = other.Node.Require<UiRect>().Placement.ToScreen(other.TextArea);
        // An area cut to the button's face stays the same only if it lay wholly inside it, so this
        // shows that no text sticks out.
        Assert.Equal(text, text.Within(face));

        static Label Caption(string button) => TipWindow.Instance.Node.Control<Label>(Buttons + button + "/Text");
    }

    // The top bar is pinned to the top of the screen, so a shorter screen brings it nearer the middle.
    [Theory]
    [InlineData(1334)]
    [InlineData(1072)]
    public void AToastOfThreeLinesComesOverNothingOfTheTopBar(int screenHeight)
    {
        // The game started with the class has to end before another starts with the screen height
        // under test.
        game.Dispose();
        game = GameDriver.Start(Preset.Early, new DriverSetup { ViewportSize = new Vector2(750, screenHeight) });
        QVMsgTipWindow.Instance.ShowTip("The maximum number of gladiators that can be placed has been reached.");
        game.Pass(0.6f);

        var toast = QVMsgTipWindow.Instance.Node.Control<UiRect>("Root/imgBG").ScreenArea;
        // A height of at least 90 shows that the text really takes three lines; with fewer the
        // toast would cover less and the test would be too easy.
        Assert.InRange(toast.Size.Y, 3 * 30, 200);
        // Graphics that are hidden or fully transparent do not count as covered.
        var covered = MainWindow.Instance.Node.Child("Root/Top").AllBelow<Graphic>(activeOnly: true)
            .Where(graphic => graphic.Node.IsShown && graphic.Alpha > 0 && !graphic.Rect.ScreenArea.Within(toast).IsEmpty)
            .Select(graphic => graphic.Node.Name);
        Assert.Empty(covered);
    }

    // A tall window's title and close button lie where the toast stands under the top bar; it comes down under them.
    [Fact]
    public void AToastComesOverNoWindowsTitleOrCloseButton()
    {
        var covered = new List<string>();
        foreach (string path in game.Stage.Catalog.Paths<Template>().Where(path => path.StartsWith("ui/Win_", StringComparison.Ordinal)))
        {
            // The window's name is the rest of the template path: ui/Win_QVMsgTipWindow would give
            // QVMsgTipWindow, which is skipped below as the toast itself.
            string name = path["ui/Win_".Length..];
            var window = WindowMgr.Instance.GetWindow(name)!;
            if (name == nameof(QVMsgTipWindow) || WindowOpeners.Unopenable.ContainsKey(name) || WindowOpeners.OfAHunt.Contains(name)) continue;

            // Remembered so that the round can close whatever it opened, along with any window
            // that came with it, and leave open those that were open before.
            string[] before = [.. WindowMgr.Instance.openList];
            if (!window.hasOpen) WindowOpeners.Open(window);
            game.Pass(1);
            QVMsgTipWindow.Instance.ShowTip("The maximum number of gladiators that can be placed has been reached.");
            game.Pass(0.4f);

            var toast = QVMsgTipWindow.Instance.Node.Control<UiRect>("Root/imgBG").ScreenArea;
            // Looks at the heads of all open windows, not only of the one just opened, and
            // collects them over the whole loop so that one failure lists every case.
            covered.AddRange(WindowMgr.Instance.openList.Select(open => WindowMgr.Instance.GetWindow(open)!.Node)
                .SelectMany(node => node.AllBelow<WindowHead>(activeOnly: true))
                .Where(head => head.Node.IsShown && !head.Node.Require<UiRect>().ScreenArea.Within(toast).IsEmpty)
                .Select(head => $"{name}: {head.Node.Name} of a panel {head.Node.Parent!.Require<UiRect>().ScreenArea.Size.Y:0} high"));

            // The names are copied to an array first, because closing a window may change openList
            // during the loop.
            foreach (string extra in WindowMgr.Instance.openList.Except(before).ToArray()) WindowMgr.Instance.CloseWindow(extra);
            game.Pass(1);
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    // On a short screen the notice's title lies where the toast stands, and its words just under that title matter more.
    [Fact]
    public void OnAShortScreenAToastLeavesTheNoticesWordsClear()
    {
        game.Dispose();
        game = GameDriver.Start(Preset.Early, new DriverSetup { ViewportSize = new Vector2(750, 1072) });
        TipWindow.Instance.ShowTip("Your saved game was damaged, so the one before it was loaded. The damaged file has been kept.", "OK");
        QVMsgTipWindow.Instance.ShowTip("The maximum number of gladiators that can be placed has been reached.");
        game.Pass(0.6f);

        var toast = QVMsgTipWindow.Instance.Node.Control<UiRect>("Root/imgBG").ScreenArea;
        var words = TipWindow.Instance.Node.Control<Label>(Panel + "Content_Dismiss/TextTip");
        // The label's text area is turned into screen coordinates first, so only the words count
        // and not the empty rest of the label.
        Assert.True(toast.Within(words.Rect.Placement.ToScreen(words.TextArea)).IsEmpty);
    }

    [Fact]
    public void TheFadeDoesItsWorkWhileTheScreenIsCovered()
    {
        var fade = SwitchWindow.Instance;
        float start = FrameClock.Time;
        // Serves as both callbacks. Taking off 0.01 s before rounding to a tenth allows for a
        // callback that comes slightly late: 1.255 s is noted as 1.2 instead of 1.3.
        void Note() => calls.Add($"{FrameClock.Time - start - 0.01f:0.0} s, alpha {fade.Node.Control<Picture>("Switch").Alpha}, open {fade.hasOpen}");
        fade.OpenWindow(Note, Note);
        game.Pass(4);

        // The first callback comes with the cover fully opaque, the second when it is clear again
        // and the window already counts as closed.
        Assert.Equal(["1.2 s, alpha 1, open True", "3.2 s, alpha 0, open False"], calls);
    }
}
