namespace Ludus.Game.Tests;

/// <summary>
/// Watches the figures read on the screen frame after frame, and tells of each pair whose ink lies on one another for longer than a
/// brush, as two figures popping up side by side may touch for a frame or two.
/// </summary>
internal sealed class FiguresMeeting
{
    private const int BrushFrames = 2;

    private readonly Dictionary<(Label, Label), int> together = [];

    /// <summary>Each pair that lay on one another, with where and when.</summary>
    public List<string> Met { get; } = [];

    /// <summary>The most figures read at once.</summary>
    public int Most { get; private set; }

    /// <summary>Looks at this frame's figures, each with the screen area its ink covers.</summary>
    public void Look(IReadOnlyList<(Label Label, Area Ink)> read)
    {
        Most = Math.Max(Most, read.Count);
        for (int i = 0; i < read.Count; i++)
            for (int j = i + 1; j < read.Count; j++)
            {
                var ((one, a), (other, b)) = (read[i], read[j]);
                bool meet = a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
                int frames = together[(one, other)] = meet ? together.GetValueOrDefault((one, other)) + 1 : 0;
                if (frames == BrushFrames + 1)
                    Met.Add($"\"{one.Text}\" and \"{other.Text}\" at {FrameClock.Time:0.00} s, at {a.Center} and {b.Center}");
            }
    }

    public void AssertNoneMet()
    {
        Assert.InRange(Most, 4, int.MaxValue);
        Assert.True(Met.Count == 0, $"{Met.Count} pairs of figures lay on one another, as {string.Join("; ", Met.Take(6))}");
    }
}
