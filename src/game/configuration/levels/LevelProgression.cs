namespace Velmora.Configuration.Levels;

public sealed class LevelProgression : StaticScriptableObject<LevelProgression>
{
    /// <summary>In map order.</summary>
    public List<LevelConfiguration> levels = [];

    /// <summary>By map region: the position is the challenge index.</summary>
    public List<ChallengeRegionConfiguration> challengeRegionConfigurations = [];
}
