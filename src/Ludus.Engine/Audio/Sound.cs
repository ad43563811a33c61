namespace Ludus.Engine;

/// <summary>A clip of interleaved stereo samples. It is synthesised off the main thread when it is first wanted.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() => Render(name, synthesise)));

    public string Name => name;

    /// <summary>The samples, waiting for them if need be.</summary>
    public float[] Samples => samples.Value.Result;

    /// <summary>The samples if they are ready. Asking starts making them.</summary>
    public float[]? SamplesIfReady => samples.Value.IsCompleted ? Samples : null;

    private static float[] Render(string name, Func<float[]> synthesise)
    {
        try
        {
            return synthesise();
        }
        catch (Exception exception)
        {
            Log.Error($"The sound '{name}' could not be made", exception);
            return [];
        }
    }
}
