using System.Text.Json.Serialization;

namespace Velmora.Configuration.Economy;

public sealed class PiggyBankSettings : StaticScriptableObject<PiggyBankSettings>
{
    public int startAtLevel;
    public int depositMin = 40000;
    public int depositMax = 65000;
    public int depositMultiplier = 10;

    /// <summary>Days for which the bank is open.</summary>
    public int duration = 3;

    /// <summary>Days until it comes back.</summary>
    public int interval = 7;

    // Set by the piggy bank system, for the two developer actions below.
    [JsonIgnore] public Action? onProgressReset;
    [JsonIgnore] public Action? onAddCoinsDEBUG;

    public void ResetPiggyBankProgress() => onProgressReset?.Invoke();

    public void AddCoinsToPiggyBank() => onAddCoinsDEBUG?.Invoke();
}
