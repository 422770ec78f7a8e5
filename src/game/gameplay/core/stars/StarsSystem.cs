using Velmora.Gameplay.Meta.Challenges;

namespace Velmora.Gameplay.Core.Stars;

/// <summary>The best stars of every level. A new result waits beside them until the map has shown it.</summary>
public sealed class StarsSystem : AutoSingleton<StarsSystem>
{
    public const int MaxStars = 3;

    const int NoLevel = -1;

    readonly StarsDataController _dataController = new();
    int _starsDifferenceValues;

#pragma warning disable IDE1006 // Keeps its documented name.
    /// <summary>A result has been stored, and the stars chest may take what is new in it.</summary>
    public event Action? onStarsSystemUpdate;
#pragma warning restore IDE1006

    static ChallengesStarsDataController Challenges => ChallengesDataController.Instance.Stars;

    public override void Initialize() => DebugSystem.Log("[StarsSystem] - Initialize.");

    public int GetStars(int levelIndex) => _dataController.GetLevelStarsValue(levelIndex);

    public int GetStars(ChallengeIndexStruct levelIndex) => Challenges.GetStars(levelIndex);

    /// <summary>The level's result that is waiting to be shown, or 0.</summary>
    public int GetNewStars(int levelIndex) => levelIndex == _dataController.LevelNewValue ? _dataController.StarsNewValue : 0;

    /// <summary>Takes the level's waiting result.</summary>
    public int GetNewStars(ChallengeIndexStruct levelIndex) => Challenges.GetNewStars(levelIndex);

    /// <summary>By how many stars the last result on a map level beat all earlier ones on it.</summary>
    public int GetDifferenceNewStars() => _starsDifferenceValues;

    /// <summary>The same for a challenge level. Reading takes the count.</summary>
    public int GetDifferenceNewStarsForChallenge() => Challenges.NewStars;

    public void SetStarsAfterLevel(int levelIndex, int stars)
    {
        DebugSystem.Log($"[StarsSystem] - At level {levelIndex}, {stars} stars were received.");
        // Only one result can wait. That of another level, whose region was never shown, must not pass to this one.
        var waiting = _dataController.LevelNewValue;
        if (_dataController.StarsNewValue != 0 && waiting != levelIndex) SetNewStarsInMenu(waiting);

        _starsDifferenceValues = Math.Clamp(stars - Math.Max(GetStars(levelIndex), GetNewStars(levelIndex)), 0, MaxStars);
        _dataController.LevelNewValue = levelIndex;
        _dataController.StarsNewValue = Math.Max(_dataController.StarsNewValue, stars);
        Announce();
    }

    public void SetStarsAfterLevel(ChallengeIndexStruct levelIndex, int stars)
    {
        DebugSystem.Log($"[StarsSystem] - At level {levelIndex}, {stars} stars were received.");
        Challenges.SetNewStars(levelIndex, stars);
        Announce();
    }

    /// <summary>The map has shown the level's waiting result, which becomes its best when it is better.</summary>
    public void SetNewStarsInMenu(int levelIndex)
    {
        if (levelIndex != _dataController.LevelNewValue) return;
        var stars = _dataController.StarsNewValue;
        if (GetStars(levelIndex) < stars) _dataController.SetLevelStarsValue(levelIndex, stars);
        _dataController.StarsNewValue = 0;
        _dataController.LevelNewValue = NoLevel;
    }

    public void ClearResource()
    {
        _dataController.Reset();
        Challenges.Reset();
        DebugSystem.LogWarning("[StarsSystem] - Saving the number of stars entered has been cleared.");
    }

    void Announce()
    {
        if (ProgressSystem.Instance.FeatureIsUnlocked(GameFeatureType.MagicChest)) onStarsSystemUpdate?.Invoke();
    }
}
