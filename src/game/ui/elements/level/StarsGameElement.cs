using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Score;

namespace Velmora.UI.Elements.Level;

/// <summary>The star bar. Its stars stand at fixed places, and the stretch up to each is filled by the points that the star costs.</summary>
public sealed class StarsGameElement(Progressor bar, IReadOnlyList<Node> starsFilled, Template starEffect) : Component
{
    public const float FullBar = 1.2f;

    /// <summary>The share of the third star's cost, and of the bar, that lies beyond that star.</summary>
    const float Surplus = 0.2f;

    StarThresholds? _currentStarCosts;
    int _previousStarsAmount;

    /// <summary>The bar's value at no points, and at each star.</summary>
    public static IReadOnlyList<float> StarsPositionsOnProgressBar { get; } = [0, 0.25f, 0.6f, 0.95f];

    public static float BarValue(int score, StarThresholds levelStarCosts)
    {
        var positions = StarsPositionsOnProgressBar;
        ReadOnlySpan<int> costs = [0, levelStarCosts.x, levelStarCosts.y, levelStarCosts.z];
        for (var star = 1; star < costs.Length; star++)
        {
            if (score >= costs[star]) continue;
            return float.Lerp(positions[star - 1], positions[star], (float)(score - costs[star - 1]) / (costs[star] - costs[star - 1]));
        }
        return Math.Min(FullBar, positions[^1] + Surplus * (score - costs[^1]) / (Surplus * Math.Max(1, costs[^1])));
    }

    void Initialize(StarThresholds levelStarCosts)
    {
        _currentStarCosts = levelStarCosts;
        bar.SetRange(0, FullBar);
        bar.ValueChanged += CheckStars;
        _previousStarsAmount = 0;
        Refresh(0);
    }

    protected override void OnStart() => ScoreSystem.Instance.OnScorePointsChanged += Refresh;

    /// <summary>Nothing happens until the level's costs are known.</summary>
    void Refresh(int score)
    {
        if (_currentStarCosts is not { } costs)
        {
            costs = GameProcessController.Instance.StarsController.LevelStarCosts;
            if (costs == default) return;
            Initialize(costs);
        }
        bar.SetValue(BarValue(score, costs));
    }

    // A star that an undo puts out is not celebrated when it comes back.
    void CheckStars(float value)
    {
        for (var i = 0; i < starsFilled.Count; i++)
        {
            var star = starsFilled[i];
            star.Active = value >= StarsPositionsOnProgressBar[i + 1];
            if (!star.Active || i < _previousStarsAmount) continue;
            _previousStarsAmount = i + 1;
            SoundSystem.Instance.PlaySoundUnscaled(Sound.StarsChestAdded);
            starEffect.Instantiate(star.Parent).Scaled(0.6f);
            star.Scaled(1.8f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        }
    }
}
