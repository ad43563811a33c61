using System.Runtime.InteropServices;

namespace Ludus.Engine;

/// <summary>Triangles that never change, shared by whatever shows them.</summary>
/// <remarks>The front of a triangle a, b, c is the side to which cross(b - a, c - a) points: clockwise as seen.</remarks>
public sealed class Mesh
{
    private static int made;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        foreach (ref readonly var vertex in vertices.AsSpan()) Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; } = Bounds.Empty;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Tells this mesh from every other made in the run, without holding it.</summary>
    public int Number { get; } = Interlocked.Increment(ref made);
}

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>See <see cref="Color.Packed"/>.</summary>
    public uint Color = color.Packed;

    /// <summary>0 to 255: how much the colour shines by itself, whatever the light.</summary>
    public byte Glow;

    /// <summary>0 to 255: how far the wind moves the vertex.</summary>
    public byte Sway;

    /// <summary>0 to 255: how much of a highlight the surface has, from clay to polished metal.</summary>
    public byte Shine;

    /// <summary>0 to 255: how strongly bands of light run over the surface, down a fall and along a stream.</summary>
    public byte Flow;

    /// <summary>0 to 255: how much of the material's tint the vertex takes, so that a skin tone leaves the eyes alone.</summary>
    public byte Tintable = 255;

    /// <summary>On a skinned mesh, the two bones that move the vertex.</summary>
    public byte Bone, SecondBone;

    /// <summary>0 to 255: the second bone's share.</summary>
    public byte SecondWeight;
}
