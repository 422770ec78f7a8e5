namespace Velmora.Tutorial;

/// <summary>The hand. Its node's origin is the fingertip at the low end of its bob.</summary>
public sealed class TutorialPointer : Component
{
    /// <summary>The room that the hand needs under a window.</summary>
    const float Length = 165;

    /// <summary>From below, or from above where the stage ends too soon.</summary>
    public void PointAt(Box window)
    {
        var fromAbove = window.Min.Y - Length < -Stage.Height / 2;
        var scale = new Vector3(1, fromAbove ? -1 : 1, 1);

        // The bob takes its direction when it starts, so a hand that turns over starts afresh.
        if (Node.LocalScale != scale) Hide();
        Node.LocalScale = scale;
        Node.At(window.Centre.X, fromAbove ? window.Max.Y - 30 : window.Min.Y - 20).Active = true;
    }

    public void Hide() => Node.Active = false;
}
