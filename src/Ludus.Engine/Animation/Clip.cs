namespace Ludus.Engine;

/// <summary>A named moment of a clip, in seconds, with a number for its listeners.</summary>
public readonly record struct ClipEvent(float Time, string Name, float Value);

/// <summary>A behaviour that hears the clip events of the animator on its own node.</summary>
public interface IClipListener
{
    void OnClipEvent(string name, float value);
}

/// <summary>A pose that changes over time. It is immutable, and is baked to tracks when it first plays.</summary>
public sealed class Clip : Motion
{
    private const int SamplesPerSecond = 40;

    private readonly Lazy<Track[]> tracks;

    private Clip(float length, bool loops, Lazy<Track[]> tracks, ClipEvent[] events)
    {
        Length = length;
        Loops = loops;
        Events = events;
        this.tracks = tracks;
    }

    public float Length { get; }

    public bool Loops { get; }

    public IReadOnlyList<ClipEvent> Events { get; }

    public override IEnumerable<Clip> Clips => [this];

    internal Track[] Tracks => tracks.Value;

    /// <summary>Plays through the keys and holds the last.</summary>
    public static Clip Once(params Key<Pose>[] keys) => Sampled(keys[^1].Time, loops: false, time => Key<Pose>.Sample(keys, time, Pose.Lerp));

    /// <summary>Plays through the keys and is back at the first when the length is up.</summary>
    public static Clip Loop(float length, params Key<Pose>[] keys)
    {
        Key<Pose>[] closed = [.. keys, keys[0] with { Time = length }];
        return Sampled(length, loops: true, time => Key<Pose>.Sample(closed, time, Pose.Lerp));
    }

    /// <summary>Loops a formula of the phase, which runs from 0 to 1.</summary>
    public static Clip Cycle(float length, Func<float, Pose> poseAtPhase) => Sampled(length, loops: true, time => poseAtPhase(time / length));

    public static Clip Hold(Pose pose) => Cycle(1, _ => pose);

    /// <summary>Plays any formula of the time in seconds.</summary>
    public static Clip Sampled(float length, bool loops, Func<float, Pose> poseAtTime) => new(length, loops, new(() => Bake(length, poseAtTime)), []);

    /// <summary>This clip with one more event.</summary>
    public Clip Event(float time, string name, float value = 0) => new(Length, Loops, tracks, [.. Events, new(time, name, value)]);

    /// <summary>Bakes it ahead of its first playing, on any thread.</summary>
    public void Prepare() => _ = Tracks;

    internal override void Collect(Animator animator, float weight, List<(Clip Clip, float Weight)> mix) => mix.Add((this, weight));

    private static Track[] Bake(float length, Func<float, Pose> poseAtTime)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(length * SamplesPerSecond));
        var poses = Enumerable.Range(0, steps + 1).Select(step => poseAtTime(length * step / steps)).ToArray();
        return [.. poses.SelectMany(pose => pose.Names).Distinct().Select(name => new Track(name, Array.ConvertAll(poses, pose => pose[name])))];
    }
}
