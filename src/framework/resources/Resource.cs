namespace Ostrel.Resources;

/// <summary>Something countable that the player has. <see cref="ResourcesSystem"/> keeps one of each concrete class.</summary>
public abstract class Resource
{
    /// <summary>Loads the stored value into the current one.</summary>
    public abstract void GetSavedValue();

    public abstract int GetCurrentValue();

    public abstract void Add(int count);

#pragma warning disable CA1716 // Keeps its documented name.
    public abstract void Set(int count);
#pragma warning restore CA1716

    public void Clear() => Set(0);
}
