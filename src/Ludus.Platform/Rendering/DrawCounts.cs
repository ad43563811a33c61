namespace Ludus.Platform;

/// <summary>What all the 3D passes of a frame handed to the graphics card, or brought in already drawn.</summary>
public sealed class DrawCounts
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal void Reset() => DrawCalls = Triangles = 0;

    internal void Add(int indexCount)
    {
        DrawCalls++;
        Triangles += indexCount / 3;
    }

    /// <summary>Counts the triangles of a picture kept from an earlier frame, which are seen again though not drawn again.</summary>
    internal void Keep(int triangles) => Triangles += triangles;

    /// <summary>Uncounts triangles drawn a second time in the same frame, or drawn only to be kept.</summary>
    internal void TakeBack(int triangles) => Triangles -= triangles;
}
