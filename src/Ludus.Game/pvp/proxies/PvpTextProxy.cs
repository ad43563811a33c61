namespace Ludus.Game.Pvp;

/// <summary>The damage or healing that rises over a league unit.</summary>
public sealed class PvpTextProxy : FloatingText<PvpTextProxy>
{
    public void Show(string headStr, Vector3 position, double value, Color color, float scale)
    {
        Util.SetScale(ItemGO, scale);
        txtCount.Color = color;
        Float(position, headStr + AcNumMgr.ACNum(value));
    }
}
