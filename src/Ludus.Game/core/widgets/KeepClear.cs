namespace Ludus.Game.Core;

/// <summary>
/// A panel of the interface, such as a medal or the bar of the main screen: a widget that floats over the world never lies under
/// it, but moves across the screen, the least way, to where it can be seen and pressed.
/// </summary>
public sealed class KeepClear : Behaviour
{
    /// <summary>Pixels left between a widget and a panel or the screen's edge, so that outlines neither touch nor are cut.</summary>
    private const float Gap = 6;

    protected override void OnShown() => Stage.Current.Local<Panels>().Shown.Add(this);

    protected override void OnHidden() => Stage.Current.Local<Panels>().Shown.Remove(this);

    /// <summary>
    /// Puts a widget at its place in the world, then, if a panel covers any of its parts there, or if what it stands over is in
    /// sight while the widget is not wholly, slides it along the screen to the nearest spot that every panel leaves clear,
    /// wholly on the screen and a gap inside its edge. Where there is none it stays where it is.
    /// </summary>
    /// <param name="over">The point of the world that the widget belongs to, such as the ground under it.</param>
    public static void Place(Node widget, Vector3 rest, Vector3 over, ReadOnlySpan<UiRect> parts)
    {
        widget.Position = rest;
        if (Camera.Main is not { } camera) return;

        Area extent = default;
        foreach (UiRect part in parts)
        {
            if (part.Node.IsShown) extent = extent.IsEmpty ? part.ScreenArea : Union(extent, part.ScreenArea);
        }
        if (extent.IsEmpty) return;

        var screen = new Area(Vector2.Zero, Viewport.Size);
        ReadOnlySpan<Area> panels = Stage.Current.Local<Panels>().Areas(screen);
        int count = panels.Length;
        // In sight means with the gap to the screen's edge as well, since an outline drawn against the edge is cut there.
        Area sight = screen.Grown(-Gap);
        bool wanted = screen.Contains(camera.WorldToScreen(over).XY());
        if (IsClear(extent, panels) && (!wanted || extent.Within(sight) == extent)) return;

        // The nearest clear spot has each edge of the widget at an edge of some panel, a gap inside the screen's edge, or where it is.
        Span<float> across = stackalloc float[2 * count + 3], along = stackalloc float[2 * count + 3];
        (across[0], across[1], across[2]) = (0, sight.Min.X - extent.Min.X, sight.Max.X - extent.Max.X);
        (along[0], along[1], along[2]) = (0, sight.Min.Y - extent.Min.Y, sight.Max.Y - extent.Max.Y);
        for (int i = 0; i < count; i++)
        {
            (across[2 * i + 3], across[2 * i + 4]) = (panels[i].Min.X - extent.Max.X, panels[i].Max.X - extent.Min.X);
            (along[2 * i + 3], along[2 * i + 4]) = (panels[i].Min.Y - extent.Max.Y, panels[i].Max.Y - extent.Min.Y);
        }

        // A widget that has to move is moved wholly into sight; one put against an edge is inside it, whatever the rounding.
        // Moves along one axis come first, so that most moves along both are ruled out by their length alone.
        Area inside = sight.Grown(0.5f);
        Vector2? best = null;
        foreach (float x in across) Try(new Vector2(x, 0), extent, inside, panels, ref best);
        foreach (float y in along) Try(new Vector2(0, y), extent, inside, panels, ref best);
        foreach (float x in across)
        {
            foreach (float y in along) Try(new Vector2(x, y), extent, inside, panels, ref best);
        }
        if (best is not { } chosen) return;

        Vector3 right = camera.Node.Right, up = camera.Node.Up, at = camera.WorldToScreen(rest);
        float perRight = camera.WorldToScreen(rest + right).X - at.X, perUp = camera.WorldToScreen(rest + up).Y - at.Y;
        if (perRight > 0 && perUp > 0) widget.Position = rest + right * (chosen.X / perRight) + up * (chosen.Y / perUp);
    }

    /// <summary>Takes a move as the best so far if it is shorter and leaves the widget clear of every panel, inside the bounds.</summary>
    private static void Try(Vector2 shift, Area extent, Area inside, ReadOnlySpan<Area> panels, ref Vector2? best)
    {
        if (best is { } nearer && shift.LengthSquared() >= nearer.LengthSquared()) return;
        Area moved = new(extent.Min + shift, extent.Max + shift);
        if (moved.Within(inside) == moved && IsClear(moved, panels)) best = shift;
    }

    /// <summary>All that the panel shows, which may hang over its own rect, such as a caption or a glow.</summary>
    private static Area Extent(Node node)
    {
        Area area = node.Get<UiRect>()?.ScreenArea ?? default;
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node[i].IsShown && Extent(node[i]) is { IsEmpty: false } part) area = area.IsEmpty ? part : Union(area, part);
        }
        return area;
    }

    private static bool IsClear(Area widget, ReadOnlySpan<Area> panels)
    {
        foreach (Area panel in panels)
        {
            if (!widget.Within(panel).IsEmpty) return false;
        }
        return true;
    }

    private static Area Union(Area a, Area b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The panels on the screen now, and where they lie in this frame.</summary>
    private sealed class Panels
    {
        private Area[] areas = new Area[16];
        private int count;
        private int frame = -1;

        public List<KeepClear> Shown { get; } = [];

        /// <summary>Measured once a frame, grown by the gap and cut to the screen, since what lies beyond its edge hides nothing.</summary>
        public ReadOnlySpan<Area> Areas(Area screen)
        {
            if (frame == FrameClock.FrameCount) return areas.AsSpan(0, count);

            (frame, count) = (FrameClock.FrameCount, 0);
            if (areas.Length < Shown.Count) areas = new Area[Shown.Count * 2];
            foreach (KeepClear panel in Shown)
            {
                if (Extent(panel.Node).Grown(Gap).Within(screen) is { IsEmpty: false } area) areas[count++] = area;
            }
            return areas.AsSpan(0, count);
        }
    }
}
