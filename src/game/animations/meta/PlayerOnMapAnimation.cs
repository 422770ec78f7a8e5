namespace Velmora.Animations.Meta;

/// <summary>The jump of the player's marker from one level of the map to another.</summary>
public sealed class PlayerOnMapAnimation : Component
{
    public void Run(Vector3 targetPosition, float duration, Action onComplete) =>
        Node.JumpTo(targetPosition, Vector3.Distance(Node.Position, targetPosition) / 1.5f, duration).OnComplete(onComplete);
}
