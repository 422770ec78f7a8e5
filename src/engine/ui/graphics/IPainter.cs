namespace Velmora.Engine.UI.Graphics;

public readonly record struct RoundedBox(Box Box, float Radius = 0);

/// <summary>What a <see cref="Graphic"/> draws with: in its node's local units, y up, under the alpha and masks above it.</summary>
public interface IPainter
{
    void DrawSprite(Sprite sprite, Box box, Colour tint);

    /// <summary>Turned counter-clockwise about its middle.</summary>
    void DrawSprite(Sprite sprite, Vector2 centre, Vector2 size, float degrees, Colour tint);

    /// <summary>The sprite's borders keep their shape and its middle stretches.</summary>
    void DrawSliced(Sprite sprite, Box box, Colour tint);

    /// <summary>Repeated at its natural size, from the top left.</summary>
    void DrawTiled(Sprite sprite, Box box, Colour tint);

    void Fill(RoundedBox shape, Colour colour);

    /// <summary>Fills the box but for the holes, which may overlap.</summary>
    void FillAround(Box box, ReadOnlySpan<RoundedBox> holes, Colour colour);

    /// <summary>With round ends and joins.</summary>
    void DrawLine(ReadOnlySpan<Vector2> points, float width, Colour colour);

    void DrawText(TextLayout text, Vector2 topLeft, Colour colour, Colour outline, float outlineWidth);

    /// <summary>Confines the rest of this graphic's drawing.</summary>
    void Clip(Box box);
}
