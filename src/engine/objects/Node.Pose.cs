namespace Velmora.Engine.Objects;

// Local values are in stage units, relative to the parent's pivot; world values are in world units. Y points up.
public sealed partial class Node
{
    static readonly Matrix4x4 StageToWorld = Matrix4x4.CreateScale(1 / Stage.UnitsPerWorldUnit);

    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _localToWorld;
    bool _poseIsCached;

    public Vector3 LocalPosition { get => _localPosition; set => SetPose(ref _localPosition, value); }

    public Quaternion LocalRotation { get => _localRotation; set => SetPose(ref _localRotation, value); }

    public Vector3 LocalScale { get => _localScale; set => SetPose(ref _localScale, value); }

    /// <summary>Degrees from 0 to 360. A positive z turns counter-clockwise.</summary>
    public Vector3 LocalEuler { get => _localRotation.ToEuler(); set => LocalRotation = Angles.FromEuler(value); }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value * Stage.UnitsPerWorldUnit;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Angles.FromEuler(value); }

    /// <summary>The product of the local scales from the stage down: 1 is the size as built.</summary>
    public Vector3 Scale
    {
        get => Parent == null ? _localScale : Parent.Scale * _localScale;
        set
        {
            var above = Parent?.Scale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0) LocalScale = value / above;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_poseIsCached) return _localToWorld;
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            local.Translation = _localPosition;
            _localToWorld = local * (Parent?.LocalToWorld ?? StageToWorld);
            _poseIsCached = true;
            return _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A node scaled to nothing has no inside: every point then maps to its pivot.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    void SetPose<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        InvalidatePose();
        Redraw();
    }

    void InvalidatePose()
    {
        if (!_poseIsCached) return;
        _poseIsCached = false;
        foreach (var child in _children) child.InvalidatePose();
    }
}
