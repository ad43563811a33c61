namespace Ludus.Engine.UI;

/// <summary>Stacks its children from the top down. One that is stretched across it stays within the padding.</summary>
public class VerticalLayout : LayoutGroup
{
    private protected override void LimitWidths()
    {
        foreach (UiRect item in Items)
        {
            item.WidthLimit = AvailableWidth;
            if (item.StretchesAcross && -item.SizeDelta.X < Padding.Total.X) item.SizeDelta = item.SizeDelta with { X = -Padding.Total.X };
        }
    }

    protected override Vector2 Measure() => new(Largest(X), Sum(Y));

    protected override void ArrangeHorizontally() => AlignEach(X);

    protected override void ArrangeVertically()
    {
        float height = Sum(Y), top = Aligned(Y, height) + height;
        foreach (UiRect item in Items)
        {
            Place(item, Y, top - item.Height);
            top -= item.Height + Spacing;
        }
    }
}
