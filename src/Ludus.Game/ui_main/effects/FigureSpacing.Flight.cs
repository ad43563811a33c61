namespace Ludus.Game.UiMain;

// A figure's flight, and the sums of where two flights meet.
public sealed partial class FigureSpacing
{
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

    // Whether the other figure is still shown and flying as the one placed starts.
    private static bool InFlight(in Flight other, in Flight placed) =>
        other.Figure is { IsShown: true } && other.Gone > placed.Starts && other.Starts <= placed.Starts;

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
}
