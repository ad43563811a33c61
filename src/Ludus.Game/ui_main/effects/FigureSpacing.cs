namespace Ludus.Game.UiMain;

/// <summary>Keeps the figures that burst out in one moment from landing on one another or beyond the top of the view.</summary>
/// <remarks>
/// Figures rise evenly, so where two will be at any moment of their flights follows from where they are now and how fast each climbs the
/// screen. A new figure is checked against every figure still in flight, whoever it is over, for as long as both fly. A figure that would
/// rise out of sight is brought down; one that would meet another starts instead at the nearest free spot just above, below or beside one
/// of them, so that a crowded column is passed at once rather than climbed a line at a time, and a melee's figures spread into short
/// columns side by side instead of one tall column over the fighters. A figure never starts further aside than right beside its fighter's
/// column, where it would read as a neighbour's; where a thick melee leaves no free spot within a few lines of him, it starts near him
/// where it meets the others least, rather than far off over empty ground; and where even there it would meet a young figure telling a
/// blow on the same foe, it is counted into that one instead, so that the melee's figures do not run together.
/// A league figure also keeps off the life bars and faces about it while it is fresh, so that it does not hide how hurt the fighter beside
/// its own is, just as it tells what its own took. A hunt's figure keeps off the bars, but its own hunter's, wherever it sits: as it starts,
/// all the while it pops up, and where its hops end. Where no spot beside its hunter allows that, its blow is counted into a young figure in
/// flight that can tell the sum clear of them; and a bar that comes under a figure once it has landed and shrinks away is drawn over it.
/// </remarks>
public sealed partial class FigureSpacing
{
    // Enough for a full melee: ten fighters, each showing a figure a tenth of a second, for the second that one flies.
    private const int Remembered = 64;

    // In font sizes: a line, with the heavy outline above and below the digits; a digit's width, and the outline to either side of a figure.
    internal const float LinePitch = 1.25f;
    internal const float DigitWidth = 0.62f;
    internal const float OutlineWidth = 0.5f;

    // In font sizes, the space kept between the screen's edge and a figure moved in from it, so that its outline does not meet the edge.
    private const float EdgeGap = 0.25f;

    // Pixels by which two figures a line apart may be found to touch, so that a spot just above or below one is free of it.
    private const float Slack = 0.5f;

    // In font sizes, the space between two figures side by side.
    private const float SideGap = 0.45f;

    // In font sizes, the space between two figures one above the other, so that their heavy outlines do not run into one block.
    private const float RowGap = 0.2f;

    // What a step down the screen costs a league figure that drifts far, against one up: lower, it stands among the nearer fighters and
    // reads as theirs.
    private const float DownCost = 2;

    // What a step aside costs against one up or down, so that a figure starts a line above the one in the way before it starts beside it,
    // but beside it before a column of them grows over the fighters.
    private const float SideCost = 0.8f;

    // How far, in lines, a figure may start from the spot wanted when every spot close by meets another figure: rather than fly off to a
    // free spot far from its fighter, where it would read as nobody's, it starts near him where it meets the others least.
    private const float ReachLines = 2.5f;

    // How far, in lines, a hunt's figure may start from the spot wanted to leave the stack of bars over its hunter's column.
    private const float StackReachLines = 4;

    // For how long after it starts a figure may still take in the blows of a crowd on its foe: a sum counted in by then still pops up and
    // reads through the rest of its hops, where a figure of its own would meet it until one of them had gone.
    private const float TallyAge = 0.45f;

    // A figure faded below this opacity, or one whose size has begun to change by this share as it goes, has been read, and lets the bars
    // it crosses be drawn through it; nearer its full ink it would be cut.
    private const float FadedEnough = 0.8f;
    private const float ResizedEnough = 0.005f;

    // In lines, how far over the party's topmost bar a hunt's figure may be moved to land, where it hops up the screen.
    private const float Headroom = 2;

    // The share of the view's height at the top that a hunt's banners hold.
    private const float BannerBand = 0.16f;

    // In font sizes, the space between a figure's ink and the rim of the bar under it as it starts.
    private const float BarClearance = 0.15f;

    // A league figure is news for its first moments, and keeps off the bars and faces about it for so long, within a few lines' drift of
    // the spot wanted; in a tight cluster under the top band it may go twice as far to keep off the bars.
    private const float FreshTime = 0.35f;
    private const float MarkClearance = 0.1f;
    private const float DriftLines = 4.5f;
    private const float FarDriftLines = 9;

    // How far, in lines, a league figure may drift from the spot wanted to rise past no face for the whole of its flight, and how far above
    // it it may start for that: higher, it would stand up among the fighters further back and read as one of theirs.
    private const float ClearLines = 4.5f;
    private const float ClearRise = 1;

    // How many lines a second a fresh figure may slide to keep off a bar that has come onto it.
    private const float MoveLines = 8;

    // The moments of a hunt's figure's first hop while it is popped up larger than its size, at which it is checked against the bars.
    private static readonly float[] PopMoments = [0.04f, 0.06f, 0.08f, 0.1f, 0.12f, 0.14f, 0.16f, 0.18f];

    private readonly Flight[] recent = new Flight[Remembered];
    private int next;

    public static FigureSpacing Current => Stage.Current.Local<FigureSpacing>();

    /// <summary>
    /// Where a league figure of the given world height and characters should start so that it stays clear of the others in flight, and of
    /// the life bars and faces about it while it is fresh, and, having risen, is still seen below the top <paramref name="topBand"/> of the
    /// view, or within it where its whole rise above its fighter's bar needs more. It rises <paramref name="rise"/> world units evenly
    /// over <paramref name="seconds"/>, and on at that pace for <paramref name="lingers"/> as it fades, while still read; it starts with its
    /// ink above <paramref name="above"/>, the top of its fighter's life bar, where there is one; the figure, the node that moves with its
    /// text, is remembered for the next ones.
    /// </summary>
    /// <remarks>
    /// Where a thick melee leaves no spot near it that is clear of the figures in flight, one that <paramref name="mayWait"/> is not placed,
    /// and null tells its fighter to show it a moment later, as the others rise away, rather than on top of one of them.
    /// </remarks>
    public Vector3? Place(Node figure, Vector3 start, float height, int characters, float rise, float seconds, float lingers, float topBand,
        Vector3? above, bool mayWait = false) =>
        Place(figure, start, height, characters, CameraMgr.Instance.ActiveCamera.Node.Up * rise, 0, seconds, topBand, above, keepOff: true, null,
            out _, mayWait: mayWait, lingers: lingers);

    /// <summary>
    /// Where a hunt's figure should start, clear of the others in flight and below the hunt's banners: one that hops
    /// <paramref name="travel"/> aside in the world, evenly over its hops and then sitting where they end, and on its way hops up to
    /// <paramref name="hop"/> above that even path; as it starts it swells to <paramref name="swell"/> times its size.
    /// </summary>
    /// <remarks>
    /// Where even the spot that meets the others least still meets a young figure of the same <paramref name="tally"/>, one telling a blow
    /// of the same kind on the same foe, <paramref name="into"/> is that figure's tally, to count this blow into, and nothing is placed.
    /// The figure rises through its own hunter's bar, which hangs over him at <paramref name="ownBar"/>, as it hops; where he has none
    /// given, it rises through every bar over his column.
    /// </remarks>
    public Vector3 Place(Node figure, Vector3 start, float height, int characters, Vector3 travel, float hop, float swell, float seconds,
        Tally tally, out Tally? into, Vector3? ownBar = null) =>
        Place(figure, start, height, characters, travel, hop, seconds, BannerBand, null, keepOff: false, tally, out into, swell, ownBar) ?? start;

    private Vector3? Place(Node figure, Vector3 start, float height, int characters, Vector3 travel, float hop, float seconds,
        float topBand, Vector3? above, bool keepOff, Tally? tally, out Tally? into, float swell = 1, Vector3? ownBar = null, bool mayWait = false,
        float lingers = 0)
    {
        into = null;
        var camera = CameraMgr.Instance.ActiveCamera;
        Vector3 screen = camera.WorldToScreen(start);
        float pixels = camera.WorldToScreen(start + camera.Node.Up * height).Y - screen.Y;
        if (pixels <= 0 || seconds <= 0)
            return start;

        float now = FrameClock.Time;
        Forget(figure);
        Vector2 velocity = (camera.WorldToScreen(start + travel) - screen).XY() / seconds;
        // A figure that hops stands above its even path at the top of each hop, by as much as the hop's height, whichever way it goes.
        float sway = MathF.Max(0, camera.WorldToScreen(start + Vector3.UnitY * hop).Y - screen.Y);
        var flight = new Flight(figure, pixels, Wide(pixels, characters), velocity, sway, now, now + seconds, keepOff,
            pixels / height, figure.Parent?.LocalScale.Y ?? 1, tally)
        {
            Lingers = lingers
        };
        var placing = new Placing(recent, camera, flight, screen, start, height, characters, travel, hop, seconds, topBand, above, swell, ownBar);

        // A league figure keeps off the bars and faces about it while it is fresh, where a spot near its fighter allows, or else off the
        // bars alone; only where neither does is it placed as if they were not there.
        ReadOnlySpan<ScreenBox> marks = keepOff ? LifeBarCrowd.Current.Marks(camera) : [];
        if (!(marks.Length > 0 ? placing.KeepsOffTheMarks(marks, above) : placing.IsFree()))
        {
            float reach = ReachLines * pixels * LinePitch;
            bool found = placing.NearestFree(reach);
            // Started among the bars, it is not moved off them after.
            placing.Placed = placing.Placed with { KeepsOff = false };

            // In a thick melee every spot near the fighter can meet a figure in flight: the figure starts at the one where it meets them
            // for the shortest time, as where the others are about to be gone, even over its bar, which it then only crosses as it rises.
            // A hunt's figure counts the party's bars in that too, while it is fresh: over a bar it would hide how hurt a hunter is.
            if (!found && placing.LeastCrowded(tally is null ? marks[..(marks.Length / 2)] : placing.PartyBars(), reach) > 0
                && placing.YoungAlike() is { } alike)
            {
                into = alike;
                return start;
            }
            if (mayWait && !placing.IsFree())
                return null;
        }

        if (tally is not null && placing.CountedInto() is { } counted)
        {
            into = counted;
            return start;
        }

        recent[next] = placing.Started();
        next = (next + 1) % Remembered;
        return camera.ScreenToWorld(new Vector3(placing.X, placing.Y, screen.Z));
    }

    // Whether ink reaching so far about a spot touches the bar.
    private static bool Touches(ScreenBox bar, Vector2 at, Vector2 ink) =>
        MathF.Abs(bar.Centre.X - at.X) < bar.Half.X + ink.X && MathF.Abs(bar.Centre.Y - at.Y) < bar.Half.Y + ink.Y;

    // The nearest height, that way from the one given, at which ink so wide and high at that spot across meets none of the bars.
    private static float FreeHeight(ReadOnlySpan<ScreenBox> bars, float x, float y, Vector2 ink, int way)
    {
        for (int pass = 0; pass <= bars.Length; pass++)
        {
            bool moved = false;
            foreach (ScreenBox bar in bars)
            {
                Vector2 reach = bar.Half + ink;
                if (MathF.Abs(bar.Centre.X - x) >= reach.X || MathF.Abs(bar.Centre.Y - y) >= reach.Y)
                    continue;
                (y, moved) = (bar.Centre.Y + way * (reach.Y + Slack), true);
            }
            if (!moved)
                break;
        }
        return y;
    }

    /// <summary>
    /// A figure in flight now says more, as when a blow is counted into it, and pops up again to <paramref name="swell"/> times its size: the
    /// ones placed after it keep clear of all of it. A hunt's figure that would now reach past a side of the view, where it stands or where
    /// its hops end, is to move in by the world offset returned, so that it stays whole in the view; the spacing already takes it there.
    /// </summary>
    public Vector3 Widen(Node figure, int characters, float swell = 1)
    {
        Vector3 offset = Vector3.Zero;
        for (int i = 0; i < recent.Length; i++)
        {
            if (recent[i].Figure != figure)
                continue;
            Flight flight = recent[i] with { Width = Wide(recent[i].Height, characters) };
            if (flight.Tally is not null && flight.Sway > 0)
            {
                var camera = CameraMgr.Instance.ActiveCamera;
                Vector3 at = camera.WorldToScreen(figure.Position);
                float perMetre = camera.WorldToScreen(figure.Position + camera.Node.Right).X - at.X;
                float grown = flight.Grown(camera.WorldToScreen(figure.Position + camera.Node.Up).Y - at.Y);
                // It pops up as it goes on its way, and is at its size again where it lands.
                float now = FrameClock.Time, half = flight.Width / 2 * grown, lands = at.X + flight.ToLand(now).X;
                float popped = lands - flight.ToLand(now + DamageTextProxy.SwellSeconds).X;
                float shift = IntoSight(at.X, popped, lands, half, swell, EdgeGap * flight.Height * grown);
                if (shift != 0 && perMetre > 0)
                {
                    flight = flight with { From = flight.From + new Vector2(shift, 0) };
                    offset = camera.Node.Right * (shift / perMetre);
                }
            }
            recent[i] = flight;
        }
        return offset;
    }

    // How far across a figure half as wide as given must move to stand whole in the view, a gap inside its edges: where it stands now and
    // where it is soon after, as it pops up to so many times its size, and where it lands at its size.
    private static float IntoSight(float now, float popped, float lands, float half, float swell, float gap)
    {
        float low = MathF.Min(MathF.Min(now, popped) - half * swell, lands - half), high = MathF.Max(MathF.Max(now, popped) + half * swell, lands + half);
        return low < gap ? gap - low : high > Viewport.Width - gap ? Viewport.Width - gap - high : 0;
    }

    // How wide a figure of so many characters is, in pixels, at a line of the height given, with its outline to either side.
    private static float Wide(float height, int characters) => height * (characters * DigitWidth + OutlineWidth);

    /// <summary>
    /// Whether a figure that is well into fading out covers any of the screen area around <paramref name="centre"/>, which reaches
    /// <paramref name="half"/> to either side; a figure is taken at the size it was placed at.
    /// </summary>
    public bool AFadingFigureCovers(Camera camera, Vector2 centre, Vector2 half)
    {
        foreach (var flight in recent)
        {
            if (flight.Figure is not { IsShown: true } figure || !(figure.Get<UiGroup>() is { Alpha: < FadedEnough } || IsShrinking(flight)))
                continue;
            Vector2 gap = camera.WorldToScreen(figure.Position).XY() - centre;
            if (MathF.Abs(gap.X) < half.X + flight.Width / 2 && MathF.Abs(gap.Y) < half.Y + flight.Height * LinePitch / 2)
                return true;
        }
        return false;
    }

    // A hunt's figure has been read once it has landed its hops and, where it sits, swells a little and shrinks away: the only time its
    // whole size changes.
    private static bool IsShrinking(in Flight flight) =>
        flight.Figure?.Parent is { } root && MathF.Abs(root.LocalScale.Y - flight.Scale) > flight.Scale * ResizedEnough;

    // A figure shown again from its pool starts a new flight; its old one must not stand in its way.
    private void Forget(Node figure)
    {
        for (int i = 0; i < recent.Length; i++)
            if (recent[i].Figure == figure)
                recent[i] = default;
    }
}
