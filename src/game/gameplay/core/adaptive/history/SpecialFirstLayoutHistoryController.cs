namespace Velmora.Gameplay.Core.Adaptive.History;

/// <summary>One level's entry in the history. It is written when the level ends, whatever the outcome.</summary>
public sealed class SpecialFirstLayoutHistoryController(PlayedLevel level) : IDisposable
{
    readonly SpecialFirstLayoutHistoryDataController data = new();

    bool needSaveAfterLevel;

    /// <summary>True when the level gets neither its special first layout nor its trap again.</summary>
    public bool CheckStatus() => level.IsChallengeLevel ? data.CheckStatus(level.ChallengeIndex) : data.CheckStatus(level.Index);

    public void NeedSaveAfterLevel() => needSaveAfterLevel = true;

    public void Dispose()
    {
        if (!needSaveAfterLevel) return;
        if (level.IsChallengeLevel) data.NewTrapLevelComplete(level.ChallengeIndex);
        else data.NewTrapLevelComplete(level.Index);
    }
}
