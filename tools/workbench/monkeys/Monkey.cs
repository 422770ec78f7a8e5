using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;
using Velmora.Tutorial;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Monkeys;

/// <summary>
/// Clicks at random, also while things move. All that it does is a line of <c>drive</c>, so that its script repeats a failure.
/// It has a taste for good moves and for the buttons that go ahead, or it would never see what lies behind a won level.
/// </summary>
public sealed class Monkey(Driver game, int seed)
{
    static readonly string[] Words = ["Bunny", "0", "7", "35", "-3", "99999999999", "1.5", "é漢 {0}"];
    static readonly int[] ClockJumps = [60, 1800, 9000, 86_400, 4 * 86_400, 10 * 86_400, -3600, -2 * 86_400];
    static readonly string[] GoingAhead = ["/Start", "/Play", "/Claim", "/Open", "/ToMap", "/Buy", "/Collect", "/Spin", "/Trade", "/Auto"];

    readonly Random _random = new(seed);
    readonly SimplePlayer _player = new(game);

    public List<string> Script { get; } = [];

    /// <summary>Clicks, keys, and changes of focus and clock. The frames between them do not count.</summary>
    public int Actions { get; private set; }

    /// <summary>The developer panel can end a level or wipe the saves at any moment, so most seeds keep out of it.</summary>
    bool Cheats => seed % 5 == 0;

    static bool IsPlaying => CardsController.Exists && GameProcessController.Instance is { IsOver: false };

    public void Do(string line)
    {
        Script.Add(line);
        DriveScript.Execute(game, line);
    }

    public void Act()
    {
        Actions++;
        switch (_random.Next(1000))
        {
            case < 2: Do("restart"); break;
            case < 8: Do($"clock {Pick(ClockJumps)}"); break;
            case < 16: StepAway(); break;
            case < 40: Do("back"); break;
            case < 90: ClickAnywhere(); break;
            case < 500 when game.Run.Input.Focused != null: Do($"type {Pick(Words)}"); break;
            case < 700 when game.Tutorial.Phase == TutorialPhase.Shown: ClickTutorialTarget(); break;
            case < 930 when IsPlaying && game.CanPress("Hud/Quit"): PlayCard(); break;
            default: PressButton(); break;
        }
        Pause();
    }

    /// <summary>Any button that a click reaches, or now and then one that must be scrolled to.</summary>
    public void PressButton()
    {
        var names = (_random.Next(4) == 0 ? game.ControlNames : game.Buttons.Select(button => button.Name))
            .Where(name => Cheats || name != "Settings/Developer").ToList();
        var ahead = names.FindAll(name => GoingAhead.Any(name.EndsWith) || name == $"Map/Level{ProgressSystem.Instance.CurrentProgressLevel + 1}");
        if (names.Count > 0) Press(Pick(ahead.Count > 0 && _random.Next(3) == 0 ? ahead : names));
    }

    public void ClickTutorialTarget() => Click(game.Tutorial.Overlay!.InvertMaskWindow.Node);

    void Press(string name)
    {
        Script.Add($"press {name}");
        game.TryPress(name);
    }

    void PlayCard()
    {
        var cards = game.Table.AllCardsInGame.ToList();
        if (_random.Next(8) > 0 && _player.Choose() is { } good) Click(good.Node);
        else if (game.Table.CardsInDeckCount > 0 && cards.Count > 0) Click(Pick(cards).Node);
        else PressButton();
    }

    void Click(Node node)
    {
        var point = Vector2.Round(node.FindBelow<Control>() is { } control && game.Aim(control) is { } aim ? aim : Stage.FromWorld(node.WorldCentre));
        Do($"click {point.X} {point.Y}");
    }

    void ClickAnywhere()
    {
        var point = new Vector2(_random.Next(1920), _random.Next(1080));
        if (Cheats || game.Run.Input.ControlAt(point)?.Node.Name != "Developer") Do($"click {point.X} {point.Y}");
    }

    void StepAway()
    {
        Do("focus off");
        Do($"step {_random.Next(1, 60)}");
        if (_random.Next(3) == 0) Do($"clock {Pick(ClockJumps)}");
        Do("focus on");
    }

    void Pause()
    {
        var frames = _random.Next(10) switch { < 2 => 0, < 4 => _random.Next(1, 8), < 9 => _random.Next(8, 45), _ => _random.Next(45, 240) };
        if (frames > 0) Do($"step {frames}");
    }

    T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
