using System.Runtime.CompilerServices;

namespace Ashvale.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private int placementVersion;

    // A move marks only the node that moved and counts one more move in the world. A read that finds the count as it
    // last left it has nothing to do; otherwise it asks its parent first and places itself again only if it moved or
    // its parent's placement changed. So posing a skeleton touches no node but those it poses.
    private static long changes = 1;
    private long checkedAt;
    private int parentVersionSeen;
    private bool isMovedHere = true;

    public Vector3 LocalPosition
    {
        get
        {
            TakeRow();
            return localPosition;
        }

        set
        {
            TakeRow();
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get
        {
            TakeRow();
            return localRotation;
        }

        set
        {
            TakeRow();
            localRotation = Unit(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get
        {
            TakeRow();
            return localScale;
        }

        set
        {
            TakeRow();
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPlacement();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The scale along this node's own axes; approximate under a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get
        {
            if (Parent is null)
            {
                return LocalScale;
            }

            Matrix4x4 unturned = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new Vector3(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.Forward);
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Right
    {
        get => Rotation.Rotate(Vector3.Right);
        set => Rotation = Quaternion.Between(Vector3.Right, value);
    }

    public Vector3 Up
    {
        get => Rotation.Rotate(Vector3.Up);
        set => Rotation = Quaternion.Between(Vector3.Up, value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPlacement();
            return ref localToWorld;
        }
    }

    /// <summary>The zero matrix for a node scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    /// <summary>Changes whenever this node or one above it was moved, turned or scaled.</summary>
    public int PlacementVersion
    {
        get
        {
            RefreshPlacement();
            return placementVersion;
        }
    }

    /// <summary>Sets the whole local placement at once; the rotation must be a unit quaternion.</summary>
    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        TakeRow();
        localPosition = position;
        localRotation = rotation;
        localScale = scale;
        MarkMoved();
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 PointToLocal(Vector3 point)
    {
        TakeRow();
        Vector3 inParent = Parent?.PointToLocal(point) ?? point;
        return Divide(Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition), localScale);
    }

    /// <summary>This node's place and rotation in the space of one of its ancestors.</summary>
    /// <remarks>
    /// It goes up through the local poses alone, so that nothing between is placed in the world: reading a bone of a
    /// posed body costs no more than the bones between.
    /// </remarks>
    /// <returns>False if <paramref name="ancestor"/> is not above this node or a node between them is scaled.</returns>
    public bool TryPoseIn(Node ancestor, out Vector3 position, out Quaternion rotation)
    {
        TakeRow();
        (position, rotation) = (localPosition, localRotation);
        for (Node? node = Parent; node != ancestor; node = node.Parent)
        {
            if (node is null)
            {
                return false;
            }

            node.TakeRow();
            if (node.localScale != Vector3.One)
            {
                return false;
            }

            position = node.localPosition + node.localRotation.Rotate(position);
            rotation = node.localRotation * rotation;
        }

        return true;
    }

    /// <summary>Turns a direction without scaling it.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    /// <summary>Turns +Z to the point; a point at the node's own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3 up)
    {
        if ((point - Position).Normalized() != Vector3.Zero)
        {
            Rotation = Quaternion.Looking(point - Position, up);
        }
    }

    /// <summary>Turns the node about its own axes by Euler angles.</summary>
    public void Turn(Vector3 euler) => LocalRotation = LocalRotation * Quaternion.FromEuler(euler);

    /// <summary>Swings the node about an axis through a point in the world.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.AroundAxis(axis, degrees);
        Position = point + turn.Rotate(Position - point);
        Rotation = turn * Rotation;
    }

    /// <summary>Sets a rotation already made a unit by <see cref="Unit"/>, as the pose mixer does.</summary>
    internal void SetLocalUnitRotation(Quaternion unit)
    {
        TakeRow();
        localRotation = unit;
        MarkMoved();
    }

    internal static Quaternion Unit(Quaternion rotation) =>
        rotation.LengthSquared() > 0f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    private static Vector3 Divide(Vector3 value, Vector3 by) => new(
        by.X == 0f ? 0f : value.X / by.X, by.Y == 0f ? 0f : value.Y / by.Y, by.Z == 0f ? 0f : value.Z / by.Z);

    // Inlined, so that a write of a pose touches nothing of the node but the fields that it writes.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void MarkMoved()
    {
        isMovedHere = true;
        changes++;
    }

    private void RefreshPlacement()
    {
        long now = changes;
        if (checkedAt == now)
        {
            return;
        }

        Node? parent = Parent;
        parent?.RefreshPlacement();
        TakeRow();
        if (isMovedHere || (parent is not null && parent.placementVersion != parentVersionSeen))
        {
            Place(parent);
        }

        checkedAt = now;
    }

    private void Place(Node? parent)
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
        {
            local = Matrix4x4.CreateScale(localScale) * local;
        }

        local.Translation = localPosition;
        localToWorld = parent is null ? local : local * parent.localToWorld;
        worldRotation = parent is null ? localRotation : parent.worldRotation * localRotation;
        parentVersionSeen = parent?.placementVersion ?? 0;
        placementVersion++;
        isMovedHere = false;
    }
}
