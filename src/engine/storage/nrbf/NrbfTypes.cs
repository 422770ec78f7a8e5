/*
 * Maps .NET types to the names, libraries and primitive codes of the stream, so that the reader
 * and the writer agree on them. Describe works out a name and library together, calling back
 * through NameOf and LibraryOf for element and argument types, and the cache keeps the result for
 * each type.
 */
using System.Collections.Concurrent;

namespace Velmora.Engine.Storage.Nrbf;

/// <summary>How .NET types are named and classed in an [MS-NRBF] stream.</summary>
static class NrbfTypes
{
    /// <summary>
    /// Needed only within generic argument lists, where a type of the core library must be spelled
    /// out with its assembly.
    /// </summary>
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// GetOrAdd runs its factory outside the locks, so Describe can add further types while one is
    /// being described.
    /// </summary>
    static readonly ConcurrentDictionary<Type, (string Name, string? Library)> Names = new();

    /// <summary>The PrimitiveTypeEnumeration of section 2.1.2.3, with the encoding of each value.</summary>
    public static readonly Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Primitives = new()
    {
        [typeof(bool)] = (1, (output, value) => output.Write((bool)value)),
        [typeof(byte)] = (2, (output, value) => output.Write((byte)value)),
        [typeof(double)] = (6, (output, value) => output.Write((double)value)),
        [typeof(short)] = (7, (output, value) => output.Write((short)value)),
        [typeof(int)] = (8, (output, value) => output.Write((int)value)),
        [typeof(long)] = (9, (output, value) => output.Write((long)value)),
        [typeof(float)] = (11, (output, value) => output.Write((float)value)),
        [typeof(TimeSpan)] = (12, (output, value) => output.Write(((TimeSpan)value).Ticks)),
        [typeof(DateTime)] = (13, (output, value) => output.Write(((DateTime)value).Ticks | (long)((DateTime)value).Kind << 62)),
    };

    /// <summary>
    /// Matches the closed generic type itself, not a class derived from it.
    /// </summary>
    public static bool Is(this Type type, Type genericDefinition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition;

    public static string NameOf(Type type) => Names.GetOrAdd(type, Describe).Name;

    /// <summary>Null for a type of the standard library.</summary>
    public static string? LibraryOf(Type type) => Names.GetOrAdd(type, Describe).Library;

    public static Type PairOf(Type dictionary) => typeof(KeyValuePair<,>).MakeGenericType(dictionary.GenericTypeArguments);

    /// <summary>The class of the default comparer, which a stored dictionary has to name.</summary>
    public static Type ComparerOf(Type key)
    {
        // An int or string key implements IEquatable of itself and gives GenericEqualityComparer;
        // an enum key does not and gives ObjectEqualityComparer.
        var kind = key.IsAssignableTo(typeof(IEquatable<>).MakeGenericType(key)) ? "Generic" : "Object";
        return Type.GetType($"System.Collections.Generic.{kind}EqualityComparer`1", throwOnError: true)!.MakeGenericType(key);
    }

    static (string, string?) Describe(Type type)
    {
        // An array belongs to the library of its element, so an int array becomes System.Int32[]
        // with no library.
        if (type.GetElementType() is { } element) return (NameOf(element) + "[]", LibraryOf(element));
        if (type.Assembly != typeof(object).Assembly)
        {
            var stored = StoredAsAttribute.Of(type);
            return (stored.FullName, $"{stored.Library}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");
        }
        if (!type.IsGenericType) return (type.FullName!, null);
        // A list of int becomes System.Collections.Generic.List`1[[System.Int32, mscorlib, and so
        // on]], with each argument in its own brackets.
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument) ?? SystemLibrary}]");
        return ($"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]", null);
    }
}
