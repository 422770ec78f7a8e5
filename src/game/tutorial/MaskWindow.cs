namespace Velmora.Tutorial;

/// <summary>A window in the dimming that stays on its target. Its node is active while it is open, and its parent is the stage's size.</summary>
/// <param name="rim">Shows the sprite of the window's shape.</param>
/// <param name="sprites">Indexed by <see cref="InvertMaskType"/>.</param>
public sealed class MaskWindow(Image rim, IReadOnlyList<Sprite?> sprites) : Component
{
    TutorialMaskSettings? _mask;

    public Node? Target { get; private set; }

    public bool IsOpen => Node.Active;

    /// <summary>In stage units from the middle.</summary>
    public Box Area => Box.Around(Node.LocalPosition.XY, Node.Size);

    public RoundedBox Shape => new(Area, _mask?.invertMaskType switch
    {
        InvertMaskType.Round => Node.Size.X / 2,
        InvertMaskType.Corner => 34,
        _ => 18,
    });

    public bool TargetTakesClicks =>
        Target != null && Run.Current.Input.ControlAt(Stage.FromWorld(Target.WorldCentre))?.Node.IsWithin(Target) == true;

    /// <summary>Closes instead when the settings ask for no window, or their element is not there.</summary>
    public void Open(TutorialMaskSettings? settings)
    {
        _mask = settings?.invertMaskType is InvertMaskType.Round or InvertMaskType.Corner or InvertMaskType.Square ? settings : null;
        Target = _mask == null ? null : InteractiveTutorialElement.Find(_mask.maskElementId);
        if (_mask != null) rim.Sprite = sprites[(int)_mask.invertMaskType];
        Follow();
    }

    public void Follow()
    {
        Node.Active = Target is { ActiveInHierarchy: true };
        if (!IsOpen) return;

        // The window stays upright, and so is larger around a target that is turned.
        var pose = Target!.LocalToWorld.Flat;
        var extent = Vector2.Abs(new(pose.M11, pose.M12)) * Target.Size.X + Vector2.Abs(new(pose.M21, pose.M22)) * Target.Size.Y;
        var size = extent * Stage.UnitsPerWorldUnit * _mask!.scaleBias;
        Node.Size = _mask.invertMaskType == InvertMaskType.Round ? new Vector2(Math.Max(size.X, size.Y)) : size;
        Node.Position = (Target.WorldCentre.XY + _mask.offsetOfMask).WithZ(0);
    }
}

/// <summary>Darkens its node but for the open windows.</summary>
public sealed class Dimming(params MaskWindow[] windows) : Graphic
{
    public override void Draw(IPainter painter)
    {
        Span<RoundedBox> holes = stackalloc RoundedBox[windows.Length];
        var count = 0;
        foreach (var window in windows)
        {
            if (window.IsOpen) holes[count++] = window.Shape;
        }

        painter.FillAround(Node.Bounds, holes[..count], Colour);
    }
}

/// <summary>Unseen, it stops the clicks on its node but for those in its gap.</summary>
public sealed class ClickShield : Graphic
{
    public Box? Gap { get; set; }

    public override void Draw(IPainter painter) { }

    public override bool Contains(Vector2 localPoint) => Gap?.Contains(localPoint) != true;
}
