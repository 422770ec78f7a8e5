namespace Ostrel.UI;

/// <summary>Marks the reference video over which a layout was drawn. One that is left in a layout reports itself and goes.</summary>
public sealed class VideoAnimation : Component
{
    protected override void OnCreate()
    {
        Log.Error($"[VideoAnimation] - The video player must be removed from the level layout {Node.Parent?.Name}.");
        Node.DestroyNow();
    }
}
