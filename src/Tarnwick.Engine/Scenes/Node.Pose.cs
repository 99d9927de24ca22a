namespace Tarnwick.Engine;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private bool _isStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees, read back in 0 to 360.</summary>
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved()._rotation;
        set =>
            LocalRotation =
                Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of its own and its ancestors' scales; exact unless a stretched parent is also turned.</summary>
    public Vector3 WorldScale
    {
        get => Resolved()._worldScale;
        set => LocalScale = Parent == null ? value : Divide(value, Parent.WorldScale);
    }

    /// <summary>From its own space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix => ref Resolved()._matrix;

    /// <summary>Changes whenever its world pose may have, so that what follows it can skip unmoved nodes.</summary>
    public int PoseVersion => Resolved()._poseVersion;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(
            Quaternion.Conjugate(_localRotation).Rotate((Parent?.ToLocal(worldPoint) ?? worldPoint) - _localPosition),
            _localScale
        );

    /// <summary>Moves it along its own axes by world units.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns it about its own axes by degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(_localRotation * Rotations.Euler(euler));

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    // A node scaled to nothing has no inverse; things placed under it keep their size and offset.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void MarkMoved()
    {
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    private Node Resolved()
    {
        if (!_isStale)
            return this;
        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        (_rotation, _worldScale) = (_localRotation, _localScale);
        if (Parent?.Resolved() is { } parent)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _localRotation;
            _worldScale *= parent._worldScale;
        }
        _isStale = false;
        _poseVersion++;
        return this;
    }
}
