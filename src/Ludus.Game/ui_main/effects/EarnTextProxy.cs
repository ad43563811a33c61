namespace Ludus.Game.UiMain;

/// <summary>Gold earned, rising over the earner.</summary>
public sealed class EarnTextProxy : FloatingText<EarnTextProxy>
{
    public void Show(Vector3 pos, double value) => Float(pos, "+" + AcNumMgr.ACNum(value));
}
