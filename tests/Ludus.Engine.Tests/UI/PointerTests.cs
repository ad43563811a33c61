/*
 * Drives handlers, buttons, scroll views and text fields with pointer and keys, and checks who
 * hears what and in which order. The inherited MoveTo, Press and Release each post an event and
 * step a frame; calls made on Stage.Input directly wait for the next step, so a test can put
 * several into one frame. Handlers write to the heard list, which lets one comparison cover both
 * the events and their order.
 */
namespace Ludus.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void EventsRiseToTheFirstHandlerAndAClickNeedsTheReleaseOnIt()
    {
        Node card = Rect(Screen, 200, 200).With(new Ear(heard));
        // The pointer hits this picture, which has no handler of its own, so the events go up to
        // the Ear on the card.
        Rect(card, 50, 50).Add(new Picture { CatchesPointer = true });

        Click(0, 0);
        Assert.True(Pointer.IsOverUi);
        Press(0, 0);
        // The card ends at 100, so the exit comes with this move. The release still goes to the
        // card that was pressed, but without a click.
        MoveTo(300, 0);
        Release(300, 0);

        Assert.False(Pointer.IsOverUi);
        Assert.Equal(["enter", "press", "release", "click", "press", "exit", "release"], heard);
    }

    [Fact]
    public void HidingDuringAPressSendsExitAndReleaseButNoClick()
    {
        Node card = Rect(Screen, 200, 200).With(new Ear(heard));

        Press(0, 0);
        card.Active = false;
        Release(0, 0);

        Assert.Equal(["enter", "press", "exit", "release"], heard);
    }

    [Fact]
    public void LosingTheFocusEndsAPressWithoutAClickAndThePressThatBringsItBackCounts()
    {
        Rect(Screen, 200, 200).With(new Ear(heard));

        Press(0, 0);
        Stage.SetFocus(false);
        Stage.SetFocus(true);
        // The pointer has stayed over the card, so neither an exit nor a second enter is expected.
        Click(0, 0);
        Step(2);

        Assert.Equal(["enter", "press", "release", "press", "release", "click"], heard);
    }

    [Theory]
    [InlineData("plain", "front")]
    [InlineData("not interactive", null)]
    [InlineData("flat", "back")]
    [InlineData("let through", "back")]
    [InlineData("filtered", "back")]
    [InlineData("clipped", "back")]
    public void FrontButtonTakesTheClickUnlessItIsOutOfTheWay(string state, string? clicked)
    {
        Rect(Screen, 200, 200).Add<Button>().Clicked += () => heard.Add("back");
        Node holder = Rect(Screen, 10, 10);
        Button front = Rect(holder, 200, 200).Add(new Button { Interactive = state != "not interactive" });
        front.Clicked += () => heard.Add("front");
        if (state == "flat") holder.Scaled(0, 1, 1);
        if (state == "let through") holder.With(new UiGroup { CatchesPointer = false });
        if (state == "filtered") front.Node.With<Refusal>();
        if (state == "clipped") holder.With<ClipArea>();

        // The point lies inside the front button but outside its holder of 10 × 10, so a ClipArea
        // on the holder cuts it off. A button that is not interactive still stands in the way, so
        // then neither of the two is heard.
        Click(50, 50);

        Assert.Equal(clicked, heard.SingleOrDefault());
    }

    [Fact]
    public void ButtonInTheWorldIsHitWhereTheCameraSeesIt()
    {
        Camera camera = Place(new Node("Camera").At(-10, 14, -10).Turned(43, 45, 0)).Add(new Camera { Size = 12 });
        Node sign = Place(new Node("Sign").At(3, 2, 0).Turned(43, 45, 0).Scaled(0.02f).With(new Canvas { InWorld = true }));
        Button button = Rect(sign, 100, 40).Add<Button>();
        Vector2 seen = camera.WorldToScreen(sign.Position).XY();

        // The button is 100 × 0.02 = 2 world units wide and turned as the camera is, so it is seen
        // face on, with its right edge between 50 and 60 pixels from the centre.
        Assert.Same(button.Node, HitTest.At(seen + new Vector2(50, 0)));
        Assert.Null(HitTest.At(seen + new Vector2(60, 0)));
    }

    [Fact]
    public void DragFromAChildScrollsInPlaceOfClickingAndGlidesToRestWithinBounds()
    {
        ScrollView scroll = Scroll();
        Rect(scroll.Content.Node, 300, 1000).With(new Ear(heard));

        Press(0, -150);
        for (int y = -130; y <= 70; y += 20) MoveTo(0, y);
        // The pointer travels from -150 to 70, which is 220, yet the offset is 200: the drag's
        // first 20 units go by without scrolling.
        Assert.Equal(200, scroll.Offset, 0.1f);
        Release(0, 70);
        Pass(3);

        Assert.Equal(["enter", "press", "release"], heard);
        Assert.InRange(scroll.Offset, 300, 600);

        Stage.Input.Scroll(-20);
        Pass(1);
        // Content of 1000 in a view of 400 leaves 600 to scroll, and a push beyond that has to
        // come to rest there.
        Assert.Equal(600, scroll.Offset, 0.1f);
    }

    [Fact]
    public void OffsetWrittenByCodeIsClampedAndReported()
    {
        ScrollView scroll = Scroll();
        float reported = 0;
        scroll.Scrolled += () => reported = scroll.Offset;

        scroll.Offset = 5000;
        Step(2);

        Assert.Equal(600, reported, 0.1f);
    }

    [Fact]
    public void ScrollViewSwitchedOffDuringAPressLeavesThePressToItsChild()
    {
        ScrollView scroll = Scroll();
        Rect(scroll.Content.Node, 300, 1000).With(new Ear(heard));

        Press(0, -100);
        scroll.Enabled = false;
        MoveTo(0, 0);
        MoveTo(0, 100);

        // No release is expected, as the button is still held and no drag has taken the press from
        // the child.
        Assert.Equal(0, scroll.Offset);
        Assert.Equal(["enter", "press"], heard);
    }

    [Fact]
    public void FieldIsEditedByKeysAndEndsBeforeTheClickThatLeavesIt()
    {
        Node box = Rect(Screen, 300, 60), text = Rect(box, 300, 60);
        TextField field = box.Add(new TextField { Label = text.Add<Label>(), Marker = Rect(text, 0, 0).Add<Picture>(), MaxLength = 8 });
        field.SetSilently("old");
        field.EditingEnded += heard.Add;
        Rect(Screen, 100, 100, 0, 300).Add<Button>().Clicked += () => heard.Add("click");
        Stage.Input.ReadClipboard = () => "cd\n123456";

        Click(0, 0);
        Stage.Input.Type("a😀b");
        Stage.Input.Strike(Key.Left);
        Stage.Input.Strike(Key.Backspace);
        Stage.Input.Compose("か");
        Step();
        // The first typing after the click replaced "old". Backspace took the emoji whole, though
        // it is two chars in a string. か is still being composed, so the label shows it and Text
        // does not hold it.
        Assert.Equal(("ab", "aかb"), (field.Text, field.Label.Text));

        Stage.Input.Strike(Key.End, KeyModifiers.Shift);
        Stage.Input.Strike(Key.V, KeyModifiers.Command);
        Step();
        Click(0, 300);

        // Shift and End selected the "b", which the paste replaced: "a" and "cd123456", with the
        // line break dropped, cut to 8 characters.
        Assert.Equal(["acd12345", "click"], heard);
        Assert.False(Stage.Input.WantsText);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(40, false)]
    public void AButtonThatShrinksFromUnderAPointerAtRestIsStillClicked(float travel, bool clicked)
    {
        Node button = Rect(Screen, 200, 200);
        button.Add<Button>().Clicked += () => heard.Add("click");

        Press(90, 0);
        // At half its size the button ends at 50, so the pointer at 90 is now outside. At rest it
        // still earns the click; a move of 40 loses it.
        button.LocalScale = new Vector3(0.5f, 0.5f, 1);
        MoveTo(90 + travel, 0);
        Release(90 + travel, 0);

        Assert.Equal(clicked, heard.Contains("click"));
    }

    [Fact]
    public void KeysAndClicksOfOneFrameAreTakenInTheOrderTheyCame()
    {
        TextField hour = Field(0), minute = Field(-200);
        Click(0, 0);
        Stage.Input.Type("1");
        Stage.Input.Type("1");
        // No frame is stepped in between, so the order of the queue alone decides which field gets
        // a key. The "5" has to reach the second field while the pointer is down, and the release
        // must not select it again, or the "9" would replace it.
        Stage.Input.Press(Pixel(0, -200));
        Stage.Input.Type("5");
        Stage.Input.Release(Pixel(0, -200));
        Stage.Input.Type("9");
        Step(3);

        Assert.Equal(("11", "59", true), (hour.Text, minute.Text, minute.IsFocused));

        TextField Field(float y)
        {
            Node box = Rect(Screen, 300, 60, 0, y), text = Rect(box, 300, 60);
            var field = box.Add(new TextField { Label = text.Add<Label>(), Marker = Rect(text, 0, 0).Add<Picture>(), MaxLength = 2 });
            field.SetSilently("00");
            return field;
        }
    }

    private ScrollView Scroll()
    {
        Node view = Rect(Screen, 300, 400).With<ClipArea>();
        UiRect content = Rect(view, 300, 1000).Require<UiRect>();
        // Held by its top centre, the content starts level with the view's top and its surplus of
        // 600 hangs below, so offset 0 shows the beginning.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        return view.Add(new ScrollView { Content = content });
    }

    private sealed class Ear(List<string> heard) : Behaviour, IPressHandler, IClickHandler, IHoverHandler
    {
        public void OnPress() => heard.Add("press");

        public void OnRelease() => heard.Add("release");

        public void OnClick() => heard.Add("click");

        public void OnEnter() => heard.Add("enter");

        public void OnExit() => heard.Add("exit");
    }

    /// <summary>
    /// Turns down every point, so that the click passes the front button by.
    /// </summary>
    private sealed class Refusal : Behaviour, IHitFilter
    {
        public bool Accepts(Vector2 screenPoint) => false;
    }
}
