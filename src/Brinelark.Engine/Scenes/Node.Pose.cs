namespace Brinelark.Engine.Scenes;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Quaternion _localRotation = Quaternion.Identity;
    private Matrix4x4 _world;
    private bool _moved = true;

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

    /// <summary>The local scale as one number: reads x, writes all three axes.</summary>
    public float Scale
    {
        get => _localScale.X;
        set => LocalScale = new Vector3(value);
    }

    /// <summary>The position in the world. On an overlay canvas the world is the screen, in pixels.</summary>
    public Vector3 Position
    {
        get => Parent is null ? _localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? _localScale : Parent.WorldScale * _localScale;
        set => LocalScale = Parent is null ? value : value / NonZero(Parent.WorldScale);
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The local turn in the plane of the screen: degrees anticlockwise, read as 0..360.</summary>
    public float Angle
    {
        get => LocalEuler.Z;
        set => LocalRotation = Rotations.Euler(0, 0, value);
    }

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);
    public Vector3 Up => Rotation.Apply(Vector3.UnitY);
    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_moved)
            {
                var local = _localRotation.IsIdentity
                    ? Matrix4x4.CreateScale(_localScale)
                    : Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _world = Parent is null ? local : local * Parent.WorldMatrix;
                _moved = false;
            }

            return ref _world;
        }
    }

    /// <summary>The object's rectangle on a canvas; made on first use, centred and 100 by 100.</summary>
    public UiRect Rect => UiRectOrNull ??= new UiRect(this);

    internal UiRect? UiRectOrNull { get; private set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. An axis scaled to nothing counts as unscaled.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Quaternion.Conjugate(_localRotation).Apply(inParent - _localPosition) / NonZero(_localScale);
    }

    public void LookAt(Vector3 worldPoint, Vector3? up = null) => Rotation = Rotations.Facing(worldPoint - Position, up);

    private static Vector3 NonZero(Vector3 v) => new(v.X == 0 ? 1 : v.X, v.Y == 0 ? 1 : v.Y, v.Z == 0 ? 1 : v.Z);

    private void MarkMoved()
    {
        // A moved object's descendants are always marked too, so the walk can stop here.
        if (_moved)
            return;

        _moved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }
}
