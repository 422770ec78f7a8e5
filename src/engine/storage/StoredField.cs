using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine.Storage;

/// <summary>One saved member of a record: any instance field not marked [NonSerialized]. An auto-property goes by its own name.</summary>
public sealed record StoredField(string Name, FieldInfo Field, bool IsNullable)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, StoredField[]> Cache = new();

    public Type Type => Field.FieldType;

    /// <summary>The saved members of a type, in declaration order.</summary>
    public static StoredField[] Of(Type type) => Cache.GetOrAdd(type, Find);

    static StoredField[] Find(Type type)
    {
        var nullability = new NullabilityInfoContext();
        return
        [
            .. type.GetFields(Declared)
                .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                .OrderBy(field => field.MetadataToken)
                .Select(field => new StoredField(NameOf(field), field, nullability.Create(field).ReadState == NullabilityState.Nullable)),
        ];
    }

    static string NameOf(FieldInfo field) => field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
