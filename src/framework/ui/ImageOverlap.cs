namespace Ostrel.UI;

/// <summary>
/// One clear image over the whole window, which blocks clicks while a sequence runs. Its users are not counted:
/// the first to delete it removes it for all.
/// </summary>
public static class ImageOverlap
{
    static readonly RunLocal<Node?> Shown = new();

    public static bool Exists => Shown.Value is { IsAlive: true };

    public static Node CreateImageOverlap()
    {
        if (Shown.Value is { IsAlive: true } existing) return existing;
        var overlay = new Node(nameof(ImageOverlap)).With(new Image(Colour.Clear) { BlocksClicks = true }, new CoverWindow());

        // With its world pose kept it lies in the middle of the stage, wherever its parent is.
        overlay.SetParent(UITargets.Instance.OverlapParent);
        return Shown.Value = overlay;
    }

    /// <summary>Clicks pass again from the next frame on.</summary>
    public static void DeleteImageOverlap()
    {
        Shown.Value?.Destroy();
        Shown.Value = null;
    }
}
