/*
 * Runs the last-card trap in two phases. The turning over of a layout card starts it and makes
 * that card the dirty card; from then on each deck draw is counted and, unless it is pinned or
 * wild, given a rank that fits or misses the open groups. The draw of the last deck card stops the
 * trap and hands the level back to its own state. The outcome is reported only when the system is
 * disposed, so the flags set on the way must last until then.
 */
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Table;
using static Velmora.Gameplay.Core.Adaptive.Trap.AdaptipeTrapFailureType;

namespace Velmora.Gameplay.Core.Adaptive.Trap;

public readonly record struct AdaptiveReplacementLastCardStateData(PlayedLevel Level);

public readonly record struct LastCardTrapUndoState(int CardsToUseful);

#pragma warning disable CA1001 // The trap disposes its metrica when it reports its outcome.
/// <summary>
/// Steers a level towards being lost by one card. The last card to be turned over becomes the dirty card, which fits nothing on the
/// table; the draws after it help to clear every card but that one.
/// </summary>
public sealed class AdaptiveReplacementLastCardState : DrawCountingState<LastCardTrapUndoState>
#pragma warning restore CA1001
{
    /// <summary>Failures from this one on are reported every time; those below it once in a level.</summary>
    const AdaptipeTrapFailureType MIN_FAILURE_TYPE_EVERY_TIME = CouldNotFindSuitableUsefulReplacementCard;

    /// <summary>More draws than any deck holds.</summary>
    const int Never = 999;

    readonly AdaptiveReplacementSystem _system;
    readonly ExtentedGameMetricaLastCard _extentedGameMetrica;
    readonly HashSet<AdaptipeTrapFailureType> _reasonesForFailure = [];

    bool _started, _finished, _successful, _byEndOfTrapDirtyCardExisted;
    int _previousNumberGroups;
    /// <summary>
    /// The first is the count after the latest counted draw, the second the count before it, which
    /// is what an undo brings back.
    /// </summary>
    int _cardsToUseful = Never, _previousCardsToUseful;

    public AdaptiveReplacementLastCardState(AdaptiveReplacementSystem system, AdaptiveReplacementLastCardStateData data) : base(system)
    {
        _system = system;
        _extentedGameMetrica = new ExtentedGameMetricaLastCard(data.Level);
        // The state is built with the level, so this also runs when the trap has never started.
        system.OnDispose += ReportOutcome;
    }

    public bool DirtyCardIsNull => DirtyCard == null;

    protected override LastCardTrapUndoState CountsBeforeDraw => new(_previousCardsToUseful);

    /// <summary>Null also once a bonus or a kick has destroyed it.</summary>
    Card? DirtyCard { get => field is { IsAlive: true } ? field : null; set; }

    /// <summary>
    /// The takeover can come on a deck draw. Such a draw is left alone, because the trap starts
    /// only with a layout card.
    /// </summary>
    public override void CheckingAndReplacing(Card card, CardsPlace? cardsPlace)
    {
        if (!_started && cardsPlace is CardsLayout) StartTrap(card);
        else if (_started && cardsPlace is CardsDeck) CheckingAndReplacingDeck(card);
    }

    protected override void Restore(LastCardTrapUndoState counts) => _cardsToUseful = counts.CardsToUseful;

    static int Roll(int count) => Dice.Range(0, count);

    /// <summary>
    /// False without touching the card when no rank was found. Only the rank is chosen by the
    /// caller; the suit is random.
    /// </summary>
    static bool Rewrite(Card card, int rank) => rank != RankGroups.NoRank &&
        Table.AdaptiveReplaceCard(card, CardProperties.GetTunedTypeAndSuit((CardType)rank, CardProperties.RandomSuit()));

    static void Log(string text) => DebugSystem.Log($"[LastCardAdaptiveTrap] - {text}");

    void StartTrap(Card card)
    {
        Log("Started.");
        _started = true;
        // The base card is included, as the dirty card must not be playable onto it either.
        var groups = Table.GetOpenedCardsGroups(withBaseCard: true);
        var count = RankGroups.Count(groups);
        _extentedGameMetrica.StartAdaptiveTrap(count);
        Log($"Number of groups at the beginning of the trap: {count}.");

        if (Rewrite(card, RankGroups.GetNewBadCardType(groups, Roll)))
        {
            DirtyCard = card;
            Log($"{card.Node.Name} is dirty card.");
        }
        else FailForLackOfDirtyCard(CouldNotFindDirtyCard, "Couldn't find an option for a dirty card.");
    }

    void CheckingAndReplacingDeck(Card card)
    {
        // Comes before the check for a pinned card, so that a played dirty card is replaced on
        // that kind of draw too.
        if (DirtyCard is { CurrentPlace: CardsBase } played) ReplaceDirtyCard(played);
        if (card.IsPinned)
        {
            // A pinned card keeps its face but still uses up one draw of the count.
            _previousCardsToUseful = _cardsToUseful--;
            AddFailureType(
                PlayerHasSeenCardInDeckReplacementIsNotPossible,
                $"The player has already seen card {card.Node.Name} before. Re-replacement is not possible.");
            return;
        }

        // The card being drawn is still in the deck count, so 1 means the last draw. The rest of
        // the method still steers it, although another state may already be in charge.
        if (Table.CardsInDeckCount == 1) Stop();
        if (card.IsWild)
        {
            AddFailureType(MovableCardSuitOrWild, "System can not replace the card, because it is a card of the Suit or Wild");
        }
        else if (Table.CurrentTopBaseCard != null && Table.GetOpenedCardsGroups(withBaseCard: false) is { Count: > 0 } groups)
        {
            // The base card is left out here, unlike at the start: the drawn card is about to
            // cover it.
            CountDraw(RankGroups.Count(groups));
            SteerDraw(card, groups);
            CheckingPossibilityAndSettingSuccessStatus(card);
        }
    }

    /// <summary>Once the count has run out, every draw fits until the number of groups changes.</summary>
    void CountDraw(int groupCount)
    {
        if (Table.CardsInDeckCount < groupCount)
        {
            AddFailureType(NotEnoughCardsInDeckForAllGroups, "There are fewer cards in the deck than there are groups in the layout.");
        }
        if (groupCount != _previousNumberGroups)
        {
            _previousNumberGroups = groupCount;
            // A new number of groups makes the old count meaningless, so it is rolled again.
            // Without a result, Never keeps the draws unfitting.
            _cardsToUseful = RankGroups.DrawsToUseful(groupCount, Table.CardsInDeckCount, Roll) ?? Never;
        }
        // Lowered before SteerDraw reads it: a roll of 3 gives 2, 1 and 0, so the third draw is
        // the first that fits, and a roll of 1 makes this one fit.
        _previousCardsToUseful = _cardsToUseful--;
    }

    void SteerDraw(Card card, List<List<int>> groups)
    {
        // The dirty card's rank goes along with the search for a fitting rank; it is null when
        // there is no dirty card left.
        var (rank, failure) = _cardsToUseful <= 0
            ? (RankGroups.GetNewGoodCardType(groups, (int?)DirtyCard?.Type, Roll), CouldNotFindSuitableUsefulReplacementCard)
            : (RankGroups.GetNewBadCardType(groups, Roll), CouldNotFindSuitableBadReplacementCard);
        if (Rewrite(card, rank)) Log($"The nominal value of the card was successfully changed to the {card.Type}");
        else AddFailureType(failure, "Could not find suitable replacement card");
    }

    /// <summary>
    /// Picks a successor among the open cards without rewriting it. If no open card has the lone
    /// rank, DirtyCard becomes null and the draws go on without one.
    /// </summary>
    void ReplaceDirtyCard(Card played)
    {
        AddFailureType(DirtyCardWasMovedToBase, $"Dirty card {played.Node.Name} was moved to base.");
        var rank = RankGroups.FindLoneRank(Table.GetOpenedCardsGroups(withBaseCard: true), Table.BaseRank);
        DirtyCard = Table.GetFirstOpenCardAtLayoutWithType((CardType)rank);
        if (DirtyCard != null) Log($"{DirtyCard.Node.Name} is new dirty card.");
        else FailForLackOfDirtyCard(CouldNotFindNewDirtyCard, "Couldn't find an option for a new dirty card.");
    }

    /// <summary>The last draw leaves one card, at once or after the one move that it allows.</summary>
    void CheckingPossibilityAndSettingSuccessStatus(Card card)
    {
        // With a useful last card, two cards in the layout become one after the move; with a
        // useless one, a single card must be left already.
        if (Table.CardsInDeckCount != 1 || Table.GetNumberCardsInLayout() != (Table.CheckingCardUsefulness(card) ? 2 : 1)) return;
        _successful = true;
        Log("Trap \"Last Card\" completed successfully.");
    }

    void FailForLackOfDirtyCard(AdaptipeTrapFailureType type, string text)
    {
        AddFailureType(type, text);
        SetFailureTypeOneGroupIfRequired();
    }

    void SetFailureTypeOneGroupIfRequired()
    {
        if (Table.CalculateNumberOfGroupsInLayout(withBaseCard: true) == 1) AddFailureType(OnlyOneGroupOfCardsAndSuitableForMoveToBase);
    }

    void AddFailureType(AdaptipeTrapFailureType type, string? text = null)
    {
        if (text != null) Log(text);
        // Add stands first so that each type is remembered. CouldNotFindDirtyCard, 0, passes only
        // the first time; DirtyCardWasMovedToBase, 102, passes again through the second test.
        if (_reasonesForFailure.Add(type) || type >= MIN_FAILURE_TYPE_EVERY_TIME) _extentedGameMetrica.ReasonForFailure(type);
    }

    /// <summary>
    /// Takes the dirty card's presence and the step index now, since both may change before the
    /// level ends and the outcome is reported.
    /// </summary>
    void Stop()
    {
        _finished = true;
        _system.SpecialFirstLayoutHistory.NeedSaveAfterLevel();
        _byEndOfTrapDirtyCardExisted = !DirtyCardIsNull;
        _extentedGameMetrica.SetStopIndex();
        _system.SetRequiredState();
    }

    void ReportOutcome()
    {
        if (!_finished) AddFailureType(_started ? PlayerLeftLevelBeforeTrapEnded : PlayerLeftLevelBeforeTrapWasTriggered);
        // Must precede Dispose, which sends the recorded steps and closes the recording.
        _extentedGameMetrica.StopAdaptiveTrap(_successful, _byEndOfTrapDirtyCardExisted);
        _extentedGameMetrica.Dispose();
    }
}
