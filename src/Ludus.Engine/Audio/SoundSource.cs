namespace Ludus.Engine;

/// <summary>Plays one loop and any number of overlapping one-shots at a shared volume.</summary>
public sealed class SoundSource : Behaviour
{
    /// <summary>0 to 1; at 0 the clips go on unheard.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The clip that is looping.</summary>
    public Sound? Looping { get; private set; }

    /// <summary>Stops whatever this source plays and loops a clip from its start.</summary>
    public void PlayLoop(Sound sound)
    {
        Stop();
        Looping = sound;
        Stage.Current.Mixer.Play(this, sound, 1, loop: true);
    }

    public void PlayOnce(Sound sound, float gain = 1) => Stage.Current.Mixer.Play(this, sound, gain, loop: false);

    public void Stop()
    {
        Looping = null;
        Stage.Current.Mixer.Stop(this);
    }

    protected override void OnHidden() => Stop();
}
