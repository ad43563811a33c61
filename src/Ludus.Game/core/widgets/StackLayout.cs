namespace Ludus.Game.Core;

/// <summary>A column that only sets its children's anchored y. They are anchored to its top, with their pivots in the middle.</summary>
public sealed class StackLayout : VerticalLayout
{
    public bool UnlockVertical { get; init; } = true;

    public bool UnlockHorizontal { get; init; } = true;

    /// <summary>Places the children now.</summary>
    public void SetLayoutVertical() => Layout.Rebuild(Node);

    protected override void ArrangeHorizontally()
    {
        if (!UnlockHorizontal) base.ArrangeHorizontally();
    }

    protected override void ArrangeVertically()
    {
        if (!UnlockVertical)
        {
            base.ArrangeVertically();
            return;
        }

        float y = Items.Count == 0 ? 0 : Padding.Top - Items[0].Height / 2;
        foreach (UiRect item in Items)
        {
            Util.SetAnchoPosY(item, y);
            y -= item.Height + Spacing;
        }
    }
}
