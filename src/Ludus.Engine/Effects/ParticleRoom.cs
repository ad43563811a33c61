using System.Numerics;

namespace Ludus.Engine;

/// <summary>
/// A stage's spare room for living particles. An effect takes room as it emits and gives it back once its last particle has died
/// or it is hidden, so that the many effects that play now and then share the few arrays that last, instead of each growing and
/// keeping one of its own from the first time that it plays.
/// </summary>
internal sealed class ParticleRoom
{
    private const int Smallest = 16;

    /// <summary>Of each size no more are kept than so many effects ever play at once.</summary>
    private const int KeptOfASize = 64;

    // By size: 16, 32, 64 and so on.
    private readonly List<Particle[]>?[] spare = new List<Particle[]>?[24];

    /// <summary>An empty array for at least so many particles.</summary>
    public Particle[] Take(int atLeast)
    {
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(atLeast, Smallest));
        if (spare[SizeIndex(size)] is { Count: > 0 } kept)
        {
            var room = kept[^1];
            kept.RemoveAt(kept.Count - 1);
            return room;
        }
        return new Particle[size];
    }

    /// <summary>Takes back an array of which the first <paramref name="used"/> particles were in use. It is cleared here.</summary>
    public void Give(Particle[] room, int used)
    {
        if (room.Length < Smallest || !BitOperations.IsPow2(room.Length)) return;
        Array.Clear(room, 0, used);
        var kept = spare[SizeIndex(room.Length)] ??= [];
        if (kept.Count < KeptOfASize) kept.Add(room);
    }

    /// <summary>Arrays kept, for the tests.</summary>
    public int Spare => spare.Sum(kept => kept?.Count ?? 0);

    private static int SizeIndex(int size) => BitOperations.Log2((uint)size) - BitOperations.Log2(Smallest);
}
