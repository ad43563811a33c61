namespace Ludus.Platform;

/// <summary>
/// Rectangles of an area marked in square tiles, then given back as a few larger ones: the runs of marked tiles in a row, each
/// joined with a run just like it beneath.
/// </summary>
internal sealed class TileMarks(int tileSide)
{
    private bool[] marked = [];
    private PixelRect area;
    private int columns, rows;

    /// <summary>What the last <see cref="Join"/> gave, within the area.</summary>
    public List<PixelRect> Joined { get; } = [];

    /// <summary>Clears the marks, over an area that begins at the origin.</summary>
    public void Begin(PixelRect area)
    {
        this.area = area;
        (columns, rows) = ((area.Width + tileSide - 1) / tileSide, (area.Height + tileSide - 1) / tileSide);
        if (marked.Length != columns * rows) marked = new bool[columns * rows];
        else Array.Clear(marked);
        Joined.Clear();
    }

    /// <summary>Marks every tile that a rectangle of the area touches.</summary>
    public void Mark(PixelRect rect)
    {
        if (rect.IsEmpty) return;
        for (int row = rect.Y / tileSide; row <= (rect.Top - 1) / tileSide; row++)
        {
            for (int column = rect.X / tileSide; column <= (rect.Right - 1) / tileSide; column++) marked[row * columns + column] = true;
        }
    }

    public void Join()
    {
        Joined.Clear();
        for (int row = 0; row < rows; row++)
        {
            int rowStart = Joined.Count;
            for (int column = 0; column < columns; column++)
            {
                if (!marked[row * columns + column]) continue;
                int end = column;
                while (end < columns && marked[row * columns + end]) end++;
                var run = new PixelRect(area.X + column * tileSide, area.Y + row * tileSide, (end - column) * tileSide, tileSide).Intersect(area);
                int below = Beneath(run, rowStart);
                if (below >= 0) Joined[below] = Joined[below] with { Height = run.Top - Joined[below].Y };
                else Joined.Add(run);
                column = end;
            }
        }
    }

    /// <summary>The rectangle among the first ones that ends just under a run and is as wide, or -1.</summary>
    private int Beneath(PixelRect run, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var rect = Joined[i];
            if (rect.X == run.X && rect.Width == run.Width && rect.Top == run.Y) return i;
        }
        return -1;
    }
}
