/*
 * Keeps the state of one press between the events that Input passes on, and decides whether it
 * becomes a click or a drag. The control and the scroll view come from the same hit, so a button
 * inside a list can serve either purpose until the threshold is passed. Controls under feedback
 * stay listed after the pointer leaves, so that AnimateFeedback can bring them back to rest.
 */
namespace Velmora.Engine.UI.Interaction;

/// <summary>Turns presses, moves and releases into clicks, drags and the controls' feedback.</summary>
sealed class Pointer(Input input)
{
    const float DragThreshold = 14;
    const float LiftPerSecond = 16;
    const double LongestPauseBeforeFling = 0.08;

    readonly List<Control> _lifted = [];
    Control? _pressed;
    ScrollView? _scroll;
    bool _dragging;
    Vector2 _anchor;
    double _draggedAt;

    public Control? Hovered { get; private set; }

    public void Move(Vector2 point)
    {
        if (_scroll is { IsActiveAndEnabled: true } && point != _anchor && (_dragging || Vector2.Distance(point, _anchor) > DragThreshold))
        {
            // Takes the step since the last anchor; the first step includes the 14 units or more
            // that began the drag.
            _scroll.Drag(_anchor, point);
            (_dragging, _anchor, _draggedAt, _pressed) = (true, point, Clock.RealTime, null);
        }
        Hover(_dragging ? null : input.ControlAt(point));
    }

    public void Press(Vector2 point)
    {
        var hit = input.NodeAt(point);
        Hover(_pressed = Input.ControlOf(hit));
        _scroll = Input.ScrollViewOf(hit);
        _scroll?.StopMovement();
        (_dragging, _anchor) = (false, point);
    }

    public void Release(Vector2 point)
    {
        Move(point);
        if (_dragging && Clock.RealTime - _draggedAt < LongestPauseBeforeFling) _scroll?.Fling();
        // Read before the state is cleared, which happens ahead of the click so that its listeners
        // find no press under way.
        var clicked = _pressed == Hovered ? _pressed : null;
        (_pressed, _scroll, _dragging) = (null, null, false);
        clicked?.OnPointerClick();
    }

    public void Cancel() => (_pressed, Hovered, _scroll, _dragging) = (null, null, null, false);

    public void AnimateFeedback()
    {
        // Runs backwards because RemoveAt shifts the later entries.
        for (var i = _lifted.Count - 1; i >= 0; i--)
        {
            var control = _lifted[i];
            var target = control != Hovered || !control.Interactable ? 0 : control == _pressed ? -1 : 1;
            // At 16 per second, going from rest to 1 takes 1/16 s, and from 1 to -1 twice that.
            var step = LiftPerSecond * Clock.RealDelta;
            control.Lift = Math.Clamp(target, control.Lift - step, control.Lift + step);
            if (control != Hovered && control.Lift == 0) _lifted.RemoveAt(i);
        }
    }

    void Hover(Control? control)
    {
        Hovered = control;
        // A second entry would move the control two steps a frame.
        if (control is { Feedback: true } && !_lifted.Contains(control)) _lifted.Add(control);
    }
}
