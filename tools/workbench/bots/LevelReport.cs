using System.Text.Json.Serialization;

namespace Velmora.Workbench.Bots;

/// <param name="TableScore">Before the cards that are left in the deck are counted.</param>
public readonly record struct Win(int TableScore, int Score, int Stars);

/// <summary>What came of the tries at one level.</summary>
/// <param name="faults">One line for each try that left the player with no way on.</param>
public sealed class LevelReport(LevelTrial trial, int tries, List<Win> wins, List<string> errors, List<string> faults)
{
    /// <summary>The shares of the wins that should light the first star in play, earn two or more, and earn three.</summary>
    const double OneStarShare = 0.9, TwoStarShare = 0.65, ThreeStarShare = 0.25;

    const int CostStep = 100;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Chapter => trial.Chapter;

    public int Level => trial.Number;

    public double WinRate => Share(wins.Count, tries);

    /// <summary>Of the wins, not of the tries.</summary>
    public double ThreeStarRate => Share(wins.Count(win => win.Stars == 3), wins.Count);

    /// <summary>The star costs that suit these scores, for balance.json; none without a win.</summary>
    public int[] FittingStars
    {
        get
        {
            if (wins.Count == 0) return [];
            var three = ReachedBy(ThreeStarShare, win => win.Score);
            var two = Math.Min(ReachedBy(TwoStarShare, win => win.Score), Rounded(three * 2 / 3));
            return [Math.Min(ReachedBy(OneStarShare, win => win.TableScore), Rounded(two / 2)), two, three];
        }
    }

    [JsonIgnore]
    public int Errors => errors.Count;

    [JsonIgnore]
    public int Stuck => faults.Count;

    [JsonIgnore]
    public IEnumerable<string> Problems => errors.Distinct().Concat(faults);

    int ReachedBy(double share, Func<Win, int> score) =>
        Rounded(wins.Select(score).OrderDescending().ElementAt((int)(wins.Count * share)));

    static int Rounded(int score) => score / CostStep * CostStep;

    static double Share(int part, int whole) => whole == 0 ? 0 : Math.Round((double)part / whole, 3);
}
