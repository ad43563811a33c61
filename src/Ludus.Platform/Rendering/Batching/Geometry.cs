using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Ludus.Platform;

/// <summary>Meshes placed, posed, painted and joined into one list of triangles.</summary>
internal sealed class Geometry
{
    private readonly Matrix4x4[] bones = new Matrix4x4[byte.MaxValue + 1];

    public List<BakedVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void Add(MeshVisual visual)
    {
        float volume = visual.Node.WorldMatrix.GetDeterminant();
        if (volume == 0) return;
        AddSide(visual, inward: false, mirrored: volume < 0);
        if (visual.Material.TwoSided) AddSide(visual, inward: true, mirrored: volume < 0);
    }

    /// <summary>Whether a triangle shows its back to whoever looks along a direction. One that sways may turn, so it never counts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool FacesAway(in BakedVertex a, in BakedVertex b, in BakedVertex c, Vector3 direction) =>
        ShowsBack(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), direction, a.Sways | b.Sways | c.Sways);

    /// <summary>
    /// Keeps of the triangles from <paramref name="firstIndex"/> on only those that show their front along a direction, in their
    /// order, and appends to <paramref name="alsoSelected"/>, when given, those that show it along a second direction. Each triangle
    /// is looked at once for both.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void KeepFacing(Vector3 direction, int firstIndex, Vector3 secondDirection = default, List<int>? alsoSelected = null)
    {
        int indexCount = Indices.Count - firstIndex;
        Span<BakedVertex> vertices = Vertices.AsSpan();
        // The kept triangles are written over those already looked at, never ahead of the one being read.
        Span<int> indices = Indices.AsSpan()[firstIndex..];
        Span<int> alsoKept = alsoSelected is null ? default : alsoSelected.Extend(indexCount);
        int count = 0, alsoCount = 0;
        for (int i = 0; i < indexCount; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            (indices[count], indices[count + 1], indices[count + 2]) = (a, b, c);
            ref var first = ref vertices[a];
            var normal = Vector3.Cross(vertices[b].Position - first.Position, vertices[c].Position - first.Position);
            bool sways = first.Sways | vertices[b].Sways | vertices[c].Sways;
            // Without a branch: half of them face away, in no order that the processor could foresee.
            count += 3 - 3 * Unsafe.BitCast<bool, byte>(ShowsBack(normal, direction, sways));
            if (alsoSelected is null) continue;
            (alsoKept[alsoCount], alsoKept[alsoCount + 1], alsoKept[alsoCount + 2]) = (a, b, c);
            alsoCount += 3 - 3 * Unsafe.BitCast<bool, byte>(ShowsBack(normal, secondDirection, sways));
        }
        Indices.RemoveRange(firstIndex + count, indexCount - count);
        alsoSelected?.RemoveRange(alsoSelected.Count - indexCount + alsoCount, indexCount - alsoCount);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool ShowsBack(Vector3 normal, Vector3 direction, bool sways) => Vector3.Dot(normal, direction) > 0 & !sways;

    private void AddSide(MeshVisual visual, bool inward, bool mirrored)
    {
        var mesh = visual.Mesh;
        AddIndices(mesh.Indices, Indices.Extend(mesh.Indices.Length), Vertices.Count, reversed: inward != mirrored);
        var baked = Vertices.Extend(mesh.Vertices.Length);
        if (visual is SkinnedVisual skinned)
        {
            for (int i = 0; i < skinned.BoneCount; i++) bones[i] = skinned.BoneMatrix(i);
            Pose(mesh.Vertices, baked, bones, inward ? -1 : 1);
        }
        else Place(mesh.Vertices, baked, visual.Node.WorldMatrix, inward != mirrored ? -1 : 1);
        Paint(mesh.Vertices, baked, visual.Material);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddIndices(int[] source, Span<int> target, int firstVertex, bool reversed)
    {
        int second = reversed ? 2 : 1;
        for (int i = 0; i < source.Length; i += 3)
        {
            target[i] = source[i] + firstVertex;
            target[i + 1] = source[i + second] + firstVertex;
            target[i + 2] = source[i + 3 - second] + firstVertex;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Place(Vertex[] source, Span<BakedVertex> baked, Matrix4x4 placement, float normalSign)
    {
        // Normals go through the cofactors, which keep them square to a surface that is stretched.
        Vector3 x = placement.X.AsVector3(), y = placement.Y.AsVector3(), z = placement.Z.AsVector3();
        Vector3 normalX = Vector3.Cross(y, z) * normalSign, normalY = Vector3.Cross(z, x) * normalSign, normalZ = Vector3.Cross(x, y) * normalSign;
        for (int i = 0; i < source.Length; i++)
        {
            ref var vertex = ref source[i];
            baked[i].Position = Vector3.Transform(vertex.Position, placement);
            baked[i].NormalAndSway = Pack(normalX * vertex.Normal.X + normalY * vertex.Normal.Y + normalZ * vertex.Normal.Z, vertex.Sway);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Pose(Vertex[] source, Span<BakedVertex> baked, Matrix4x4[] bones, float normalSign)
    {
        for (int i = 0; i < source.Length; i++)
        {
            ref var vertex = ref source[i];
            var position = Vector3.Transform(vertex.Position, bones[vertex.Bone]);
            var normal = Vector3.TransformNormal(vertex.Normal, bones[vertex.Bone]);
            if (vertex.SecondWeight != 0)
            {
                float share = vertex.SecondWeight * (1f / byte.MaxValue);
                position = Vector3.Lerp(position, Vector3.Transform(vertex.Position, bones[vertex.SecondBone]), share);
                normal = Vector3.Lerp(normal, Vector3.TransformNormal(vertex.Normal, bones[vertex.SecondBone]), share);
            }
            baked[i].Position = position;
            baked[i].NormalAndSway = Pack(normal * normalSign, vertex.Sway);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paint(Vertex[] source, Span<BakedVertex> baked, Material material)
    {
        Vector4 tint = material.Tint.ToVector(), emission = material.Emission.WithAlpha(0).ToVector();
        bool isPlain = tint == Vector4.One && emission == Vector4.Zero;
        Vector4 untinted = new(Vector3.One, tint.W);
        uint opaque = material.Blend == Blend.Opaque ? 0xFF000000 : 0;
        uint leastGlow = material.Lit ? (uint)(Maths.Clamp01(MathF.Max(emission.X, MathF.Max(emission.Y, emission.Z))) * byte.MaxValue) : byte.MaxValue;
        for (int i = 0; i < source.Length; i++)
        {
            ref var vertex = ref source[i];
            uint color = vertex.Color;
            if (!isPlain)
            {
                var channels = Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(color).AsByte())).AsInt32()).AsVector4();
                channels = channels * Vector4.Lerp(untinted, tint, vertex.Tintable * (1f / byte.MaxValue)) + emission * byte.MaxValue;
                color = LowBytes(Vector4.MinNative(channels, new Vector4(byte.MaxValue)));
            }
            baked[i].Color = color | opaque;
            baked[i].GlowAndShine = Math.Max(vertex.Glow, leastGlow) | (uint)vertex.Shine << 8 | (uint)vertex.Flow << 16;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector3 normal, byte sway) =>
        LowBytes(normal.AsVector4() * (sbyte.MaxValue / MathF.Sqrt(normal.LengthSquared() + float.Epsilon))) | (uint)(sway >> 1) << 24;

    /// <summary>The four values cut to a byte each, the first in the lowest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint LowBytes(Vector4 values) =>
        Vector128.Shuffle(Vector128.ConvertToInt32Native(values.AsVector128()).AsByte(), Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar();
}
