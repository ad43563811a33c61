using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Ludus.Game.Tests.Worlds;

/// <summary>What a scene's visuals show, to tell whether meshes let go come back the same and whether they were freed.</summary>
internal static class MeshContents
{
    /// <summary>What each visual shows, and each mesh made for them, as a frame would make those shown.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static (List<string> Contents, List<(WeakReference Made, long Bytes)> Made) Of(List<MeshVisual> visuals)
    {
        List<Mesh> meshes = [.. visuals.Select(visual => visual.Mesh)];
        return (
            [.. meshes.Select(mesh => Hash(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan())) + Hash(MemoryMarshal.AsBytes(mesh.Indices.AsSpan())))],
            [.. meshes.Distinct().Select(mesh => (new WeakReference(mesh), Bytes(mesh)))]);

        static long Bytes(Mesh mesh) => (long)mesh.Vertices.Length * Unsafe.SizeOf<Vertex>() + mesh.Indices.Length * sizeof(int);

        static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexString(SHA256.HashData(bytes));
    }

    /// <summary>The share of the meshes' bytes that the collector has taken.</summary>
    public static double FreedShare(List<(WeakReference Made, long Bytes)> made)
    {
        GC.Collect();
        return (double)made.Where(mesh => !mesh.Made.IsAlive).Sum(mesh => mesh.Bytes) / made.Sum(mesh => mesh.Bytes);
    }
}
