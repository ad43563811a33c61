using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.Arm;
using System.Runtime.Intrinsics.X86;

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
        var placement = Placement.Of(visual);
        if (placement.Sides == 0) return;
        if (visual is SkinnedVisual skinned)
        {
            for (int i = 0; i < skinned.BoneCount; i++) bones[i] = skinned.BoneMatrix(i);
        }
        int firstVertex = Vertices.Count;
        Bake(visual, placement, Vertices.Extend(placement.Vertices), Indices.Extend(placement.Indices), firstVertex, bones);
    }

    /// <summary>
    /// Places, poses and paints a mesh into room that has been set aside for it, as <see cref="Add"/> does at the lists' end; safe
    /// to call from several threads at once for different rooms.
    /// </summary>
    /// <param name="firstVertex">Where <paramref name="vertices"/> begins in the list of vertices, which the indices count from.</param>
    /// <param name="bones">For a skinned mesh, where each of its bones now takes a vertex from the rest pose.</param>
    public static void Bake(
        MeshVisual visual, in Placement placement, Span<BakedVertex> vertices, Span<int> indices, int firstVertex, ReadOnlySpan<Matrix4x4> bones)
    {
        var mesh = visual.Mesh;
        int vertexCount = mesh.Vertices.Length, indexCount = mesh.Indices.Length;
        for (int side = 0; side < placement.Sides; side++)
        {
            bool inward = side == 1;
            var baked = vertices.Slice(side * vertexCount, vertexCount);
            AddIndices(mesh.Indices, indices.Slice(side * indexCount, indexCount), firstVertex + side * vertexCount, reversed: inward != placement.Mirrored);
            if (visual is SkinnedVisual) Pose(mesh.Vertices, baked, bones, inward ? -1 : 1);
            else Place(mesh.Vertices, baked, placement.Matrix, inward != placement.Mirrored ? -1 : 1);
            Paint(mesh.Vertices, baked, visual.Material);
        }
    }

    /// <summary>Whether a triangle shows its back to whoever looks along a direction. One that sways may turn, so it never counts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool FacesAway(in BakedVertex a, in BakedVertex b, in BakedVertex c, Vector3 direction) =>
        ShowsBack(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), direction, a.Sways | b.Sways | c.Sways);

    /// <summary>
    /// Moves to the front of <paramref name="indices"/> the triangles that show their front along a direction, in their order, and
    /// to the front of <paramref name="alsoKept"/>, unless that is empty, those that show it along a second direction.
    /// </summary>
    /// <returns>How many indices of each are kept.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Kept, int AlsoKept) KeepFacing(
        ReadOnlySpan<BakedVertex> vertices, Span<int> indices, Vector3 direction, Vector3 secondDirection, Span<int> alsoKept)
    {
        bool also = !alsoKept.IsEmpty;
        int count = 0, alsoCount = 0;
        // The kept triangles are written over those already looked at, never ahead of the one being read.
        for (int i = 0; i < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            (indices[count], indices[count + 1], indices[count + 2]) = (a, b, c);
            ref readonly var first = ref vertices[a];
            var normal = Vector3.Cross(vertices[b].Position - first.Position, vertices[c].Position - first.Position);
            bool sways = first.Sways | vertices[b].Sways | vertices[c].Sways;
            // Without a branch: half of them face away, in no order that the processor could foresee.
            count += 3 - 3 * Unsafe.BitCast<bool, byte>(ShowsBack(normal, direction, sways));
            if (!also) continue;
            (alsoKept[alsoCount], alsoKept[alsoCount + 1], alsoKept[alsoCount + 2]) = (a, b, c);
            alsoCount += 3 - 3 * Unsafe.BitCast<bool, byte>(ShowsBack(normal, secondDirection, sways));
        }
        return (count, alsoCount);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool ShowsBack(Vector3 normal, Vector3 direction, bool sways) => Vector3.Dot(normal, direction) > 0 & !sways;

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
    private static void Pose(Vertex[] source, Span<BakedVertex> baked, ReadOnlySpan<Matrix4x4> bones, float normalSign)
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
                var channels = Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(color).AsByte())).AsInt32())
                    .AsVector4();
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
    /// <remarks>
    /// One shuffle of bytes where the processor has it, asked of it by name: in the program compiled ahead whole, the framework's
    /// general shuffle is a call that moves the sixteen bytes one at a time, for every vertex posed or painted.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint LowBytes(Vector4 values)
    {
        var whole = Vector128.ConvertToInt32Native(values.AsVector128());
        var firsts = Vector128.Create(0x0C080400).AsByte();
        if (Ssse3.IsSupported) return Ssse3.Shuffle(whole.AsByte(), firsts).AsUInt32().ToScalar();
        if (AdvSimd.Arm64.IsSupported) return AdvSimd.Arm64.VectorTableLookup(whole.AsByte(), firsts).AsUInt32().ToScalar();
        return OneByOne(whole);
    }

    /// <summary>The low byte of each of the four, the first in the lowest.</summary>
    internal static uint OneByOne(Vector128<int> whole) =>
        (uint)(byte)whole.GetElement(0) | (uint)(byte)whole.GetElement(1) << 8 | (uint)(byte)whole.GetElement(2) << 16 | (uint)whole.GetElement(3) << 24;

    /// <summary>How a mesh is placed: its world matrix, whether that turns it inside out, and the room that its sides take.</summary>
    public readonly record struct Placement(Matrix4x4 Matrix, bool Mirrored, int Sides, int Vertices, int Indices)
    {
        /// <summary>Works out the visual's world matrix, which a node may first have to catch up with; a flattened one has no sides.</summary>
        public static Placement Of(MeshVisual visual)
        {
            var matrix = visual.Node.WorldMatrix;
            float volume = matrix.GetDeterminant();
            int sides = volume == 0 ? 0 : visual.Material.TwoSided ? 2 : 1;
            var mesh = visual.Mesh;
            return new Placement(matrix, volume < 0, sides, sides * mesh.Vertices.Length, sides * mesh.Indices.Length);
        }
    }
}
