using Velmora.Animations.Rewards;
using Velmora.Gameplay.Core.Table;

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
    ];

    public static bool IsDisturbed => Array.Exists(Disturbances, static disturbs => disturbs());
}
