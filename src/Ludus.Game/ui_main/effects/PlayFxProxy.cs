namespace Ludus.Game.UiMain;

/// <summary>Plays a pooled effect at a place for a time.</summary>
public sealed class PlayFxProxy : Singleton<PlayFxProxy>
{
    /// <param name="path">The effect's folder beneath "Particle", such as "/Unlock".</param>
    public Node PlayFx(string name, Vector3 pos, Vector3 angle, float durTime, string path = "")
    {
        Node effect = Take(name, pos, angle, path);
        TimeDelayCtrl.Instance.AddDelay(durTime, () => ObjectPool.Instance.Recycle(effect, true));
        return effect;
    }

    /// <summary>When its time is up the effect thins out over <paramref name="slowClearTime"/> before it goes.</summary>
    public void PlayFx_SlowClear(string name, Vector3 pos, Vector3 angle, float durTime, float slowClearTime, string path = "")
    {
        Node effect = Take(name, pos, angle, path);
        var rates = effect.AllBelow<Particles>().ToDictionary(particles => particles, particles => particles.EmissionScale);
        Tween.Value(1f, 0f, slowClearTime, Emit).After(durTime).Then(() =>
        {
            Emit(1);
            ObjectPool.Instance.Recycle(effect, false);
        });

        void Emit(float share)
        {
            foreach (var (particles, rate) in rates)
                particles.EmissionScale = rate * share;
        }
    }

    public void PlayFx(Particles? particles) => particles?.Play();

    private static Node Take(string name, Vector3 pos, Vector3 angle, string path)
    {
        Node effect = ObjectPool.Instance.Get("Particle" + path, name, false);
        effect.Position = pos;
        effect.Euler = angle;
        return effect;
    }
}
