namespace Ludus.Game.UiMain;

// A hunt's figure's rules: it keeps off the party's bars, but its own hunter's, as it starts, all the while it pops up and where its hops
// end, and where no spot allows that its blow is counted into a figure in flight.
public sealed partial class FigureSpacing
{
    private partial struct Placing
    {
        /// <summary>
        /// Of the figures in flight, the tally a hunt's blow is counted into rather than shown on its own; none where the spot taken, or
        /// one found near it, shows it clear of the bars and of the others.
        /// </summary>
        /// <remarks>
        /// A hunt's figure sits a moment where it starts, pops up as it rises, and sits again where its hops end; it only passes over the
        /// rest of its way. Where it would sit or pop up on a bar, it takes the spot close by, or out of the stack of bars over its hunter's
        /// column, that is clear of the bars and meets the figures in flight least; where it would still meet a young figure of its tally
        /// there, or no such spot is clear of the bars, it is counted into one in flight, a young one or else any still on its hops, rather
        /// than hide how hurt a hunter is.
        /// </remarks>
        public Tally? CountedInto()
        {
            ReadOnlySpan<ScreenBox> partyBars = PartyBars();
            if (SitsOnABar(partyBars, X, Y, swell))
            {
                Tally? into = !OffTheBars(partyBars, ReachLines * pixels * LinePitch, out float shared)
                    ? Youngest() ?? Youngest(DamageTextProxy.HopsSeconds) : shared > 0 ? YoungAlike() : null;
                if (into is not null)
                    return into;
            }
            // Wherever it was put, a hunt's figure never starts on one in flight: two figures run together read as neither. Where even the
            // spot that meets them least still meets one, the blow is counted into a young one that can tell the sum clear of the bars, or
            // else into the youngest it meets, which is beside its hunter too: a sum over a bar hides less than two figures on one another.
            return IsFree() ? null : YoungAlike() ?? Youngest() ?? YoungestMet();
        }

        /// <summary>The flight as it starts from the spot taken: a hunt's figure keeps that spot, and where its hunter's bar hangs now.</summary>
        public readonly Flight Started() => tally is null
            ? Placed
            : Placed with { From = new Vector2(X, Y), OwnBar = ownBar is { } own ? camera.WorldToScreen(own).XY() : null };

        /// <summary>The party's bars shown, where they hang now.</summary>
        public readonly ReadOnlySpan<ScreenBox> PartyBars()
        {
            ReadOnlySpan<ScreenBox> shown = LifeBarCrowd.Current.Marks(camera);
            return shown[..(shown.Length / 2)];
        }

        // The top of the highest of the party's bars shown, where it has any.
        private readonly float? PartyTop()
        {
            float? top = null;
            foreach (ScreenBox bar in PartyBars())
                top = MathF.Max(top ?? float.NegativeInfinity, bar.Centre.Y + bar.Half.Y);
            return top;
        }

        // Takes, of the spots on a close grid about the one wanted, or else of those just out of the stack of bars over its hunter's column
        // either way, the one clear of the bars that shares the least time with the figures in flight, the nearest of those alike; false
        // where none is clear, and that time.
        private bool OffTheBars(ReadOnlySpan<ScreenBox> bars, float limit, out float shared)
        {
            Least least = new(new Vector2(X, Y));
            // A finer grid than the one for the figures alone: a bar is thin, and a figure need only just clear it.
            foreach (Vector2 spot in Spots(limit, 4))
                if (Cost(spot) <= limit && MathF.Abs(spot.X - across) <= besideOwn)
                    Weigh(ref least, spot, bars);
            // Only where no spot close by is clear, as in a party's thickest melee, where its bars stand in stacks over the columns of hunters,
            // does it leave the stack over its own column: there it still stands over its hunter.
            // Only a few lines from the spot wanted, though: far over or under the stack it would read as nobody's.
            if (!least.Found)
                foreach (int way in (ReadOnlySpan<int>)[1, -1])
                    if (OutOfTheStack(bars, way) is var exit && MathF.Abs(exit - wanted) <= StackReachLines * pixels * LinePitch)
                        Weigh(ref least, new Vector2(across, exit), bars);
            (X, Y, shared) = (least.Spot.X, least.Spot.Y, least.Shared);
            return least.Found;
        }

        // Weighs the spot where it is in bounds and the figure sits on no bar from it.
        private readonly void Weigh(ref Least least, Vector2 spot, ReadOnlySpan<ScreenBox> bars)
        {
            if (!OutOfBounds(spot) && !SitsOnABar(bars, spot.X, spot.Y, swell))
                least.Weigh(spot, Shared(spot.X, spot.Y, [], least.Shared), Cost(spot));
        }

        // The height over its hunter's column, that way from the spot wanted, at which the figure is clear of the bars where it starts, of
        // those beside the column all the way up its first hop as it pops up, and of all where it lands from there.
        private readonly float OutOfTheStack(ReadOnlySpan<ScreenBox> bars, int way)
        {
            Vector2 ink = Ink(), travel = Placed.Velocity * seconds;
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

        // Whether the figure's ink, starting at the spot, stands on a bar there or where its hops end; or, swollen as given, on a bar beside
        // its hunter's column anywhere on the way up its first hop, over which it pops up and shrinks back. The bars over that column it
        // rises through as it hops, whatever its size.
        private readonly bool SitsOnABar(ReadOnlySpan<ScreenBox> bars, float x, float y, float swollen = 1)
        {
            Vector2 ink = Ink(), at = new(x, y), end = at + Placed.Velocity * seconds;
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
        private readonly Vector2 Ink() => new(Placed.Width / 2, Placed.Height * (LinePitch / 2 + MarkClearance));

        // Whether the bar is the hunter's own, or, where that is not known, one over his column.
        private readonly bool RisesThrough(ScreenBox bar) => ownBar is { } own
            ? Vector2.Distance(bar.Centre, camera.WorldToScreen(own).XY()) < Slack
            : MathF.Abs(bar.Centre.X - across) <= bar.Half.X / 2;

        // How far from where it started a hunt's figure stands at that moment of its first hop, up the arc of the hop, and how much larger
        // than its size it is then, popping up to the size given and back.
        private readonly (Vector2 Off, float Size) Popped(float along, float swollen)
        {
            float hop = along / DamageTextProxy.HopSeconds, up = Placed.Sway * 4 * hop * (1 - hop);
            float size = along < DamageTextProxy.SwellPeak
                ? 0.5f + (swollen - 0.5f) * (1 - MathF.Pow(1 - along / DamageTextProxy.SwellPeak, 2))
                : swollen + (1 - swollen) * (along - DamageTextProxy.SwellPeak) / (DamageTextProxy.SwellSeconds - DamageTextProxy.SwellPeak);
            return (Placed.Velocity * seconds * (along / DamageTextProxy.HopsSeconds) + new Vector2(0, up), size);
        }

        // Whether a figure in flight, telling a sum a digit and a separator longer and popping up again on its way, sits on no bar as it
        // does nor where its hops end, but its own hunter's.
        private readonly bool TakesIn(in Flight other)
        {
            int says = (int)MathF.Round((other.Width / other.Height - OutlineWidth) / DigitWidth);
            Vector2 ink = new(Wide(other.Height, Math.Max(says, characters) + 2) / 2, other.Height * (LinePitch / 2 + MarkClearance));
            float after = Placed.Starts - other.Starts;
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
    }
}
