using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Storage.Nrbf;

/// <summary>
/// Reads a record from an [MS-NRBF] stream. What is created follows from the record's own field types, never from a name
/// in the stream, and no constructor of a record runs. A field that the stream lacks comes back empty or zero.
/// </summary>
public sealed class NrbfReader
{
    const int MaxDepth = 32;

    // A few bytes can claim a huge run of nulls or refer to one list over and over, so the values are counted.
    int _valuesLeft = 1_000_000;

    NrbfReader() { }

    /// <summary>Throws when the stream is damaged or holds another type.</summary>
    public static T Read<T>(byte[] content) where T : class
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(content));
        if (root.TypeName.FullName != NrbfTypes.NameOf(typeof(T))) throw Mismatch(typeof(T));
        return (T)new NrbfReader().ReadValue(typeof(T), root, depth: 0);
    }

    object ReadValue(Type type, object? stored, int depth)
    {
        if (depth > MaxDepth) throw new InvalidDataException("The stream is nested too deeply.");
        Spend(1);
        return stored switch
        {
            null => Empty(type),
            _ when stored.GetType() == type => stored,
            PrimitiveTypeRecord primitive => ReadValue(type, primitive.Value, depth),
            ArrayRecord array when type.IsArray => ReadArray(type.GetElementType()!, array, array.Lengths[0], depth),
            ClassRecord record when type.IsEnum => Enum.ToObject(type, record.GetRawValue("value__")!),
            ClassRecord record when type.Is(typeof(List<>)) => ReadList(type, record, depth),
            ClassRecord record when type.Is(typeof(Dictionary<,>)) => ReadDictionary(type, record, depth),
            ClassRecord record when type.IsDefined(typeof(StoredAsAttribute), false) => ReadFields(type, record, depth),
            _ => throw Mismatch(type),
        };
    }

    object ReadFields(Type type, ClassRecord record, int depth)
    {
        var fields = StoredField.Of(type);

        // A record may have gained fields or lost some. Both at once is what a damaged member name looks like.
        var known = fields.Count(field => record.HasMember(field.Name));
        if (known < fields.Length && known < record.MemberNames.Count()) throw Mismatch(type);

        var result = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in fields)
        {
            var stored = record.HasMember(field.Name) ? record.GetRawValue(field.Name) : null;
            if (stored is not null || !field.IsNullable) field.Field.SetValue(result, ReadValue(field.Type, stored, depth + 1));
        }
        return result;
    }

    object ReadList(Type type, ClassRecord record, int depth)
    {
        var items = ReadArray(type.GenericTypeArguments[0], record.GetArrayRecord("_items")!, record.GetInt32("_size"), depth);
        return Activator.CreateInstance(type, [items])!;
    }

    object ReadDictionary(Type type, ClassRecord record, int depth)
    {
        var result = (IDictionary)Empty(type);
        if (!record.HasMember("KeyValuePairs") && record.GetInt32("HashSize") == 0) return result;
        foreach (ClassRecord pair in Items(record.GetArrayRecord("KeyValuePairs")!))
        {
            result.Add(
                ReadValue(type.GenericTypeArguments[0], pair.GetRawValue("key"), depth + 1),
                ReadValue(type.GenericTypeArguments[1], pair.GetRawValue("value"), depth + 1));
        }
        return result;
    }

    Array ReadArray(Type element, ArrayRecord record, int count, int depth)
    {
        var items = Items(record);
        if (count < 0 || count > items.Length) throw new InvalidDataException("A list is longer than its storage.");
        var result = Array.CreateInstance(element, count);
        for (var i = 0; i < count; i++) result.SetValue(ReadValue(element, items.GetValue(i), depth + 1), i);
        return result;
    }

    Array Items(ArrayRecord record)
    {
        Spend(record.Lengths[0]);
        var shape = record.GetType().BaseType;
        if (shape is null || !shape.Is(typeof(SZArrayRecord<>))) throw new InvalidDataException("An array has several dimensions.");
        return (Array)shape.GetMethod(nameof(SZArrayRecord<>.GetArray), [typeof(bool)])!.Invoke(record, [true])!;
    }

    void Spend(int values)
    {
        if (values > _valuesLeft) throw new InvalidDataException("The stream holds too many values.");
        _valuesLeft -= values;
    }

    static object Empty(Type type)
    {
        if (type == typeof(string)) return "";
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, 0);
        if (type.IsValueType || type.IsAssignableTo(typeof(ICollection))) return Activator.CreateInstance(type)!;
        throw Mismatch(type);
    }

    static InvalidDataException Mismatch(Type type) => new($"The stream does not hold a {type.Name} where one belongs.");
}
