/*
 * Switches groups of developer panel elements on and off to match the state of the game. Each
 * subclass supplies only a condition, and Initialize evaluates it afresh and shows one of the two
 * lists. Nothing here watches for changes, so after a command that stays in the scene the elements
 * are stale until Initialize runs again.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Collections;
using Velmora.Services.Rating;

namespace Velmora.DevPanel;

/// <summary>Shows one set of elements while a feature is available, and another while it is not.</summary>
public abstract class PrototypeElementsActivator(Func<bool> condition) : Component, IPrototypeInitialize, IPrototypeActivator
{
    public List<Node> ElementsWithAvailableSystem { get; } = [];

    public List<Node> ElementsWhenSystemIsUnavailable { get; } = [];

    public void Initialize()
    {
        var holds = condition();
        Show(available: holds, unavailable: !holds);
    }

    /// <summary>
    /// Overrides the condition until the next Initialize. PrototypeResetAll calls it before it runs
    /// the resets.
    /// </summary>
    public void EnableAll() => Show(available: true, unavailable: true);

    void Show(bool available, bool unavailable)
    {
        foreach (var element in ElementsWithAvailableSystem) element.Active = available;
        foreach (var element in ElementsWhenSystemIsUnavailable) element.Active = unavailable;
    }
}

/// <summary>Available on the very level that opens the challenges, and on no later one.</summary>
public sealed class PrototypeChallengesInitializeElements()
    : PrototypeElementsActivator(() => LevelsSystem.Instance.Data.ProgressLevel == FirstChapterLevel)
{
    /// <summary>
    /// Read from the first chapter of the first region, so at least one of each must be configured.
    /// PrototypeChallengesUnlockLevels goes to this same level, which makes the condition hold.
    /// </summary>
    public static int FirstChapterLevel => LevelProgression.Instance.challengeRegionConfigurations[0].chaptersIndexes[0];
}

/// <summary>
/// An index of -1 means that no chest has been opened, and so there is none to go back to.
/// </summary>
public sealed class PrototypeChestsInitializeElements()
    : PrototypeElementsActivator(() => new ChestsOnMapDataController().GetLastOpenedChestIndex() != -1);

public sealed class PrototypeCollectionsInitializeElements()
    : PrototypeElementsActivator(() => CollectionsSystem.Instance.CollectionsAvailability);

/// <summary>
/// The starting level itself counts, so PrototypePiggyBankOpenLevels, which goes exactly there,
/// makes this hold.
/// </summary>
public sealed class PrototypePiggyBankInitializeElements()
    : PrototypeElementsActivator(() => LevelsSystem.Instance.Data.ProgressLevel >= PiggyBankSettings.Instance.startAtLevel);

public sealed class PrototypeRatingInitializeElements() : PrototypeElementsActivator(() => !RatingController.Instance.CheckComplete());

/// <summary>Shows its own node only while the collections are available.</summary>
public sealed class PrototypeGiveSimpleWalletInitializer : Component, IPrototypeInitialize
{
    public void Initialize() => Node.Active = CollectionsSystem.Instance.CollectionsAvailability;
}
