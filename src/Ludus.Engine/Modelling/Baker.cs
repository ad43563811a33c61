namespace Ludus.Engine.Modelling;

/// <summary>Turns a draft's polygons into a mesh. Normals are worked out here, after every deformation. One baker may bake many drafts in turn.</summary>
internal sealed class Baker
{
    private Draft draft = null!;
    private Vector3[] areas = [];

    // The smooth corners that meet at each point, as linked lists; entries are corner indices plus one.
    private int[] firstAtPoint = [];
    private int[] nextAtPoint = [];
    private int[] faceOfCorner = [];

    // The vertex last made for each point, which the next corner there shares when it looks the same.
    private int[] vertexOfPoint = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Mesh Bake(Draft draft)
    {
        Prepare(draft);
        for (int face = 0; face < draft.Here.Face; face++)
            AddFace(face);
        var mesh = new Mesh([.. vertices], [.. indices]);
        this.draft = null!;
        return mesh;
    }

    private void Prepare(Draft draft)
    {
        this.draft = draft;
        Draft.Mark size = draft.Here;
        Fit(ref areas, size.Face);
        Fit(ref firstAtPoint, size.Point).Clear();
        Fit(ref vertexOfPoint, size.Point).Fill(-1);
        Fit(ref nextAtPoint, size.Corner);
        Fit(ref faceOfCorner, size.Corner);
        vertices.Clear();
        vertices.EnsureCapacity(size.Point);
        indices.Clear();
        indices.EnsureCapacity(size.Corner * 3 / 2);

        Span<Draft.Face> faces = draft.Faces();
        Span<Draft.Corner> corners = draft.Corners();
        for (int f = 0; f < faces.Length; f++)
        {
            areas[f] = draft.AreaOf(faces[f]);
            if (faces[f].Crease <= 0)
                continue;
            for (int c = faces[f].First; c < faces[f].First + faces[f].Count; c++)
            {
                faceOfCorner[c] = f;
                nextAtPoint[c] = firstAtPoint[corners[c].Point];
                firstAtPoint[corners[c].Point] = c + 1;
            }
        }
    }

    /// <summary>The first <paramref name="length"/> entries of the array, which is replaced when too short.</summary>
    private static Span<T> Fit<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[length];
        return array.AsSpan(0, length);
    }

    private void AddFace(int index)
    {
        Draft.Face face = draft.Faces()[index];
        Span<Vertex> points = draft.Points();
        Vector3 flat = Draft.Unit(areas[index]);
        float limit = face.Crease > 0 ? MathF.Cos(float.DegreesToRadians(face.Crease)) : 1;
        int count = 0, first = 0, previous = 0;
        foreach (Draft.Corner corner in draft.CornersOf(face))
        {
            Vertex point = points[corner.Point];
            Vector3 normal = face.Crease > 0 ? SmoothNormal(corner.Point, flat, limit) : flat;
            uint color = corner.Color.Packed;
            int vertex = vertexOfPoint[corner.Point];
            if (vertex < 0 || vertices[vertex].Normal != normal || vertices[vertex].Color != color)
            {
                vertex = vertexOfPoint[corner.Point] = vertices.Count;
                vertices.Add(point with { Normal = normal, Color = color });
            }

            if (count == 0)
                first = vertex;
            if (++count >= 3)
            {
                indices.Add(first);
                indices.Add(previous);
                indices.Add(vertex);
            }

            previous = vertex;
        }
    }

    private Vector3 SmoothNormal(int point, Vector3 flat, float limit)
    {
        Vector3 sum = Vector3.Zero;
        for (int entry = firstAtPoint[point]; entry != 0; entry = nextAtPoint[entry - 1])
        {
            Vector3 area = areas[faceOfCorner[entry - 1]];
            if (Vector3.Dot(area, flat) >= limit * area.Length())
                sum += area;
        }

        return Draft.Unit(sum);
    }
}
