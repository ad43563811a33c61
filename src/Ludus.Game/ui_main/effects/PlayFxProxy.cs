namespace Ludus.Game.UiMain;

/// <summary>Plays a pooled effect at a place for a time.</summary>
public sealed class PlayFxProxy : Singleton<PlayFxProxy>
{
    /// <param name="path">The effect's folder beneath "Particle", such as "/Unlock".</param>
    public Node PlayFx(string name, Vector3 pos, Vector3 angle, float durTime, string path = "")
    {
        Node effect = ObjectPool.Instance.Get("Particle" + path, name, false);
        TimeDelayCtrl.Instance.AddDelay(durTime, () => ObjectPool.Instance.Recycle(effect, true));
        effect.Position = pos;
        effect.Euler = angle;
        return effect;
    }
}
