using Raylib_cs;
using SkiaSharp;

namespace Velmora.Desktop.Window;

/// <summary>Passes the mouse and the keyboard on to a run. It must read once after every poll of the window's events.</summary>
sealed class WindowInput(Input input)
{
    const uint TouchDownEvent = 15;

    Vector2 _lastPoint;
    bool _held;
    bool _overControl;

    /// <summary>The mouse button has gone down.</summary>
    public event Action? Pressed;

    /// <param name="changed">
    /// Where the picture has just changed, in window pixels: something else may now lie there under a pointer that has not moved.
    /// Elsewhere what is under it is as it was, and it is not looked for again unless a control is hovered.
    /// </param>
    public void Read(IReadOnlyList<SKRectI> changed)
    {
        var scale = NativeWindow.Scale;
        var mouse = Raylib.GetMousePosition();
        var point = scale.ToStage(mouse);
        if (point != _lastPoint || IsStale(changed, mouse * scale.Density)) input.Move(_lastPoint = point);

        ReadButton(point);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Wheel(point, wheel);
        ReadKeys();

        if (_overControl == (input.Hovered != null)) return;
        _overControl = !_overControl;
        Raylib.SetMouseCursor(_overControl ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    // A control under the pointer can be shut or covered by what draws nothing there, such as the clear shield that a level's
    // end or a sequence lays over the window: while one is hovered, any frame shown looks again, or it would stay lifted.
    bool IsStale(IReadOnlyList<SKRectI> changed, Vector2 pixel) => input.Hovered != null ? changed.Count > 0 : IsWithin(changed, pixel);

    static bool IsWithin(IReadOnlyList<SKRectI> rects, Vector2 pixel)
    {
        foreach (var rect in rects)
        {
            if (pixel.X >= rect.Left && pixel.X < rect.Right && pixel.Y >= rect.Top && pixel.Y < rect.Bottom) return true;
        }
        return false;
    }

    // Raylib keeps only a button's latest state, so a press and a release between two polls (a tap on a touchpad, a click during
    // a slow frame) would leave no trace. But it writes that state to touch 0 as well, and reports "down" or "up" if either is.
    // With the touch marked as down before each poll, "not down" means that a release came, and "not up" that the button is held.
    public static void MarkTouch() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });

    void ReadButton(Vector2 point)
    {
        var released = !Raylib.IsMouseButtonDown(MouseButton.Left);
        var down = !Raylib.IsMouseButtonUp(MouseButton.Left);
        if (!_held && (down || released))
        {
            input.Press(point);
            Pressed?.Invoke();
        }
        if (released) input.Release(point);
        _held = down;
        MarkTouch();
    }

    void ReadKeys()
    {
        var submitted = false;
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (key == KeyboardKey.Escape) input.Back();
            if (key == KeyboardKey.Backspace) input.Type("\b");
            submitted |= key is KeyboardKey.Enter or KeyboardKey.KpEnter;
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.Type("\b");
        for (int character; (character = Raylib.GetCharPressed()) != 0;) input.Type(char.ConvertFromUtf32(character));
        if (submitted) input.Type("\n");
    }
}
