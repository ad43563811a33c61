namespace Ludus.Game.Pvp;

/// <summary>The damage or healing that rises over a league unit.</summary>
public sealed class PvpTextProxy : FloatingText<PvpTextProxy>
{
    // How far its animation lifts a figure of scale 1, evenly, before it fades.
    private const float Rise = 2.2f;
    private const float RiseTime = 1;

    private string head = "";

    /// <summary>What the figure says, without its sign.</summary>
    public double Value { get; private set; }

    public void Show(string headStr, Vector3 position, double value, Color color, float scale)
    {
        Util.SetScale(ItemGO, scale);
        txtCount.Color = color;
        (head, Value) = (headStr, value);
        string text = headStr + AcNumMgr.ACNum(value);
        Float(ClearSpot(position, text, Rise * scale, RiseTime), text);
    }

    /// <summary>Counts another blow of the same kind into the figure while it is still rising.</summary>
    public void Add(double value)
    {
        Value += value;
        txtCount.Text = head + AcNumMgr.ACNum(Value);
    }
}
