/*
 * Checks the campaign's levels, on the map and in chapters, along with the chapters' own settings.
 * CheckAll walks the progression and makes one LevelRules for each level, whose Check tests the
 * plain fields, then the decks, then the layouts. CheckLayout reads a layout, passes it to
 * LayoutRules and then tests whether its cards can meet the level's blocker or series goal.
 * Breaches are collected in the shared Findings and do not stop the walk.
 */
using Velmora.Gameplay.Core.Generation;

namespace Velmora.Workbench.Check;

/// <summary>The rules of one level file, and of every layout that it names.</summary>
public sealed class LevelRules(LevelConfiguration level, Findings findings)
{
    // Only these report their removal to a blockers challenge.
    static readonly CardBlockerType[] CountedBlockers =
        [CardBlockerType.Simple, CardBlockerType.Bomb, CardBlockerType.Shark, CardBlockerType.LianaLock];

    public static void CheckAll(Findings findings)
    {
        var progression = LevelProgression.Instance;
        findings.Require(progression.levels.Count > 0, progression.SourceFile, "levels", "there are none");
        foreach (var level in progression.levels) new LevelRules(level, findings).Check(inChapter: false);
        foreach (var region in progression.challengeRegionConfigurations)
        {
            CheckChallenges(region, progression.levels.Count, findings);
            foreach (var level in region.chapters.SelectMany(chapter => chapter.levelConfigurations))
            {
                new LevelRules(level, findings).Check(inChapter: true);
            }
        }
    }

    public void Check(bool inChapter)
    {
        Require(level.IsChallengeLevel == inChapter, nameof(level.IsChallengeLevel), "it must be set in chapters, and only there");
        // Reads as (Challenge != None) == inChapter, so a challenge on the map is refused as well
        // as a chapter level without one.
        Require(level.Challenge != ChallengeType.None == inChapter, nameof(level.Challenge),
            "it must be set in chapters, and only there");
        // The costs must rise strictly: 100, 200, 300 passes, while 100, 200, 200 fails at y < z.
        Require(level.StarCosts is var (x, y, z) && 0 < x && x < y && y < z, nameof(level.StarCosts), "they must rise from above 0");
        Require(level.CardsToUseful > 0, nameof(level.CardsToUseful), "it must be at least 1");
        Require(level.SeriesOrder.All(Enum.IsDefined), nameof(level.SeriesOrder), "there is no such series");
        Require(!level.isSeries || level.SeriesOrder.Count > 0, nameof(level.SeriesOrder),
            "without it, undo skips the challenge's series");
        CheckDeck(level.DeckConfiguration, nameof(level.DeckConfiguration));

        // Only the field that the flag selects is checked; what stands in the other is ignored.
        if (level.isMultiLayout)
        {
            Require(level.CardsLayoutAssets.Count > 0, nameof(level.CardsLayoutAssets), "there are none");
            foreach (var asset in level.CardsLayoutAssets) CheckLayout(asset, nameof(level.CardsLayoutAssets));
        }
        else CheckLayout(level.CardsLayoutAsset, nameof(level.CardsLayoutAsset));

        // The special deck and layout are an addition to the usual ones, so they are checked only
        // when the level asks for them.
        if (!level.NeedSpecialFirstLayout) return;
        CheckDeck(level.DeckConfigurationSpecialFirstLayout, nameof(level.DeckConfigurationSpecialFirstLayout));
        CheckLayout(level.CardsLayoutAssetSpecialFirstLayout, nameof(level.CardsLayoutAssetSpecialFirstLayout));
    }

    static void CheckChallenges(ChallengeRegionConfiguration region, int mapLevels, Findings findings)
    {
        var count = region.chapters.Count;
        // The indexes count map levels from 0: with 50 levels, 49 is the last that fits. Standing
        // opens a chapter once the player's progress reaches its index, so one beyond the map
        // would not be reached by winning levels.
        findings.Require(region.chaptersIndexes.Count == count && region.chaptersIndexes.All(index => index >= 0 && index < mapLevels),
            region.SourceFile, nameof(region.chaptersIndexes), "each chapter needs a map level");
        findings.Require(region.chaptersUpLevelPath.Count == count, region.SourceFile, nameof(region.chaptersUpLevelPath),
            "each chapter needs one");
        foreach (var chapter in region.chapters)
        {
            var (levels, chests) = (chapter.levelConfigurations.Count, chapter.indexesOnChests.Count);
            findings.Require(levels > 0, chapter.SourceFile, nameof(chapter.levelConfigurations), "there are none");
            findings.Require(chapter.chapterChestConfigs.Count > 0, chapter.SourceFile, nameof(chapter.chapterChestConfigs),
                "there are none");
            // Levels and chests share the points: 5 levels and 2 chests need 7. More are allowed.
            findings.Require(chapter.points.Length >= levels + chests, chapter.SourceFile, nameof(chapter.points),
                "each level and chest needs one");
        }
    }

    void CheckDeck(List<DeckCardConfigurationElement> deck, string field)
    {
        // One entry that is not random, or one random entry with a count above 0, is enough. An
        // empty list fails here but passes the next rule, so it is reported once.
        Require(deck.Exists(element => !element.Configuration.Random || element.Count > 0), field, "the level has no deck");
        Require(deck.TrueForAll(element => element.Configuration.Properties.mode == CardMode.Simple), field,
            "a deck cannot hold an extra card");
    }

    void CheckLayout(TextAsset? asset, string field) => findings.Try(() =>
    {
        // A missing layout is thrown as a ContentException, which the surrounding Try notes; the
        // goals below are then skipped, and the level's other rules go on.
        var layout = asset?.Parse<CardsLayoutJsonStruct>() ?? throw new ContentException(level.SourceFile, field, "it is missing");
        new LayoutRules(layout, asset.Name, findings).Check();
        List<CardConfigurationElement> cards = [.. layout.cardsLayout.Select(card => card.conf)];
        // The goals are tested against one layout at a time, so in a level with several, each must
        // meet them by itself.
        if (level.isBlocker) CheckBlockersGoal(cards);
        if (level.isSeries) CheckSeriesGoal(cards);
    });

    void CheckBlockersGoal(List<CardConfigurationElement> cards)
    {
        var present = cards.Count(card => card.Properties.blockerType == level.blockerChallengeType);
        Require(CountedBlockers.Contains(level.blockerChallengeType), nameof(level.blockerChallengeType),
            "no challenge counts this blocker");
        // The count must match exactly: with 5 such blockers on the table, a goal of 4 is refused
        // just like one of 6. Zero is refused even if both agree.
        Require(present > 0 && present == level.blockerChallengeCount, nameof(level.blockerChallengeCount),
            $"the table holds {present}");
    }

    void CheckSeriesGoal(List<CardConfigurationElement> cards)
    {
        var goals = level.seriesChallengeTypeList;
        // Only simple cards with these blockers and bonuses count towards a run; the rest are left
        // out of the search.
        var playable = cards.FindAll(card => card.Properties is
        {
            mode: CardMode.Simple,
            blockerType: CardBlockerType.None or CardBlockerType.Simple or CardBlockerType.Hourglass or CardBlockerType.Jellyfish,
            bonusType: CardBonusType.None or CardBonusType.Treasure or CardBonusType.Bird,
        });
        Require(goals.Count > 0, nameof(level.seriesChallengeTypeList), "it is empty");
        // The first card of a run has no neighbour to fit, hence no previous rank.
        Require(CanRun(goals, playable, previous: null), nameof(level.seriesChallengeTypeList), "no run of the table's cards meets it");
    }

    /// <summary>Whether cards of neighbouring ranks meet the goals in turn. A random card may be dealt as any.</summary>
    static bool CanRun(List<SeriesChallengeTypeCard> goals, List<CardConfigurationElement> cards, CardType? previous)
    {
        // Each call spends one goal and one card, so running out of goals means that the whole run
        // was found.
        if (goals.Count == 0) return true;
        if (goals.Count > cards.Count) return false;
        // Tries cards for the first goal and searches on with the rest of the goals and without
        // that card. Ranks must differ by 1, or by 12, which lets a run wrap round from one end to
        // the other. Only one option is tried for each rank and random flag, which keeps the
        // search small.
        return cards.Index()
            .SelectMany(card => FacesOf(card.Item), (card, face) => (card.Index, card.Item.Random, Face: face))
            .Where(option => previous == null || Math.Abs(option.Face.type - previous.Value) is 1 or 12)
            .Where(option => goals[0] == SeriesChallengeTypeCard.Any || DryRun.Matches(goals[0], option.Face))
            .DistinctBy(option => (option.Face.type, option.Random))
            .Any(option => CanRun(goals[1..], [.. cards[..option.Index], .. cards[(option.Index + 1)..]], option.Face.type));
    }

    /// <summary>
    /// A fixed card has its one face; a random one stands for the combinations of rank and suit,
    /// without the highest value of either enum.
    /// </summary>
    static IEnumerable<CardProperties> FacesOf(CardConfigurationElement card) => !card.Random ? [card.Properties] :
        from rank in Enum.GetValues<CardType>()[..^1]
        from suit in Enum.GetValues<CardSuit>()[..^1]
        select CardProperties.GetTunedTypeAndSuit(rank, suit);

    void Require(bool holds, string field, string problem) => findings.Require(holds, level.SourceFile, field, problem);
}
