using Velmora.Gameplay.Core.Levels;

namespace Velmora.Gameplay.Core.Stars;

/// <summary>Decides whether a level hides the stars card. Every start draws anew, until the level has had it once.</summary>
public sealed class ExtraStarsController(ExtraStarsSettings settings) : Singleton<ExtraStarsController>
{
    readonly ExtraStarsDataController _history = new();

    public bool NeedExtraStarsLevel()
    {
        if (!ProgressSystem.Instance.FeatureIsUnlocked(GameFeatureType.MagicChest)) return false;
        var level = LevelsSystem.Instance.GetLevelIndexNewFormat(plusOne: false);
        if (_history.CheckLevel(level) || Dice.Value > settings.probability) return false;
        _history.AddLevel(level);
        return true;
    }

    public void Reset() => _history.Reset();
}
