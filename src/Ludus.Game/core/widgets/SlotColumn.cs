namespace Ludus.Game.Core;

/// <summary>
/// A column whose children keep their row for as long as they are shown: one that appears takes the highest free row,
/// and none moves when another comes or goes, so a button never slides under a pointer that is on its way to it.
/// </summary>
public sealed class SlotColumn : VerticalLayout
{
    private const int MostRows = 8;

    /// <summary>Who holds each row, top first.</summary>
    private readonly UiRect?[] rows = new UiRect?[MostRows];

    /// <summary>The row an item holds, or -1.</summary>
    public int RowOf(UiRect item) => Array.IndexOf(rows, item);

    protected override void ArrangeHorizontally()
    {
    }

    protected override void ArrangeVertically()
    {
        for (int row = 0; row < MostRows; row++)
        {
            if (rows[row] is { } holder && !Items.Contains(holder)) rows[row] = null;
        }

        foreach (UiRect item in Items)
        {
            int row = RowOf(item);
            if (row < 0) row = Array.IndexOf(rows, null);
            if (row < 0) continue;
            rows[row] = item;
            Util.SetAnchoPosY(item, Padding.Top - item.Height / 2 - row * (item.Height + Spacing));
        }
    }
}
