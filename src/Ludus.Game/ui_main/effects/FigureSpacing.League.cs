namespace Ludus.Game.UiMain;

// A league figure's rules: while it is fresh it keeps off the life bars and faces about it, and slides off a bar that comes onto it.
public sealed partial class FigureSpacing
{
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

    private partial struct Placing
    {
        /// <summary>
        /// Takes a spot near the one wanted that keeps a league figure off the bars and faces about it while it is fresh, or else off the
        /// bars alone, which tell what a melee is about; false where neither is to be had. The marks are the bars and then as many faces;
        /// its fighter's bar, where he has one shown, has its top at <paramref name="above"/>.
        /// </summary>
        public bool KeepsOffTheMarks(ReadOnlySpan<ScreenBox> marks, Vector3? above)
        {
            ReadOnlySpan<ScreenBox> bars = marks[..(marks.Length / 2)];
            column = OwnColumn(bars, above);
            return Clear(marks, bars.Length) || IsFree(X, Y, marks) || KeepOff(marks, DriftLines) || KeepOff(bars, DriftLines) || FarOff(bars);
        }

        // How far from the middle of its fighter's bar a figure must start, across, to rise clear of it; none where he has no bar shown.
        private readonly float OwnColumn(ReadOnlySpan<ScreenBox> bars, Vector3? above)
        {
            if (above is not { } rim)
                return 0;
            Vector3 top = camera.WorldToScreen(rim);
            foreach (ScreenBox bar in bars)
                if (MathF.Abs(bar.Centre.X - top.X) < Slack && MathF.Abs(bar.Centre.Y + bar.Half.Y - top.Y) < Slack)
                    return bar.Half.X + Placed.Width / 2 + Slack;
            return float.PositiveInfinity;
        }

        // Best of all, close by, a spot from which the figure rises past no face at all, not even one further back once it is no longer
        // news: its ink would hide who that fighter is as it fades. Such a spot is sought beside or below the one wanted, as low as the
        // fighter's waist, rather than up over the heads further back.
        private bool Clear(ReadOnlySpan<ScreenBox> marks, int faces)
        {
            (lasting, float top) = (faces, highest);
            highest = MathF.Min(highest, wanted + ClearRise * pixels * LinePitch);
            bool found = IsFree(X, Y, marks, lasting) || KeepOff(marks, ClearLines);
            (lasting, highest) = (int.MaxValue, top);
            return found;
        }

        // The nearest spot within a short drift of the one wanted that is clear of the figures in flight and of the bars and faces: just
        // above, below or beside a figure or a mark in the way, or else on a close grid about the spot wanted; below its own bar only out of
        // the bar's column, so that it does not rise through the bar, as where the top band leaves no room above it.
        private bool KeepOff(ReadOnlySpan<ScreenBox> keepOff, float lines)
        {
            float best = float.PositiveInfinity, limit = lines * pixels * LinePitch, ink = pixels * (LinePitch / 2 + MarkClearance) + Slack;
            AboutFigures(ref best, keepOff, column, limit);
            foreach (ScreenBox mark in keepOff)
            {
                float aside = mark.Half.X + Placed.Width / 2 + Slack;
                Span<Vector2> spots = [new(across, mark.Centre.Y + mark.Half.Y + ink), new(across, mark.Centre.Y - mark.Half.Y - ink),
                    new(mark.Centre.X - aside, wanted), new(mark.Centre.X + aside, wanted)];
                foreach (Vector2 spot in spots)
                    Try(spot, ref best, keepOff, column, limit);
            }
            Grid(ref best, keepOff, column, limit);
            return !float.IsPositiveInfinity(best);
        }

        // Drifting far from the spot wanted, and where nothing near is free after that, a league figure goes up rather than down among the
        // nearer fighters.
        private bool FarOff(ReadOnlySpan<ScreenBox> bars)
        {
            down = DownCost;
            return KeepOff(bars, FarDriftLines);
        }
    }
}
