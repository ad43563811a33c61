namespace Ludus.Content.Sounds;

/// <summary>A value that changes over a sound, given the seconds since its start.</summary>
internal delegate float Curve(float time);

/// <summary>Mono samples, and the words that shape them. Every word makes a new signal.</summary>
internal sealed class Signal(float[] samples)
{
    public const float Rate = Sound.SampleRate;

    public float[] Samples => samples;

    public float Seconds => samples.Length / Rate;

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum, 0);
        for (int i = 0; i < b.Samples.Length; i++) sum[i] += b.Samples[i];
        return new Signal(sum);
    }

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(_ => gain);

    public static Signal Sum(IEnumerable<Signal> layers) => layers.Aggregate((a, b) => a + b);

    public static Signal Of(float seconds, Curve sampleAt)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = sampleAt(i / Rate);
        return new Signal(samples);
    }

    /// <summary>White noise; the same for the same seed.</summary>
    public static Signal Noise(float seconds, int seed = 1)
    {
        uint state = (uint)seed * 2654435761u | 1;
        return Of(seconds, _ =>
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return state / (float)int.MaxValue - 1;
        });
    }

    public static Signal Sine(float seconds, Curve hertz) => Wave(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A sawtooth whose jump is rounded over two samples, which keeps it from aliasing.</summary>
    public static Signal Saw(float seconds, Curve hertz) => Wave(seconds, hertz, (phase, step) =>
    {
        float sinceJump = 1 - phase / step, untilJump = 1 - (1 - phase) / step;
        return 2 * phase - 1 + (sinceJump > 0 ? sinceJump * sinceJump : untilJump > 0 ? -untilJump * untilJump : 0);
    });

    /// <summary>A pitch that moves evenly, to the ear, from one frequency to another and stays there.</summary>
    public static Curve Glide(float from, float to, float seconds) => time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1));

    public Signal Shaped(Curve gain)
    {
        var shaped = new float[samples.Length];
        for (int i = 0; i < shaped.Length; i++) shaped[i] = samples[i] * gain(i / Rate);
        return new Signal(shaped);
    }

    /// <summary>Starts at once and dies away over its length, as anything struck does.</summary>
    public Signal Struck(float attack = 0.002f) =>
        Shaped(time => MathF.Min(time / attack, 1) * MathF.Exp(-5 * time / Seconds) * MathF.Min((Seconds - time) / (0.1f * Seconds), 1));

    /// <summary>Fades in and out, as anything blown does.</summary>
    public Signal Swelled(float attack, float release) => Shaped(time => Maths.Smooth(time / attack) * Maths.Smooth((Seconds - time) / release));

    public Signal After(float seconds) => new([.. new float[(int)(seconds * Rate)], .. samples]);

    /// <summary>Rounds the peaks off, which thickens and roughens the sound.</summary>
    public Signal Driven(float amount) => new(Array.ConvertAll(samples, sample => MathF.Tanh(sample * amount)));

    public Signal Below(float hertz) => Below(_ => hertz);

    public Signal Below(Curve hertz) => Filtered(hertz, 0.8f, (low, _, _) => low);

    public Signal Above(float hertz) => Filtered(_ => hertz, 0.8f, (_, _, high) => high);

    public Signal Around(float hertz, float sharpness) => Around(_ => hertz, sharpness);

    public Signal Around(Curve hertz, float sharpness) => Filtered(hertz, sharpness, (_, band, _) => band / sharpness);

    private static Signal Wave(float seconds, Curve hertz, Func<float, float, float> shape)
    {
        float phase = 0;
        return Of(seconds, time =>
        {
            float step = hertz(time) / Rate;
            phase = (phase + step) % 1;
            return shape(phase, step);
        });
    }

    // A state-variable filter, which stays stable while its frequency is swept.
    private Signal Filtered(Curve hertz, float sharpness, Func<float, float, float, float> output)
    {
        var filtered = new float[samples.Length];
        float first = 0, second = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float g = MathF.Tan(MathF.PI * MathF.Min(hertz(i / Rate) / Rate, 0.45f));
            float high = (samples[i] - (1 / sharpness + g) * first - second) / (1 + g / sharpness + g * g);
            float band = g * high + first;
            float low = g * band + second;
            (first, second) = (band + g * high, low + g * band);
            filtered[i] = output(low, band, high);
        }
        return new Signal(filtered);
    }
}
