namespace Velmora.Configuration.Levels;

/// <summary>Beyond the end of either table, its last entry holds.</summary>
public sealed class ScoreSettings : SettingsAsset
{
    /// <summary>Points for a card moved to the base, by its position in the combo.</summary>
    public List<int> ScoringPointsUsingCombo = [100, 150, 200, 300, 400, 600, 800, 1200, 1600, 2000];

    /// <summary>Points for the deck cards that are left at the end.</summary>
    public List<int> ScoringPointsRemainingCards =
        [0, 0, 1600, 3000, 5000, 7500, 10000, 12500, 15000, 17500, 20000, 22500, 25000, 27500, 30000, 32500];
}

public sealed class ExtraStarsSettings : SettingsAsset
{
    /// <summary>The chance, from 0 to 1, that a level holds the stars card.</summary>
    public float probability = 0.05f;
}
