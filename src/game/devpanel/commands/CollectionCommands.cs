using Velmora.Gameplay.Meta.Collections;

namespace Velmora.DevPanel.Commands;

public sealed class PrototypeUnlockLevelsToOpenFirstCollection()
    : PrototypeCommand(() => GoToLevel(CollectionsSystem.Instance.MinimalLevelIndex), Then.Restart);

public sealed class PrototypeCollectionsAddCards() : PrototypeCommand(() => CollectionsSystem.Instance.AddAllCards());

public sealed class PrototypeCollectionsRemoveCards() : PrototypeResetCommand(() => CollectionsSystem.Instance.RemoveAllCards());

public sealed class PrototypeGiveSimpleWallet()
    : PrototypeCommand(() => CollectionsSystem.Instance.IssueWallet(CollectionsWallet.Simple), Then.ClosePanel);

public sealed class PrototypeGiveExtraWallet()
    : PrototypeCommand(() => CollectionsSystem.Instance.IssueWallet(CollectionsWallet.Special), Then.ClosePanel);

public sealed class PrototypeResetTimerWheelOfStars() : PrototypeResetCommand(() => CollectionsSystem.Instance.WheelOfStars.ResetSpinTimer());
