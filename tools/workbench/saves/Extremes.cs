/*
 * Takes a valid record apart by its stored fields and builds copies in which one field holds an
 * extreme value. Of first walks the record to learn the path and type of each value, then decodes
 * it afresh for every combination and swaps the value in. Rewrite does both walks, and the
 * callback decides whether a value is noted or replaced.
 */
using System.Collections;

namespace Velmora.Workbench.Saves;

/// <summary>Well-formed records that hold what the game would never write.</summary>
static class Extremes
{
    public static readonly int[] Numbers = [int.MinValue, -1, 99, int.MaxValue];

    /// <summary>One record for each field and each extreme of its type. A field inside a collection changes in every item.</summary>
    public static IEnumerable<(string What, byte[] Content)> Of(RecordKind kind, byte[] content)
    {
        // Items of a list share one path, so a list stored as Items is a single entry, .Items,
        // while a dictionary there gives .Items.key and .Items.value. Null fields and empty
        // collections give no entry.
        var fields = new Dictionary<string, Type>();
        Rewrite(kind.Decode(content)!, "", (path, value) =>
        {
            fields[path] = value.GetType();
            return value;
        });

        // Rewrite changes lists and objects in place, so each variant needs a freshly decoded
        // record.
        return from field in fields
               from extreme in ValuesOf(field.Value)
               let record = Rewrite(kind.Decode(content)!, "", (path, value) => path == field.Key ? extreme : value)
               select ($"{field.Key} = {(extreme is string text ? $"{text.Length} letters" : extreme)}", kind.Encode(record));
    }

    /// <summary>
    /// Enums come first because their type code is that of the underlying number, and they would
    /// otherwise match Int32. A new kind of field needs its own arm, as the last one hands out
    /// booleans.
    /// </summary>
    static IEnumerable<object> ValuesOf(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => [Enum.ToObject(type, -1), Enum.ToObject(type, 99), .. Enum.GetValues(type).Cast<object>().Take(4)],
        TypeCode.Int32 => Numbers.Cast<object>(),
        TypeCode.DateTime => [DateTime.MinValue, DateTime.MinValue.AddTicks(1), DateTime.MaxValue.AddTicks(-1), DateTime.MaxValue],
        TypeCode.String => ["", new string('{', 5000)],
        _ => [false, true],
    };

    /// <summary>
    /// Callers must store the returned value: a dictionary is replaced by a new one, and a struct
    /// is changed only in its box.
    /// </summary>
    static object Rewrite(object value, string path, Func<string, object, object> change)
    {
        switch (value)
        {
            case IConvertible:
                return change(path, value);
            case IList list:
                for (var i = 0; i < list.Count; i++) list[i] = Rewrite(list[i]!, path, change);
                return list;
            case IDictionary map:
                var rewritten = (IDictionary)Activator.CreateInstance(map.GetType())!;
                foreach (DictionaryEntry entry in map)
                {
                    // Assigning by index lets keys collide: three keys all turned into -1 leave
                    // one entry, where Add would throw.
                    rewritten[Rewrite(entry.Key, path + ".key", change)] = Rewrite(entry.Value!, path + ".value", change);
                }
                return rewritten;
            default:
                foreach (var stored in StoredField.Of(value.GetType()))
                {
                    if (stored.Field.GetValue(value) is not { } inner) continue;
                    stored.Field.SetValue(value, Rewrite(inner, $"{path}.{stored.Name}", change));
                }
                return value;
        }
    }
}
