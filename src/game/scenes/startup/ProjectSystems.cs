using Velmora.Animations.Rewards;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Gameplay.Meta.Piggy;
using Velmora.Tutorial;

namespace Velmora.Scenes.Startup;

/// <summary>The game's systems that live for the whole run, in the order in which they are created and initialised.</summary>
public static class ProjectSystems
{
    static Component[] Systems() =>
    [
        new LevelsSystem(),
        .. ServiceSystems.Create(),
        new RewardAnimation(),
        new LivesSystem(),
        new PiggyBankSystem(),
        new CollectionsSystem(),
        new InteractiveTutorialSystem(ContentLibrary.Current.Settings<InteractiveTutorialSettings>()),
    ];

    public static Node Build() => new Node("Systems").Holding(Systems().Select(system => new Node(system.GetType().Name).With(system)));
}
