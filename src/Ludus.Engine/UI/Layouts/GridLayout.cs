/*
 * Gives each child a fixed cell by index, index modulo Columns for its column and index over
 * Columns for its row.
 */
namespace Ludus.Engine.UI;

/// <summary>Centres its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public int Columns { get; set; } = 1;

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    /// <summary>
    /// Rounds rows up: 5 items in 2 columns make (5 + 1) / 2 = 3. An empty grid would measure minus
    /// one spacing high, hence the floor at zero.
    /// </summary>
    protected override Vector2 Measure() =>
        Vector2.Max(new Vector2(Columns, (Items.Count + Columns - 1) / Columns) * Pitch - new Vector2(Spacing), Vector2.Zero);

    protected override void ArrangeHorizontally()
    {
        float left = Aligned(X, Measure().X);
        for (int i = 0; i < Items.Count; i++) Place(Items[i], X, left + i % Columns * Pitch.X + (CellSize.X - Items[i].Width) / 2);
    }

    protected override void ArrangeVertically()
    {
        float height = Measure().Y, top = Aligned(Y, height) + height;
        for (int i = 0; i < Items.Count; i++) Place(Items[i], Y, top - i / Columns * Pitch.Y - (CellSize.Y + Items[i].Height) / 2);
    }
}
