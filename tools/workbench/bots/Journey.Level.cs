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

    readonly SimplePlayer player = new(game);

    GameProcessController? level;
    int tries, moves;

    void TakeTurnInLevel()
    {
        if (level != GameProcessController.Instance) BeginTry();

        if (game.Shows("Victory") || game.Shows("Defeat")) LeaveResult();
        else if (level!.IsOver) return;
        else if (++moves == MovesBeforeBreak && tries % QuitEvery == 0) game.Press("Hud/Quit");
        else if (moves == MovesBeforeBreak && tries % CloseInLevelEvery == 0) Restart(ShortBreak);
        else if (player.Choose() is { } card) game.Click(card.Node);
        else EndGame();
    }

    void EndGame()
    {
        TableAudit.Demand(game);
        game.TryPress("DeckEmpty/EndGame");
    }

    void BeginTry()
    {
        (level, moves, idleTurns) = (GameProcessController.Instance, 0, 0);
        tries++;
        diary.Account.Tries++;
    }

    void LeaveResult()
    {
        if (tries % CloseOnResultEvery == 0) Restart(ShortBreak);
        else if (game.Shows("Victory")) game.TryPress("Victory/ToMap");
        else game.TryPress(tries % RetryEvery == 0 && level!.Challenge == ChallengeType.None ? "Defeat/Retry" : "Defeat/ToMap");
    }
}
