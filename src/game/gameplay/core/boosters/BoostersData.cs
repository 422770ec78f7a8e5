/*
 * Keeps the saved stock of each booster type. A new record starts from the defaults in the
 * settings, and the controller reads and changes it by type, with all its writes going through
 * SetBoosterCount. The converter uses that same method to bring in counts held under older
 * preference keys.
 */
namespace Velmora.Gameplay.Core.Boosters;

[StoredAs("Gameplay.CoreGameplay.Boosters.Data.BoostersData")]
public sealed class BoostersData : BFSerialized<BoostersData>
{
    public Dictionary<BoosterType, int> Boosters =
        Enum.GetValues<BoosterType>().ToDictionary(type => type, BoostersSettings.Instance.GetBoosterDefaultValue);

    /// <summary>
    /// Builds a new dictionary, so a reference to the earlier one must not be kept.
    /// </summary>
    protected override void BringIntoRange() => Boosters = Boosters.ToDictionary(stock => stock.Key, stock => AsCount(stock.Value));
}

public sealed class BoostersDataController() : DataController<BoostersData>(new BoostersDataConverter())
{
    /// <summary>
    /// True only if the entry was missing and has been created. An existing count stays as it is,
    /// even at 0.
    /// </summary>
    public bool CheckAndCreateTypeKey(BoosterType type, int defaultCount)
    {
        if (Data.Boosters.ContainsKey(type)) return false;
        SetBoosterCount(type, defaultCount);
        return true;
    }

    public int GetBoosterCount(BoosterType type)
    {
        // A read can therefore write: a missing type is stored as 0 first, which keeps the lookup
        // below from throwing.
        CheckAndCreateTypeKey(type, 0);
        return Data.Boosters[type];
    }

    /// <summary>
    /// Sets no floor: a stock of 0 changed by -1 passes -1 on, so callers check the stock before
    /// they spend.
    /// </summary>
    public void ChangeBoosterCount(BoosterType type, int count) => SetBoosterCount(type, GetBoosterCount(type) + count);

    public void SetBoosterCount(BoosterType type, int count) => Put(Data.Boosters, type, count);
}

public sealed class BoostersDataConverter() : DataConverter<BoostersDataController>("Boosters")
{
    /// <summary>A value equal to the default is left alone, as the record already holds the default.</summary>
    protected override void Move(BoostersDataController controller)
    {
        foreach (var (type, old) in DictionaryOfOldKeys())
        {
            MoveInt(old.Name, count =>
            {
                if (count != old.DefaultCount) controller.SetBoosterCount(type, count);
            });
        }
    }

    /// <summary>
    /// The names are storage keys, so changing one would lose sight of the count kept under it.
    /// </summary>
    static Dictionary<BoosterType, BoosterResource> DictionaryOfOldKeys() => new (BoosterType Type, string Name)[]
    {
        (BoosterType.Lightning, "Resource_PreBoosterLightning"),
        (BoosterType.Boomerang, "Resource_PreBoosterBoomerang"),
        (BoosterType.Random, "Resource_PreBoosterRandom"),
        (BoosterType.Scissors, "Resource_PreBoosterScissors"),
        (BoosterType.Suit, "Resource_PreBoosterSuit"),
        (BoosterType.Universal, "Resource_PreBoosterUniversal"),
        (BoosterType.GameUndo, "Resource_GameBoosterUndo"),
        (BoosterType.GameUniversal, "Resource_GameBoosterUniversal"),
        (BoosterType.GameExtraCards, "Resource_GameBoosterExtraCards"),
    }.ToDictionary(old => old.Type, old => new BoosterResource(old.Name, BoostersSettings.Instance.GetBoosterDefaultValue(old.Type)));

    /// <summary>The preferences key under which a booster's stock was kept, and the count that a new install had.</summary>
    readonly record struct BoosterResource(string Name, int DefaultCount);
}
