namespace Velmora.Animations.Meta;

/// <summary>Pulses the series display when one card is missing, and more insistently on a trap level.</summary>
public sealed class TrapSystemSeriesElementAnimation(Node display) : Component
{
    public float ScaleMultiplier { get; init; } = 1.15f;

    /// <summary>Seconds to a pulse.</summary>
    public float DurationAnimation { get; init; } = 0.5f;

    public int NumberOfRepetitionsAtSimpleLevel { get; init; } = 1;

    public int NumberOfRepetitionsAtTrapLevel { get; init; } = 3;

    public void StartAnimation(bool trapLevel)
    {
        display.KillTweens();
        Sequence.Of(display.ScaleTo(ScaleMultiplier, DurationAnimation / 2), display.ScaleTo(1, DurationAnimation / 2))
            .Looped(trapLevel ? NumberOfRepetitionsAtTrapLevel : NumberOfRepetitionsAtSimpleLevel);
    }
}
