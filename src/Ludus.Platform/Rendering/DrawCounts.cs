namespace Ludus.Platform;

/// <summary>What all the 3D passes of a frame handed to the graphics card.</summary>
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
}
