/*
 * Follows one press at a time from the events that Input hands over. Press notes the control and
 * the scroll view under the point, Move hovers or turns the press into a drag, and Release ends it
 * as a click or a fling. AnimateFeedback runs after the queued events and eases Lift towards what
 * the hover and the press ask for.
 */
namespace Velmora.Engine.UI;

/// <summary>Turns presses, moves and releases into clicks, drags and the controls' feedback.</summary>
sealed class Pointer(Input input)
{
    const float DragThreshold = 14;
    const float LiftPerSecond = 16;
    const double LongestPauseBeforeFling = 0.08;

    readonly List<Control> lifted = [];
    Control? pressed;
    ScrollView? scroll;
    bool dragging;
    Vector2 anchor;
    double draggedAt;

    public Control? Hovered { get; private set; }

    public void Move(Vector2 point)
    {
        // A release at the last dragged point changes nothing here, so draggedAt keeps the time of
        // the last real movement.
        if (scroll is { IsActiveAndEnabled: true } && point != anchor && (dragging || Vector2.Distance(point, anchor) > DragThreshold))
        {
            scroll.Drag(anchor, point);
            (dragging, anchor, draggedAt, pressed) = (true, point, Clock.RealTime, null);
        }
        Hover(dragging ? null : input.ControlAt(point));
    }

    public void Press(Vector2 point)
    {
        var hit = input.NodeAt(point);
        Hover(pressed = Input.ControlOf(hit));
        scroll = Input.ScrollViewOf(hit);
        scroll?.StopMovement();
        (dragging, anchor) = (false, point);
    }

    public void Release(Vector2 point)
    {
        Move(point);
        if (dragging && Clock.RealTime - draggedAt < LongestPauseBeforeFling) scroll?.Fling();
        // Move has just refreshed Hovered, so sliding off the control before letting go gives no
        // click, and a drag has already cleared pressed.
        var clicked = pressed == Hovered ? pressed : null;
        (pressed, scroll, dragging) = (null, null, false);
        clicked?.OnPointerClick();
    }

    public void Cancel() => (pressed, Hovered, scroll, dragging) = (null, null, null, false);

    public void AnimateFeedback()
    {
        for (var i = lifted.Count - 1; i >= 0; i--)
        {
            var control = lifted[i];
            var target = control != Hovered || !control.Interactable ? 0 : control == pressed ? -1 : 1;
            var step = LiftPerSecond * Clock.RealDelta;
            // The target is reached exactly once it is within a step, so the test for 0 below can
            // succeed.
            control.Lift = Math.Clamp(target, control.Lift - step, control.Lift + step);
            if (control != Hovered && control.Lift == 0) lifted.RemoveAt(i);
        }
    }

    void Hover(Control? control)
    {
        Hovered = control;
        if (control is { Feedback: true } && !lifted.Contains(control)) lifted.Add(control);
    }
}
