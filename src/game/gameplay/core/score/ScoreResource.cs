namespace Velmora.Gameplay.Core.Score;

/// <summary>The score of the level being played. It is never stored.</summary>
public sealed class ScoreResource : Resource
{
    int _currentValue;

    public override void GetSavedValue() => _currentValue = 0;

    public override int GetCurrentValue() => _currentValue;

    public override void Add(int count) => _currentValue += count;

    public override void Set(int count) => _currentValue = count;
}
