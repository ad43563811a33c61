namespace Ludus.Game.Core;

/// <summary>Runs actions once, after a delay in scaled time.</summary>
public sealed class TimeDelayCtrl : SceneSingleton<TimeDelayCtrl>
{
    private readonly List<TimeDelayProxy> delayList = [];

    /// <param name="changeWorldStop">Drops the action if the player changes world first.</param>
    public DelayHandle AddDelay(float time, Action action, bool changeWorldStop = false)
    {
        var proxy = delayList.Find(delay => delay.IsIdle);
        if (proxy == null)
        {
            delayList.Add(proxy = new TimeDelayProxy());
        }

        return proxy.SetData(time, action, changeWorldStop);
    }

    public void StopDelay(DelayHandle delay) => delay.Stop();

    public void ChangeWorldAllStop()
    {
        foreach (var delay in delayList)
        {
            delay.ChangeWorldStop();
        }
    }

    protected override void OnFrame()
    {
        // By position, since an action may add delays.
        for (int i = 0; i < delayList.Count; i++)
        {
            delayList[i].m_Update();
        }
    }
}
