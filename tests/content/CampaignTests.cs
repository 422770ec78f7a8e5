/*
 * Checks the campaign as shipped: the level files against the recipes that generate them, the
 * variety of table shapes, the level where each kind of card first appears, and whether simple
 * play wins the opening levels. A change to the recipes therefore needs the files written again,
 * and may need the expected list of first appearances changed.
 */
using Velmora.Gameplay.Core.Generation;
using Velmora.Tests.Game;
using Velmora.Workbench;
using Velmora.Workbench.Check;
using Velmora.Workbench.Driving;
using Velmora.Workbench.Levels;

namespace Velmora.Tests.Content;

public sealed class CampaignTests
{
    [Fact]
    public void The_level_files_are_what_the_recipes_write_and_pass_the_rules()
    {
        // Collects the names of differing files, so a failure tells which ones are stale.
        Assert.Empty(Campaign.Files().Where(file => File.ReadAllText(Path.Combine(Repository.Content, file.Key)) != file.Value)
            .Select(file => file.Key));

        using var game = new TestGame();
        var findings = new Findings();
        LevelRules.CheckAll(findings);
        Assert.Empty(findings.Problems);
    }

    [Fact]
    public void The_map_has_many_shapes_and_none_twice_in_a_row()
    {
        var shapes = Campaign.Regions.SelectMany(region => region.Levels).Select(recipe => recipe.Table.ShapeName).ToList();

        Assert.True(shapes.Distinct().Count() >= 30);
        // Pairs each shape with the next over the flattened list, so the last level of one region
        // is also compared with the first of the following one.
        Assert.DoesNotContain(shapes.Zip(shapes.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void Each_kind_of_card_first_comes_in_its_own_level_where_a_tutorial_can_point_at_it()
    {
        using var game = new TestGame();
        var firsts = LevelProgression.Instance.levels
            .SelectMany((level, index) => level.CardsLayoutAsset!.Parse<CardsLayoutJsonStruct>()
                .cardsLayout.Select(card => (Level: index + 1, Card: card)))
            .OrderBy(found => found.Level).ThenBy(found => found.Card.idTutor == "")
            .DistinctBy(found => (found.Card.conf.Properties.mode, found.Card.conf.Properties.blockerType,
                found.Card.conf.Properties.bonusType))
            .Select(found => $"{found.Level} {found.Card.idTutor.Replace("tutorial", "")}")
            .Skip(1);

        string[] expected =
        [
            "7 ExtraCard", "9 SimpleBlocker", "12 Treasure", "13 Bomb", "18 Bird", "21 Shark", "21 Fishes", "24 Hourglass",
            "27 Volcano", "30 Random", "33 Jellyfish", "37 Magnet", "41 Liana", "41 LianaLock",
        ];
        // Both sides are sorted as text, so the order of kinds that share a level, such as the two
        // at 21, does not matter.
        Assert.Equal(expected.Order(), firsts.Order());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(2, 2)]
    public void The_first_levels_are_won_by_playing_whatever_fits(int level, int wastedDraws)
    {
        using var game = new TestGame();
        game.Load(level);
        game.Settle();
        for (var i = 0; i < wastedDraws; i++) game.Play("deck");

        // Leaving this loop is the pass: the table has to be emptied.
        while (game.Table.Layout.Cards.Count > 0)
        {
            // Takes the last card in the list that fits the base, and draws from the deck when
            // none does.
            game.Play(game.Table.Layout.Cards.FindLast(card => card.FitsBaseNow)?.Face() ?? "deck");
        }
    }
}
