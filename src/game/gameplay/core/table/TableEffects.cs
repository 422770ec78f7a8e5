namespace Velmora.Gameplay.Core.Table;

/// <summary>
/// Runs whatever changes the table over several frames: the deal, a kick, a bonus. While one of them runs the table is between
/// two states, so cards take no clicks and boosters are refused. An effect that fails lets go of the table like any other.
/// </summary>
public sealed class TableEffects : Component
{
    int _covering;

    /// <summary>How many effects are under way.</summary>
    public int Count { get; private set; }

    public Routine Play(IEnumerable<Wait> effect) => StartRoutine(Hold(effect));

    /// <summary>For a long effect: the rest of the screen takes no clicks either, until the last such effect has ended.</summary>
    public Routine PlayCovered(IEnumerable<Wait> effect) => Play(Cover(effect));

    IEnumerable<Wait> Hold(IEnumerable<Wait> effect)
    {
        Count++;
        yield return StartRoutine(effect);
        Count--;
        ObserverOfMovementCards.Instance.ForceInteractivityCheck();
    }

    IEnumerable<Wait> Cover(IEnumerable<Wait> effect)
    {
        _covering++;
        ImageOverlap.CreateImageOverlap();
        yield return StartRoutine(effect);
        if (--_covering == 0) ImageOverlap.DeleteImageOverlap();
    }
}
