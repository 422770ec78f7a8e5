using Velmora.Gameplay.Meta.Lives;
using Velmora.Scenes;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Bots;

/// <summary>
/// A player who goes from a new install to the end of the game, pays no money and watches no ad by choice.
/// Tutorials and offers come when they will, so it follows no script: it looks at the screen, does one thing, and looks again.
/// </summary>
public sealed partial class Journey(Driver game, Diary diary)
{
    /// <summary>That many turns without a level being started mean that the game has left no way on.</summary>
    const int MostIdleTurns = 600;

    /// <summary>Far more than luck can account for.</summary>
    const int MostTries = 600;

    /// <summary>What opens by itself and is simply answered, the topmost first.</summary>
    static readonly string[] Answers =
    [
        "Loading/Play", "Wallet/Claim", "Rating/Close", "LoginOffer/Close", "DailyBonus/Collect", "PiggyBankHelp/Close",
        "Chest/Open", "StarsChest/Open", "EndGame/GiveUp", "Quit/Confirm",
    ];

    int _idleTurns;
    bool _arrived;

    bool InLevel => game.Scene == SceneNames.Level;

    /// <param name="until">Asked before each turn. A journey that it has stopped can go on later.</param>
    /// <exception cref="DriverException">The game has got stuck, or has lost something in a restart.</exception>
    public void Travel(Func<bool>? until = null)
    {
        while (!_arrived && until?.Invoke() != true)
        {
            if (_idleTurns++ > MostIdleTurns || _tries > MostTries) throw game.Refusal("The journey gets no further");
            if (!game.Settle(restFrames: InLevel ? 5 : 30)) throw game.Refusal("The game does not come to rest");
            diary.Look();
            TakeTurn();
        }
    }

    void TakeTurn()
    {
        if (game.Shows("Ad")) game.WatchAd();
        else if (game.FollowTutorial(atEachStep: diary.Look)) return;
        else if (game.Shows("Lives")) WaitForLives();
        else if (Array.Exists(Answers, game.TryPress)) return;
        else if (InLevel) TakeTurnInLevel();
        else TakeTurnOnMap();
    }

    void WaitForLives()
    {
        diary.Account.WaitsForLives++;
        game.MoveClock(TimeSpan.FromMinutes(LivesSystem.MAX_LIVES * LivesSystem.RECOVERY_TIME));
        game.StepSeconds(2);
        game.Go("Lives/Close");
    }

    void Restart(TimeSpan away)
    {
        var before = Standing.Summary;
        game.Restart(whileClosed: () => game.MoveClock(away));
        diary.Restarts++;
        if (Standing.Summary != before) throw game.Refusal($"A restart has turned {before} into {Standing.Summary}");
    }

    /// <summary>A run of clicks that nothing is expected to interrupt.</summary>
    void Go(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Go(button);
            diary.Look();
        }
    }
}
