namespace Velmora.Gameplay.Core.Adaptive.History;

/// <summary>One level's entry in the history. It is written when the level ends, whatever the outcome.</summary>
public sealed class SpecialFirstLayoutHistoryController(PlayedLevel level) : IDisposable
{
    readonly SpecialFirstLayoutHistoryDataController _dataController = new();

    bool _needSaveAfterLevel;

    /// <summary>True when the level gets neither its special first layout nor its trap again.</summary>
    public bool CheckStatus() =>
        level.IsChallengeLevel ? _dataController.CheckStatus(level.ChallengeIndex) : _dataController.CheckStatus(level.Index);

    public void NeedSaveAfterLevel() => _needSaveAfterLevel = true;

    public void Dispose()
    {
        if (!_needSaveAfterLevel) return;
        if (level.IsChallengeLevel) _dataController.NewTrapLevelComplete(level.ChallengeIndex);
        else _dataController.NewTrapLevelComplete(level.Index);
    }
}
