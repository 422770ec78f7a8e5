/*
 * Turns records into JSON and back through one shared set of options, so that both directions
 * agree on member names. The first use of a type runs UseStoredFields, which swaps the properties
 * the serializer found for the fields of StoredField.Of.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Engine.Storage;

/// <summary>A record as an indented JSON object of its fields. Unknown members are skipped; absent and null ones keep their defaults.</summary>
public static class JsonRecord
{
    static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseStoredFields } },
    };

    public static byte[] Write(object record) => JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), Options);

    /// <summary>
    /// Read as a stream, since that overload skips a UTF-8 byte order mark, which the one for bytes
    /// rejects.
    /// </summary>
    public static T Read<T>(byte[] content) where T : class =>
        JsonSerializer.Deserialize<T>(new MemoryStream(content), Options) ?? throw new JsonException("The file holds no record.");

    static void UseStoredFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        type.CreateObject = () => Activator.CreateInstance(type.Type, nonPublic: true)!;
        type.Properties.Clear();
        foreach (var stored in StoredField.Of(type.Type))
        {
            var member = type.CreateJsonPropertyInfo(stored.Type, stored.Name);
            member.Get = stored.Field.GetValue;
            member.Set = (record, value) =>
            {
                if (value is IList list && list.Cast<object?>().Contains(null)) throw new JsonException("A list has a hole.");
                // A null for a field that is not nullable is dropped, so the value its constructor
                // gave it stays.
                if (value is not null || stored.IsNullable) stored.Field.SetValue(record, value);
            };
            type.Properties.Add(member);
        }
    }
}
