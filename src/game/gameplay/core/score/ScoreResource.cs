namespace Velmora.Gameplay.Core.Score;

/// <summary>The score of the level being played. It is never stored.</summary>
public sealed class ScoreResource : Resource
{
    int currentValue;

    public override void GetSavedValue() => currentValue = 0;

    public override int GetCurrentValue() => currentValue;

    public override void Add(int count) => currentValue += count;

    public override void Set(int count) => currentValue = count;
}
