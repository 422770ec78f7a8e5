namespace Velmora.Engine.UI.Controls;

/// <summary>Something that the player clicks. Its node's rectangle is the target; a disabled control swallows its click.</summary>
public abstract class Control : Component
{
    const float HoverGrowth = 0.04f;
    const float LargestGrowth = 12;

    public bool Interactable { get; set => SetVisual(ref field, value); } = true;

    /// <summary>Grows under the pointer and sinks when pressed. This only shows in the picture: the node's pose stays as it is.</summary>
    public bool Feedback { get; set; } = true;

    /// <summary>Draws the node and all under it in grey while not <see cref="Interactable"/>.</summary>
    public bool GreyWhenDisabled { get; set => SetVisual(ref field, value); }

    /// <summary>Active, interactable, and under no group that forbids it. Something may still lie over it.</summary>
    public bool AcceptsClicks
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Enabled: true } group && !(group.Interactable && group.BlocksClicks)) return false;
            }
            return IsActiveAndEnabled && Interactable;
        }
    }

    /// <summary>From -1, pressed, through 0, at rest, to 1, under the pointer.</summary>
    internal float Lift { get; set => SetVisual(ref field, value); }

    internal float FeedbackScale => 1 + Lift * Math.Min(HoverGrowth, LargestGrowth / Math.Max(Node.Size.X, Node.Size.Y));

    internal abstract void OnPointerClick();
}
