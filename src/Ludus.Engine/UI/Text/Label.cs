namespace Ludus.Engine.UI;

/// <summary>Bold text with colour tags. It wraps, and shrinks where it would overflow its rect.</summary>
public class Label : Graphic, ILayoutStep
{
    // Room above and below a label that takes its text's height, in font sizes.
    private const float Leading = 0.25f;

    private TextLayout layout = new();

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 28;

    /// <summary>Where the text lies in the rect: 0 is left and bottom, 1 right and top.</summary>
    public Vector2 Alignment { get; set; } = UiRect.Middle;

    /// <summary>Clear for no outline.</summary>
    public Color OutlineColor { get; set; }

    /// <summary>The outline's stroke, in font sizes; half of it lies outside the letters. It has to stay within the raster's margin.</summary>
    public float OutlineWidth { get; set; } = StandardOutline;

    /// <summary>The stroke of ordinary text; figures that must read over busy scenes take a heavier one.</summary>
    public const float StandardOutline = 0.21f;

    /// <summary>The heaviest stroke that the raster's margins hold.</summary>
    public const float HeaviestOutline = 0.46f;

    public bool Wraps { get; set; } = true;

    public bool ReadsTags { get; set; } = true;

    /// <summary>Line breaks in the text are laid out as spaces, so that it reads on one line.</summary>
    public bool KeepsToOneLine { get; set; }

    /// <summary>Shown in capital letters, as titles are, whatever case the text is written in.</summary>
    public bool InCapitals { get; set; }

    /// <summary>Rather than shrink below this size to fit, the text wraps onto a second line at this size.</summary>
    public float WrapsBelowSize { get; set; }

    /// <summary>When set, the rect is as wide as the text, up to this width or what its parent's layout can spare.</summary>
    public float? FitsWidthUpTo { get; set; }

    /// <summary>The rect is as high as the text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The text as it is drawn.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Read(Text, ReadsTags, KeepsToOneLine, InCapitals, UiSystem.Current.Measurer);
            float width = FitsWidthUpTo is float widest ? MathF.Min(widest, Rect.WidthLimit) : Rect.Width;
            layout.Fit(FontSize, new Vector2(width, FitsHeight ? float.PositiveInfinity : Rect.Height), Wraps && !KeepsToOneLine, WrapsBelowSize);
            return layout;
        }
    }

    /// <summary>The block of text, in the node's own space.</summary>
    public Area TextArea
    {
        get
        {
            Area area = Rect.Area;
            Vector2 size = Layout.Size, min = area.Min + (area.Size - size) * Alignment;
            return new Area(min, min + size);
        }
    }

    /// <summary>The width that a label which fits its text would like.</summary>
    internal float WantedWidth => MathF.Min(Layout.NaturalWidth * FontSize, FitsWidthUpTo ?? 0);

    internal override bool IsPainted => base.IsPainted && Text.Length > 0;

    protected override void OnCopied() => layout = new TextLayout();

    void ILayoutStep.LayOut(bool force)
    {
        if (FitsWidthUpTo is not null) Rect.Width = Layout.Size.X;

        if (FitsHeight) Rect.Height = Layout.Size.Y + Leading * FontSize;
    }
}
