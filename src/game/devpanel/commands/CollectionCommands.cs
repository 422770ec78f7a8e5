/*
 * Unlocks, fills and empties the card collections and hands out wallets, all through
 * CollectionsSystem. Only the unlocking restarts the scene, since it moves the player's progress.
 */
using Velmora.Gameplay.Meta.Collections;

namespace Velmora.DevPanel.Commands;

#pragma warning disable CA1711 // Keeps its documented name.
/// <summary>
/// GoToLevel sets the progress first and then updates chests and collections, so this can also
/// lower the progress of a player who is further on.
/// </summary>
public sealed class PrototypeUnlockLevelsToOpenFirstCollection()
#pragma warning restore CA1711
    : PrototypeCommand(() => GoToLevel(CollectionsSystem.Instance.MinimalLevelIndex), Afterwards.Restart);

public sealed class PrototypeCollectionsAddCards() : PrototypeCommand(() => CollectionsSystem.Instance.AddAllCards());

public sealed class PrototypeCollectionsRemoveCards() : PrototypeResetCommand(() => CollectionsSystem.Instance.RemoveAllCards());

public sealed class PrototypeGiveSimpleWallet()
    : PrototypeCommand(() => CollectionsSystem.Instance.IssueWallet(CollectionsWallet.Simple), Afterwards.ClosePanel);

public sealed class PrototypeGiveExtraWallet()
    : PrototypeCommand(() => CollectionsSystem.Instance.IssueWallet(CollectionsWallet.Special), Afterwards.ClosePanel);

public sealed class PrototypeResetTimerWheelOfStars() : PrototypeResetCommand(() => CollectionsSystem.Instance.WheelOfStars.ResetSpinTimer());
