namespace Ludus.Engine.UI;

/// <summary>Lines its children up from left to right. Where they would overflow, labels that fit their text give way.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    private protected override void LimitWidths()
    {
        float spare = AvailableWidth - Sum(X), wanted = 0;
        foreach (UiRect item in Items)
        {
            if (item.Node.Get<Label>() is { FitsWidthUpTo: not null } label) (spare, wanted) = (spare + item.Width, wanted + label.WantedWidth);
        }

        foreach (UiRect item in Items)
        {
            if (item.Node.Get<Label>() is { } label) item.WidthLimit = wanted > spare ? MathF.Floor(label.WantedWidth * spare / wanted) : float.PositiveInfinity;
        }
    }

    protected override Vector2 Measure() => new(Sum(X), Largest(Y));

    protected override void ArrangeHorizontally()
    {
        float left = Aligned(X, Sum(X));
        foreach (UiRect item in Items)
        {
            Place(item, X, left);
            left += item.Width + Spacing;
        }
    }

    protected override void ArrangeVertically() => AlignEach(Y);
}
