namespace Ludus.Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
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
