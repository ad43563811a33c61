namespace Ludus.Game.UiMain;

/// <summary>A pooled figure that faces the camera, plays its animation and goes back to its pool.</summary>
public abstract class FloatingText<T> : ShownComponentItem where T : FloatingText<T>, new()
{
    private const float ShowTime = 2;

    // World figures are laid out at this many canvas units to the metre; their animators scale them from there.
    private const float CanvasUnitsPerMetre = 50;

    private Animator anim = null!;

    // Made once: a figure floats again and again all day, and each new callback would be left to the next young collection.
    private Action? recycle;

    protected Label txtCount { get; private set; } = null!;

    /// <summary>The height of the figure's digits in the world, as it stands.</summary>
    protected float LineHeight => txtCount.FontSize / CanvasUnitsPerMetre * ItemGO.WorldScale.Y;

    /// <summary>A figure's words: its sign and amount, or a bare 0 for a blow or a gain that rounds to nothing, which has no sign.</summary>
    protected static string Signed(string sign, double value)
    {
        string amount = AcNumMgr.ACNum(value);
        return amount == "0" ? amount : sign + amount;
    }

    public override void SetGO(Node go)
    {
        base.SetGO(go);
        anim = go.GetBelow<Animator>()!;
        txtCount = go.GetBelow<Label>()!;
    }

    /// <summary>
    /// Where a figure saying <paramref name="text"/> meant for the given spot should start so that it neither meets the figures in flight
    /// nor rises into the top <paramref name="topBand"/> of the view, and starts above its fighter's bar; it flies <paramref name="rise"/>
    /// world units up, evenly, over <paramref name="seconds"/>, and on at that pace while it fades for <paramref name="lingers"/> more. One
    /// that <paramref name="mayWait"/> has none where every spot near meets a figure in flight.
    /// </summary>
    protected Vector3? ClearSpot(Vector3 pos, string text, float rise, float seconds, float lingers, float topBand, GladiatorHpUIProxy? bar,
        bool mayWait) =>
        FigureSpacing.Current.Place(txtCount.Node, pos, LineHeight, text.Length, rise, seconds, lingers,
            topBand, bar is { IsShown: true } ? bar.Top : null, mayWait);

    /// <summary>
    /// The same for a figure that moves <paramref name="travel"/> over its flight, hops up to <paramref name="hop"/> above that path, and
    /// swells to <paramref name="swell"/> times its size as it starts.
    /// </summary>
    /// <remarks>
    /// Where it would still meet a young figure of the same <paramref name="tally"/>, <paramref name="into"/> is that one's. It rises through
    /// its fighter's own <paramref name="bar"/>, where he has one shown, as it hops.
    /// </remarks>
    protected Vector3 ClearSpot(Vector3 pos, string text, Vector3 travel, float hop, float swell, float seconds, Tally tally, out Tally? into,
        GladiatorHpUIProxy? bar = null) =>
        FigureSpacing.Current.Place(txtCount.Node, pos, LineHeight, text.Length, travel, hop, swell, seconds, tally, out into,
            bar is { IsShown: true } ? bar.Node.Position : null);

    protected void Float(Vector3 pos, string text)
    {
        ItemGO.Position = pos;
        ItemGO.Rotation = CameraMgr.Instance.ActiveCamera.Node.Rotation;
        txtCount.Text = text;
        anim.Rebind();
        TimeDelayCtrl.Instance.AddDelay(ShowTime, recycle ??= () => ComponentPoolMgr<T>.Recylce((T)this));
    }

    /// <summary>
    /// The figure in flight says more, as when a blow is counted into it, and pops up again as it did when it was first shown, to
    /// <paramref name="swell"/> times its size; where it would now reach past a side of the view, the world offset by which it is to move in.
    /// </summary>
    protected Vector3 Restate(string text, float swell = 1)
    {
        txtCount.Text = text;
        anim.Rebind();
        return FigureSpacing.Current.Widen(txtCount.Node, text.Length, swell);
    }
}
