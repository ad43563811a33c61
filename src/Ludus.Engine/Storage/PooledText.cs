using System.Numerics;
using System.Text;

namespace Ludus.Engine;

/// <summary>A text of the store held as UTF-8 in a buffer that goes back to a shared pool once nothing holds it.</summary>
/// <remarks>
/// A game that saves a few hundred kilobytes of text every minute would otherwise leave as much behind each time, in the heap of large
/// objects, whose collection stops the game for many milliseconds. The store holds the text, and so does each write of the file that
/// waits or is under way, on the writer's thread; the last of them to let go hands the buffer back for the next save.
/// </remarks>
internal sealed class PooledText
{
    // A slot's text grows and shrinks by a quarter over a day of play: a buffer of the next power of two fits it all day, where one
    // cut to its length would be dropped for a new one at every save that is a little longer.
    private const int LeastBuffer = 4096;

    // Enough for the texts of the two slots that are saved every minute, each held by the store and by a write or two.
    private const int MostIdle = 8;

    private static readonly Lock PoolGate = new();
    private static readonly List<byte[]> Idle = [];

    private byte[]? buffer;
    private int holders = 1;

    private PooledText(byte[] buffer, int length) => (this.buffer, Length) = (buffer, length);

    public int Length { get; }

    public ReadOnlySpan<byte> Bytes => (buffer ?? throw new ObjectDisposedException(nameof(PooledText))).AsSpan(0, Length);

    /// <summary>A copy of the bytes, held once.</summary>
    public static PooledText Copy(ReadOnlySpan<byte> utf8)
    {
        var text = new PooledText(Rent(utf8.Length), utf8.Length);
        utf8.CopyTo(text.buffer);
        return text;
    }

    /// <summary>Has the pool hold, beside what it holds already, a buffer for a text of each of these lengths.</summary>
    public static void Reserve(IReadOnlyList<int> lengths)
    {
        var buffers = lengths.Select(Rent).ToList();
        buffers.ForEach(Return);
    }

    public void Hold() => Interlocked.Increment(ref holders);

    /// <summary>Lets go of the text; whoever lets go last hands the buffer back, and nobody reads it again.</summary>
    public void Release()
    {
        if (Interlocked.Decrement(ref holders) != 0) return;
        var free = Interlocked.Exchange(ref buffer, null);
        if (free is not null) Return(free);
    }

    public override string ToString() => Encoding.UTF8.GetString(Bytes);

    // A short text is not given a buffer meant for a long one, which the long text's next save would then have to make anew.
    private static byte[] Rent(int length)
    {
        int size = Math.Max(LeastBuffer, (int)BitOperations.RoundUpToPowerOf2((uint)length));
        lock (PoolGate)
        {
            int best = -1;
            for (int i = 0; i < Idle.Count; i++)
            {
                bool fits = Idle[i].Length >= length && Idle[i].Length <= 2 * size;
                if (fits && (best < 0 || Idle[i].Length < Idle[best].Length)) best = i;
            }
            if (best >= 0)
            {
                var found = Idle[best];
                Idle.RemoveAt(best);
                return found;
            }
        }
        return new byte[size];
    }

    private static void Return(byte[] free)
    {
        lock (PoolGate)
        {
            Idle.Add(free);
            if (Idle.Count <= MostIdle) return;

            // The smallest is the least likely to fit the next long text.
            int smallest = 0;
            for (int i = 1; i < Idle.Count; i++)
            {
                if (Idle[i].Length < Idle[smallest].Length) smallest = i;
            }
            Idle.RemoveAt(smallest);
        }
    }
}
