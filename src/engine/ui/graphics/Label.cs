namespace Velmora.Engine.UI.Graphics;

public enum FontWeight { Bold, ExtraBold }

public enum TextAlignment { Centre, Left, Right }

/// <summary>Text that shrinks to fit the node's rectangle. A width or a height of zero sets no limit.</summary>
public sealed class Label(string text = "", float fontSize = 36) : Graphic
{
    public const float SmallestReadableSize = 26;

    string _text = text;
    float _fontSize = fontSize;
    TextLayout? _layout;

    public string Text { get => _text; set => SetShape(ref _text, value); }

    public float FontSize { get => _fontSize; set => SetShape(ref _fontSize, value); }

    public FontWeight Weight { get; set => SetShape(ref field, value); }

    public TextAlignment Alignment { get; set => SetShape(ref field, value); }

    /// <summary>Breaks lines between words. A line feed always breaks.</summary>
    public bool Wrap { get; set => SetShape(ref field, value); }

    public Colour? Outline { get; set => SetVisual(ref field, value); }

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    public bool IsTooSmall => _text.Length > 0 && FittedSize < SmallestReadableSize;

    /// <summary>Where the text lies, in the node's local units.</summary>
    public Box TextBounds
    {
        get
        {
            var share = new Vector2(Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f }, 0.5f);
            var min = Node.Bounds.Min + (Node.Size - Layout.Size) * share;
            return new Box(min, min + Layout.Size);
        }
    }

    // Made on demand: most texts of a headless run are never measured.
    TextLayout Layout
    {
        get
        {
            var request = new TextRequest(_text, _fontSize, Weight, Alignment, Wrap, Node.Size);
            return _layout?.Request == request ? _layout : _layout = new TextLayout(request);
        }
    }

    public override void Draw(IPainter painter)
    {
        if (_text.Length == 0) return;
        var bounds = TextBounds;
        var outline = Outline ?? Colour.Clear;
        var width = Outline == null ? 0 : FittedSize * 0.1f;
        painter.DrawText(Layout, new Vector2(bounds.Min.X, bounds.Max.Y), Colour, outline.WithAlpha(outline.A * Colour.A), width);
    }

    void SetShape<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value)) return;
        SetVisual(ref storage, value);
        if (IsAttached && Node.Size.X * Node.Size.Y == 0) Node.Parent?.NotifyLayout();
    }
}
