namespace Ludus.Content.People;

/// <summary>A streak behind a weapon's head, shown only while its wielder swings it fast.</summary>
internal sealed class Swoosh(Trail trail) : Behaviour
{
    /// <summary>Units a second, as the wielder sees it, so that running does not count.</summary>
    private const float SwingSpeed = 17;

    private Node? wielder;
    private Vector3? lastPlace;
    private float secondsLeft;

    public static Node Build()
    {
        var trail = new Trail(Color.White.WithAlpha(0.65f), width: 0.34f, seconds: 0.12f) { Enabled = false };
        return new Node("Swoosh").At(0, 0.78f, 0).With(new Swoosh(trail)).With(trail);
    }

    protected override void OnShown() => (wielder, lastPlace, secondsLeft) = (Node.GetAbove<Animator>()!.Node, null, 0);

    protected override void OnLateFrame()
    {
        if (FrameClock.Delta <= 0) return;
        // Only the eye reads the streak. Following the head would pose the whole arm of every fighter in a game that nothing
        // draws, and the swing is measured afresh once something does.
        if (!Stage.Current.IsDrawn)
        {
            (lastPlace, secondsLeft, trail.Enabled) = (null, 0, false);
            return;
        }

        var place = wielder!.ToLocal(Node.Position);
        var isSwung = lastPlace is { } last && Vector3.Distance(last, place) > SwingSpeed * FrameClock.Delta;
        secondsLeft = isSwung ? trail.Seconds : secondsLeft - FrameClock.Delta;
        trail.Enabled = secondsLeft > 0;
        lastPlace = place;
    }
}
