namespace Ludus.Engine.UI;

/// <summary>Stacks its children from the top down.</summary>
public class VerticalLayout : LayoutGroup
{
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
