using Velmora.Gameplay.Core.Process;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Bots;

// In the level scene: one move a turn, and now and then a try that is broken off.
public sealed partial class Journey
{
    // In tries. They share no factor, so that the breaks fall on different tries.
    const int QuitEvery = 23, CloseInLevelEvery = 17, CloseOnResultEvery = 13, RetryEvery = 2;

    const int MovesBeforeBreak = 6;

    static readonly TimeSpan ShortBreak = TimeSpan.FromMinutes(10);

    readonly SimplePlayer _player = new(game);

    GameProcessController? _level;
    int _tries, _moves;

    void TakeTurnInLevel()
    {
        if (_level != GameProcessController.Instance) BeginTry();

        if (game.Shows("Victory") || game.Shows("Defeat")) LeaveResult();
        else if (_level!.IsOver) return;
        else if (++_moves == MovesBeforeBreak && _tries % QuitEvery == 0) game.Press("Hud/Quit");
        else if (_moves == MovesBeforeBreak && _tries % CloseInLevelEvery == 0) Restart(ShortBreak);
        else if (_player.Choose() is { } card) game.Click(card.Node);
        else EndGame();
    }

    void EndGame()
    {
        TableAudit.Demand(game);
        game.TryPress("DeckEmpty/EndGame");
    }

    void BeginTry()
    {
        (_level, _moves, _idleTurns) = (GameProcessController.Instance, 0, 0);
        _tries++;
        diary.Account.Tries++;
    }

    void LeaveResult()
    {
        if (_tries % CloseOnResultEvery == 0) Restart(ShortBreak);
        else if (game.Shows("Victory")) game.TryPress("Victory/ToMap");
        else game.TryPress(_tries % RetryEvery == 0 && _level!.Challenge == ChallengeType.None ? "Defeat/Retry" : "Defeat/ToMap");
    }
}
