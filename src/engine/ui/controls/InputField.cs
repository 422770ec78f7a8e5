namespace Velmora.Engine.UI.Controls;

/// <summary>One line of typed text, shown in a label. A click selects all of it, so that typing replaces it.</summary>
public sealed class InputField : Control
{
    readonly Label _label;
    bool _selected;

    public InputField(Label label)
    {
        _label = label;
        Feedback = false;
        label.Node.Add(new Caret(this));
    }

    /// <summary>Raised by typing and by setting <see cref="Text"/> to another value.</summary>
    public event Action<string>? Changed;

    /// <summary>The field has lost the keyboard: by Enter, by Escape or by a click elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => _label.Text;
        set
        {
            if (Text == value) return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public int CharacterLimit { get; set; } = 32;

    public bool IsFocused => Run.Current.Input.Focused == this;

    public void SetWithoutNotify(string value) => _label.Text = value;

    public void Focus()
    {
        Run.Current.Input.Focused = this;
        _selected = true;
        Node.Redraw();
    }

    protected override void OnDisable()
    {
        if (IsFocused) Run.Current.Input.Focused = null;
    }

    internal override void OnPointerClick() => Focus();

    internal void OnFocusLost()
    {
        Node.Redraw();
        EditEnded?.Invoke(Text);
    }

    internal void Type(char key)
    {
        var kept = _selected ? "" : Text;
        if (key == '\n')
        {
            Run.Current.Input.Focused = null;
            Submitted?.Invoke(Text);
        }
        else if (key == '\b') Edit(kept.Length > 0 ? kept[..^1] : "");
        else if (kept.Length < CharacterLimit && !char.IsControl(key) && !char.IsSurrogate(key)) Edit(kept + key);
    }

    void Edit(string text)
    {
        _selected = false;
        Node.Redraw();
        Text = text;
    }

    // It does not blink, so that a screen with a field on it can rest.
    sealed class Caret(InputField owner) : Graphic
    {
        public override void Draw(IPainter painter)
        {
            if (!owner.IsFocused) return;
            var text = owner._label.TextBounds;
            if (owner._selected) painter.Fill(new RoundedBox(text, 4), Colour.Hex(0x2F8FD8).WithAlpha(0.3f));
            var caret = Box.Around(new Vector2(text.Max.X + 3, text.Centre.Y), new Vector2(3, owner._label.FittedSize));
            painter.Fill(new RoundedBox(caret), owner._label.Colour);
        }
    }
}
