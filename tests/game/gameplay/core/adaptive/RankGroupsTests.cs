/*
 * Pins down the rank arithmetic of the trap by comparing complete result sets. Ranks are written
 * as text and parsed by Ranks, and methods that take a roll go through Outcomes, which repeats
 * them until the possible results have shown up. Ranks run from 1 to 13 in a circle, so 13 and 1
 * are neighbours.
 */
using Velmora.Gameplay.Core.Adaptive.Trap;

namespace Velmora.Tests.Game.Gameplay.Core.Adaptive;

public class RankGroupsTests
{
    /// <summary>
    /// A base rank joins the cards before grouping. Copies may be used by stepping back and forth:
    /// 4-5-4 uses two fours of "4 4 4 5" and leaves one over, so the count is 2.
    /// </summary>
    [Theory]
    [InlineData("9 3 4", 10, "3 4|9 10", 2)]
    [InlineData("9 3 4", 5, "3 4|9|5", 3)]
    [InlineData("1 2 12 13", null, "12 13 1 2", 1)]
    [InlineData("1 7", 13, "7|13 1", 2)]
    [InlineData("4 5 5 6", null, "4 5 5 6", 1)]
    [InlineData("4 4 4 5", null, "4 4 4 5", 2)]
    [InlineData("9 9 2", null, "2|9 9", 3)]
    [InlineData("", null, "", 0)]
    public void Ranks_fall_into_runs_and_spare_copies_count_as_groups(string ranks, int? baseRank, string expected, int count)
    {
        var groups = RankGroups.Of(Ranks(ranks), baseRank);
        Assert.Equal((expected, count), (string.Join('|', groups.Select(group => string.Join(' ', group))), RankGroups.Count(groups)));
    }

    /// <summary>
    /// A bad rank is neither a present rank nor a neighbour of one. With 1 4 7 10 that leaves 12,
    /// since 13 touches 1; when nothing is left the result is 0.
    /// </summary>
    [Theory]
    [InlineData("2 5 9", "7 11 12 13")]
    [InlineData("1 4 7 10", "12")]
    [InlineData("13 3 6 9", "11")]
    [InlineData("2 5 8 11 13", "0")]
    public void A_bad_rank_fits_nothing(string ranks, string possible) =>
        Assert.Equal(Ranks(possible), Outcomes(roll => RankGroups.GetNewBadCardType(RankGroups.Of(Ranks(ranks)), roll)));

    /// <summary>
    /// With 5 and a dirty 7, rank 6 would fit both, so only 4 remains.
    /// </summary>
    [Theory]
    [InlineData("1 13", null, "1 2 12 13")]
    [InlineData("5 7", 7, "4")]
    [InlineData("7 7", 7, "0")]
    [InlineData("7", 7, "0")]
    public void A_good_rank_fits_a_card_but_not_the_dirty_one(string ranks, int? dirty, string possible)
    {
        // DefaultIfEmpty turns an empty set into a single 0, which is how a row says that no rank
        // is possible.
        var outcomes = Outcomes(roll => RankGroups.GetNewGoodCardType(RankGroups.Of(Ranks(ranks)), dirty, roll));
        // Every try may miss by bad luck.
        Assert.Equal(Ranks(possible), outcomes.Where(rank => rank != RankGroups.NoRank).DefaultIfEmpty());
    }

    /// <summary>
    /// The upper bound is the deck divided by the groups less one: 9 / 2 gives 4 and 3 / 3 gives 1.
    /// A single group yields no number.
    /// </summary>
    [Theory]
    [InlineData(3, 9, "1 2 3 4")]
    [InlineData(4, 3, "1")]
    [InlineData(1, 9, "")]
    public void The_deck_is_shared_out_among_all_groups_but_the_last(int groups, int deck, string possible) =>
        Assert.Equal(Ranks(possible), Outcomes(roll => RankGroups.DrawsToUseful(groups, deck, roll)));

    static int[] Ranks(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    static int[] Outcomes(Func<Func<int, int>, int?> choose)
    {
        // The fixed seed makes the 200 rolls repeatable, and OfType drops null results.
        var random = new Random(1);
        return [.. Enumerable.Range(0, 200).Select(_ => choose(random.Next)).OfType<int>().Distinct().Order()];
    }
}
