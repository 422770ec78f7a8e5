namespace Velmora.Tutorial;

/// <summary>The hand. Its node's origin is the fingertip at the low end of its bob.</summary>
public sealed class TutorialPointer : Component
{
    /// <summary>The room that the hand needs beside and under a window.</summary>
    const float Reach = 150;

    /// <summary>At the lower right corner, so that it hides no rank; from the other side where the window ends too soon.</summary>
    public void PointAt(Box window)
    {
        var edge = Stage.WindowUnits / 2;
        var (fromLeft, fromAbove) = (window.Max.X + Reach > edge.X, window.Min.Y - Reach < -edge.Y);
        var scale = new Vector3(fromLeft ? -1 : 1, fromAbove ? -1 : 1, 1);

        // The bob takes its direction when it starts, so a hand that turns over starts afresh.
        if (Node.LocalScale != scale) Hide();
        Node.LocalScale = scale;
        Node.At(fromLeft ? window.Min.X + 24 : window.Max.X - 24, fromAbove ? window.Max.Y - 64 : window.Min.Y + 10).Active = true;
    }

    public void Hide() => Node.Active = false;
}
