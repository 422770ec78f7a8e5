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

    readonly Driver _game;
    readonly Monkey _monkey;
    readonly HashSet<string> _views = [];

    MonkeyRun(Driver game, int seed) => (_game, _monkey) = (game, new Monkey(game, seed));

    /// <summary>Every fourth seed is a new install; the others begin somewhere along the map.</summary>
    public static MonkeyResult Play(int seed, int actions)
    {
        using var game = new Driver(new DriverOptions { Seed = seed, Tutorials = true });
        var run = new MonkeyRun(game, seed);
        if (seed % 4 != 0) run._monkey.Do($"progress {2 + seed * 17 % (LevelProgression.Instance.levels.Count - 1)}");
        var (fault, problem) = run.FirstFault(actions);
        return new MonkeyResult(seed, run._monkey.Actions, fault, problem, fault == Fault.None ? [] : run._monkey.Script, run._views);
    }

    (Fault, string) FirstFault(int actions)
    {
        while (_monkey.Actions < actions)
        {
            _monkey.Act();
            _views.UnionWith(_game.Views);
            if (WrongStock() is { } stock) return (Fault.Violation, stock);
            if (_monkey.Actions % ActionsBetweenAudits == 0 && Audit() is { Fault: not Fault.None } found) return found;

            // That line is the developer panel's answer to text that is no number.
            _game.Errors.RemoveAll(error => error == PrototypeBoosterManualEditElement.InvalidValue);
            if (_game.Errors.Count > 0) return (Fault.Error, _game.Errors[0]);
        }
        return (Fault.None, "");
    }

    // From wherever the monkey has got to, the game must come to rest, and clicks must lead to the bare map or a table in play.
    (Fault Fault, string Problem) Audit()
    {
        for (var tries = 0; tries < MostTriesToGetOut; tries++)
        {
            _monkey.Script.Add("settle");
            if (!_game.Settle()) return (Fault.Stuck, _game.Refusal("The game does not come to rest").Message);
            if (TableAudit.Violations(_game).FirstOrDefault() is { } violation) return (Fault.Violation, violation);
            if (IsInTheOpen()) return Run.Current.Input.BackButton.Enabled ? default : (Fault.Violation, "the back button is off");

            // A service's dialog may lie over the tutorial, and is answered first.
            var isTaught = _game.Tutorial.Phase == TutorialPhase.Shown && _game.Views is [.., "Tutorial"];
            if (isTaught && !_game.CanPress("Tutorial/Continue")) _monkey.ClickTutorialTarget();
            else if (tries % 2 == 0) _monkey.PressButton();
            else _monkey.Do("back");
        }
        return (Fault.Stuck, _game.Refusal("No click leads on").Message);
    }

    bool IsInTheOpen() => _game.Scene == SceneNames.Map
        ? _game.Views is ["Map", "Hud"] && _game.Buttons.Any(button => button.Name.StartsWith("Map/") || button.Name.EndsWith("Region"))
        : _game.CanPress("Hud/Quit") && !GameProcessController.Instance.IsOver && CardsController.Instance.CardsInLayoutCount > 0 &&
          (CardsController.Instance.CardsInDeckCount == 0) == _game.Shows("DeckEmpty");

    static string? WrongStock() =>
        Economics.Instance.CoinsCount < 0 ? "the coins are below zero"
        : LivesSystem.Instance.Lives is < 0 or > LivesSystem.MAX_LIVES ? "the lives are out of range"
        : Enum.GetValues<BoosterType>().Any(type => BoostersSystem.Instance.BoosterCount(type) < 0) ? "a booster's stock is below zero"
        : null;
}
