namespace Ludus.Content.Interface;

/// <summary>
/// Lets the captions of a row of icons, each named "Text" on a child of the row, be wider than their icons: a long word takes room
/// that its neighbours leave, sliding off its icon's middle as little as it can, between the row's ends.
/// </summary>
internal sealed class CaptionRow : Behaviour
{
    private Label[] captions = [];
    private UiRect[] rects = [];
    private string[] laidOut = [];
    private float[] lefts = [], widths = [];
    private float laidOutWidth;
    private ITextMeasurer? laidOutWith;

    /// <summary>The children whose captions share the row, from left to right.</summary>
    public required string[] Buttons { get; init; }

    /// <summary>Where the captions may begin, from the row's left edge.</summary>
    public required float LeftInset { get; init; }

    /// <summary>Where they must end, from the row's right edge.</summary>
    public required float RightInset { get; init; }

    /// <summary>Between two captions.</summary>
    public float Gap { get; init; } = 10;

    /// <summary>The widest a caption may grow to, shrinking or wrapping only beyond it.</summary>
    public float Widest { get; init; } = 150;

    protected override void OnCreated()
    {
        captions = [.. Buttons.Select(name => Node.Child(name).Child("Text").Require<Label>())];
        rects = [.. captions.Select(caption => caption.Node.Require<UiRect>())];
        (lefts, widths, laidOut) = (new float[captions.Length], new float[captions.Length], new string[captions.Length]);
    }

    // Only a change of text, of fonts or of the screen's width moves them, so most frames do nothing.
    protected override void OnLateFrame()
    {
        Area row = Node.Require<UiRect>().Area;
        ITextMeasurer measurer = UiSystem.Current.Measurer;
        bool same = row.Size.X == laidOutWidth && measurer == laidOutWith;
        for (int i = 0; i < captions.Length; i++) same &= ReferenceEquals(laidOut[i], captions[i].Text);
        if (same) return;

        (laidOutWidth, laidOutWith) = (row.Size.X, measurer);
        for (int i = 0; i < captions.Length; i++) laidOut[i] = captions[i].Text;
        float wanted = 0, leftEnd = row.Min.X + LeftInset, rightEnd = row.Max.X - RightInset;
        for (int i = 0; i < captions.Length; i++)
        {
            // Words that can go onto two lines do so under their icon, rather than run into their neighbours' in one long line.
            captions[i].FitsWidthUpTo = captions[i].Text.Contains(' ', StringComparison.Ordinal) ? Share(i) : Widest;
            widths[i] = captions[i].Layout.Size.X;
            lefts[i] = Home(i) - widths[i] / 2;
            wanted += widths[i] + (i > 0 ? Gap : 0);
        }

        // When the row cannot hold them all at their size, each keeps to its share and wraps or shrinks in it.
        if (wanted > rightEnd - leftEnd)
        {
            for (int i = 0; i < captions.Length; i++)
                (captions[i].FitsWidthUpTo, rects[i].AnchoredPosition) = (Share(i), rects[i].AnchoredPosition with { X = 0 });
            return;
        }

        for (int i = 0; i < captions.Length; i++) lefts[i] = MathF.Max(lefts[i], i == 0 ? leftEnd : lefts[i - 1] + widths[i - 1] + Gap);
        for (int i = captions.Length - 1; i >= 0; i--) lefts[i] = MathF.Min(lefts[i], (i == captions.Length - 1 ? rightEnd : lefts[i + 1] - Gap) - widths[i]);
        for (int i = 0; i < captions.Length; i++) rects[i].AnchoredPosition = rects[i].AnchoredPosition with { X = lefts[i] + widths[i] / 2 - Home(i) };
    }

    // Where a caption's middle stands when it keeps to its icon.
    private float Home(int i)
    {
        Node button = rects[i].Node.Parent!;
        UiRect rect = button.Require<UiRect>();
        return button.LocalPosition.X + (0.5f - rect.Pivot.X) * rect.Width;
    }

    private float Share(int i) => (i == 0 ? Home(1) - Home(0) : i == captions.Length - 1 ? Home(i) - Home(i - 1) : (Home(i + 1) - Home(i - 1)) / 2) - Gap;
}
