using System.Text.Json.Serialization;

namespace Velmora.Workbench.Bots;

public readonly record struct Win(int Score, int Stars);

/// <summary>What came of the tries at one level.</summary>
/// <param name="faults">One line for each try that left the player with no way on.</param>
public sealed class LevelReport(LevelTrial trial, int tries, List<Win> wins, List<string> errors, List<string> faults)
{
    /// <summary>The shares of the wins that should earn two stars or more, and three.</summary>
    const double TwoStarShare = 0.65, ThreeStarShare = 0.25;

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
            var three = ScoreReachedBy(ThreeStarShare);
            var two = Math.Min(ScoreReachedBy(TwoStarShare), Rounded(three * 2 / 3));
            return [Math.Min(Rounded(wins.Min(win => win.Score)), Rounded(two / 2)), two, three];
        }
    }

    [JsonIgnore]
    public int Errors => errors.Count;

    [JsonIgnore]
    public int Stuck => faults.Count;

    [JsonIgnore]
    public IEnumerable<string> Problems => errors.Distinct().Concat(faults);

    int ScoreReachedBy(double share) => Rounded(wins.Select(win => win.Score).OrderDescending().ElementAt((int)(wins.Count * share)));

    static int Rounded(int score) => score / CostStep * CostStep;

    static double Share(int part, int whole) => whole == 0 ? 0 : Math.Round((double)part / whole, 3);
}
