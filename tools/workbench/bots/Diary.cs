using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Bots;

/// <summary>What every journey must have done by its end.</summary>
public enum Milestone { MapChest, ChapterChest, FinalChest, StarsChest, ChallengeStarsChest, Collection, Wheel, PiggyBankMinimum }

/// <param name="FirstAtLevel">The map level, from 1, on which the player stood the first time.</param>
public sealed record Tally(int FirstAtLevel, int Times);

/// <summary>The time from a region's first level to the next one's, with the chapters that are played meanwhile.</summary>
public sealed class RegionAccount(int region, int coins)
{
    public int Region => region;
    public int CoinsAtStart { get; } = coins;
    public int Earned { get; private set; }
    public int Spent { get; private set; }
    public int CoinsAtEnd { get; private set; } = coins;
    public int LowestCoins { get; private set; } = coins;
    public int Tries { get; set; }
    public int WaitsForLives { get; set; }
    public int WaitsForCoins { get; set; }

    public void Count(int coinsNow)
    {
        if (coinsNow > CoinsAtEnd) Earned += coinsNow - CoinsAtEnd;
        else Spent += CoinsAtEnd - coinsNow;
        (CoinsAtEnd, LowestCoins) = (coinsNow, Math.Min(LowestCoins, coinsNow));
    }
}

/// <summary>What a journey has seen, done, earned and spent.</summary>
public sealed class Diary(Driver game)
{
    public SortedSet<string> ViewsSeen { get; } = [];

    public SortedDictionary<Milestone, Tally> Milestones { get; } = [];

    public List<RegionAccount> Regions { get; } = [new(1, Standing.Coins)];

    public RegionAccount Account => Regions[^1];

    public int Restarts { get; set; }

    public void Look()
    {
        ViewsSeen.UnionWith(game.Views);
        Account.Count(Standing.Coins);
        if (Standing.Region == Regions.Count) Regions.Add(new RegionAccount(Regions.Count + 1, Standing.Coins));
    }

    public void Note(Milestone milestone) => Milestones[milestone] = Milestones.TryGetValue(milestone, out var tally)
        ? tally with { Times = tally.Times + 1 }
        : new Tally(Standing.ProgressLevel + 1, 1);
}
