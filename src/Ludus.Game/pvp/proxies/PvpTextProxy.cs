namespace Ludus.Game.Pvp;

/// <summary>The damage or healing that rises over a league unit.</summary>
public sealed class PvpTextProxy : FloatingText<PvpTextProxy>
{
    // How far its animation lifts a figure of scale 1, evenly, before it fades; it rises on as it fades, and is read until it has faded to
    // half its ink, so the figures that follow keep clear of it until then.
    private const float Rise = 2.2f;
    private const float RiseTime = 1;
    private const float ReadTime = 1.2f;

    // The camera closes in on a few fighters; a figure keeps the size on the screen that it has at this view size rather than
    // growing with them, so that the figures of a melee do not bury the fighters they land on; below a share of its size a plain blow's
    // figure would no longer read, so the closest views let it grow a little.
    private const float FullSizeView = 10;
    private const float LeastShrink = 0.7f;

    // The battle's controls hold only a narrow strip at the top of the view, so a figure may rise nearly to it; kept from it, those over the
    // furthest fighters would start down among the nearer ones.
    private const float TopBand = 0.06f;

    private string head = "";
    private FigureOverItsSpot pin = null!;

    /// <summary>What the figure says, without its sign.</summary>
    public double Value { get; private set; }

    public override void SetGO(Node go)
    {
        base.SetGO(go);
        pin = go.GetOrAdd<FigureOverItsSpot>();
    }

    /// <summary>
    /// Shows a figure over a unit, clear of its life bar where it has one, and tells whether it did: one that <paramref name="mayWait"/>
    /// is not shown where the figures in flight leave it no room, and goes back to its pool.
    /// </summary>
    public bool Show(string headStr, Vector3 position, double value, Color color, float scale, GladiatorHpUIProxy? bar, bool mayWait = false)
    {
        scale *= Math.Clamp(CameraMgr.Instance.ActiveCamera.Size / FullSizeView, LeastShrink, 1);
        Util.SetScale(ItemGO, scale);
        txtCount.Color = color;
        (head, Value) = (headStr, value);
        string text = Signed(headStr, value);
        float ceiling = PVPBattleAreaCtrl.Instance.worldView is { } field ? field.PVPCamera.FigureCeiling : 1;
        if (ClearSpot(position, text, Rise * scale, RiseTime, ReadTime - RiseTime, MathF.Max(TopBand, 1 - ceiling), bar, mayWait) is not { } start)
        {
            ComponentPoolMgr<PvpTextProxy>.Recylce(this);
            return false;
        }
        Float(start, text);
        pin.Place(position);
        FiguresAloft.Current.Add(ItemGO, txtCount, LineHeight, Rise * scale);
        return true;
    }

    /// <summary>Counts another blow of the same kind into the figure while it is still rising.</summary>
    public void Add(double value)
    {
        Value += value;
        txtCount.Text = Signed(head, Value);
        FigureSpacing.Current.Widen(txtCount.Node, txtCount.Text.Length);
    }
}
