namespace Velmora.Engine.UI.Controls;

public enum Axis { Horizontal, Vertical }

/// <summary>A window, the node's rectangle, on a larger child. It starts at the child's left or top edge.</summary>
public sealed class ScrollView(Node content, Axis axis = Axis.Vertical) : Mask, ILayout
{
    const float WheelStep = 140;
    const float Friction = 4;
    const float WheelFriction = 14;
    const float RestingSpeed = 12;

    float _placedOffset;
    Vector3? _placedPosition;
    float _velocity;
    float _friction;
    Routine _gliding = Routine.Finished;

    public event Action? Scrolled;

    public Node Content => content;

    /// <summary>Whether the player can drag it and turn the wheel on it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsGliding => !_gliding.IsDone;

    public float MaxOffset => Math.Max(0, Length(content.Size * content.LocalScale.XY - Node.Size));

    /// <summary>How far the content is scrolled from its left or top edge, in local units. Setting it ends a glide.</summary>
    public float Offset
    {
        get => Along(Start(Node.Bounds) - Start(content.Bounds) * content.LocalScale.XY - content.LocalPosition.XY);
        set
        {
            StopMovement();
            Place(value);
        }
    }

    /// <summary>0 at the left or top, 1 at the other end.</summary>
    public float NormalizedPosition { get => MaxOffset > 0 ? Offset / MaxOffset : 0; set => Offset = value * MaxOffset; }

    Vector2 Forward => axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    public void StopMovement()
    {
        if (IsGliding) _gliding.Stop();
        _velocity = 0;
    }

    /// <summary>Brings a node under the content as near to the middle as the ends allow.</summary>
    public void CentreOn(Node child) => Offset += DistanceTo(child);

    void ILayout.Rebuild()
    {
        // Code may have moved the content itself.
        if (IsActiveAndEnabled) Place(_placedPosition is { } placed && placed != content.LocalPosition ? Offset : _placedOffset);
    }

    protected override void OnCreate()
    {
        if (content.Parent == null) Node.AddChild(content);
        Node.LayoutChanged += Invalidate;
        content.LayoutChanged += Invalidate;
        Place(_placedOffset);
    }

    protected override void OnEnable() => Invalidate();

    internal void Drag(Vector2 fromStagePoint, Vector2 toStagePoint)
    {
        var moved = Along((Node.ToLocal(Stage.ToWorld(fromStagePoint)) - Node.ToLocal(Stage.ToWorld(toStagePoint))).XY);
        Place(Offset + moved);
        if (Clock.RealDelta > 0) _velocity = float.Lerp(_velocity, moved / Clock.RealDelta, 0.5f);
    }

    internal void Fling() => Glide(_velocity, Friction);

    internal void Wheel(float notches) =>
        Glide((IsGliding ? _velocity * WheelFriction / _friction : 0) - notches * WheelStep * WheelFriction, WheelFriction);

    static Vector2 Start(Box box) => new(box.Min.X, box.Max.Y);

    float Along(Vector2 vector) => Vector2.Dot(vector, Forward);

    float Length(Vector2 size) => axis == Axis.Horizontal ? size.X : size.Y;

    float DistanceTo(Node child) => Along(Node.ToLocal(child.WorldCentre).XY - Node.Bounds.Centre);

    void Invalidate() => LayoutQueue.Add(this);

    void Place(float offset)
    {
        _placedOffset = Math.Clamp(offset, 0, MaxOffset);
        var shift = Offset - _placedOffset;
        content.LocalPosition += (Forward * shift).WithZ(0);
        _placedPosition = content.LocalPosition;
        if (shift != 0) Scrolled?.Invoke();
    }

    void Glide(float speed, float slowing)
    {
        (_velocity, _friction) = (speed, slowing);
        if (!IsGliding) _gliding = StartRoutine(SlowDown());
    }

    IEnumerable<Wait> SlowDown()
    {
        while (Math.Abs(_velocity) > RestingSpeed)
        {
            var kept = MathF.Exp(-_friction * Clock.Delta);
            var wanted = Offset + _velocity * (1 - kept) / _friction;
            Place(wanted);
            _velocity = _placedOffset == wanted ? _velocity * kept : 0;
            yield return Wait.Frame;
        }
    }
}
