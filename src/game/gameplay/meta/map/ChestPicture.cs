namespace Velmora.Gameplay.Meta.Map;

/// <summary>The look of a chest that stands on a path: closed or open, and beckoning while it can be opened.</summary>
public sealed class ChestPicture : Component
{
    const float SwellSeconds = 0.5f;
    const float CycleSeconds = 2;

    public required Node Closed { get; init; }

    public required Node Opened { get; init; }

    public required Node Glow { get; init; }

    public bool IsOpen { get => Opened.Active; set => (Opened.Active, Closed.Active) = (value, !value); }

    public bool IsGlowing { get => Glow.Active; set => Glow.Active = value; }

    /// <summary>Ends at the first cycle that finds the button no longer interactable.</summary>
    public IEnumerable<Wait> CallForAttention(Button button, float growth, float shakeDegrees)
    {
        while (button.Interactable)
        {
            Sequence.Of(Node.ScaleTo(growth, SwellSeconds), Node.ScaleTo(1, SwellSeconds))
                .Join(Node.PunchRotation(new Vector3(0, 0, shakeDegrees), SwellSeconds));
            yield return Wait.Seconds(CycleSeconds);
        }
    }
}
