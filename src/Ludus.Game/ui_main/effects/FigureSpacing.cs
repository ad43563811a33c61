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
public sealed class FigureSpacing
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
        Vector3 up = camera.Node.Up;
        Vector3 screen = camera.WorldToScreen(start);
        float pixels = camera.WorldToScreen(start + up * height).Y - screen.Y;
        if (pixels <= 0 || seconds <= 0)
            return start;

        // A hop lifts the figure straight up off its even path, on top of what that path climbs.
        float peak = MathF.Max(0, Vector3.Dot(travel, up)) + hop;
        float risen = camera.WorldToScreen(start + up * (peak + height)).Y - screen.Y;
        float highest = Viewport.Height * (1 - topBand) - risen;
        float now = FrameClock.Time;
        Forget(figure);
        Vector2 velocity = (camera.WorldToScreen(start + travel) - screen).XY() / seconds;

        // A figure that hops stands above its even path at the top of each hop, by as much as the hop's height, whichever way it goes.
        float sway = MathF.Max(0, camera.WorldToScreen(start + Vector3.UnitY * hop).Y - screen.Y);
        var placed = new Flight(figure, pixels, Wide(pixels, characters), velocity, sway, now, now + seconds, keepOff,
            pixels / height, figure.Parent?.LocalScale.Y ?? 1, tally)
        {
            Lingers = lingers
        };
        // A figure that started on its fighter's bar would hide how hurt he is just as it tells what he took; the spots below it are barred.
        float lowest = above is { } rim ? camera.WorldToScreen(rim).Y + pixels * (LinePitch / 2 + BarClearance) : float.NegativeInfinity;
        // Over a fighter so high in a close view that its whole rise above his bar does not fit under the top band, a figure rises into the
        // band as far as it must, up to the top of the view, rather than start down among the fighters.
        if (lowest > highest)
            highest = MathF.Max(highest, MathF.Min(lowest, Viewport.Height - risen));
        // A hunt's figure that hops up the screen, as one over a hunter beyond the beast does, is not moved up for room where it would land
        // more than a little over the party's topmost bar: further up it would stand alone over the field and read as nobody's.
        if (tally is not null && velocity.Y > 0 && PartyTop() is { } partyTop)
        {
            float ink = pixels * LinePitch / 2, landsAbove = partyTop + Headroom * pixels * LinePitch - ink - velocity.Y * seconds;
            highest = MathF.Min(highest, MathF.Max(screen.Y, landsAbove));
        }
        float wanted = MathF.Min(MathF.Max(screen.Y, lowest), highest);

        // The whole flight stays in sight across: a figure over a fighter at a side, or one that hops out past it, starts further in, and
        // one that pops up as it starts does so wholly in sight.
        float half = placed.Width / 2, drift = velocity.X * seconds;
        float leftmost = MathF.Max(half * swell, half - MathF.Min(0, drift));
        float rightmost = MathF.Min(Viewport.Width - half * swell, Viewport.Width - half - MathF.Max(0, drift));
        float across = MathF.Max(leftmost, MathF.Min(screen.X, rightmost));
        // Further aside than right beside a figure over its fighter, a figure no longer touches his column and reads as a neighbour's.
        float beside = Across(placed, placed) + Slack, besideOwn = beside + Slack;
        (float x, float y) = (across, wanted);

        // A league figure keeps off the bars and faces about it while it is fresh, where a spot near its fighter allows, or else off the
        // bars alone, which tell what a melee is about; only where neither does is it placed as if they were not there.
        ReadOnlySpan<ScreenBox> marks = keepOff ? LifeBarCrowd.Current.Marks(camera) : [];
        ReadOnlySpan<ScreenBox> bars = marks[..(marks.Length / 2)];
        float column = OwnColumn(bars, placed, camera, above);
        int lasting = int.MaxValue;
        float down = 1;
        if (marks.Length > 0 ? !Clear(marks, bars.Length) && !IsFree(camera, placed, x, y, marks) && !KeepOff(marks, DriftLines) && !KeepOff(bars, DriftLines)
            && !FarOff(bars) : !IsFree(camera, placed, x, y, []))
        {
            // The free spots nearest the one wanted are each right above, below or beside a figure in the way, or on a close grid about it.
            float best = float.PositiveInfinity, reach = ReachLines * pixels * LinePitch;
            AboutFigures(ref best, [], float.PositiveInfinity, reach);
            Grid(ref best, [], 0, reach);
            // Started among the bars, it is not moved off them after.
            placed = placed with { KeepsOff = false };

            // In a thick melee every spot near the fighter can meet a figure in flight: the figure starts at the one where it meets them
            // for the shortest time, as where the others are about to be gone, even over its bar, which it then only crosses as it rises.
            // A hunt's figure counts the party's bars in that too, while it is fresh: over a bar it would hide how hurt a hunter is.
            if (float.IsPositiveInfinity(best) && LeastCrowded(tally is null ? bars : PartyBars(), reach) > 0 && YoungAlike() is { } alike)
            {
                into = alike;
                return start;
            }
            if (mayWait && !IsFree(camera, placed, x, y, []))
                return null;
        }

        // A hunt's figure sits a moment where it starts, pops up as it rises, and sits again where its hops end; it only passes over the rest
        // of its way. Where it would sit or pop up on a bar, it takes the spot close by, or out of the stack of bars over its hunter's column,
        // that is clear of the bars and meets the figures in flight least; where it would still meet a young figure of its tally there, or
        // no such spot is clear of the bars, it is counted into one in flight, a young one or else any still on its hops, rather than hide how
        // hurt a hunter is.
        if (tally is not null)
        {
            ReadOnlySpan<ScreenBox> partyBars = PartyBars();
            if (SitsOnABar(partyBars, x, y, swell))
            {
                into = !OffTheBars(partyBars, ReachLines * pixels * LinePitch, out float shared)
                    ? Youngest() ?? Youngest(DamageTextProxy.HopsSeconds) : shared > 0 ? YoungAlike() : null;
                if (into is not null)
                    return start;
            }
            // Wherever it was put, a hunt's figure never starts on one in flight: two figures run together read as neither. Where even the
            // spot that meets them least still meets one, the blow is counted into a young one that can tell the sum clear of the bars, or
            // else into the youngest it meets, which is beside its hunter too: a sum over a bar hides less than two figures on one another.
            if (!IsFree(camera, placed, x, y, []) && (YoungAlike() ?? Youngest() ?? YoungestMet()) is { } met)
            {
                into = met;
                return start;
            }
        }

        if (tally is not null)
            placed = placed with { From = new Vector2(x, y), OwnBar = ownBar is { } own ? camera.WorldToScreen(own).XY() : null };
        recent[next] = placed;
        next = (next + 1) % Remembered;
        return camera.ScreenToWorld(new Vector3(x, y, screen.Z));

        // Of the spots on a close grid about the one wanted, or else of those just out of the stack of bars over its hunter's column either
        // way, the one clear of the bars that shares the least time with the figures in flight, the nearest of those alike; and that time.
        bool OffTheBars(ReadOnlySpan<ScreenBox> bars, float limit, out float shared)
        {
            // A finer grid than the one for the figures alone: a bar is thin, and a figure need only just clear it.
            (float rowStep, float columnStep) = (pixels * LinePitch / 4, beside / 4);
            (int rows, int steps) = ((int)(limit / rowStep), (int)(limit / (SideCost * columnStep)));
            (float least, float nearest) = (float.PositiveInfinity, float.PositiveInfinity);
            (float freeX, float freeY) = (x, y);
            for (int row = -rows; row <= rows; row++)
                for (int step = -steps; step <= steps; step++)
                {
                    Vector2 spot = new(across + step * columnStep, wanted + row * rowStep);
                    if (MathF.Abs(spot.Y - wanted) + SideCost * MathF.Abs(spot.X - across) <= limit && MathF.Abs(spot.X - across) <= besideOwn)
                        Weigh(spot, bars);
                }
            // Only where no spot close by is clear, as in a party's thickest melee, where its bars stand in stacks over the columns of hunters,
            // does it leave the stack over its own column: there it still stands over its hunter.
            // Only a few lines from the spot wanted, though: far over or under the stack it would read as nobody's.
            if (float.IsPositiveInfinity(least))
                foreach (int way in (ReadOnlySpan<int>)[1, -1])
                    if (OutOfTheStack(bars, way) is var exit && MathF.Abs(exit - wanted) <= StackReachLines * pixels * LinePitch)
                        Weigh(new Vector2(across, exit), bars);
            (x, y, shared) = (freeX, freeY, least);
            return !float.IsPositiveInfinity(least);

            void Weigh(Vector2 spot, ReadOnlySpan<ScreenBox> bars)
            {
                float cost = MathF.Abs(spot.Y - wanted) + SideCost * MathF.Abs(spot.X - across);
                if (spot.Y > highest || spot.Y < pixels || spot.X < leftmost || spot.X > rightmost || SitsOnABar(bars, spot.X, spot.Y, swell))
                    return;
                float met = Shared(camera, placed, spot.X, spot.Y, [], least);
                if (met < least || (met == least && cost < nearest))
                    (freeX, freeY, least, nearest) = (spot.X, spot.Y, met, cost);
            }
        }

        // The height over its hunter's column, that way from the spot wanted, at which the figure is clear of the bars where it starts, of
        // those beside the column all the way up its first hop as it pops up, and of all where it lands from there.
        float OutOfTheStack(ReadOnlySpan<ScreenBox> bars, int way)
        {
            Vector2 ink = Ink(), travel = placed.Velocity * seconds;
            Span<ScreenBox> beside = bars.Length <= 64 ? stackalloc ScreenBox[bars.Length] : new ScreenBox[bars.Length];
            int count = 0;
            foreach (ScreenBox bar in bars)
                if (!RisesThrough(bar))
                    beside[count++] = bar;
            ReadOnlySpan<ScreenBox> aside = beside[..count];
            float clear = wanted;
            for (int pass = 0; pass <= bars.Length; pass++)
            {
                float started = FreeHeight(bars, across, clear, ink, way);
                foreach (float along in PopMoments)
                {
                    (Vector2 off, float size) = Popped(along, swell);
                    started = FreeHeight(aside, across + off.X, started + off.Y, ink * size, way) - off.Y;
                }
                float landed = FreeHeight(bars, across + travel.X, started + travel.Y, ink, way) - travel.Y;
                if (landed == clear)
                    break;
                clear = landed;
            }
            return clear;
        }

        // The top of the highest of the party's bars shown, where it has any.
        float? PartyTop()
        {
            float? top = null;
            foreach (ScreenBox bar in PartyBars())
                top = MathF.Max(top ?? float.NegativeInfinity, bar.Centre.Y + bar.Half.Y);
            return top;
        }

        ReadOnlySpan<ScreenBox> PartyBars()
        {
            ReadOnlySpan<ScreenBox> shown = LifeBarCrowd.Current.Marks(camera);
            return shown[..(shown.Length / 2)];
        }

        // Whether the figure's ink, starting at the spot, stands on a bar there or where its hops end; or, swollen as given, on a bar beside
        // its hunter's column anywhere on the way up its first hop, over which it pops up and shrinks back. The bars over that column it
        // rises through as it hops, whatever its size.
        bool SitsOnABar(ReadOnlySpan<ScreenBox> bars, float x, float y, float swollen = 1)
        {
            Vector2 ink = Ink(), at = new(x, y), end = at + placed.Velocity * seconds;
            foreach (ScreenBox bar in bars)
            {
                if (Touches(bar, at, ink) || Touches(bar, end, ink))
                    return true;
                if (swollen <= 1 || RisesThrough(bar))
                    continue;
                foreach (float along in PopMoments)
                {
                    (Vector2 off, float size) = Popped(along, swollen);
                    if (Touches(bar, at + off, ink * size))
                        return true;
                }
            }
            return false;
        }

        // Half the figure's ink across and up at its size, with the space kept about it.
        Vector2 Ink() => new(placed.Width / 2, placed.Height * (LinePitch / 2 + MarkClearance));

        // Whether the bar is the hunter's own, or, where that is not known, one over his column.
        bool RisesThrough(ScreenBox bar) => ownBar is { } own
            ? Vector2.Distance(bar.Centre, camera.WorldToScreen(own).XY()) < Slack
            : MathF.Abs(bar.Centre.X - across) <= bar.Half.X / 2;

        // How far from where it started a hunt's figure stands at that moment of its first hop, up the arc of the hop, and how much larger
        // than its size it is then, popping up to the size given and back.
        (Vector2 Off, float Size) Popped(float along, float swollen)
        {
            float hop = along / DamageTextProxy.HopSeconds, up = placed.Sway * 4 * hop * (1 - hop);
            float size = along < DamageTextProxy.SwellPeak
                ? 0.5f + (swollen - 0.5f) * (1 - MathF.Pow(1 - along / DamageTextProxy.SwellPeak, 2))
                : swollen + (1 - swollen) * (along - DamageTextProxy.SwellPeak) / (DamageTextProxy.SwellSeconds - DamageTextProxy.SwellPeak);
            return (placed.Velocity * seconds * (along / DamageTextProxy.HopsSeconds) + new Vector2(0, up), size);
        }

        // Best of all, close by, a spot from which the figure rises past no face at all, not even one further back once it is no longer
        // news: its ink would hide who that fighter is as it fades. Such a spot is sought beside or below the one wanted, as low as the
        // fighter's waist, rather than up over the heads further back.
        bool Clear(ReadOnlySpan<ScreenBox> marks, int faces)
        {
            (lasting, float top) = (faces, highest);
            highest = MathF.Min(highest, wanted + ClearRise * pixels * LinePitch);
            bool found = IsFree(camera, placed, x, y, marks, lasting) || KeepOff(marks, ClearLines);
            (lasting, highest) = (int.MaxValue, top);
            return found;
        }

        // The nearest spot within a short drift of the one wanted that is clear of the figures in flight and of the bars and faces: just
        // above, below or beside a figure or a mark in the way, or else on a close grid about the spot wanted; below its own bar only out of
        // the bar's column, so that it does not rise through the bar, as where the top band leaves no room above it.
        bool KeepOff(ReadOnlySpan<ScreenBox> keepOff, float lines)
        {
            float best = float.PositiveInfinity, limit = lines * pixels * LinePitch, ink = pixels * (LinePitch / 2 + MarkClearance) + Slack;
            AboutFigures(ref best, keepOff, column, limit);
            foreach (ScreenBox mark in keepOff)
            {
                float aside = mark.Half.X + placed.Width / 2 + Slack;
                Span<Vector2> spots = [new(across, mark.Centre.Y + mark.Half.Y + ink), new(across, mark.Centre.Y - mark.Half.Y - ink),
                    new(mark.Centre.X - aside, wanted), new(mark.Centre.X + aside, wanted)];
                foreach (Vector2 spot in spots)
                    Try(spot, ref best, keepOff, column, limit);
            }
            Grid(ref best, keepOff, column, limit);
            return !float.IsPositiveInfinity(best);
        }

        // Tries a close grid of spots about the one wanted, half a line up or down and half the way to right beside it aside apart.
        void Grid(ref float best, ReadOnlySpan<ScreenBox> keepOff, float column, float limit)
        {
            (float rowStep, float columnStep) = (pixels * LinePitch / 2, beside / 2);
            (int rows, int steps) = ((int)(limit / rowStep), (int)(limit / (SideCost * columnStep)));
            for (int row = -rows; row <= rows; row++)
                for (int step = -steps; step <= steps; step++)
                    Try(new Vector2(across + step * columnStep, wanted + row * rowStep), ref best, keepOff, column, limit);
        }

        // Of the spots in bounds on that grid, the one where the figure shares the least time with the figures in flight and the bars,
        // the nearest the spot wanted of those alike.
        float LeastCrowded(ReadOnlySpan<ScreenBox> bars, float limit)
        {
            (float rowStep, float columnStep) = (pixels * LinePitch / 2, beside / 2);
            (int rows, int steps) = ((int)(limit / rowStep), (int)(limit / (SideCost * columnStep)));
            (float least, float nearest) = (float.PositiveInfinity, float.PositiveInfinity);
            for (int row = -rows; row <= rows; row++)
                for (int step = -steps; step <= steps; step++)
                {
                    Vector2 spot = new(across + step * columnStep, wanted + row * rowStep);
                    float cost = Cost(spot);
                    if (spot.Y > highest || spot.Y < pixels || spot.X < leftmost || spot.X > rightmost || cost > limit
                        || MathF.Abs(spot.X - across) > besideOwn)
                        continue;
                    float shared = Shared(camera, placed, spot.X, spot.Y, bars, least);
                    if (shared < least || (shared == least && cost < nearest))
                        (x, y, least, nearest) = (spot.X, spot.Y, shared, cost);
                }
            return least;
        }

        // Of the figures in flight that the spot taken still meets, the one the figure is best counted into: one of the same tally, not yet
        // far into its flight, the one it would meet longest.
        Tally? YoungAlike()
        {
            (Tally? alike, float longest) = (null, 0);
            foreach (var other in recent)
            {
                if (other.Tally is not { } kind || !Equals(kind.Kind, tally?.Kind) || !InFlight(other, placed) || placed.Starts - other.Starts > TallyAge
                    || !TakesIn(other))
                    continue;
                float met = Meets(camera, placed, x, y, other);
                if (met > longest)
                    (alike, longest) = (kind, met);
            }
            return alike;
        }

        // The figure in flight of the same tally that started last, while it may still take in more blows, or however far into its flight.
        Tally? Youngest(float age = TallyAge)
        {
            (Tally? youngest, float latest) = (null, float.NegativeInfinity);
            foreach (var other in recent)
                if (other.Tally is { } kind && Equals(kind.Kind, tally?.Kind) && InFlight(other, placed) && placed.Starts - other.Starts <= age
                    && other.Starts > latest && TakesIn(other))
                    (youngest, latest) = (kind, other.Starts);
            return youngest;
        }

        // Of the figures in flight of the same tally that the spot taken meets, the one that started last, however far into its flight.
        Tally? YoungestMet()
        {
            (Tally? youngest, float latest) = (null, float.NegativeInfinity);
            foreach (var other in recent)
                if (other.Tally is { } kind && Equals(kind.Kind, tally?.Kind) && InFlight(other, placed) && other.Starts > latest
                    && Meets(camera, placed, x, y, other) > 0)
                    (youngest, latest) = (kind, other.Starts);
            return youngest;
        }

        // Whether a figure in flight, telling a sum a digit and a separator longer and popping up again on its way, sits on no bar as it does nor where its
        // hops end, but its own hunter's.
        bool TakesIn(in Flight other)
        {
            int says = (int)MathF.Round((other.Width / other.Height - OutlineWidth) / DigitWidth);
            Vector2 ink = new(Wide(other.Height, Math.Max(says, characters) + 2) / 2, other.Height * (LinePitch / 2 + MarkClearance));
            float after = placed.Starts - other.Starts;
            // Where the longer sum would reach past a side of the view, it is moved in, and kept off the bars there.
            Vector2 moved = new(IntoSight(other.At(after).X, other.At(after + DamageTextProxy.SwellSeconds).X, other.At(float.PositiveInfinity).X,
                ink.X, swell, EdgeGap * other.Height), 0);
            foreach (ScreenBox bar in PartyBars())
            {
                if (other.OwnBar is { } own && Vector2.Distance(bar.Centre, own) < Slack)
                    continue;
                if (Touches(bar, other.At(float.PositiveInfinity) + moved, ink))
                    return false;
                foreach (float along in PopMoments)
                    if (Touches(bar, other.At(after + along) + moved, ink * Popped(along, swell).Size))
                        return false;
            }
            return true;
        }

        // Drifting far from the spot wanted, and where nothing near is free after that, a league figure goes up rather than down among the
        // nearer fighters.
        bool FarOff(ReadOnlySpan<ScreenBox> bars)
        {
            down = DownCost;
            return KeepOff(bars, FarDriftLines);
        }

        // How far a spot is from the one wanted, a step aside weighing less than one up, and one down as much as is asked.
        float Cost(Vector2 spot) => (spot.Y < wanted ? down : 1) * MathF.Abs(spot.Y - wanted) + SideCost * MathF.Abs(spot.X - across);

        // Tries the spots right above, below and beside each figure in flight.
        void AboutFigures(ref float best, ReadOnlySpan<ScreenBox> keepOff, float column, float limit)
        {
            foreach (var other in recent)
            {
                if (!InFlight(other, placed))
                    continue;
                Vector3 there = camera.WorldToScreen(other.Figure!.Position);
                float step = (other.Height + pixels) / 2 * (LinePitch + RowGap), aside = Across(other, placed) + Slack;
                Span<Vector2> spots =
                    [new(across, there.Y + step), new(across, there.Y - step), new(there.X - aside, there.Y), new(there.X + aside, there.Y)];
                foreach (Vector2 spot in spots)
                    Try(spot, ref best, keepOff, column, limit);
            }
        }

        // Takes the spot if it is in bounds, not below the own bar within the column given, free, and nearer the one wanted than the best
        // so far and than the limit.
        void Try(Vector2 spot, ref float best, ReadOnlySpan<ScreenBox> keepOff, float column, float limit)
        {
            float cost = Cost(spot);
            if (spot.Y > highest || spot.Y < pixels || (spot.Y < lowest && MathF.Abs(spot.X - screen.X) < column)
                || spot.X < leftmost || spot.X > rightmost || cost >= best || cost > limit || MathF.Abs(spot.X - across) > besideOwn
                || !IsFree(camera, placed, spot.X, spot.Y, keepOff, lasting))
                return;
            (x, y, best) = (spot.X, spot.Y, cost);
        }
    }

    /// <summary>
    /// Moves each fresh league figure that started clear of the bars off those that have come onto it since, as where a fighter walks under
    /// it or the camera closes in, by the shorter way up or down; the bars are where they hang now, in <paramref name="bars"/>.
    /// </summary>
    internal void KeepFreshOff(Camera camera, ReadOnlySpan<ScreenBox> bars)
    {
        float now = FrameClock.Time;
        foreach (ref Flight flight in recent.AsSpan())
        {
            if (!flight.KeepsOff || flight.Figure is not { IsShown: true, Parent: { } root } figure || now - flight.Starts > FreshTime)
                continue;
            // The figure's ink as it stands now: the camera may have closed in since it was placed, and the figure shrunk in the world
            // to keep its size on the screen.
            Vector3 at = camera.WorldToScreen(figure.Position);
            float perMetre = camera.WorldToScreen(figure.Position + camera.Node.Up).Y - at.Y;
            if (perMetre <= 0)
                continue;
            float grown = perMetre / flight.PerUnit * root.LocalScale.Y / flight.Scale;
            Vector2 ink = new(flight.Width * grown / 2, flight.Height * grown * (LinePitch / 2 + MarkClearance));
            float up = FreeHeight(bars, at.X, at.Y, ink, 1) - at.Y, down = FreeHeight(bars, at.X, at.Y, ink, -1) - at.Y;
            if (up == 0 || down == 0)
                continue;
            // It slides off the way it first took, rather than jumps, even where a bar sweeps over it at a run.
            if (flight.Way == 0)
                flight = flight with { Way = -down < up ? -1 : 1 };
            float most = MoveLines * LinePitch * flight.Height * grown * FrameClock.Delta;
            float shift = Math.Clamp(flight.Way > 0 ? up : down, -most, most);
            root.Position += camera.Node.Up * (shift / perMetre);
        }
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

    // How far from the middle of its fighter's bar a figure must start, across, to rise clear of it; none where he has no bar shown.
    private static float OwnColumn(ReadOnlySpan<ScreenBox> bars, in Flight placed, Camera camera, Vector3? above)
    {
        if (above is not { } rim)
            return 0;
        Vector3 top = camera.WorldToScreen(rim);
        foreach (ScreenBox bar in bars)
            if (MathF.Abs(bar.Centre.X - top.X) < Slack && MathF.Abs(bar.Centre.Y + bar.Half.Y - top.Y) < Slack)
                return bar.Half.X + placed.Width / 2 + Slack;
        return float.PositiveInfinity;
    }

    private static bool InFlight(in Flight other, in Flight placed) =>
        other.Figure is { IsShown: true } && other.Gone > placed.Starts && other.Starts <= placed.Starts;

    // Whether a figure starting at the spot meets none of the others while both fly, nor any of the marks while it is fresh, nor those
    // from the index given on for the whole of its flight.
    private bool IsFree(Camera camera, in Flight placed, float x, float y, ReadOnlySpan<ScreenBox> marks, int lasting = int.MaxValue) =>
        Shared(camera, placed, x, y, marks, 0, lasting) == 0;

    // For how long, in seconds summed over them, a figure starting at the spot would meet the others in flight and the marks, as above;
    // once past the given time the count stops, as the spot is then no better than one already found.
    private float Shared(Camera camera, in Flight placed, float x, float y, ReadOnlySpan<ScreenBox> marks, float enough,
        int lasting = int.MaxValue)
    {
        float shared = 0;
        Vector2 ink = new(placed.Width / 2, placed.Height * (LinePitch / 2 + MarkClearance));
        for (int index = 0; index < marks.Length; index++)
        {
            ScreenBox mark = marks[index];
            float fresh = index < lasting ? MathF.Min(FreshTime, placed.Ends - placed.Starts) : placed.Ends - placed.Starts;
            // The marks are taken to stand still; the figure closes on them as it rises.
            Vector2 gap = mark.Centre - new Vector2(x, y), reach = mark.Half + ink;
            float from = 0, to = fresh;
            Narrow(gap.X, -placed.Velocity.X, -reach.X, reach.X, ref from, ref to);
            Narrow(gap.Y, -placed.Velocity.Y, -reach.Y, reach.Y, ref from, ref to);
            if (from < to && (shared += to - from) > enough)
                return shared;
        }

        foreach (var other in recent)
            if (InFlight(other, placed) && (shared += Meets(camera, placed, x, y, other)) > enough)
                return shared;
        return shared;
    }

    // For how long a figure starting at the spot would meet another in flight: where the other stands from it now on its way, leaving
    // out the hop it is in, and how that changes until the first of the two is gone, as each goes its way and then sits where it ends.
    private static float Meets(Camera camera, in Flight placed, float x, float y, in Flight other)
    {
        float now = placed.Starts, end = MathF.Min(other.Gone, placed.Gone), met = 0;
        Vector2 there = camera.WorldToScreen(other.Figure!.Position).XY() - other.Hop(now), here = new(x, y);
        float across = Across(other, placed), apart = (other.Height + placed.Height) / 2 * (LinePitch + RowGap) - Slack;
        for (float from = now; from < end;)
        {
            float to = MathF.Min(end, MathF.Min(placed.Until(from), other.Until(from)));
            Vector2 gap = there - here, mine = placed.Pace(from), theirs = other.Pace(from), closing = theirs - mine;
            float a = 0, b = to - from;
            Narrow(gap.X, closing.X, -across, across, ref a, ref b);
            Narrow(gap.Y, closing.Y, -apart - other.Sway, apart + placed.Sway, ref a, ref b);
            met += MathF.Max(0, b - a);
            (there, here, from) = (there + theirs * (to - from), here + mine * (to - from), to);
        }
        return met;
    }

    // How far apart the middles of two figures side by side stand, so that a space shows between them and they do not read as one.
    private static float Across(in Flight one, in Flight other) => (one.Width + other.Width) / 2 + MathF.Max(one.Height, other.Height) * SideGap;

    // Narrows the time between from and to to the part of it in which a distance that changes evenly lies between low and high.
    private static void Narrow(float gap, float closing, float low, float high, ref float from, ref float to)
    {
        if (MathF.Abs(closing) < Maths.Tiny)
        {
            if (gap <= low || gap >= high)
                to = from;
            return;
        }
        float a = (low - gap) / closing, b = (high - gap) / closing;
        (from, to) = (MathF.Max(from, MathF.Min(a, b)), MathF.Min(to, MathF.Max(a, b)));
    }

    // A figure's flight: its size on screen in pixels, how fast it moves across the screen taken evenly over the whole flight, how far above
    // that even path its hops take it, when it started and will have faded, whether it keeps off the bars while it is fresh, the pixels to a
    // metre it was placed at, the scale its text was shown at, and which way, up or down, it has been moved off a bar that came onto it;
    // and, for one that may take in more blows, its tally.
    // A hunt's figure also keeps where it started, and where its hunter's bar hung then, on the screen.
    private readonly record struct Flight(Node? Figure, float Height, float Width, Vector2 Velocity, float Sway, float Starts, float Ends,
        bool KeepsOff, float PerUnit, float Scale, Tally? Tally = null, int Way = 0, Vector2 From = default, Vector2? OwnBar = null)
    {
        /// <summary>For how long after it has risen its way a figure rises on at its pace as it fades, still read.</summary>
        public float Lingers { get; init; }

        /// <summary>When the figure is gone for the others: once it has faded, it no longer hides them.</summary>
        public float Gone => Ends + Lingers;

        /// <summary>When the figure has gone its whole way: a hopping one sits where its hops end until it is gone.</summary>
        public float Lands => Sway > 0 ? MathF.Min(Ends, Starts + DamageTextProxy.HopsSeconds) : Gone;

        /// <summary>
        /// How fast the figure goes across the screen at that moment: a hopping one its whole way until it lands, and then not at all; any
        /// other evenly until it is gone.
        /// </summary>
        public Vector2 Pace(float time) => time >= Lands ? Vector2.Zero : Sway > 0 ? Velocity * ((Ends - Starts) / (Lands - Starts)) : Velocity;

        /// <summary>Until when the figure keeps the pace it has at that moment.</summary>
        public float Until(float time) => time < Lands ? Lands : float.PositiveInfinity;

        /// <summary>How far over its way a hopping figure stands at that moment, at the top of a hop by its whole sway.</summary>
        public Vector2 Hop(float time)
        {
            if (time >= Lands || Sway == 0)
                return Vector2.Zero;
            float hop = (time - Starts) / DamageTextProxy.HopSeconds % 1;
            return new Vector2(0, Sway * 4 * hop * (1 - hop));
        }

        /// <summary>How much larger on the screen the figure stands now, at so many pixels to a metre, than it was placed at.</summary>
        public float Grown(float perMetre) => PerUnit > 0 && perMetre > 0 ? perMetre / PerUnit : 1;

        /// <summary>How far across the screen the figure still goes from that moment until it has landed.</summary>
        public Vector2 ToLand(float time) => time >= Lands ? Vector2.Zero : Pace(time) * (Lands - time);

        /// <summary>Where a hunt's figure stands on the screen so long after it started, hopping along its way and then shrinking where it ends.</summary>
        public Vector2 At(float after)
        {
            float along = MathF.Min(after / DamageTextProxy.HopsSeconds, 1), hop = after / DamageTextProxy.HopSeconds % 1;
            return From + Velocity * (Ends - Starts) * along + new Vector2(0, along < 1 ? Sway * 4 * hop * (1 - hop) : 0);
        }
    }
}

/// <summary>
/// What a figure tells, for counting more blows into it: figures of one <paramref name="Kind"/>, such as blows of one size on one foe, add
/// up; <paramref name="Figure"/> is the one that shows this sum.
/// </summary>
public sealed record Tally(object Kind, object Figure);
