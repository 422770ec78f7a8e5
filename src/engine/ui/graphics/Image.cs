namespace Velmora.Engine.UI.Graphics;

public enum ImageMode
{
    /// <summary>Sliced when the sprite has slices, otherwise simple.</summary>
    Auto,
    Simple,
    Tiled,
    /// <summary>As large as fits inside the rectangle.</summary>
    KeepAspect,
    /// <summary>As small as covers the rectangle; the rest is cut off.</summary>
    Cover,
}

/// <summary>A sprite in the node's rectangle, or a plain colour when it has none. An unsized node takes the sprite's size.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    Sprite? _sprite = sprite;
    Vector2 _takenSize;

    public Image(Colour colour) : this() => Colour = colour;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            SetVisual(ref _sprite, value);
            if (IsAttached) TakeNaturalSize();
        }
    }

    public ImageMode Mode { get; set => SetVisual(ref field, value); }

    /// <summary>The share that is shown, from the left, from 0 to 1. A sliced bar keeps its rounded end.</summary>
    public float FillAmount { get; set => SetVisual(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Of a plain colour.</summary>
    public float CornerRadius { get; set => SetVisual(ref field, value); }

    bool IsSliced => Mode == ImageMode.Auto && _sprite?.Slices != null;

    public override void Draw(IPainter painter)
    {
        var box = Node.Bounds;
        if (FillAmount <= 0 || box.Size.X <= 0 || box.Size.Y <= 0) return;
        if (FillAmount < 1) box = ApplyFill(painter, box);

        if (_sprite == null) painter.Fill(new RoundedBox(box, CornerRadius), Colour);
        else if (IsSliced) painter.DrawSliced(_sprite, box, Colour);
        else if (Mode == ImageMode.Tiled) painter.DrawTiled(_sprite, box, Colour);
        else if (Mode is ImageMode.KeepAspect or ImageMode.Cover)
        {
            var ratio = box.Size / _sprite.Size;
            var scale = Mode == ImageMode.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
            if (Mode == ImageMode.Cover) painter.Clip(box);
            painter.DrawSprite(_sprite, Box.Around(box.Centre, _sprite.Size * scale), Colour);
        }
        else painter.DrawSprite(_sprite, box, Colour);
    }

    private protected override void OnAttach() => TakeNaturalSize();

    Box ApplyFill(IPainter painter, Box box)
    {
        var shown = box with { Max = box.Min + box.Size * new Vector2(FillAmount, 1) };
        if (IsSliced) return shown;
        painter.Clip(shown);
        return box;
    }

    void TakeNaturalSize()
    {
        if (_sprite != null && Node.Size == _takenSize && Node.StretchMargin == null) Node.Size = _takenSize = _sprite.Size;
    }
}
