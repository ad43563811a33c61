namespace Ludus.Game.Worlds;

/// <summary>A candle of any facility: it burns at night.</summary>
public sealed class DormCandleCtrl
{
    private readonly List<Particles> fireFXList;

    public DormCandleCtrl(Node candle)
    {
        fireFXList = [.. candle.AllBelow<Particles>()];

        // A level model bought at night is lit as it appears.
        foreach (Node levelModel in candle[0].Children)
        {
            levelModel.GetOrAdd<EnableProxy>().enableCallback = CheckCandleLight;
        }

        CheckCandleLight();
    }

    public void InitMsg() => Messages.RefreshShowBrazier.Listen(OnRefreshShowBrazier);

    public void ClearMsg() => Messages.RefreshShowBrazier.Unlisten(OnRefreshShowBrazier);

    private void CheckCandleLight() => fireFXList.SetPlaying(ScheduleMgr.Instance.IsNight);

    private void OnRefreshShowBrazier() => CheckCandleLight();
}
