namespace Ostrel.Resources;

/// <summary>Something countable that the player has. <see cref="ResourcesSystem"/> keeps one of each concrete class.</summary>
public abstract class Resource
{
    /// <summary>Loads the stored value into the current one.</summary>
    public abstract void GetSavedValue();

    public abstract int GetCurrentValue();

    public abstract void Add(int count);

    public abstract void Set(int count);

    public void Clear() => Set(0);
}
