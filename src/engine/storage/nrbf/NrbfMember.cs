/*
 * Turns an object into the ordered names, types and values that NrbfWriter describes and then
 * writes. Lists and dictionaries are copied into arrays and presented under the member names of
 * their serialised form, while the fields of other objects are read by reflection.
 */
using System.Collections;

namespace Velmora.Engine.Storage.Nrbf;

/// <summary>One member of a class record, ready to be written.</summary>
readonly record struct NrbfMember(string Name, Type Type, object? Value)
{
    /// <summary>The members of an object: the standard serialised form for a collection, and the fields for anything else.</summary>
    public static NrbfMember[] Of(object value) => value switch
    {
        IList list => OfList(list),
        IDictionary dictionary => OfDictionary(dictionary),
        _ => [.. StoredField.Of(value.GetType()).Select(stored => new NrbfMember(stored.Name, stored.Type, stored.Field.GetValue(value)))],
    };

    static NrbfMember[] OfList(IList list)
    {
        var items = ToArray(list, list.GetType().GenericTypeArguments[0]);
        // The array is cut to the count, so three items give an array of three and a _size of 3,
        // whatever the list's capacity.
        return [new("_items", items.GetType(), items), new("_size", typeof(int), list.Count), new("_version", typeof(int), 0)];
    }

    static NrbfMember[] OfDictionary(IDictionary dictionary)
    {
        var comparer = NrbfTypes.ComparerOf(dictionary.GetType().GenericTypeArguments[0]);
        var pairs = ToArray(dictionary, NrbfTypes.PairOf(dictionary.GetType()));
        return
        [
            new("Version", typeof(int), 0),
            new("Comparer", comparer, Activator.CreateInstance(comparer)),
            new("HashSize", typeof(int), dictionary.Count),
            new("KeyValuePairs", pairs.GetType(), pairs),
        ];
    }

    /// <summary>
    /// The element type must be what CopyTo stores: the item type for a list, the closed
    /// KeyValuePair for a dictionary.
    /// </summary>
    static Array ToArray(ICollection collection, Type element)
    {
        var array = Array.CreateInstance(element, collection.Count);
        collection.CopyTo(array, 0);
        return array;
    }
}
