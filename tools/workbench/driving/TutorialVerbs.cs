using Velmora.Tutorial;

namespace Velmora.Workbench.Driving;

/// <summary>For games with <see cref="DriverOptions.Tutorials"/>; in others no tutorial ever runs, and these do nothing.</summary>
public static class TutorialVerbs
{
    const int MostSteps = 100;

    extension(Driver game)
    {
        public InteractiveTutorialSystem Tutorial
        {
            get
            {
                game.Run.Enter();
                return InteractiveTutorialSystem.Instance ?? throw new DriverException("The game has not started.");
            }
        }

        /// <summary>Does what the running tutorial asks, and any that follows at once. It costs no frame when none is running.</summary>
        /// <param name="atEachStep">Called while a step is up, before its click.</param>
        /// <returns>Whether there was one.</returns>
        public bool FollowTutorial(Action? atEachStep = null)
        {
            var steps = 0;
            for (; game.Tutorial.Phase != TutorialPhase.Idle; steps++)
            {
                if (steps == MostSteps) throw new DriverException($"The tutorial '{game.Tutorial.CurrentSequence?.id}' does not end.");
                game.StepUntil(() => game.Tutorial.Phase is TutorialPhase.Shown or TutorialPhase.Idle);
                game.Settle();
                if (game.Tutorial.Phase != TutorialPhase.Shown) continue;

                atEachStep?.Invoke();
                var target = game.Tutorial.Overlay!.InvertMaskWindow.Node;
                if (!game.TryPress("Tutorial/Continue")) game.Click(Stage.FromWorld(target.WorldCentre));
                game.Settle(restFrames: 5);
            }

            return steps > 0;
        }
    }
}
