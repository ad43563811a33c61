namespace Ludus.Engine;

/// <summary>A value at a time in seconds, and the ease by which it is reached. Written as a tuple: <c>(0.3f, pose, Ease.OutBack)</c>.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value that keys in order of time give at a moment; the first and the last hold outside their span.</summary>
    public static T Sample(Key<T>[] keys, float time, Func<T, T, float, T> lerp)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return next == 0 ? keys[0].Value : keys[^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
