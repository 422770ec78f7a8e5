using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class ChallengeOutcomeTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ChallengeType.Series, "8H 9H", true)]
    [InlineData(ChallengeType.Series, "8H deck 9H", false)]
    [InlineData(ChallengeType.MultiLayout, "8H 9S", true)]
    [InlineData(ChallengeType.MultiLayout, "8H deck deck", false)]
    [InlineData(ChallengeType.Blockers, "8H 9H", true)]
    [InlineData(ChallengeType.Blockers, "deck deck", false)]
    public void A_win_opens_the_chapters_next_level_and_a_loss_costs_a_life(ChallengeType challenge, string moves, bool won)
    {
        _game.StartOnMap(14);
        LevelProgression.Instance.challengeRegionConfigurations[0].chapters[0].levelConfigurations[0] = Level(challenge);
        _game.Go("Hud/Challenges", "Chapter/Level1", "ChallengeBriefing/Start");
        foreach (var move in moves.Split(' '))
        {
            _game.Play(move);
            _game.Settle();
        }
        if (challenge == ChallengeType.MultiLayout && !won) _game.Go("DeckEmpty/EndGame", "EndGame/GiveUp");

        _game.StepUntil(() => _game.CanPress(won ? "Victory/ToMap" : "Defeat/ToMap"));
        _game.LeaveLevel();
        _game.DismissOffers();
        _game.StepUntil(() => _game.CanPress("ChallengeBriefing/Start"));
        Assert.Contains(won ? "Challenge 2" : "Challenge 1", _game.TextsOf("ChallengeBriefing"));

        _game.Restart();
        var reached = ChallengesDataController.Instance.Progress.GetLastLevelInChapter(0, 0);
        Assert.Equal(won ? (1, 5) : (0, 4), (reached, LivesSystem.Instance.Lives));
    }

    static LevelConfiguration Level(ChallengeType challenge)
    {
        var level = TableScript.Level(challenge == ChallengeType.Blockers ? "8H:bomb2 9H" : "8H 9H", "7C 10D 2D");
        (level.IsChallengeLevel, level.Challenge) = (true, challenge);
        (level.blockerChallengeType, level.blockerChallengeCount) = (CardBlockerType.Bomb, 1);
        level.seriesChallengeTypeList = [SeriesChallengeTypeCard.Heart, SeriesChallengeTypeCard.Heart];
        level.CardsLayoutAssets = [TableScript.Layout("8H"), TableScript.Layout("9S")];
        return level;
    }
}
