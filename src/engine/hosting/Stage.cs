namespace Velmora.Engine.Hosting;

/// <summary>The fixed area on which the game is laid out: origin in the middle, y up, scaled to fit the window.</summary>
public static class Stage
{
    public const float Width = 1920;
    public const float Height = 1080;
    public const float UnitsPerWorldUnit = 108;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 WindowPixels => Run.Current.WindowSize;

    public static float PixelsPerUnit => Math.Min(WindowPixels.X / Width, WindowPixels.Y / Height);

    /// <summary>The whole window in stage units: the stage and the margins beside or above it.</summary>
    public static Vector2 WindowUnits => WindowPixels / PixelsPerUnit;

    /// <summary>From world units to stage units counted from the top left, as pictures and scripts count.</summary>
    public static Vector2 FromWorld(Vector3 world) => new Vector2(world.X, -world.Y) * UnitsPerWorldUnit + Size / 2;

    public static Vector3 ToWorld(Vector2 fromTopLeft) =>
        new Vector3(fromTopLeft.X - Width / 2, Height / 2 - fromTopLeft.Y, 0) / UnitsPerWorldUnit;
}
