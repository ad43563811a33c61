namespace Ludus.Game.UiMain;

/// <summary>Damage dealt, hopping away from the blow.</summary>
public sealed class DamageTextProxy : FloatingText<DamageTextProxy>
{
    private const float JumpDistance = 2;
    private const float JumpHeight = 1.3f;
    private const int Jumps = 2;
    private const float JumpTime = 0.6f;
    private const float ShrinkTime = 0.3f;

    /// <summary>How much larger than its size the figure pops up as it is struck, when it is largest, and when it is back at its size.</summary>
    public const float Swell = 1.25f, SwellPeak = 0.08f, SwellSeconds = 0.25f;

    /// <summary>How long each of the figure's hops takes, and all of them, over which it goes its whole way.</summary>
    public const float HopSeconds = JumpTime / Jumps, HopsSeconds = JumpTime;

    // How long a figure whose sum has grown past a side of the view takes to slide back in, while it pops up again.
    private const float SlideSeconds = SwellPeak;

    // What the figure says, without its sign: the blow it was shown for and any counted into it since.
    private double value;

    // Where the figure's hops start and end, moved in as one when it slides; which showing of the figure this is; and whether it has landed.
    private Vector3 from, to;
    private int shown;
    private bool landed;

    /// <summary>
    /// Shows a blow's figure over the hunter who struck it, or, where a thick melee leaves no room for it there, counts the blow into a young
    /// figure in the way, which then tells the sum. The hunter's own <paramref name="bar"/>, where he has one, is the only one it may cover as
    /// it pops up.
    /// </summary>
    public void Show(Vector3 pos, Vector3 flyDir, double value, float scale = 1, GladiatorHpUIProxy? bar = null)
    {
        ItemGO.LocalScale = new Vector3(scale);
        string text = Signed("-", value);
        // A hunt's blows all land on its one beast: those shown at one size add up.
        // It hops aside, and is in sight until it has shrunk away after its hops: the figures that follow keep clear of it on its way.
        pos = ClearSpot(pos, text, flyDir * JumpDistance, JumpHeight, Swell, JumpTime + ShrinkTime, new Tally(scale, this), out Tally? into, bar);
        if (into?.Figure is DamageTextProxy tally)
        {
            ComponentPoolMgr<DamageTextProxy>.Recylce(this);
            tally.value += value;
            tally.Slide(tally.Restate(Signed("-", tally.value), Swell));
            return;
        }
        this.value = value;
        Float(pos, text);
        (from, to, landed) = (pos, pos + flyDir * JumpDistance, false);
        int flight = ++shown;
        Tween.Progress(JumpTime, t =>
        {
            float hop = t * Jumps % 1;
            ItemGO.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * JumpHeight * hop * (1 - hop));
        }).On(ItemGO).Eased(Ease.Linear).Then(() =>
        {
            if (flight != shown)
                return;
            landed = true;
            ItemGO.TweenScale(0, ShrinkTime).Eased(Ease.InBack);
        });
    }

    // Moves the figure by the offset given over a moment, along with the rest of its hops, or where it sits once it has landed.
    private void Slide(Vector3 by)
    {
        if (by == Vector3.Zero)
            return;
        (int flight, float done) = (shown, 0);
        Tween.Progress(SlideSeconds, t =>
        {
            if (flight != shown)
                return;
            Vector3 step = by * (t - done);
            done = t;
            (from, to) = (from + step, to + step);
            if (landed)
                ItemGO.Position += step;
        }).On(ItemGO).Eased(Ease.OutQuad);
    }
}
