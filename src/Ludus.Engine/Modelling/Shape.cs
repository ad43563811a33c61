namespace Ludus.Engine.Modelling;

/// <summary>An immutable recipe for coloured geometry. Start from <see cref="Shapes"/>, chain modifiers, then <see cref="Bake"/>.</summary>
public sealed partial class Shape
{
    private readonly Action<Draft> emit;

    // Kept apart from the recipe so that a chain of moves, turns and scales costs one pass over the points.
    private readonly Matrix4x4? placement;

    internal Shape(Action<Draft> emit, Matrix4x4? placement = null)
    {
        this.emit = emit;
        this.placement = placement;
    }

    public Mesh Bake()
    {
        using var lease = BakingRoom.Borrow();
        Emit(lease.Draft);
        return lease.Baker.Bake(lease.Draft);
    }

    /// <summary>The two shapes as one group.</summary>
    public static Shape operator +(Shape first, Shape second) => Shapes.Group(first, second);

    /// <summary>This shape when the condition holds, else nothing: for parts that come with a level.</summary>
    public Shape When(bool condition) => condition ? this : Shapes.Nothing;

    /// <summary>Shades edges blunter than <paramref name="crease"/> degrees as curves. Shapes are flat-shaded until told otherwise.</summary>
    public Shape Smooth(float crease = 65) => Then((draft, from) =>
    {
        foreach (ref Draft.Face face in draft.Faces(from))
            face.Crease = crease;
    });

    public Shape Flat() => Smooth(0);

    /// <summary>Adds the back of every face: for cloth and leaves.</summary>
    public Shape TwoSided() => this + InsideOut();

    public Shape InsideOut() => Then((draft, from) => draft.TurnInsideOut(from));

    /// <summary>Keeps only the faces that pass a test of their centre and normal.</summary>
    public Shape Where(Func<Vector3, Vector3, bool> keep) => Then((draft, from) => draft.KeepFaces(from, keep));

    internal void Emit(Draft draft)
    {
        Draft.Mark from = draft.Here;
        emit(draft);
        if (placement is not { } matrix)
            return;
        foreach (ref Vertex point in draft.Points(from))
            point.Position = Vector3.Transform(point.Position, matrix);
        if (matrix.GetDeterminant() < 0)
            draft.TurnInsideOut(from);
    }

    private Shape Then(Action<Draft, Draft.Mark> rework) => new(draft =>
    {
        Draft.Mark from = draft.Here;
        Emit(draft);
        rework(draft, from);
    });
}
