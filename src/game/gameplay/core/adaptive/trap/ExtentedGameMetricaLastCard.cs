/*
 * Adds the trap's own events to the step recording that it inherits. The trap state calls the
 * start once, the failures as they occur, and the stop when the level is disposed. Texts of the
 * table are built at the moment of each call, while the stop index is stored earlier by
 * SetStopIndex and only sent at the end.
 */
using Velmora.Gameplay.Core.Cards;
using Velmora.Services.Analytics;
using static Velmora.Gameplay.Core.Adaptive.Trap.AdaptipeTrapFailureType;

namespace Velmora.Gameplay.Core.Adaptive.Trap;

/// <summary>Also reports the start, the failures and the finish of the last-card trap, with the table as it lies then.</summary>
public sealed class ExtentedGameMetricaLastCard(PlayedLevel level) : ExtentedGameMetricaTrap(level, adaptive: true)
{
    /// <summary>
    /// Stays -1, and is reported so, when the level ends before the trap has stopped.
    /// </summary>
    int _stopStepIndex = -1;

    static string LayoutText => GetCardsLayoutString(Table.GetAllOpenCardsAtLayout());

    static string BaseText => GetCardBaseString(Table.CurrentTopBaseCard);

    public void StartAdaptiveTrap(int cardsGroups) =>
        AppMetricaProvider.OnStartAdaptiveTrap(GetLevelIndex(), StepsCount, cardsGroups, LayoutText, BaseText, Table.CardsInDeckCount);

    public void SetStopIndex() => _stopStepIndex = StepsCount;

    public void StopAdaptiveTrap(bool successful, bool dirtyCard) =>
        AppMetricaProvider.OnStopAdaptiveTrap(GetLevelIndex(), _stopStepIndex, successful, dirtyCard);

    public void ReasonForFailure(AdaptipeTrapFailureType type)
    {
        // Each failure carries only the parts of the table listed for it; the others go out as
        // empty strings, as for DirtyCardWasMovedToBase.
        var (layout, top, deck) = type switch
        {
            CouldNotFindDirtyCard or CouldNotFindNewDirtyCard or OnlyOneGroupOfCardsAndSuitableForMoveToBase => (LayoutText, BaseText, ""),
            CouldNotFindSuitableUsefulReplacementCard or CouldNotFindSuitableBadReplacementCard => (LayoutText, "", ""),
            PlayerLeftLevelBeforeTrapWasTriggered or PlayerLeftLevelBeforeTrapEnded => (LayoutText, BaseText, $"{Table.CardsInDeckCount}"),
            _ => ("", "", ""),
        };
        // The type is sent as its enum name, so renaming a member changes the reported value.
        AppMetricaProvider.OnReasonForFailure(GetLevelIndex(), StepsCount, $"{type}", layout, top, deck);
    }

    /// <summary>
    /// The signs are joined without a separator, as in "7♥Q♠"; an empty list gives "".
    /// </summary>
    static string GetCardsLayoutString(List<Card> cards) => string.Concat(cards.Select(GetCardShort));

    static string GetCardBaseString(Card? top) => top == null ? "" : GetCardShort(top);
}
