namespace Velmora.Gameplay.Meta.Challenges;

/// <summary>Owns the four records of what the player has achieved in the challenges.</summary>
public sealed class ChallengesDataController : AutoSingleton<ChallengesDataController>
{
    public ChallengesChaptersProgressDataController ChaptersProgress { get; } = new();

    public ChallengesChestsDataController Chests { get; } = new();

    public ChallengesProgressDataController Progress { get; } = new();

    public ChallengesStarsDataController Stars { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        new ChallengesDataConverter().ConvertOnce(this);
    }
}
