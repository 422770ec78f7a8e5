namespace Ostrel.Debugging;

/// <summary>Marks a node that is for development only and never shows in play.</summary>
public sealed class DebugMark : Component
{
    protected override void OnCreate() => Node.Active = false;
}
