using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Workbench.Driving;

public enum PlayOutcome
{
    Won,

    /// <summary>The deck is used up and no card can be played.</summary>
    OutOfCards,

    /// <summary>A bomb went off, or a challenge was failed.</summary>
    Defeated,

    /// <summary>The table did not come to rest, or did not answer a click: a fault of the game.</summary>
    Stuck,
}

/// <param name="CardsLeft">In the layout.</param>
public readonly record struct PlayResult(PlayOutcome Outcome, int CardsLeft, int DeckLeft, int Clicks);

/// <summary>
/// Plays the open level by clicks, knowing only the cards that lie face up. It follows tutorials, uses no booster,
/// never draws while it has a move, and prefers a bomb, then a key, then what a series challenge asks for, then the start of the
/// longest run among the free cards, then the card that covers most.
/// </summary>
public sealed class SimplePlayer(Driver game)
{
    const int MostClicks = 1000;
    const int RestFrames = 2;

    /// <summary>How many cards of a run it thinks through.</summary>
    const int Foresight = 4;

    CardsController Table => game.Table;

    /// <summary>Plays until the level is decided. The panels that follow are left to the caller.</summary>
    public PlayResult PlayOut()
    {
        var clicks = 0;
        return new PlayResult(Play(ref clicks), Table.CardsInLayoutCount, Table.CardsInDeckCount, clicks);
    }

    /// <summary>The card that it would click now, in the layout or on the deck; null when there is none.</summary>
    public Card? Choose()
    {
        var free = Table.Layout.Cards.FindAll(card => card.IsFree && !card.IsLianaOrLock && !card.IsHourglassBlocked);
        if (free.Find(card => card.IsBonusVolcano || card.IsBonusMagnet || HasPartner(card)) is { } special) return special;

        var playable = free.FindAll(card => card.HasFace);
        var best = playable.Where(card => card.FitsBaseNow).OrderByDescending(card =>
            (card.IsBombBlocked, IsKey(card), AdvancesGoal(card), !card.IsWild,
                RunFrom(card, playable, Foresight), card.GetCardsUnderWithoutFilter().Count));
        return best.FirstOrDefault() ?? Table.Deck.CurrentTopCard;
    }

    /// <summary>A blocker takes a kick and keeps its card off the base, which ends the run.</summary>
    static int RunFrom(Card card, List<Card> playable, int depth)
    {
        if (depth == 1 || card.HasBlocker) return 1;
        var rest = playable.FindAll(other => other != card);
        return 1 + rest.Where(next => GameRules.CanBePlacedOnStrong(next, card))
            .Select(next => RunFrom(next, rest, depth - 1)).DefaultIfEmpty().Max();
    }

    PlayOutcome Play(ref int clicks)
    {
        for (; clicks < MostClicks && AwaitTurn(); clicks++)
        {
            if (GameProcessController.Instance.IsOver) return HasWon() ? PlayOutcome.Won : PlayOutcome.Defeated;
            if (game.FollowTutorial()) continue;
            if (Choose() is not { } card) return PlayOutcome.OutOfCards;
            game.Click(card.Node);
        }
        return PlayOutcome.Stuck;
    }

    /// <summary>Like a player, it does not wait for the coins that are still flying.</summary>
    bool AwaitTurn()
    {
        var calm = 0;
        return game.TryStepUntil(() => GameProcessController.Instance.IsOver || (calm = TakesClicks() ? calm + 1 : 0) > RestFrames);
    }

    bool TakesClicks() => Table is { IsAtRest: true, CardsInLayoutCount: > 0 } && !ImageOverlap.Exists && !ShownViews.IsUp("Fade");

    static bool HasWon() =>
        GameProcessController.Instance is { LayoutEmpty: true } and not { Challenge: ChallengeType.Series, ChallengeComplete: false };

    static bool AdvancesGoal(Card card) => GameProcessController.Instance.SeriesController.AdvancesChallenge(card);

    bool HasPartner(Card card) =>
        card.IsSharkBlocked && Table.Layout.Cards.Exists(other => other.IsOpen && other.IsSharkBlocked && other.IsShark != card.IsShark);

    bool IsKey(Card card) => Table.GetListOfLianaLocks().Exists(lianaLock => LianaController.Opens(card, lianaLock.LianaLockType));
}
