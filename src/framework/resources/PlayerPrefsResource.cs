namespace Ostrel.Resources;

/// <summary>A resource kept under a preference key of its own. It never falls below 0.</summary>
public abstract class PlayerPrefsResource : Resource
{
    int _currentValue;

    protected abstract string PlayerPrefsKey { get; }

    protected abstract int DefaultValue { get; }

    public override void GetSavedValue() => Store(Run.Current.Preferences.GetInt(PlayerPrefsKey, DefaultValue));

    public override int GetCurrentValue() => _currentValue;

    public override void Add(int count)
    {
        if (count >= 0) Store(_currentValue + count);
    }

    public override void Set(int count) => Store(Math.Max(count, 0));

    /// <summary>Ignores a negative value.</summary>
    protected void Store(int value)
    {
        if (value < 0) return;
        _currentValue = value;
        Run.Current.Preferences.SetInt(PlayerPrefsKey, value);
    }
}
