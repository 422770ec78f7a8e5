using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Series;

// The goal of a series challenge: a list of conditions that moves in a row must meet.
public sealed partial class SeriesController
{
    IReadOnlyList<SeriesChallengeTypeCard> _seriesChallengeOrder = [];
    int _challengeSeriesProgress;

    public event Action<int>? OnChallengeSeriesProgressChanges;

    public bool ChallengeSeriesComplete => _seriesChallengeOrder.Count > 0 && ChallengeSeriesProgress == _seriesChallengeOrder.Count;

    /// <summary>How many conditions have been met in a row.</summary>
    public int ChallengeSeriesProgress
    {
        get => _challengeSeriesProgress;
        private set
        {
            _challengeSeriesProgress = value;
            OnChallengeSeriesProgressChanges?.Invoke(value);
            if (_seriesChallengeOrder.Count == 0) return;
            GameProcessController.Instance.ChallengeComplete = ChallengeSeriesComplete;
            if (ChallengeSeriesComplete) GlobalEvents.Raise(GlobalEventType.ChallengeSeriesComplete);
        }
    }

    public void InitializeChallengeSeries(IReadOnlyList<SeriesChallengeTypeCard> seriesChallengeOrder)
    {
        if (seriesChallengeOrder.Count == 0)
        {
            DebugSystem.LogError("[SeriesController] - The series for the challenge is not set in the level config.");
            return;
        }

        _seriesChallengeOrder = seriesChallengeOrder;
        CardsController.Instance.OnLayoutCardGoesToBase += IncrementCurrentChallengeSeries;
        CardsController.Instance.OnDeckPop += _ => CancelChallengeSeries();
    }

    /// <summary>Whether playing the card would meet the next condition of a goal that is still open.</summary>
    public bool AdvancesChallenge(Card card) =>
        ChallengeSeriesProgress < _seriesChallengeOrder.Count && Meets(card, _seriesChallengeOrder[ChallengeSeriesProgress]);

    static bool Meets(Card card, SeriesChallengeTypeCard condition) => condition switch
    {
        SeriesChallengeTypeCard.Any => true,
        SeriesChallengeTypeCard.Black => card.CardColor == CardColor.Black,
        SeriesChallengeTypeCard.Red => card.CardColor == CardColor.Red,
        <= SeriesChallengeTypeCard.Diamond => card.Suit - CardSuit.Club == condition - SeriesChallengeTypeCard.Club,
        _ => card.Type - CardType.Ace == condition - SeriesChallengeTypeCard.Ace,
    };

    // The card that breaks a run does not begin the next one.
    void IncrementCurrentChallengeSeries(Card card)
    {
        if (ChallengeSeriesComplete || card.IsUniversalSuit) return;
        ChallengeSeriesProgress = AdvancesChallenge(card) ? ChallengeSeriesProgress + 1 : 0;
    }

    void CancelChallengeSeries()
    {
        if (!ChallengeSeriesComplete) ChallengeSeriesProgress = 0;
    }
}
