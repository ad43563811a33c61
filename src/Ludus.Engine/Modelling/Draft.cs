namespace Ludus.Engine.Modelling;

/// <summary>The polygons of a shape while it is being baked. Shapes append to it, and modifiers rework what was appended.</summary>
internal sealed class Draft
{
    /// <summary>How much a draft held at some moment.</summary>
    internal readonly record struct Mark(int Point, int Corner, int Face);

    internal struct Corner
    {
        public int Point;
        public Color Color;
    }

    /// <summary>A convex polygon whose outside is the one that the cross product of its first two edges points to.</summary>
    internal struct Face
    {
        public int First;
        public int Count;
        public int Piece;
        public bool IsPainted;

        /// <summary>The sharpest edge, in degrees, that is shaded as a curve; 0 is flat.</summary>
        public float Crease;
    }

    // A point is a vertex that still lacks its normal and colour, which belong to its corners.
    private Vertex[] points = new Vertex[256];
    private Corner[] corners = new Corner[1024];
    private Face[] faces = new Face[256];
    private int pointCount, cornerCount, faceCount, piece, pieceStart;

    public Mark Here => new(pointCount, cornerCount, faceCount);

    /// <summary>Empties it for another shape, keeping the room that it has grown.</summary>
    public Draft Cleared()
    {
        pointCount = cornerCount = faceCount = piece = pieceStart = 0;
        return this;
    }

    public Span<Vertex> Points(Mark from = default) => points.AsSpan(from.Point, pointCount - from.Point);

    public Span<Corner> Corners(Mark from = default) => corners.AsSpan(from.Corner, cornerCount - from.Corner);

    public Span<Face> Faces(Mark from = default) => faces.AsSpan(from.Face, faceCount - from.Face);

    public Span<Corner> CornersOf(in Face face) => corners.AsSpan(face.First, face.Count);

    public Vector3 PositionOf(in Corner corner) => points[corner.Point].Position;

    /// <summary>Starts a primitive; the indices given to <see cref="AddFace"/> count from its first point.</summary>
    public void BeginPiece()
    {
        piece++;
        pieceStart = pointCount;
    }

    public int AddPoint(Vector3 position)
    {
        if (pointCount == points.Length)
            Array.Resize(ref points, pointCount * 2);
        points[pointCount] = new Vertex(position, default, default);
        return pointCount++ - pieceStart;
    }

    /// <summary>Adds a polygon, leaving out repeated neighbours, so that a quad at a pole becomes a triangle.</summary>
    public void AddFace(params ReadOnlySpan<int> indices)
    {
        if (cornerCount + indices.Length > corners.Length)
            Array.Resize(ref corners, (cornerCount + indices.Length) * 2);
        if (faceCount == faces.Length)
            Array.Resize(ref faces, faceCount * 2);

        int count = 0, previous = indices[^1];
        foreach (int index in indices)
        {
            if (index != previous)
                corners[cornerCount + count++] = new Corner { Point = pieceStart + index, Color = Color.White };
            previous = index;
        }

        if (count < 3)
            return;
        faces[faceCount++] = new Face { First = cornerCount, Count = count, Piece = piece };
        cornerCount += count;
    }

    public void TurnInsideOut(Mark from)
    {
        foreach (ref Face face in Faces(from))
            CornersOf(face).Reverse();
    }

    /// <summary>Turns a closed piece the right way out, whichever way its outline ran.</summary>
    public void FaceOutwards(Mark from)
    {
        float volume = 0;
        foreach (ref Face face in Faces(from))
            volume += Vector3.Dot(AreaOf(face), PositionOf(corners[face.First]) - points[from.Point].Position);
        if (volume < 0)
            TurnInsideOut(from);
    }

    public void KeepFaces(Mark from, Func<Vector3, Vector3, bool> keep)
    {
        int kept = from.Face;
        foreach (Face face in Faces(from))
        {
            if (keep(CentreOf(face), NormalOf(face)))
                faces[kept++] = face;
        }

        faceCount = kept;
    }

    /// <summary>The face's normal, as long as twice its area.</summary>
    public Vector3 AreaOf(in Face face)
    {
        Vector3 origin = PositionOf(corners[face.First]), sum = Vector3.Zero;
        for (int i = face.First + 2; i < face.First + face.Count; i++)
            sum += Vector3.Cross(PositionOf(corners[i - 1]) - origin, PositionOf(corners[i]) - origin);
        return sum;
    }

    public Vector3 NormalOf(in Face face) => Unit(AreaOf(face));

    public Vector3 CentreOf(in Face face)
    {
        Vector3 sum = Vector3.Zero;
        foreach (ref Corner corner in CornersOf(face))
            sum += PositionOf(corner);
        return sum / face.Count;
    }

    public (Vector3 Min, Vector3 Max) Extent(Mark from)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref Vertex point in Points(from))
        {
            min = Vector3.Min(min, point.Position);
            max = Vector3.Max(max, point.Position);
        }

        return (min, max);
    }

    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;
}
