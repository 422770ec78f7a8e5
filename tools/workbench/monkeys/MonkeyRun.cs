using Velmora.DevPanel.Editors;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Scenes;
using Velmora.Tutorial;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Monkeys;

public enum Fault { None, Error, Stuck, Violation }

public sealed record MonkeyResult(int Seed, int Actions, Fault Fault, string Problem, IReadOnlyList<string> Script, IReadOnlySet<string> Views);

/// <summary>One seed of the monkey, up to its first fault.</summary>
public sealed class MonkeyRun
{
    const int ActionsBetweenAudits = 150;
    const int MostTriesToGetOut = 150;

    readonly Driver game;
    readonly Monkey monkey;
    readonly HashSet<string> views = [];

    MonkeyRun(Driver game, int seed) => (this.game, monkey) = (game, new Monkey(game, seed));

    /// <summary>Every fourth seed is a new install; the others begin somewhere along the map.</summary>
    public static MonkeyResult Play(int seed, int actions)
    {
        using var game = new Driver(new DriverOptions { Seed = seed, Tutorials = true });
        var run = new MonkeyRun(game, seed);
        if (seed % 4 != 0) run.monkey.Do($"progress {2 + seed * 17 % (LevelProgression.Instance.levels.Count - 1)}");
        var (fault, problem) = run.FirstFault(actions);
        return new MonkeyResult(seed, run.monkey.Actions, fault, problem, fault == Fault.None ? [] : run.monkey.Script, run.views);
    }

    (Fault, string) FirstFault(int actions)
    {
        while (monkey.Actions < actions)
        {
            monkey.Act();
            views.UnionWith(game.Views);
            if (WrongStock() is { } stock) return (Fault.Violation, stock);
            if (monkey.Actions % ActionsBetweenAudits == 0 && Audit() is { Fault: not Fault.None } found) return found;

            // That line is the developer panel's answer to text that is no number.
            game.Errors.RemoveAll(error => error == PrototypeBoosterManualEditElement.InvalidValue);
            if (game.Errors.Count > 0) return (Fault.Error, game.Errors[0]);
        }
        return (Fault.None, "");
    }

    // From wherever the monkey has got to, the game must come to rest, and clicks must lead to the bare map or a table in play.
    (Fault Fault, string Problem) Audit()
    {
        for (var tries = 0; tries < MostTriesToGetOut; tries++)
        {
            monkey.Script.Add("settle");
            if (!game.Settle()) return (Fault.Stuck, game.Refusal("The game does not come to rest").Message);
            if (TableAudit.Violations(game).FirstOrDefault() is { } violation) return (Fault.Violation, violation);
            if (IsInTheOpen()) return Run.Current.Input.BackButton.Enabled ? default : (Fault.Violation, "the back button is off");

            // A service's dialog may lie over the tutorial, and is answered first.
            var isTaught = game.Tutorial.Phase == TutorialPhase.Shown && game.Views is [.., "Tutorial"];
            if (isTaught && !game.CanPress("Tutorial/Continue")) monkey.ClickTutorialTarget();
            else if (tries % 2 == 0) monkey.PressButton();
            else monkey.Do("back");
        }
        return (Fault.Stuck, game.Refusal("No click leads on").Message);
    }

    bool IsInTheOpen() => game.Scene == SceneNames.Map
        ? game.Views is ["Map", "Hud"] && game.Buttons.Any(button => button.Name.StartsWith("Map/") || button.Name.EndsWith("Region"))
        : game.CanPress("Hud/Quit") && !GameProcessController.Instance.IsOver && CardsController.Instance.CardsInLayoutCount > 0 &&
          (CardsController.Instance.CardsInDeckCount == 0) == game.Shows("DeckEmpty");

    static string? WrongStock() =>
        Economics.Instance.CoinsCount < 0 ? "the coins are below zero"
        : LivesSystem.Instance.Lives is < 0 or > LivesSystem.MAX_LIVES ? "the lives are out of range"
        : Enum.GetValues<BoosterType>().Any(type => BoostersSystem.Instance.BoosterCount(type) < 0) ? "a booster's stock is below zero"
        : null;
}
