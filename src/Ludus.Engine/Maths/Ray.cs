namespace Ludus.Engine;

/// <summary>A half-line. Distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray's line crosses a plane, and how far along.</summary>
    public bool Crosses(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        distance = Vector3.Dot(pointOnPlane - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance);
    }
}
