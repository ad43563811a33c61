namespace Ludus.Game.UiMain;

/// <summary>Keeps the figures that burst out in one moment from landing on one another or beyond the top of the view.</summary>
/// <remarks>
/// Figures that fly alike keep apart if they start apart, so only where they start is spaced: a figure that would rise out of sight is
/// brought down, and then one that would start over one of the last few moves a line at a time, up where there is room, to a free spot.
/// </remarks>
public sealed class FigureSpacing
{
    // A figure blocks its spot for this long; after it, it has flown far enough that a new one may start there.
    private const float BlockTime = 0.6f;
    private const int Remembered = 24;
    private const int MostLifts = 4;

    // In font sizes: a line, with the heavy outline above and below the digits, and how far apart side by side two figures of a few
    // digits must start.
    private const float LinePitch = 1.25f;
    private const float FigureWidths = 3;

    // The share of the view's height at the top that the fight's banners hold.
    private const float TopBand = 0.16f;

    private readonly (Node? Figure, float Height, float Time)[] recent = new (Node?, float, float)[Remembered];
    private int next;

    public static FigureSpacing Current => Stage.Current.Local<FigureSpacing>();

    /// <summary>
    /// Where a figure of the given world height should start so that it is clear of the others as they are now and, having risen, still
    /// seen. The figure, the node that moves with its text, is remembered for the next ones.
    /// </summary>
    public Vector3 Place(Node figure, Vector3 start, float height, float rise)
    {
        var camera = CameraMgr.Instance.ActiveCamera;
        Vector3 up = camera.Node.Up;
        Vector3 screen = camera.WorldToScreen(start);
        float pixels = camera.WorldToScreen(start + up * height).Y - screen.Y;
        if (pixels <= 0)
            return start;

        float risen = camera.WorldToScreen(start + up * (rise + height)).Y - screen.Y;
        float highest = Viewport.Height * (1 - TopBand) - risen;
        Vector2 spot = new(screen.X, MathF.Min(screen.Y, highest));
        float now = FrameClock.Time;
        for (int lift = 0; lift < MostLifts && Blocker(camera, figure, spot, pixels, now) is (float y, float tall); lift++)
        {
            // Above the figure in the way while there is room there, else below it.
            float step = (tall + pixels) / 2 * LinePitch;
            spot.Y = y + step <= highest ? y + step : y - step;
        }

        recent[next] = (figure, pixels, now);
        next = (next + 1) % Remembered;
        return camera.ScreenToWorld(new Vector3(spot, screen.Z));
    }

    // Where the figure lies that the spot would overlap, and its height; the highest such, so that one lift clears a column.
    private (float Y, float Height)? Blocker(Camera camera, Node figure, Vector2 spot, float pixels, float now)
    {
        (float Y, float Height)? highest = null;
        foreach (var (node, height, time) in recent)
        {
            if (node is null || node == figure || !node.IsShown || now - time > BlockTime || now < time)
                continue;
            Vector2 other = camera.WorldToScreen(node.Position).XY();
            float apart = (height + pixels) / 2 * LinePitch;
            if (MathF.Abs(other.X - spot.X) < apart * FigureWidths && MathF.Abs(other.Y - spot.Y) < apart && (highest is null || other.Y > highest.Value.Y))
                highest = (other.Y, height);
        }
        return highest;
    }
}
