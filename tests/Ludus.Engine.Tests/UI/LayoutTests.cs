/*
 * Checks how rects, layout groups, text and the draw list turn their settings into places, sizes,
 * lines and order. Each test hangs its nodes under the Screen canvas or canvases of its own, and
 * steps the stage where the result takes a frame. The tests of line breaks read a label's
 * TextLayout without a step and cut Plain by each line's Start and End, so the expected strings
 * show where the text was broken.
 */
namespace Ludus.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1080, 1920, 750, 1333.33f)]
    [InlineData(1536, 2048, 1000.5f, 1334)]
    public void CanvasFollowsTheScreenAndAnchoredRectsFollowIt(int pixelsWide, int pixelsHigh, float width, float height)
    {
        // 1080 × 1920 has a ratio of 0.56, below 0.7, so the width is held at 750 and the height
        // becomes 750 × 1920 / 1080 = 1333.33. 1536 × 2048 has 0.75, so the height is held at 1334
        // and the width becomes 1000.5.
        Screen.Require<Canvas>().MatchHeightAbove = 0.7f;
        UiRect corner = Rect(Screen, 100, 50).Require<UiRect>();
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.AnchoredPosition = new Vector2(-10, 0);

        Stage.ViewportSize = new Vector2(pixelsWide, pixelsHigh);
        Step();

        AssertNear(new Vector2(width, height), Screen.Require<UiRect>().Size);
        // The gap of 10 canvas units scales with the screen: 1080 × 10 / 750 = 14.4 pixels, which
        // puts the right edge at 1065.6.
        AssertNear(new Vector2(pixelsWide * (1 - 10 / width), pixelsHigh), corner.ScreenArea.Max);
        Assert.Equal(Canvas.WorldHeight / 2, corner.WorldCorner(1).Y, 3);
    }

    [Fact]
    public void ReparentingKeepsEitherTheAnchoredOrTheWorldPosition()
    {
        Node panel = Rect(Screen, 200, 200, 50, 0), child = Rect(Screen, 10, 10, 0, -20);
        UiRect rect = child.Require<UiRect>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1);

        // The anchored (0, -20) is kept and now counts from the panel's top centre, which lies at
        // (50, 100), hence (50, 80).
        child.MoveUnder(panel, keepWorld: false);
        AssertNear(Pixel(50, 80), rect.ScreenArea.Center);

        child.MoveUnder(Screen);
        AssertNear(Pixel(50, 80), rect.ScreenArea.Center);
        // On the screen the anchor lies 667 above the centre, half of 1334, so the same place now
        // reads as 80 - 667 = -587.
        AssertNear(new Vector2(50, 80 - 667), rect.AnchoredPosition);
    }

    [Fact]
    public void ColumnClosesUpOverHiddenChildrenAndLeavesASlidingOneAlone()
    {
        Node column = Rect(Screen, 300, 0).With(new VerticalLayout { Spacing = 10, Padding = new Insets(20), FitsHeight = true });
        Node first = Rect(column, 100, 100), second = Rect(column, 100, 50), third = Rect(column, 100, 80);
        first.LocalScale = Vector3.Zero;
        Step();
        // 20 + 100 + 10 + 50 + 10 + 80 + 20: a child scaled to zero still takes up its room.
        Assert.Equal(290, column.Require<UiRect>().Height);

        third.LocalPosition += new Vector3(-750, 0, 0);
        second.Active = false;
        Step();
        Assert.Equal(230, column.Require<UiRect>().Height);
        // Without the second child the height is 290 - 50 - 10 = 230, and the third moves up from
        // -85 to 115 - 20 - 100 - 10 - 40 = -55. Its sideways shift of -750 stays until the
        // explicit Rebuild below.
        AssertNear(new Vector3(-750, -55, 0), third.LocalPosition);

        Layout.Rebuild(column);
        AssertNear(new Vector3(0, -55, 0), third.LocalPosition);
    }

    [Fact]
    public void GridFillsRowsFromTheTopLeft()
    {
        Node grid = Rect(Screen, 320, 0).With(new GridLayout { Columns = 3, CellSize = new Vector2(100), Spacing = 10, FitsHeight = true });
        Node[] cells = [.. Enumerable.Range(0, 4).Select(_ => Rect(grid, 80, 80))];
        Step();

        // Three cells of 100 with gaps of 10 have their centres at -110, 0 and 110; two rows are
        // 210 high, with centres at 55 and -55. The children's own size of 80 plays no part.
        AssertNear(new Vector3(110, 55, 0), cells[2].LocalPosition);
        AssertNear(new Vector3(-110, -55, 0), cells[3].LocalPosition);
    }

    [Fact]
    public void LabelInARowShrinksToWhatTheOthersLeaveAndGrowsBack()
    {
        Node row = Rect(Screen, 200, 40).With(new HorizontalLayout { Spacing = 10 });
        Rect(row, 50, 40);
        Label label = Rect(row, 0, 30).Add(new Label { Text = "Unaffordable", FontSize = 28, FitsWidthUpTo = 600 });
        Step(3);
        // The row leaves the label 200 - 50 - 10 = 140, far below its own limit of 600.
        Assert.InRange(label.Rect.Width, 130, 140);

        label.Text = "120";
        Step();
        Assert.Equal(28, label.Layout.FontSize);
    }

    [Theory]
    [InlineData("one two three", 50, "one two|three")]
    [InlineData("one\n\ntwo", 500, "one||two")]
    [InlineData("<color=#FF0000>one</color> <color=red>two</color>", 500, "one two")]
    [InlineData("a<color=oops>b</color><color=", 500, "a<color=oops>b</color><color=")]
    [InlineData("角斗士。学校", 30, "角斗|士。学|校")]
    public void TextBreaksWhereItsScriptAllows(string text, float width, string lines)
    {
        TextLayout layout = Rect(Screen, width, 500).Add(new Label { Text = text, FontSize = 10 }).Layout;

        // A width of 30 holds three characters of size 10, but 。 may not open a line, so 士 goes
        // down with it. A tag with an unknown colour stays in the text, and so does its closing
        // tag.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => layout.Plain[line.Start..line.End])));
    }

    [Theory]
    [InlineData("Gold for free", 40, true)]
    [InlineData("Strength", 30, false)]
    [InlineData("one two three four five", 40, false)]
    public void ACaptionTakesTwoLinesBeforeItShrinksBelowItsLeastSize(string text, float width, bool takesTwoLines)
    {
        TextLayout layout = Rect(Screen, width, 13).Add(new Label { Text = text, FontSize = 10, WrapsBelowSize = 8 }).Layout;

        // "Strength" offers no break, and five words need more than two lines at size 8, so both
        // have to shrink further.
        Assert.Equal(takesTwoLines, layout.FontSize == 8 && layout.Lines.Count == 2);
        if (!takesTwoLines) Assert.True(layout.FontSize < 8);
    }

    // At least size 8 in 40 wide, where "Gold for" and "Vàng miễn" would fill the first line and leave one word on the second.
    [Theory]
    [InlineData("Gold for free", "Gold|for free")]
    [InlineData("Vàng miễn phí", "Vàng|miễn phí")]
    [InlineData("Gold for\nfree", "Gold for|free")]
    public void ACaptionOnTwoLinesBreaksThemEvenly(string text, string lines)
    {
        TextLayout layout = Rect(Screen, 40, 13).Add(new Label { Text = text, FontSize = 10, WrapsBelowSize = 8 }).Layout;

        // In the third row the text's own line break wins over the even split.
        Assert.Equal((8, lines), (layout.FontSize, string.Join('|', layout.Lines.Select(line => layout.Plain[line.Start..line.End]))));
    }

    // At least size 8 and 13 high: a word too long for the line is hyphenated before a consonant that opens a syllable, and a word with
    // no such place, or a number, shrinks. "Settings" fits at 8 on one line, which the shrinking steps of 4 % from 10 pass by.
    [Theory]
    [InlineData("Настройки", 30, "Наст-|ройки")]
    [InlineData("Gladiatoren", 32, "Gladia-|toren")]
    [InlineData("Pengaturan", 30, "Penga-|turan")]
    [InlineData("Strength", 30, "")]
    [InlineData("12345678", 30, "")]
    [InlineData("Settings", 37.6f, "Settings")]
    public void ALongWordIsHyphenatedAtASyllableRatherThanShrunk(string text, float width, string lines)
    {
        TextLayout layout = Rect(Screen, width, 13).Add(new Label { Text = text, FontSize = 10, WrapsBelowSize = 8 }).Layout;

        Assert.Equal(lines.Length > 0 ? 8 : layout.FontSize, layout.FontSize);
        // Empty lines mark a word that has to shrink, and this is the check for it.
        Assert.True(lines.Length > 0 || layout.FontSize < 8);
        if (lines.Length > 0) Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => layout.Plain[line.Start..line.End])));
    }

    [Fact]
    public void ATextKeptToOneLineReadsItsBreaksAsSpaces()
    {
        TextLayout layout = Rect(Screen, 500, 50).Add(new Label { Text = "13:00\n-\n16:00", FontSize = 10, KeepsToOneLine = true }).Layout;

        Assert.Equal("13:00 - 16:00", string.Join('|', layout.Lines.Select(line => layout.Plain[line.Start..line.End])));
    }

    [Fact]
    public void NestedColorTagsReturnToTheOuterColor()
    {
        TextLayout layout = Rect(Screen, 500, 50).Add(new Label { Text = "<color=#FF0000>a<color=#00FF00>b</color>c</color>d" }).Layout;

        // The indices count the characters of "abcd", with the tags left out. The last one stands
        // outside both tags, so no tag gives it a colour.
        Assert.Equal([Color.Red, Color.Green, Color.Red, null], Enumerable.Range(0, 4).Select(i => layout.ColorAt(i).Color));
    }

    [Fact]
    public void DrawListIsInOrderAndLeavesOutWhatCannotBeSeen()
    {
        Node upper = Place(new Node("Upper").With(new Canvas { Order = 1 })), lower = Place(new Node("Lower").With(new Canvas { Order = -1 }));
        Picture top = Rect(upper, 10, 10).Add<Picture>(), bottom = Rect(lower, 10, 10).Add<Picture>();
        Node list = Rect(Screen, 100, 100).With<ClipArea>().With(new UiGroup { Alpha = 0.5f });
        Picture inside = Rect(list, 10, 10).Add(new Picture { Alpha = 0.5f });
        Rect(list, 10, 10, 0, 200).Add<Picture>();
        Rect(list, 10, 10).Add(new Picture { Fill = float.NaN });
        Rect(list, 10, 10).Scaled(0, 1, 1).Add<Picture>();
        var drawn = new DrawList();

        drawn.Collect();

        // The upper canvas was made before the lower one, so it is Order that sorts them. Three
        // pictures are missing: one 200 up, past a clip area that ends at 50, one with a fill that
        // is not a number, and one of no width. The alpha of inside is the group's 0.5 times its
        // own 0.5.
        Assert.Equal([(bottom, 1), (inside, 0.25f), (top, 1)], drawn.Items.Select(item => ((Picture)item.Source, item.Alpha)));
    }
}
