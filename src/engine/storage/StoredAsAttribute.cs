namespace Velmora.Engine.Storage;

/// <summary>Pins the name under which a type appears in save files, so that moving or renaming it never loses a save.</summary>
/// <param name="library">The module named in binary saves; JSON saves have none.</param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class StoredAsAttribute(string fullName, string library = "Gameplay") : Attribute
{
    public string FullName { get; } = fullName;

    public string Library { get; } = library;

    public static StoredAsAttribute Of(Type type) =>
        (StoredAsAttribute?)GetCustomAttribute(type, typeof(StoredAsAttribute))
        ?? throw new InvalidOperationException($"{type} is part of a save and needs a [StoredAs] attribute.");
}
