using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>A vertex in world space with its material applied, so that any two can be drawn in the same call.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct BakedVertex : IGpuVertex
{
    public Vector3 Position;

    /// <summary>Four signed bytes.</summary>
    public uint NormalAndSway;

    public uint Color;

    /// <summary>The three low bytes: glow, shine and flow.</summary>
    public uint GlowAndShine;

    public static VertexField[] Fields { get; } =
    [
        new(3, VertexAttribPointerType.Float, 0),
        new(4, VertexAttribPointerType.Byte, 12),
        new(4, VertexAttribPointerType.UnsignedByte, 16),
        new(4, VertexAttribPointerType.UnsignedByte, 20),
    ];

    public readonly bool Sways => NormalAndSway >> 24 != 0;

    /// <summary>Whether the vertex changes with time: it sways, or bands of light flow over it.</summary>
    public readonly bool Moves => Sways | (GlowAndShine & 0xFF0000) != 0;
}
