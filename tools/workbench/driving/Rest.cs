/*
 * Decides whether the current run is still busy by asking a list of independent checks, any one of
 * which is enough.
 */
using Velmora.Animations.Rewards;
using Velmora.Gameplay.Core.Table;
using Velmora.Tutorial;
using Velmora.UI.Controllers.Album;

namespace Velmora.Workbench.Driving;

/// <summary>What keeps the current run from being at rest.</summary>
static class Rest
{
    /// <summary>
    /// Patterns on an Instance are false when it is null, so a missing system counts as calm. The
    /// checks that search for a controller first test that its view is up, because the search
    /// result is used without a null check.
    /// </summary>
    static readonly Func<bool>[] Disturbances =
    [
        () => SceneSet.Current.IsLoading,
        () => ShownViews.IsAnyChanging,
        () => ShownViews.IsUp("Fade"),
        () => ImageOverlap.Exists,
        () => RewardAnimation.Instance is { IsShowing: true },
        () => CardsController.Instance is { IsAtRest: false },
        () => ShownViews.IsUp("Wallet") && !Run.Current.Root.FindBelow<CollectionsWalletUIController>()!.ClaimButton.Node.Active,
        () => ShownViews.IsUp("Album") && Run.Current.Root.FindBelow<CollectionsPanelUIController>()!.IsBusy,
        () => ShownViews.IsUp("Wheel") && Run.Current.Root.FindBelow<WheelOfStarsUIController>()!.IsBusy,
        () => ShownViews.IsUp("Exchange") && Run.Current.Root.FindBelow<WheelOfStarsExchangeOfCardsUIController>()!.IsBusy,
        () => InteractiveTutorialSystem.Instance is { Phase: TutorialPhase.Preparing },
    ];

    public static bool IsDisturbed => Array.Exists(Disturbances, static disturbs => disturbs());
}
