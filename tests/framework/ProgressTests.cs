/*
 * Checks how ProgressSystem raises its level, both by direct setting and through XP, with each
 * test in a FrameworkRun of its own.
 */
namespace Velmora.Tests.Framework;

public class ProgressTests
{
    [Fact]
    public void TheLevelUnlocksFeaturesIgnoresNegativesAndIsKept()
    {
        using var game = new FrameworkRun();
        var progress = ProgressSystem.Instance;
        progress.settings.featureSettings = [new() { Name = "MagicChest", ProgressLevelRequired = 5 }, new() { Name = "gameboosters" }];
        var changes = new List<(int, bool)>();
        // The feature is queried inside the handler, so (5, true) can only be recorded if the new
        // level is already in force when the event is raised.
        progress.OnProgressLevelChanged += level => changes.Add((level, progress.FeatureIsUnlocked(GameFeatureType.MagicChest)));

        foreach (var level in new[] { 4, 4, 5, -3 }) progress.SetProgressLevel(level);

        Assert.Equal([(4, false), (5, true), (5, true)], changes);
        Assert.Throws<InvalidOperationException>(() => progress.FeatureIsUnlocked(GameFeatureType.GameBoosters));
        game.Restart();
        Assert.Equal(5, ProgressSystem.Instance.CurrentProgressLevel);
    }

    /// <summary>
    /// 250 XP meets the thresholds 100 and 200. Kept, the total passes both and gives level 2;
    /// cleared, 250 - 100 leaves 150, which is short of 200, so the level stays at 1.
    /// </summary>
    [Theory, InlineData(false, 2, 250), InlineData(true, 1, 150)]
    public void XPOpensLevels(bool clear, int level, int xpLeft)
    {
        using var game = new FrameworkRun();
        var progress = ProgressSystem.Instance;
        progress.settings = new()
        {
            UseXP = true,
            OpenLevelsWithXP = true,
            ClearXPAfterEachLevel = clear,
            levelSettings = [new() { XpRequired = 100 }, new() { XpRequired = 200 }],
        };

        progress.AddXP(250);

        Assert.Equal((level, xpLeft), (progress.CurrentProgressLevel, progress.CurrentXP));
    }
}
