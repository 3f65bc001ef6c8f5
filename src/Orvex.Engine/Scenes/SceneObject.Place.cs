namespace Orvex.Engine;

public sealed partial class SceneObject
{
    // Counts every change of place in the scene: a matrix that was checked since the latest change is current.
    private static long _placeChanges = 1;

    // Set when the object's own place changes, or its parent does.
    private bool _hasMoved = true;
    private long _checkedAt;
    private Matrix4x4 _localToWorld;

    // Grows each time the matrix is computed anew, so that the children know to follow.
    private int _version;
    private int _parentVersion;

    public Vector3 LocalPosition { get; set => Move(ref field, value); }

    public Quaternion LocalRotation { get; set => Move(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    /// <summary>Degrees, read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * Mirrored(LocalRotation, Parent.Scale);
        set => LocalRotation = Parent is null ? value : Mirrored(Quaternion.Inverse(Parent.Rotation) * value, Parent.Scale);
    }

    /// <summary>The product of the scales up to the root; it ignores the shear that a turned, unevenly scaled parent causes.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent is null ? value : value * Reciprocal(Parent.Scale);
    }

    /// <inheritdoc cref="LocalAngles"/>
    public Vector3 Angles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_checkedAt != _placeChanges)
            {
                Refresh();
            }

            return _localToWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis that is scaled to zero gives 0.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = Parent?.PointToLocal(world) ?? world;
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)) * Reciprocal(LocalScale);
    }

    /// <summary>Turns +z towards a point of the world; a point at the object's own place changes nothing.</summary>
    public void Face(Vector3 point)
    {
        if ((point - Position).Direction() != default)
        {
            Rotation = Euler.Facing(point - Position);
        }
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Euler.ToRotation(degrees));

    private static Vector3 Reciprocal(Vector3 scale) => new(Reciprocal(scale.X), Reciprocal(scale.Y), Reciprocal(scale.Z));

    private static float Reciprocal(float scale) => MathF.Abs(scale) < 1e-12f ? 0 : 1 / scale;

    // Under a mirroring parent a child turns the other way about the two axes that lie in the mirror.
    private static Quaternion Mirrored(Quaternion rotation, Vector3 scale)
    {
        var sign = Vector3.CopySign(Vector3.One, scale);
        return new Quaternion(rotation.X * sign.Y * sign.Z, rotation.Y * sign.X * sign.Z, rotation.Z * sign.X * sign.Y, rotation.W);
    }

    private void Move<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkMoved();
        }
    }

    // Marks only the object itself: its descendants see that their parent's matrix has a new version when they are next read.
    private void MarkMoved()
    {
        _hasMoved = true;
        _placeChanges++;
    }

    private void Refresh()
    {
        var (parent, parentVersion) = (Parent, 0);
        if (parent is not null)
        {
            _ = parent.LocalToWorld;
            parentVersion = parent._version;
        }

        if (_hasMoved || parentVersion != _parentVersion)
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            _localToWorld = parent is null ? local : local * parent._localToWorld;
            (_hasMoved, _parentVersion) = (false, parentVersion);
            _version++;
        }

        _checkedAt = _placeChanges;
    }
}
