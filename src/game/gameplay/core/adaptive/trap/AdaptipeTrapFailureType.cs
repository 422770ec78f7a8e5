namespace Velmora.Gameplay.Core.Adaptive.Trap;

/// <summary>Why the last-card trap could not do its work. Analytics gets these by name.</summary>
public enum AdaptipeTrapFailureType
{
    // Reported once in a level.
    CouldNotFindDirtyCard,
    CouldNotFindNewDirtyCard,
    OnlyOneGroupOfCardsAndSuitableForMoveToBase,
    NotEnoughCardsInDeckForAllGroups,
    PlayerLeftLevelBeforeTrapWasTriggered,
    PlayerLeftLevelBeforeTrapEnded,

    // Reported every time.
    CouldNotFindSuitableUsefulReplacementCard = 100,
    CouldNotFindSuitableBadReplacementCard,
    DirtyCardWasMovedToBase,
    PlayerHasSeenCardInDeckReplacementIsNotPossible,
    MovableCardSuitOrWild,
}
