using Velmora.Animations.Rewards;
using Velmora.Gameplay.Core.Table;
using Velmora.Tutorial;
using Velmora.UI.Controllers.Album;

namespace Velmora.Workbench.Driving;

/// <summary>What keeps the current run from being at rest.</summary>
static class Rest
{
    static readonly Func<bool>[] Disturbances =
    [
        () => SceneSet.Current.IsLoading,
        () => ViewStack.IsAnyChanging,
        () => ViewStack.IsUp("Fade"),
        () => ImageOverlap.Exists,
        () => RewardAnimation.Instance is { IsShowing: true },
        () => CardsController.Instance is { IsAtRest: false },
        () => ViewStack.IsUp("Wallet") && !Run.Current.Root.FindBelow<CollectionsWalletUIController>()!.ClaimButton.Node.Active,
        () => ViewStack.IsUp("Album") && Run.Current.Root.FindBelow<CollectionsPanelUIController>()!.IsBusy,
        () => ViewStack.IsUp("Wheel") && Run.Current.Root.FindBelow<WheelOfStarsUIController>()!.IsBusy,
        () => ViewStack.IsUp("Exchange") && Run.Current.Root.FindBelow<WheelOfStarsExchangeOfCardsUIController>()!.IsBusy,
        () => InteractiveTutorialSystem.Instance is { Phase: TutorialPhase.Preparing },
    ];

    public static bool IsDisturbed => Array.Exists(Disturbances, static disturbs => disturbs());
}
