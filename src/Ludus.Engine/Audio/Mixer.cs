namespace Ludus.Engine;

/// <summary>Adds up what is playing. The audio device pulls from it on a thread of its own; with no device nothing is even synthesised.</summary>
public sealed class Mixer
{
    public const float MaxGain = 3;

    private const int MaxVoices = 24;
    private const float Ceiling = 0.95f;

    /// <summary>The limiter lets go over about a tenth of a second.</summary>
    private const float ReleasePerFrame = 10f / Sound.SampleRate;

    private readonly List<Voice> voices = new(MaxVoices);
    private float limiterGain = 1;

    /// <summary>Silent, with every voice held where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        if (Paused) return;
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                if (voice.MixInto(buffer)) voices[i] = voice;
                else voices.RemoveAt(i);
            }
        }
        Limit(buffer);
    }

    public void StopAll()
    {
        lock (voices) voices.Clear();
    }

    internal void Play(SoundSource source, Sound sound, float gain, bool loop)
    {
        lock (voices)
        {
            if (voices.Count >= MaxVoices) voices.RemoveAt(Math.Max(0, voices.FindIndex(static voice => !voice.Loop)));
            voices.Add(new Voice(source, sound, Math.Clamp(gain, 0, MaxGain), loop));
        }
    }

    internal void Stop(SoundSource source)
    {
        lock (voices) voices.RemoveAll(voice => voice.Source == source);
    }

    private void Limit(Span<float> buffer)
    {
        for (int i = 0; i + 1 < buffer.Length; i += Sound.Channels)
        {
            float peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            limiterGain += (1 - limiterGain) * ReleasePerFrame;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            buffer[i] *= limiterGain;
            buffer[i + 1] *= limiterGain;
        }
    }

    private record struct Voice(SoundSource Source, Sound Sound, float Gain, bool Loop)
    {
        private int position;

        /// <summary>False once the clip is over.</summary>
        public bool MixInto(Span<float> buffer)
        {
            if (Sound.SamplesIfReady is not { } samples) return true;
            if (samples.Length == 0) return false;
            float gain = Gain * Source.Volume;
            for (int i = 0; i < buffer.Length; i++)
            {
                buffer[i] += samples[position++] * gain;
                if (position < samples.Length) continue;
                if (!Loop) return false;
                position = 0;
            }
            return true;
        }
    }
}
