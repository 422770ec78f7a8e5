using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Score;

namespace Velmora.Gameplay.Core.Stars;

/// <summary>Turns the level's score into stars, and stores them when the victory panel opens.</summary>
public sealed class StarsController : Component
{
    static readonly Sound[] StarSounds = [Sound.FirstStarOnVictory, Sound.SecondStarOnVictory, Sound.ThirdStarOnVictory];

    StarThresholds? _costs;

    /// <summary>A level with the stars card has been won; raised just before the level's own stars are stored.</summary>
    public event Action? OnExtraStarsCardAddCards;

    /// <summary>All zero until the level has started.</summary>
    public StarThresholds LevelStarCosts => _costs ?? default;

    public int GetCurrentStars => _costs is not var (one, two, three) ? 0 : Score >= three ? 3 : Score >= two ? 2 : Score >= one ? 1 : 0;

    public int GetCurrentProgressInPercents => LevelStarCosts.z == 0 ? 0 : (int)Math.Min(100, Score * 100L / LevelStarCosts.z);

    static int Score => ScoreSystem.Instance.ScoreValue;

    public void Initialize(StarThresholds levelStarCosts)
    {
        _costs = levelStarCosts;
        this.Listen(GlobalEventType.ZarvoOpenLevelVictoryPanel, CoroutineVictory);
        DebugSystem.Log("[StarsController] - Initialize.");
    }

    public void StoreStars()
    {
        var (level, levels, stars) = (GameProcessController.Instance, LevelsSystem.Instance, GetCurrentStars);
        if (level.ExtraStarsLevel) OnExtraStarsCardAddCards?.Invoke();
        if (level.Challenge == ChallengeType.None) StarsSystem.Instance.SetStarsAfterLevel(levels.CurrentLevelIndex, stars);
        else StarsSystem.Instance.SetStarsAfterLevel(levels.currentChallengeLevelIndex, stars);
    }

    void CoroutineVictory() => this.After(Wait.EndOfFrame, Victory);

    void Victory()
    {
        StoreStars();
        var stars = GetCurrentStars;

        if (stars > 0) SoundSystem.Instance.PlaySoundUnscaled(Sound.GetStarsOnVictory);
        foreach (var sound in StarSounds[..stars]) SoundSystem.Instance.PlaySoundUnscaled(sound);
    }
}
