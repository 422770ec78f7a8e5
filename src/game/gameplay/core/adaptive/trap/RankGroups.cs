namespace Velmora.Gameplay.Core.Adaptive.Trap;

/// <summary>The trap's reasoning, over ranks from 1 (ace) to 13 (king). A group is a run of ranks with no gap in it.</summary>
public static class RankGroups
{
    /// <summary>Stands where no rank qualifies.</summary>
    public const int NoRank = 0;

    const int MIN_CARD_TYPE = (int)CardType.Ace;
    const int MAX_CARD_TYPE = (int)CardType.King;
    const int GoodRankTries = 11;

    /// <param name="baseRank">It is not sorted in: it joins the highest group or makes one of its own.</param>
    public static List<List<int>> Of(IEnumerable<int> ranks, int? baseRank = null)
    {
        var ordered = ranks.Order().ToList();
        if (baseRank is { } last) ordered.Add(last);

        List<List<int>> groups = [];
        foreach (var rank in ordered)
        {
            if (groups.Count == 0 || Math.Abs(rank - groups[^1][^1]) > 1) groups.Add([]);
            groups[^1].Add(rank);
        }

        if (groups.Skip(1).Any(group => group.Contains(MAX_CARD_TYPE)) && groups[0].Contains(MIN_CARD_TYPE))
        {
            groups[^1].AddRange(groups[0]);
            groups.RemoveAt(0);
        }
        return groups;
    }

    /// <summary>About how many useful draws it takes to clear the groups.</summary>
    public static int Count(List<List<int>> groups) => groups.Count + GetNumberAdditionalGroups(groups);

    /// <summary>Copies of a rank that no neighbour pairs off need a draw each.</summary>
    public static int GetNumberAdditionalGroups(List<List<int>> groups) => groups.Sum(group =>
    {
        var copies = group.GroupBy(rank => rank).Select(same => same.Count()).ToArray();
        for (var i = 0; i < copies.Length - 1; i++)
        {
            var pairs = Math.Min(copies[i], copies[i + 1]);
            copies[i] -= pairs;
            copies[i + 1] -= pairs;
        }
        return Math.Max(0, copies.Sum() - 1);
    });

    /// <summary>A rank that is in no group and next to none.</summary>
    /// <param name="roll">Gives a number from 0 to below its argument.</param>
    public static int GetNewBadCardType(List<List<int>> groups, Func<int, int> roll)
    {
        var taken = groups.SelectMany(group => group).SelectMany(rank => new[] { Wrap(rank - 1), rank, Wrap(rank + 1) });
        var free = Enumerable.Range(MIN_CARD_TYPE, MAX_CARD_TYPE - MIN_CARD_TYPE + 1).Except(taken).ToList();
        return free.Count > 0 ? free[roll(free.Count)] : NoRank;
    }

    /// <summary>A neighbour of a card other than the dirty one, at least two away from the dirty rank counted without the wrap.</summary>
    /// <param name="roll">Gives a number from 0 to below its argument.</param>
    public static int GetNewGoodCardType(List<List<int>> groups, int? dirtyRank, Func<int, int> roll)
    {
        var ranks = groups.SelectMany(group => group).ToList();
        ranks.Remove(dirtyRank ?? NoRank);
        for (var tries = 0; tries < GoodRankTries && ranks.Count > 0; tries++)
        {
            var direction = roll(2) == 0 ? -1 : 1;
            var candidate = Wrap(ranks[roll(ranks.Count)] + direction);
            if (dirtyRank is not { } dirty || Math.Abs(candidate - dirty) >= 2) return candidate;
        }
        return NoRank;
    }

    /// <summary>The first card that stands alone, other than the base card.</summary>
    public static int FindLoneRank(List<List<int>> groups, int? baseRank) =>
        groups.Find(group => group.Count == 1 && group[0] != baseRank)?[0] ?? NoRank;

    /// <summary>Draws until one is made to fit, so that the deck lasts for all groups. Null for the last, which stays.</summary>
    /// <param name="roll">Gives a number from 0 to below its argument.</param>
    public static int? DrawsToUseful(int groupCount, int deckCount, Func<int, int> roll) =>
        groupCount == 1 ? null : 1 + roll(deckCount / groupCount + 1);

    static int Wrap(int rank) => rank < MIN_CARD_TYPE ? MAX_CARD_TYPE : rank > MAX_CARD_TYPE ? MIN_CARD_TYPE : rank;
}
