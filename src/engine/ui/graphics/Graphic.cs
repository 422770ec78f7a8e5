namespace Velmora.Engine.UI.Graphics;

/// <summary>A component that shows in the picture.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Colour Colour { get; set => SetVisual(ref field, value); } = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }

    /// <summary>Stops clicks, even while transparent. They then go to the nearest control on or above the node, if there is one.</summary>
    public bool BlocksClicks { get; set; }

    /// <summary>Draws in the node's local units. It is called only when a picture is wanted, so it must change nothing.</summary>
    public abstract void Draw(IPainter painter);

    public virtual bool Contains(Vector2 localPoint) => Node.Bounds.Contains(localPoint);
}
