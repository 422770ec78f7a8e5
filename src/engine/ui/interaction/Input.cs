namespace Velmora.Engine.UI.Interaction;

/// <summary>
/// What the player does. A host queues it, and it is handled at the start of the next frame.
/// Points are in stage units from the stage's top left; those in the window's margins lie outside 1920x1080.
/// </summary>
public sealed class Input
{
    enum Kind { Move, Press, Release, Wheel, Key, Back }

    readonly record struct Event(Kind Kind, Vector2 Point = default, float Notches = 0, char Key = default);

    readonly Queue<Event> _queue = [];
    readonly Node _root;
    readonly Pointer _pointer;

    internal Input(Node root) => (_root, _pointer) = (root, new Pointer(this));

    /// <summary>The player has clicked a button, and its own listeners have run.</summary>
    public event Action<Button>? ButtonClicked;

    public BackButton BackButton { get; } = new();

    /// <summary>The enabled control under the pointer, as of its last move.</summary>
    public Control? Hovered => _pointer.Hovered;

    /// <summary>The field that takes what is typed.</summary>
    public InputField? Focused
    {
        get;
        internal set
        {
            var before = field;
            field = value;
            if (before != value) before?.OnFocusLost();
        }
    }

    public void Move(Vector2 point) => _queue.Enqueue(new Event(Kind.Move, point));

    public void Press(Vector2 point) => _queue.Enqueue(new Event(Kind.Press, point));

    public void Release(Vector2 point) => _queue.Enqueue(new Event(Kind.Release, point));

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Positive notches scroll towards the top or the left.</summary>
    public void Wheel(Vector2 point, float notches) => _queue.Enqueue(new Event(Kind.Wheel, point, notches));

    /// <summary>'\b' is Backspace and '\n' is Enter.</summary>
    public void Type(string text)
    {
        foreach (var key in text) _queue.Enqueue(new Event(Kind.Key, Key: key));
    }

    public void Back() => _queue.Enqueue(new Event(Kind.Back));

    /// <summary>The topmost node that would take or stop a click.</summary>
    public Node? NodeAt(Vector2 point) => HitTest.Topmost(_root, point);

    /// <summary>The control that a click would operate: null when there is none, or it is covered or disabled.</summary>
    public Control? ControlAt(Vector2 point) => ControlOf(NodeAt(point));

    internal static Control? ControlOf(Node? hit) => hit?.FindAbove<Control>() is { AcceptsClicks: true } control ? control : null;

    internal static ScrollView? ScrollViewOf(Node? hit) =>
        hit?.FindAbove<ScrollView>() is { IsActiveAndEnabled: true, Interactable: true, MaxOffset: > 0 } scroll ? scroll : null;

    internal void Announce(Button button)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(ButtonClicked)) Log.Guard(listener, button);
    }

    /// <summary>The window has lost the pointer and the keyboard: a press that is under way comes to nothing.</summary>
    internal void Cancel()
    {
        _queue.Clear();
        _pointer.Cancel();
    }

    internal void Process()
    {
        while (_queue.TryDequeue(out var next)) Log.Guard(Handle, next);
        _pointer.AnimateFeedback();
    }

    void Handle(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Move:
                _pointer.Move(e.Point);
                break;
            case Kind.Press:
                if (Focused != null && ControlAt(e.Point) != Focused) Focused = null;
                _pointer.Press(e.Point);
                break;
            case Kind.Release:
                _pointer.Release(e.Point);
                break;
            case Kind.Wheel:
                ScrollViewOf(NodeAt(e.Point))?.Wheel(e.Notches);
                break;
            case Kind.Key:
                if (Focused is { AcceptsClicks: true } field) field.Type(e.Key);
                break;
            case Kind.Back:
                Focused = null;
                BackButton.Press();
                break;
        }
    }
}
