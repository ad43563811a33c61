namespace Ludus.Game.UiMain;

/// <summary>Sends a burst of icons from a point of the screen into a counter.</summary>
public sealed class GainCoinCtrl : SceneSingleton<GainCoinCtrl>
{
    private const float flyWait = 0.05f;

    /// <param name="start">Like <paramref name="final"/>, a position in the world that the canvases share.</param>
    public void ShowFlyEffect(Vector3 start, Vector3 final, int count, string iconStr) => Run(Fly(start, final, count, iconStr));

    /// <summary>Answers a request for flying icons, if it is meant for this window and the window has such a counter.</summary>
    public void FlyToCounter(Vector3 start, int count, FlyItemType kind, bool isForThisWindow, Func<FlyItemType, Node?> counterOf)
    {
        if (isForThisWindow && counterOf(kind) is { } counter)
            ShowFlyEffect(start, counter.Position, count, SpriteOf(kind));
    }

    private static string SpriteOf(FlyItemType kind) => kind switch
    {
        FlyItemType.Coin => "coin_15",
        FlyItemType.Diamond => "diamond_11",
        FlyItemType.Ticket => "icon_ticket",
        _ => "icon_fragment",
    };

    private static IEnumerator<Wait> Fly(Vector3 start, Vector3 final, int count, string iconStr)
    {
        for (int i = 0; i < count; i++)
        {
            Node icon = ObjectPool.Instance.Get("Particle", "FxFly", UIRootTwoD.Instance.systemCanvas.Node, false);
            FxCoinProxy coin = icon.GetOrAdd<FxCoinProxy>();
            coin.Init(iconStr);
            coin.Spawn(start, final);
            yield return Wait.RealSeconds(flyWait);
        }
    }
}
