using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>One input of a vertex shader. Those made of bytes are read as fractions.</summary>
internal readonly record struct VertexField(int Components, VertexAttribPointerType Type, int Offset);

/// <summary>A vertex that says how the graphics card reads it.</summary>
internal interface IGpuVertex
{
    static abstract VertexField[] Fields { get; }
}

/// <summary>Indexed triangles on the graphics card.</summary>
internal sealed unsafe class GpuBuffer<TVertex> : IDisposable where TVertex : unmanaged, IGpuVertex
{
    private readonly GL gl;
    private readonly DrawCounts counts;
    private readonly uint array, vertexBuffer, indexBuffer;
    private int vertexRoom, indexRoom;

    public GpuBuffer(GL gl, DrawCounts counts)
    {
        (this.gl, this.counts) = (gl, counts);
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        uint location = 0;
        foreach (var field in TVertex.Fields)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, field.Components, field.Type, field.Type != VertexAttribPointerType.Float, (uint)sizeof(TVertex),
                (void*)field.Offset);
        }
    }

    /// <summary>Replaces what the buffer holds. One that is filled anew each frame keeps its storage for as long as the data fit.</summary>
    public void Upload(List<TVertex> vertices, List<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Fill(BufferTargetARB.ArrayBuffer, vertices.AsSpan(), ref vertexRoom, usage);
        Fill(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(), ref indexRoom, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        if (indexCount == 0) return;
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        counts.Add(indexCount);
    }

    public void Draw(IndexRuns runs)
    {
        if (runs.Total == 0) return;
        gl.BindVertexArray(array);
        fixed (uint* lengths = runs.Lengths.AsSpan())
        fixed (nint* offsets = runs.ByteOffsets.AsSpan())
            gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, (void**)offsets, (uint)runs.Lengths.Count);
        counts.Add(runs.Total);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    // New storage of another size each frame would come from freshly mapped memory, which costs page faults to fill.
    // Storage that has become far too large, say after a change of scene, is given back.
    private void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> data, ref int room, BufferUsageARB usage) where T : unmanaged
    {
        if (usage != BufferUsageARB.StreamDraw || data.Length > room || data.Length < room / 2)
        {
            gl.BufferData(target, data, usage);
            room = data.Length;
        }
        else gl.BufferSubData(target, 0, data);
    }
}

/// <summary>Stretches of an index buffer that are drawn in one call.</summary>
internal sealed class IndexRuns
{
    private int end;

    public List<uint> Lengths { get; } = [];

    public List<nint> ByteOffsets { get; } = [];

    public int Total { get; private set; }

    public void Clear()
    {
        Lengths.Clear();
        ByteOffsets.Clear();
        Total = 0;
    }

    public void Add(int first, int count)
    {
        if (Total > 0 && first == end) Lengths[^1] += (uint)count;
        else
        {
            Lengths.Add((uint)count);
            ByteOffsets.Add(first * sizeof(int));
        }
        end = first + count;
        Total += count;
    }
}

/// <summary>Lists used as growing buffers.</summary>
internal static class ListSpans
{
    public static Span<T> AsSpan<T>(this List<T> list) => CollectionsMarshal.AsSpan(list);

    /// <summary>Lengthens the list and gives the new items, to be filled in.</summary>
    public static Span<T> Extend<T>(this List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return list.AsSpan()[^count..];
    }
}
