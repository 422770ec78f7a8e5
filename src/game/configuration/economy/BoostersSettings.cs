namespace Velmora.Configuration.Economy;

/// <summary>The three whose names begin with "Game" are used during a level; the others are chosen before it.</summary>
[StoredAs("Data.Boosters.BoosterType", "Data")]
public enum BoosterType { Lightning, Universal, Random, Suit, Boomerang, GameUniversal, GameExtraCards, GameUndo, Scissors }

public sealed class BoostersSettings : StaticScriptableObject<BoostersSettings>
{
    public bool CheatMode;

    /// <summary>The stock of a new player.</summary>
    public List<BoosterDefaultValue> boosterDefaultValues = [];

    public int GetBoosterDefaultValue(BoosterType boosterType) => boosterDefaultValues.Find(row => row.type == boosterType).defaultValue;
}

public record struct BoosterDefaultValue(BoosterType type, int defaultValue);
