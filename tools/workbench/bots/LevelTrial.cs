/*
 * Lists the campaign's levels as trials and plays one of them many times with a bot. Play keeps
 * one Driver for its tries, so progress carries over from try to try, and sorts the outcomes: Try
 * returns a Win, null for an ordinary loss, or throws when the player is stuck. Wins, faults and
 * the game's errors then go into a LevelReport.
 */
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Score;
using Velmora.Workbench.Driving;
using Velmora.Workbench.Levels;

namespace Velmora.Workbench.Bots;

/// <summary>
/// One level, tried again and again by one player, who therefore meets a special first layout or a trap only once.
/// </summary>
/// <param name="Number">From 1, on the map or within the chapter.</param>
/// <param name="Chapter">From 1, through all regions; null on the map.</param>
public sealed record LevelTrial(int Number, int? Chapter = null, ChallengeIndexStruct Index = default)
{
    /// <summary>As in balance.json.</summary>
    public string Name => Chapter == null ? $"level-{Number:00}" : $"chapter-{Chapter}-{Number}";

    public static IEnumerable<LevelTrial> OfCampaign()
    {
        // The number runs on through the regions: after a region of 10 levels, the next one starts
        // at 11.
        var map = Campaign.Regions.SelectMany(region => region.Levels).Select((_, index) => new LevelTrial(index + 1));
        var chapters = Campaign.Regions.SelectMany((region, regionIndex) =>
            region.Chapters.Select((chapter, index) => (Region: regionIndex, Index: index, chapter.Levels)));
        // Chapter also runs on through the regions, but Index keeps the place within the region:
        // if the first region has 3 chapters, the next region's first is Chapter 4 with region 1,
        // chapter 0.
        return map.Concat(chapters.SelectMany((chapter, count) => chapter.Levels.Select((_, level) =>
            new LevelTrial(level + 1, count + 1, new ChallengeIndexStruct(chapter.Region, chapter.Index, level)))));
    }

    public LevelReport Play(int tries, int seed)
    {
        // The seed is made from the level's name too, so a level plays the same whichever others
        // are played beside it.
        using var game = new Driver(new DriverOptions { Seed = NameHash.Of($"{Name} {seed}"), WalletsByChance = false });
        var (wins, faults) = (new List<Win>(), new List<string>());
        for (var attempt = 1; attempt <= tries; attempt++)
        {
            try
            {
                if (Try(game) is { } win) wins.Add(win);
            }
            catch (DriverException exception)
            {
                // The fault still counts as one of the tries, so it lowers the win rate. Without
                // the restart the next try would begin at the stuck table.
                faults.Add($"try {attempt}: {exception.Message}");
                game.Restart();
            }
        }
        return new LevelReport(this, tries, wins, game.Errors, faults);
    }

    Win? Try(Driver game)
    {
        if (Chapter == null) game.Load(Number);
        else game.Load(Index);

        switch (new SimplePlayer(game).PlayOut().Outcome)
        {
            case PlayOutcome.Won:
                // Read before the wait, because the cards left in the deck are added to the score
                // by the time the victory window shows.
                var tableScore = ScoreSystem.Instance.ScoreValue;
                game.StepUntil(() => game.Shows("Congratulation"));
                return new Win(tableScore, ScoreSystem.Instance.ScoreValue, GameProcessController.Instance.GetCurrentStars);
            case PlayOutcome.Defeated:
                game.StepUntil(() => game.Shows("Defeat"));
                return null;
            case PlayOutcome.OutOfCards:
                game.StepUntil(() => game.CanPress("DeckEmpty/EndGame"));
                TableAudit.Demand(game);
                return null;
            default:
                // Thrown instead of returning null, so that a stuck table is not taken for an
                // ordinary loss.
                throw game.Refusal($"The table is stuck: {game.Table.Layout.Cards.Faces()} on {game.Table.Base.Cards.Faces()}");
        }
    }
}
