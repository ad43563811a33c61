namespace Ludus.Game.UiMain;

public sealed partial class FigureSpacing
{
    /// <summary>
    /// A figure being placed: its flight, the spot on the screen it is wanted at, the bounds that keep its whole flight in sight, and the
    /// spot found for it so far, in <see cref="X"/> and <see cref="Y"/>.
    /// </summary>
    private partial struct Placing
    {
        private readonly Flight[] recent;
        private readonly Camera camera;
        private readonly Tally? tally;
        private readonly Vector3? ownBar;
        private readonly int characters;
        // The figure's size in pixels, how long it flies, and how many times its size it swells to as it starts.
        private readonly float pixels, seconds, swell;
        // Across the screen, where its fighter stands and where the figure is wanted; up it, where it is wanted and the lowest it may start
        // over its fighter's bar; and the furthest to either side it may start with its flight in sight.
        private readonly float screenX, across, wanted, lowest, leftmost, rightmost;
        // How far aside right beside a figure over its fighter stands, and a little further, where it still touches his column.
        private readonly float beside, besideOwn;
        // The highest it may start with its whole rise in sight, and how far from the middle of its fighter's bar it must start, across,
        // to rise clear of it.
        private float highest, column;
        // The marks from this index on are kept off for the whole flight, not only while the figure is fresh.
        private int lasting = int.MaxValue;
        // What a step down the screen costs against one up.
        private float down = 1;

        public Flight Placed;
        public float X, Y;

        /// <summary>
        /// Sets out where a figure in the given flight, starting over <paramref name="start"/>, is wanted: it rises <paramref name="travel"/>
        /// and hops <paramref name="hop"/> over that, and is still seen below the top <paramref name="topBand"/> of the view, with its ink
        /// above <paramref name="above"/> where that is given.
        /// </summary>
        public Placing(Flight[] recent, Camera camera, in Flight placed, Vector3 screen, Vector3 start, float height, int characters,
            Vector3 travel, float hop, float seconds, float topBand, Vector3? above, float swell, Vector3? ownBar)
        {
            (this.recent, this.camera, Placed, tally, this.ownBar) = (recent, camera, placed, placed.Tally, ownBar);
            (this.characters, pixels, this.seconds, this.swell, screenX) = (characters, placed.Height, seconds, swell, screen.X);
            Vector3 up = camera.Node.Up;

            // A hop lifts the figure straight up off its even path, on top of what that path climbs.
            float peak = MathF.Max(0, Vector3.Dot(travel, up)) + hop;
            float risen = camera.WorldToScreen(start + up * (peak + height)).Y - screen.Y;
            highest = Viewport.Height * (1 - topBand) - risen;
            // A figure that started on its fighter's bar would hide how hurt he is just as it tells what he took; the spots below it are barred.
            lowest = above is { } rim ? camera.WorldToScreen(rim).Y + pixels * (LinePitch / 2 + BarClearance) : float.NegativeInfinity;
            // Over a fighter so high in a close view that its whole rise above his bar does not fit under the top band, a figure rises into the
            // band as far as it must, up to the top of the view, rather than start down among the fighters.
            if (lowest > highest)
                highest = MathF.Max(highest, MathF.Min(lowest, Viewport.Height - risen));
            // A hunt's figure that hops up the screen, as one over a hunter beyond the beast does, is not moved up for room where it would land
            // more than a little over the party's topmost bar: further up it would stand alone over the field and read as nobody's.
            Vector2 velocity = placed.Velocity;
            if (tally is not null && velocity.Y > 0 && PartyTop() is { } partyTop)
            {
                float ink = pixels * LinePitch / 2, landsAbove = partyTop + Headroom * pixels * LinePitch - ink - velocity.Y * seconds;
                highest = MathF.Min(highest, MathF.Max(screen.Y, landsAbove));
            }
            wanted = MathF.Min(MathF.Max(screen.Y, lowest), highest);

            // The whole flight stays in sight across: a figure over a fighter at a side, or one that hops out past it, starts further in, and
            // one that pops up as it starts does so wholly in sight.
            float half = placed.Width / 2, drift = velocity.X * seconds;
            leftmost = MathF.Max(half * swell, half - MathF.Min(0, drift));
            rightmost = MathF.Min(Viewport.Width - half * swell, Viewport.Width - half - MathF.Max(0, drift));
            across = MathF.Max(leftmost, MathF.Min(screen.X, rightmost));
            // Further aside than right beside a figure over its fighter, a figure no longer touches his column and reads as a neighbour's.
            beside = Across(placed, placed) + Slack;
            besideOwn = beside + Slack;
            (X, Y) = (across, wanted);
        }

        /// <summary>
        /// Takes the nearest spot within <paramref name="reach"/> of the one wanted that is clear of the figures in flight, each right above,
        /// below or beside a figure in the way, or on a close grid about it; false where there is none.
        /// </summary>
        public bool NearestFree(float reach)
        {
            float best = float.PositiveInfinity;
            AboutFigures(ref best, [], float.PositiveInfinity, reach);
            Grid(ref best, [], 0, reach);
            return !float.IsPositiveInfinity(best);
        }

        /// <summary>
        /// Takes, of the spots in bounds on a close grid within <paramref name="limit"/>, the one where the figure shares the least time with
        /// the figures in flight and the bars, the nearest the spot wanted of those alike; and returns that time.
        /// </summary>
        public float LeastCrowded(ReadOnlySpan<ScreenBox> bars, float limit)
        {
            Least least = new(new Vector2(X, Y));
            foreach (Vector2 spot in Spots(limit, 2))
            {
                float cost = Cost(spot);
                if (OutOfBounds(spot) || cost > limit || MathF.Abs(spot.X - across) > besideOwn)
                    continue;
                least.Weigh(spot, Shared(spot.X, spot.Y, bars, least.Shared), cost);
            }
            (X, Y) = (least.Spot.X, least.Spot.Y);
            return least.Shared;
        }

        /// <summary>Whether the spot taken so far meets none of the figures in flight.</summary>
        public readonly bool IsFree() => IsFree(X, Y, []);

        // Whether the figure, starting at the spot, meets none of the others while both fly, nor any of the marks, as counted below.
        private readonly bool IsFree(float x, float y, ReadOnlySpan<ScreenBox> marks, int lasting = int.MaxValue) =>
            Shared(x, y, marks, 0, lasting) == 0;

        // For how long, in seconds summed over them, a figure starting at the spot would meet the others in flight, and the marks while it is
        // fresh, or those from the index given on for the whole of its flight; once past the given time the count stops, as the spot is then
        // no better than one already found.
        private readonly float Shared(float x, float y, ReadOnlySpan<ScreenBox> marks, float enough, int lasting = int.MaxValue)
        {
            float shared = 0;
            Vector2 ink = new(Placed.Width / 2, Placed.Height * (LinePitch / 2 + MarkClearance));
            for (int index = 0; index < marks.Length; index++)
            {
                ScreenBox mark = marks[index];
                float fresh = index < lasting ? MathF.Min(FreshTime, Placed.Ends - Placed.Starts) : Placed.Ends - Placed.Starts;
                // The marks are taken to stand still; the figure closes on them as it rises.
                Vector2 gap = mark.Centre - new Vector2(x, y), reach = mark.Half + ink;
                float from = 0, to = fresh;
                Narrow(gap.X, -Placed.Velocity.X, -reach.X, reach.X, ref from, ref to);
                Narrow(gap.Y, -Placed.Velocity.Y, -reach.Y, reach.Y, ref from, ref to);
                if (from < to && (shared += to - from) > enough)
                    return shared;
            }

            foreach (var other in recent)
                if (InFlight(other, Placed) && (shared += Meets(camera, Placed, x, y, other)) > enough)
                    return shared;
            return shared;
        }

        // Whether the spot would put part of the flight out of sight: above the highest start allowed, or so low or so far to a side that
        // the figure's ink reaches past the edge of the view.
        private readonly bool OutOfBounds(Vector2 spot) => spot.Y > highest || spot.Y < pixels || spot.X < leftmost || spot.X > rightmost;

        // How far a spot is from the one wanted, a step aside weighing less than one up, and one down as much as is asked.
        private readonly float Cost(Vector2 spot) =>
            (spot.Y < wanted ? down : 1) * MathF.Abs(spot.Y - wanted) + SideCost * MathF.Abs(spot.X - across);

        // The spots of a close grid about the one wanted, rows a share of a line apart and columns that share of the way to right beside it,
        // out to the limit, a step aside weighing as in the cost.
        private readonly GridSpots Spots(float limit, int share)
        {
            (float rowStep, float columnStep) = (pixels * LinePitch / share, beside / share);
            return new GridSpots(new Vector2(across, wanted), new Vector2(columnStep, rowStep), (int)(limit / rowStep),
                (int)(limit / (SideCost * columnStep)));
        }

        // Tries a close grid of spots about the one wanted, half a line up or down and half the way to right beside it aside apart.
        private void Grid(ref float best, ReadOnlySpan<ScreenBox> keepOff, float column, float limit)
        {
            foreach (Vector2 spot in Spots(limit, 2))
                Try(spot, ref best, keepOff, column, limit);
        }

        // Tries the spots right above, below and beside each figure in flight.
        private void AboutFigures(ref float best, ReadOnlySpan<ScreenBox> keepOff, float column, float limit)
        {
            foreach (var other in recent)
            {
                if (!InFlight(other, Placed))
                    continue;
                Vector3 there = camera.WorldToScreen(other.Figure!.Position);
                float step = (other.Height + pixels) / 2 * (LinePitch + RowGap), aside = Across(other, Placed) + Slack;
                Span<Vector2> spots =
                    [new(across, there.Y + step), new(across, there.Y - step), new(there.X - aside, there.Y), new(there.X + aside, there.Y)];
                foreach (Vector2 spot in spots)
                    Try(spot, ref best, keepOff, column, limit);
            }
        }

        // Takes the spot if it is in bounds, not below the own bar within the column given, free, and nearer the one wanted than the best
        // so far and than the limit.
        private void Try(Vector2 spot, ref float best, ReadOnlySpan<ScreenBox> keepOff, float column, float limit)
        {
            float cost = Cost(spot);
            if (OutOfBounds(spot) || (spot.Y < lowest && MathF.Abs(spot.X - screenX) < column) || cost >= best || cost > limit
                || MathF.Abs(spot.X - across) > besideOwn || !IsFree(spot.X, spot.Y, keepOff, lasting))
                return;
            (X, Y, best) = (spot.X, spot.Y, cost);
        }

        /// <summary>
        /// Of the figures in flight that the spot taken still meets, the one the figure is best counted into: one of the same tally, not yet
        /// far into its flight, the one it would meet longest.
        /// </summary>
        public readonly Tally? YoungAlike()
        {
            (Tally? alike, float longest) = (null, 0);
            foreach (var other in recent)
            {
                if (other.Tally is not { } kind || !Equals(kind.Kind, tally?.Kind) || !InFlight(other, Placed)
                    || Placed.Starts - other.Starts > TallyAge || !TakesIn(other))
                    continue;
                float met = Meets(camera, Placed, X, Y, other);
                if (met > longest)
                    (alike, longest) = (kind, met);
            }
            return alike;
        }

        // The figure in flight of the same tally that started last, while it may still take in more blows, or however far into its flight.
        private readonly Tally? Youngest(float age = TallyAge)
        {
            (Tally? youngest, float latest) = (null, float.NegativeInfinity);
            foreach (var other in recent)
                if (other.Tally is { } kind && Equals(kind.Kind, tally?.Kind) && InFlight(other, Placed) && Placed.Starts - other.Starts <= age
                    && other.Starts > latest && TakesIn(other))
                    (youngest, latest) = (kind, other.Starts);
            return youngest;
        }

        // Of the figures in flight of the same tally that the spot taken meets, the one that started last, however far into its flight.
        private readonly Tally? YoungestMet()
        {
            (Tally? youngest, float latest) = (null, float.NegativeInfinity);
            foreach (var other in recent)
                if (other.Tally is { } kind && Equals(kind.Kind, tally?.Kind) && InFlight(other, Placed) && other.Starts > latest
                    && Meets(camera, Placed, X, Y, other) > 0)
                    (youngest, latest) = (kind, other.Starts);
            return youngest;
        }
    }

    // The best spot a search has weighed so far: the one that shares the least time with the figures in flight, the nearest of those alike.
    private struct Least(Vector2 start)
    {
        public Vector2 Spot = start;
        public float Shared = float.PositiveInfinity;
        private float cost = float.PositiveInfinity;

        public readonly bool Found => !float.IsPositiveInfinity(Shared);

        public void Weigh(Vector2 spot, float shared, float cost)
        {
            if (shared < Shared || (shared == Shared && cost < this.cost))
                (Spot, Shared, this.cost) = (spot, shared, cost);
        }
    }

    // The spots of a grid about a middle, row by row from the bottom, each from left to right.
    private struct GridSpots(Vector2 middle, Vector2 step, int rows, int columns)
    {
        private int row = -rows, column = -columns - 1;

        public readonly GridSpots GetEnumerator() => this;

        public readonly Vector2 Current => new(middle.X + column * step.X, middle.Y + row * step.Y);

        public bool MoveNext()
        {
            if (++column <= columns)
                return true;
            column = -columns;
            return ++row <= rows;
        }
    }
}
