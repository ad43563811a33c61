namespace Ludus.Content.Sounds;

/// <summary>A stereo recording that signals are laid into. What runs past its end comes round to its start, so it loops without a seam.</summary>
internal sealed class Track(float seconds)
{
    private const float Ceiling = 0.95f;
    private const float LoudnessWindow = 0.1f;

    /// <summary>The echoes of the room, in samples. No two share a factor, so that they never pile up into a pitch.</summary>
    private static readonly int[] Echoes = [1123, 1289, 1453, 1601, 1777, 1949];
    private static readonly int[] Blurs = [557, 347, 113];

    private readonly float[] samples = new float[(int)(seconds * Signal.Rate) * Sound.Channels];

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(float[] samples)
    {
        int window = (int)(LoudnessWindow * Signal.Rate) * Sound.Channels;
        double sum = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / window);
    }

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Lay(Signal signal, float time = 0, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int at = (int)(time * Signal.Rate) * Sound.Channels;
        foreach (float sample in signal.Samples)
        {
            at %= samples.Length;
            samples[at++] += sample * gain * left;
            samples[at++] += sample * gain * right;
        }
        return this;
    }

    /// <summary>Adds the sound of a stone courtyard.</summary>
    /// <param name="ringSeconds">How long the echoes take to die away.</param>
    public Track InRoom(float wetness, float ringSeconds)
    {
        for (int channel = 0; channel < Sound.Channels; channel++) AddRoom(channel, wetness, ringSeconds);
        return this;
    }

    /// <summary>The finished samples at a <see cref="Loudness"/>, with peaks rounded off below full scale.</summary>
    public float[] Master(float loudness)
    {
        // Rounding the peaks takes some loudness away, so the gain is set twice.
        for (int pass = 0; pass < 2; pass++)
        {
            float gain = loudness / Loudness(samples) / Ceiling;
            for (int i = 0; i < samples.Length; i++) samples[i] = Ceiling * MathF.Tanh(samples[i] * gain);
        }
        return samples;
    }

    // The room first hears the end of the track, so that its echoes are already there at the start.
    private void AddRoom(int channel, float wetness, float ringSeconds)
    {
        int frames = samples.Length / Sound.Channels;
        var echoes = Array.ConvertAll(Echoes, length => new float[length + 31 * channel]);
        var blurs = Array.ConvertAll(Blurs, length => new float[length + 7 * channel]);
        var feedback = Array.ConvertAll(echoes, line => MathF.Pow(0.001f, line.Length / Signal.Rate / ringSeconds));
        var dulled = new float[echoes.Length];
        int lead = Math.Min(frames, (int)(ringSeconds * Signal.Rate));
        for (int step = 0; step < lead + frames; step++)
        {
            int at = (step + frames - lead) % frames * Sound.Channels + channel;
            float wet = 0;
            for (int i = 0; i < echoes.Length; i++)
            {
                ref float echo = ref echoes[i][step % echoes[i].Length];
                wet += echo;
                dulled[i] += 0.6f * (echo - dulled[i]);
                echo = samples[at] + dulled[i] * feedback[i];
            }
            foreach (var line in blurs)
            {
                ref float held = ref line[step % line.Length];
                (wet, held) = (held - 0.6f * wet, wet + 0.6f * (held - 0.6f * wet));
            }
            if (step >= lead) samples[at] += wet * wetness / echoes.Length;
        }
    }
}
