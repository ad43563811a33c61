namespace Ludus.Engine;

public sealed partial class Node
{
    private const float FlatScale = 1e-9f;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool moved = true;
    private int placementVersion;

    // An animator that has moved on since it last posed this node, while nothing draws the stage. The pose is worked out as the
    // placement is next read or written, here or below, so that a pose which nothing reads is never worked out at all.
    private Puppet? unposed;

    public Vector3 LocalPosition
    {
        get
        {
            CatchUpPose();
            return localPosition;
        }
        set
        {
            // The parts that are not set keep the pose that is owed to them.
            CatchUpPose();
            SetLocal(value, localRotation, localScale);
        }
    }

    public Quaternion LocalRotation
    {
        get
        {
            CatchUpPose();
            return localRotation;
        }
        set
        {
            CatchUpPose();
            SetLocal(localPosition, value, localScale);
        }
    }

    public Vector3 LocalScale
    {
        get
        {
            CatchUpPose();
            return localScale;
        }
        set
        {
            CatchUpPose();
            SetLocal(localPosition, localRotation, value);
        }
    }

    /// <summary>Degrees, each read back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The world position. Under a parent of scale 0 no position can be reached and setting it does nothing.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null) LocalPosition = value;
            else if (Parent.TryToLocal(value, out var local)) LocalPosition = local;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            CatchUpPose();
            return Parent is null ? localRotation : Parent.Rotation * localRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Degrees, each read back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales from the stage down; exact unless an unevenly scaled ancestor has turned children.</summary>
    public Vector3 WorldScale
    {
        get
        {
            CatchUpPose();
            return Parent is null ? localScale : Parent.WorldScale * localScale;
        }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Facing(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            CatchUpPose();
            return Maths.Placement(localPosition, localRotation, localScale);
        }
    }

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            // A node that is owed a pose is marked as moved, and its local matrix catches the pose up.
            if (moved)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                moved = false;
                placementVersion++;
            }
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world placement has, so that anything derived from it can be cached.</summary>
    public int PlacementVersion
    {
        get
        {
            _ = WorldMatrix;
            return placementVersion;
        }
    }

    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        CatchUpPose();
        if (position == localPosition && rotation == localRotation && scale == localScale) return;
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkMoved();
    }

    public void ResetLocal() => SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) => TryToLocal(worldPoint, out var local) ? local : Vector3.Zero;

    public bool TryToLocal(Vector3 worldPoint, out Vector3 localPoint)
    {
        bool invertible = Matrix4x4.Invert(WorldMatrix, out var inverse);
        localPoint = invertible ? Vector3.Transform(worldPoint, inverse) : default;
        return invertible && float.IsFinite(localPoint.X + localPoint.Y + localPoint.Z);
    }

    /// <summary>Turns +z towards a world point; a point at the node's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > Maths.Tiny) Forward = direction;
    }

    /// <summary>Turns about the node's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(degrees));

    // Where either parent is scaled to nothing there is no world placement to keep, and the local one stays.
    private bool TryRebaseOnto(Node parent)
    {
        var from = Parent?.WorldScale ?? Vector3.One;
        var to = parent.WorldScale;
        if (IsFlat(from) || IsFlat(to) || !parent.TryToLocal(Position, out var position)) return false;
        var rotation = Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * Rotation);

        // A rect is sized in the units of whichever canvas it is on.
        SetLocal(position, rotation, from == to || Get<UI.UiRect>() is not null ? LocalScale : LocalScale * from / to);
        return true;
    }

    private static bool IsFlat(Vector3 scale) => MathF.Min(MathF.Abs(scale.X), MathF.Min(MathF.Abs(scale.Y), MathF.Abs(scale.Z))) < FlatScale;

    /// <summary>Leaves the node to be posed by the puppet when its placement is next touched; one owed before is written first.</summary>
    internal void AwaitPose(Puppet puppet)
    {
        if (unposed is not null && unposed != puppet) unposed.CatchUp();
        unposed = puppet;
        MarkMoved();
    }

    /// <summary>Says that the pose owed to the node is being written.</summary>
    internal void TakePose() => unposed = null;

    private void CatchUpPose() => unposed?.CatchUp();

    // A clean node has only clean ancestors, so below a marked node everything is marked already.
    private void MarkMoved()
    {
        if (moved) return;
        moved = true;
        foreach (var child in children) child.MarkMoved();
    }
}
