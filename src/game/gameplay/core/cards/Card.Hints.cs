using Velmora.Gameplay.Core.Hints;

namespace Velmora.Gameplay.Core.Cards;

public sealed partial class Card
{
    bool _showHint;

    /// <summary>The card is free, at rest, and fits the top card of the base.</summary>
    public bool FitsBaseNow => IsInteractive && IsFree && Table.CardIsSuitableForBase(this, weakRule: false);

    /// <summary>The player has drawn although this card could have been played.</summary>
    public void AttractingAttention()
    {
        if (TakesOrdinaryMove && !IsBonusMagnet && FitsBaseNow) Animations.attractingAttention.Run();
    }

    public void EnableHint()
    {
        if (!TakesOrdinaryMove || IsUniversalType || !FitsBaseNow) return;
        _showHint = true;
        View.Hint.Show();
        HintsOfMoves.Instance.AddHint(this);
    }

    public void DisableHint()
    {
        if (!_showHint) return;
        _showHint = false;
        View.Hint.Hide();
        HintsOfMoves.Instance.DeleteHint(this);
    }

    bool TakesOrdinaryMove => !(IsSharkBlocked || IsLianaOrLock || IsHourglassBlocked);
}
