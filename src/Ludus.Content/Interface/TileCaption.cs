namespace Ludus.Content.Interface;

/// <summary>
/// Keeps a tile's caption off its icon: a caption that takes two lines grows upwards from its place at the bottom, and the
/// "icon" above it grows smaller under its own top as far as the words need, so that they never lie over the picture.
/// It lays out with the tile, once its caption has been fitted, so that it follows the fonts as soon as they are known.
/// </summary>
internal sealed class TileCaption : LayoutGroup
{
    private const float Gap = 2;

    /// <summary>
    /// How far below its own rect a caption of two lines may reach, so that the icon gives up less of itself: room that a round
    /// button has under it before the next one.
    /// </summary>
    public float Overhang { get; set; }

    /// <summary>
    /// The tile grows away from the edge it is pinned by as far as a caption of two lines needs, so that its icon keeps its size:
    /// for a tile that stands alone, where nothing beside it moves when it does.
    /// </summary>
    public bool Grows { get; set; }

    private UiRect? icon, caption;
    private Label label = null!;
    private float iconSide, iconTop, captionHeight, captionBottom, height, place;

    protected override Vector2 Measure() => Rect.Size;

    protected override void ArrangeHorizontally() { }

    // The caption keeps its rect, so that it wraps and shrinks as it would anywhere; only a block of two lines is lifted to
    // stand on the rect's bottom edge.
    protected override void ArrangeVertically()
    {
        if (icon is null || caption is null)
        {
            (icon, caption) = (Node.Child("icon").Require<UiRect>(), Node.Child("Text").Require<UiRect>());
            label = caption.Node.Require<Label>();
            (iconSide, iconTop) = (icon.Height, icon.AnchoredPosition.Y + (1 - icon.Pivot.Y) * icon.Height);
            (captionHeight, captionBottom) = (caption.Height, caption.AnchoredPosition.Y - caption.Pivot.Y * caption.Height);
            (height, place) = (Rect.Height, Rect.AnchoredPosition.Y);
        }

        var layout = label.Layout;
        float lift = layout.Lines.Count > 1 ? MathF.Max(0, (layout.Size.Y - captionHeight) / 2 - Overhang) : 0;
        caption.AnchoredPosition = caption.AnchoredPosition with { Y = captionBottom + caption.Pivot.Y * captionHeight + lift };

        float textTop = captionBottom + lift + (captionHeight + layout.Size.Y) / 2;
        float room = height + iconTop - textTop - Gap;
        // It grows only by what the second line takes, so that the icon keeps the size that it has over a caption of one line,
        // and its pinned edge stays where it is.
        if (Grows)
        {
            float oneLine = layout.Size.Y / Math.Max(1, layout.Lines.Count), oneLineTop = captionBottom + (captionHeight + oneLine) / 2;
            float growth = MathF.Max(0, MathF.Min(iconSide, height + iconTop - oneLineTop - Gap) - room);
            Rect.Height = height + growth;
            Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = place - (Rect.AnchorMin.Y - Rect.Pivot.Y) * growth };
        }
        float side = MathF.Min(iconSide, Rect.Height + iconTop - textTop - Gap);
        icon.Size = new Vector2(side);
        icon.AnchoredPosition = icon.AnchoredPosition with { Y = iconTop - (1 - icon.Pivot.Y) * side };
    }
}
