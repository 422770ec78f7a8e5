namespace Ostrel.Debugging;

/// <summary>Aids that draw over the scene. Like the ordinary log lines, they show only while the console is on.</summary>
public static class DebugExtensions
{
    /// <summary>Outlines a box, given in world units and turned counter-clockwise, for <paramref name="duration"/> seconds.</summary>
    public static void DebugDrawBox(Vector2 point, Vector2 size, float angle, Colour color, float duration)
    {
        if (!DebugSystem.ConsoleIsOn) return;

        var outline = new Outline { Colour = color };
        var box = SceneSet.Current.Active.AddChild(new Node("DebugBox").With(new Canvas(int.MaxValue), outline)
            .At(point * Stage.UnitsPerWorldUnit).Sized(size * Stage.UnitsPerWorldUnit).Turned(angle));
        outline.After(duration, box.Destroy);
    }

    sealed class Outline : Graphic
    {
        const float LineWidth = 3;

        public override void Draw(IPainter painter)
        {
            var (min, max) = Node.Bounds;
            painter.DrawLine([min, new(max.X, min.Y), max, new(min.X, max.Y), min], LineWidth, Colour);
        }
    }
}
