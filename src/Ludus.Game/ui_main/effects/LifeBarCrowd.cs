namespace Ludus.Game.UiMain;

/// <summary>Keeps the life bars of fighters who stand close together from covering one another.</summary>
/// <remarks>
/// The camera looks down at a slant and keeps its angle, so of two fighters the one further off always stands higher on the screen, and so
/// does his bar. Each frame the bars are laid out from the nearest fighter to the furthest: a bar that would overlap a nearer one is lifted
/// just clear of it, which is always the shorter way and leaves the nearer, more important bar where it belongs. In a hunt, where a party
/// rings a beast and the fighters on its flanks stand one behind another in a column of the screen, a bar keeps off every face about it
/// too: it goes to the nearest spot clear of the nearer bars and the faces, a little to one side while it still hangs over its own
/// fighter's head, or else lifted, so that such a column's bars gather in one tight stack over it, the nearest fighter's lowest, rather
/// than hang as a ladder down it across the faces of those behind. Bars keep one size on the
/// screen as the camera closes in, so that in a close view of a melee they stay a fighter wide instead of spreading over his neighbours.
/// A bar glides to the rung it is given rather than jumps, so that fighters who jostle at one depth do not make their bars flicker.
/// In a melee no spacing keeps every figure off every bar. A new figure is the news and stays on top, but one that has been read and is
/// fading lets the bars it crosses be drawn through it: faded, its ink would still hide how hurt those fighters are.
/// A fighter behind a large body, such as the beast a hunting party rings, cannot be seen, and his bar would float over the body with the
/// bars of the others behind it in a tower. While his head is behind the body his bar fades away and takes no room; it comes back as he
/// steps out. One whose head shows over the body's rim keeps his bar.
/// </remarks>
public sealed class LifeBarCrowd
{
    // At this view size and above a bar has its full size; nearer, it keeps the size on the screen it has there, down to a share of it.
    private const float FullSizeView = 12;
    private const float LeastScale = 0.65f;

    // A bar that the crowd leaves over the face of a fighter further off lets it show through; half a head across, in the world.
    private const float FadedAlpha = 0.55f;
    private const float HeadRadius = 0.3f;

    // Half a face across and up, in the world, helmet and crest included, for a new figure to keep off.
    private static readonly Vector2 FaceHalf = new(0.35f, 0.4f);

    // A share of a bar's height left between two bars lifted one above the other, so that their ink rims do not merge.
    private const float Gap = 0.2f;

    // A bar may stand aside from its fighter's head by up to this share of its width, in so many steps a side, to keep off a face or a
    // bar; a step aside costs this much of one up, so that a bar stays over its own fighter's column rather than over a neighbour's head
    // further back, where it would read as his.
    private const float AsideShare = 0.35f;
    private const int AsideSteps = 4;
    private const float SideCost = 0.6f;

    // Where two fighters trade places in depth, their bars trade rungs; they glide there over about this long rather than jump.
    internal const float GlideTime = 0.12f;

    // A body's outline is drawn in by this share, so that a head near its rim, which shows over the back of a beast or beside its flank,
    // keeps its bar.
    private const float CoverCore = 0.85f;

    // The bodies that hide the fighters behind them, with the meshes that give their size; their outlines this frame.
    private readonly List<(Node Body, MeshVisual[] Meshes)> covers = [];
    private Outline[] outlines = new Outline[2];

    private readonly List<GladiatorHpUIProxy> bars = [];
    private Placed[] placed = new Placed[16];
    private ScreenBox[] marks = new ScreenBox[32];
    private int settledFrame = -1;

    public static LifeBarCrowd Current => Stage.Current.Local<LifeBarCrowd>();

    internal void Add(GladiatorHpUIProxy bar)
    {
        if (!bars.Contains(bar))
            bars.Add(bar);
    }

    internal void Remove(GladiatorHpUIProxy bar) => bars.Remove(bar);

    /// <summary>A body, such as a beast, that hides the fighters behind it: their bars are put away while they are.</summary>
    public void AddCover(Node body)
    {
        if (!covers.Exists(cover => cover.Body == body))
            covers.Add((body, [.. body.AllBelow<MeshVisual>()]));
    }

    public void RemoveCover(Node body) => covers.RemoveAll(cover => cover.Body == body);

    /// <summary>Lays out every bar shown, once a frame, whichever bar asks first.</summary>
    internal void Settle()
    {
        if (settledFrame == FrameClock.FrameCount)
            return;
        settledFrame = FrameClock.FrameCount;

        Camera camera = CameraMgr.Instance.ActiveCamera;
        Node eye = camera.Node;
        float scale = Math.Clamp(camera.Size / FullSizeView, LeastScale, 1);
        int count = 0;
        for (int i = bars.Count - 1; i >= 0; i--)
        {
            GladiatorHpUIProxy bar = bars[i];
            if (!bar.IsRunning)
            {
                // Back in its pool, or gone with its fighter; it is added again when it is next hung over one.
                bars.RemoveAt(i);
                continue;
            }
            if (!bar.IsShown)
                continue;
            Vector3 at = bar.Hang(scale, eye.Rotation);
            Vector2 size = bar.Size;
            Vector3 head = bar.Head;
            if (count == placed.Length)
                Array.Resize(ref placed, 2 * count);
            placed[count++] = new Placed(bar, Vector3.Dot(at, eye.Right), Vector3.Dot(at, eye.Up), Vector3.Dot(at, eye.Forward), size.X, size.Y,
                Vector3.Dot(head, eye.Right), Vector3.Dot(head, eye.Up));
        }

        Span<Placed> crowd = placed.AsSpan(0, count);
        crowd.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        ReadOnlySpan<Outline> bodies = Outlines(eye);
        foreach (ref Placed bar in crowd)
            bar.Bar.IsCovered = IsBehind(bodies, bar);
        for (int i = 0; i < crowd.Length; i++)
        {
            ref Placed bar = ref crowd[i];
            (float naturalX, float naturalY) = (bar.X, bar.Y);
            // A bar put away behind a body neither moves for the bars nearer and the faces about it nor moves the ones further off.
            if (!bar.Bar.IsCovered)
                (bar.X, bar.Y) = FreeSpot(crowd, i);
            Vector2 moved = bar.Bar.Glide(new Vector2(bar.X - naturalX, bar.Y - naturalY));
            if (moved != Vector2.Zero)
                bar.Bar.Node.Position += eye.Right * moved.X + eye.Up * moved.Y;
        }

        FigureSpacing figures = FigureSpacing.Current;
        for (int i = 0; i < crowd.Length; i++)
        {
            GladiatorHpUIProxy bar = crowd[i].Bar;
            bar.IsOverFigures = UnderAFigure(camera, figures, bar, eye);
            bar.FadeTo(bar.IsCovered ? 0 : HidesAFace(crowd, i) ? FadedAlpha : 1);
        }

        // Nothing is held over to the next frame that could keep a bar from its pool.
        crowd.Clear();

        ReadOnlySpan<ScreenBox> shown = Marks(camera);
        figures.KeepFreshOff(camera, shown[..(shown.Length / 2)]);
    }

    /// <summary>
    /// Where on the screen the bars shown hang now, and then the faces of their fighters, as many again: a new figure that started on one
    /// would hide how hurt a fighter is, or who he is, just as it tells what he took.
    /// </summary>
    internal ReadOnlySpan<ScreenBox> Marks(Camera camera)
    {
        Node eye = camera.Node;
        int count = 0;
        foreach (GladiatorHpUIProxy bar in bars)
            if (IsMarked(bar))
                count++;
        if (2 * count > marks.Length)
            Array.Resize(ref marks, 2 * count);
        int index = 0;
        foreach (GladiatorHpUIProxy bar in bars)
        {
            if (!IsMarked(bar))
                continue;
            Vector2 size = bar.Size;
            marks[index] = Box(camera, bar.Node.Position, eye.Right * (size.X / 2) + eye.Up * (size.Y / 2));
            marks[count + index++] = Box(camera, bar.Head, (eye.Right * FaceHalf.X + eye.Up * FaceHalf.Y) * (bar.Node.Parent?.WorldScale.Y ?? 1));
        }
        return marks.AsSpan(0, 2 * count);
    }

    // A bar put away behind a body is no mark to keep off, nor is its fighter's hidden face.
    private static bool IsMarked(GladiatorHpUIProxy bar) => bar.IsRunning && bar.IsShown && !bar.IsCovered;

    // Each body's outline this frame, in the camera's terms; a body put away, as back in its pool, is dropped.
    private ReadOnlySpan<Outline> Outlines(Node eye)
    {
        covers.RemoveAll(static cover => !cover.Body.IsShown);
        int count = 0;
        foreach ((Node body, MeshVisual[] meshes) in covers)
            foreach (MeshVisual mesh in meshes)
            {
                if (!mesh.Node.IsShown || mesh.Mesh.Bounds.IsEmpty)
                    continue;
                if (count == outlines.Length)
                    Array.Resize(ref outlines, 2 * count);
                outlines[count++] = Outline.Of(mesh, eye);
            }
        return outlines.AsSpan(0, count);
    }

    // Whether the fighter stands further off than the middle of a body and his whole head is within its outline.
    private static bool IsBehind(ReadOnlySpan<Outline> bodies, in Placed bar)
    {
        foreach (Outline body in bodies)
            if (bar.Depth > body.Depth && body.Holds(new Vector2(bar.HeadX, bar.HeadY + HeadRadius)))
                return true;
        return false;
    }

    private static ScreenBox Box(Camera camera, Vector3 centre, Vector3 corner)
    {
        Vector3 middle = camera.WorldToScreen(centre);
        return new ScreenBox(middle.XY(), Vector2.Abs((camera.WorldToScreen(centre + corner) - middle).XY()));
    }

    // Whether a fading figure lies over the bar on the screen: the bar is then drawn through the figure.
    private static bool UnderAFigure(Camera camera, FigureSpacing figures, GladiatorHpUIProxy bar, Node eye)
    {
        Vector2 size = bar.Size;
        ScreenBox box = Box(camera, bar.Node.Position, eye.Right * (size.X / 2) + eye.Up * (size.Y / 2));
        return figures.AFadingFigureCovers(camera, box.Centre, box.Half);
    }

    /// <summary>
    /// Where the bar of the fighter at <paramref name="index"/>, laid out after the nearer ones, clears their bars, and, for one that keeps
    /// off the faces, every face shown: the spot with the least way to it of those a little to either side of its own, each as low as it
    /// clears them.
    /// </summary>
    private static (float X, float Y) FreeSpot(ReadOnlySpan<Placed> crowd, int index)
    {
        ref readonly Placed bar = ref crowd[index];
        if (!bar.Bar.KeepsOffFaces)
            return (bar.X, LowestClear(crowd, index, bar.X));
        (float bestX, float bestY, float least) = (bar.X, bar.Y, float.PositiveInfinity);
        float reach = bar.Width * AsideShare;
        for (int step = 0; step <= 2 * AsideSteps; step++)
        {
            // From the bar's own column outwards, one side and then the other, so that of two spots alike the nearer its column wins.
            float aside = reach * ((step + 1) / 2) / AsideSteps * (step % 2 == 0 ? 1 : -1);
            if (SideCost * MathF.Abs(aside) >= least)
                break;
            float x = bar.X + aside, y = LowestClear(crowd, index, x);
            float cost = y - bar.Y + SideCost * MathF.Abs(aside);
            if (cost < least)
                (bestX, bestY, least) = (x, y, cost);
        }
        return (bestX, bestY);
    }

    // The lowest height, not under the bar's own, at which a bar at that spot across meets no nearer bar, nor, where it keeps off them, a
    // face shown other than its own fighter's.
    private static float LowestClear(ReadOnlySpan<Placed> crowd, int index, float x)
    {
        ref readonly Placed bar = ref crowd[index];
        float y = bar.Y;
        bool lifted = true;
        while (lifted)
        {
            lifted = false;
            for (int j = 0; j < crowd.Length; j++)
            {
                ref readonly Placed other = ref crowd[j];
                if (j == index || other.Bar.IsCovered)
                    continue;
                // A face, up to the crest of the helmet, is kept clear by a gap as wide as the one between two bars.
                float faceApart = bar.Height / 2 * (1 + 2 * Gap) + HeadRadius;
                if (bar.Bar.KeepsOffFaces && MathF.Abs(x - other.HeadX) < bar.Width / 2 + FaceHalf.X
                    && y < other.HeadY + faceApart && y > other.HeadY - faceApart)
                    (y, lifted) = (other.HeadY + faceApart, true);
                if (j > index)
                    continue;
                // A bar that keeps off the faces also goes over a nearer fighter's bar in its column that a face has lifted above it, so that
                // the column's bars still read in the order its fighters stand.
                float apart = (bar.Height + other.Height) / 2 * (1 + Gap);
                if (MathF.Abs(x - other.X) >= (bar.Width + other.Width) / 2 || (MathF.Abs(y - other.Y) >= apart && !(bar.Bar.KeepsOffFaces && other.Y > y)))
                    continue;

                // Only ever upwards, so that the search ends even where rounding leaves two bars a hair short of apart.
                float clear = other.Y + apart;
                if (clear > y)
                    (y, lifted) = (clear, true);
            }
        }
        return y;
    }

    // Whether the bar, where it was laid out, covers the head of a fighter who stands further off.
    private static bool HidesAFace(ReadOnlySpan<Placed> crowd, int index)
    {
        ref readonly Placed bar = ref crowd[index];
        for (int j = index + 1; j < crowd.Length; j++)
            if (!crowd[j].Bar.IsCovered && MathF.Abs(crowd[j].HeadX - bar.X) < bar.Width / 2 + HeadRadius
                && MathF.Abs(crowd[j].HeadY - bar.Y) < bar.Height / 2 + HeadRadius)
                return true;
        return false;
    }

    // A bar where it hangs, in the camera's terms: across, up the screen and into it, and its size there; and its fighter's head.
    // A body's outline on the screen: that of the ellipsoid within the box round its mesh at rest, which the camera, looking straight
    // along its axis, sees as an ellipse. Across and up the screen, in the camera's terms: the ellipse's middle, the inverse of its
    // spread, and how deep its middle stands.
    private readonly record struct Outline(Vector2 Centre, float Xx, float Xy, float Yy, float Depth)
    {
        public static Outline Of(MeshVisual mesh, Node eye)
        {
            Bounds rest = mesh.Mesh.Bounds;
            Matrix4x4 world = mesh.Node.WorldMatrix;
            Vector3 middle = Vector3.Transform((rest.Min + rest.Max) / 2, world), half = (rest.Max - rest.Min) / 2 * CoverCore;
            Vector3 x = Vector3.TransformNormal(Vector3.UnitX * half.X, world), y = Vector3.TransformNormal(Vector3.UnitY * half.Y, world),
                z = Vector3.TransformNormal(Vector3.UnitZ * half.Z, world);
            Vector3 across = new(Vector3.Dot(eye.Right, x), Vector3.Dot(eye.Right, y), Vector3.Dot(eye.Right, z));
            Vector3 up = new(Vector3.Dot(eye.Up, x), Vector3.Dot(eye.Up, y), Vector3.Dot(eye.Up, z));
            (float xx, float xy, float yy) = (Vector3.Dot(across, across), Vector3.Dot(across, up), Vector3.Dot(up, up));
            float det = MathF.Max(xx * yy - xy * xy, 1e-6f);
            return new(new(Vector3.Dot(middle, eye.Right), Vector3.Dot(middle, eye.Up)), yy / det, -xy / det, xx / det,
                Vector3.Dot(middle, eye.Forward));
        }

        public bool Holds(Vector2 point)
        {
            Vector2 off = point - Centre;
            return Xx * off.X * off.X + 2 * Xy * off.X * off.Y + Yy * off.Y * off.Y < 1;
        }
    }

    private record struct Placed(GladiatorHpUIProxy Bar, float X, float Y, float Depth, float Width, float Height, float HeadX, float HeadY);
}
