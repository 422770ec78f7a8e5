/*
 * Writes an object graph breadth first. WriteGraph queues the root and then empties the queue,
 * while each object written may queue others through IdOf. Primitives, strings, structs and nulls
 * are written where they occur; arrays and class instances leave only a reference there and get
 * their own record later. Objects, strings, structs and libraries draw their ids from one counter,
 * so no two share a number. All this state belongs to a single stream, which is why Write creates
 * a new writer each time.
 */
using System.Formats.Nrbf;

namespace Velmora.Engine.Storage.Nrbf;

/// <summary>
/// Writes a record as an [MS-NRBF] stream. Its fields may hold primitives, strings, enumerations, arrays, lists,
/// dictionaries and further classes and structs marked [StoredAs].
/// </summary>
public sealed class NrbfWriter
{
    readonly BinaryWriter _output;
    /// <summary>
    /// Compared by reference: equal but separate objects keep separate records, and a shared object
    /// keeps one id.
    /// </summary>
    readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<string, int> _libraryIds = [];
    /// <summary>
    /// Holds the id of the first record of each type, which later records cite instead of repeating
    /// the member names and types.
    /// </summary>
    readonly Dictionary<Type, int> _describedBy = [];
    readonly Queue<object> _referenced = [];
    int _lastId;

    NrbfWriter(BinaryWriter output) => _output = output;

    /// <summary>
    /// The numeric values go into the stream as bytes, so the order of the names is part of the
    /// format.
    /// </summary>
    enum BinaryType : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    public static byte[] Write(object record)
    {
        var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream)) new NrbfWriter(output).WriteGraph(record);
        // Disposing the writer has flushed and closed the stream by now, but ToArray still works
        // on a closed MemoryStream.
        return stream.ToArray();
    }

    void WriteGraph(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, IdOf(root));
        _output.Write(-1); // no header array
        _output.Write(1); // format version 1.0
        _output.Write(0);
        // Cycles come to an end because IdOf queues an object only the first time it is met.
        while (_referenced.TryDequeue(out var next))
        {
            if (next is Array array) WriteArray(array, _objectIds[next]);
            else WriteClass(next, _objectIds[next]);
        }
        _output.Write((byte)SerializationRecordType.MessageEnd);
    }

    /// <summary>Structs and strings stand in place; an object is referred to here and written after its owner.</summary>
    void WriteValue(Type declared, object? value)
    {
        if (value is null) _output.Write((byte)SerializationRecordType.ObjectNull);
        else if (NrbfTypes.Primitives.TryGetValue(declared, out var primitive)) primitive.Write(_output, value);
        else if (declared.IsValueType) WriteClass(value, -++_lastId);
        else if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
            _output.Write(text);
        }
        else Begin(SerializationRecordType.MemberReference, IdOf(value));
    }

    void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = NrbfMember.Of(value);
        if (_describedBy.TryAdd(type, id)) DescribeClass(type, id, members);
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            _output.Write(_describedBy[type]);
        }
        foreach (var member in members) WriteValue(member.Type, member.Value);
    }

    void DescribeClass(Type type, int id, NrbfMember[] members)
    {
        // Library records have to be complete before the class record starts, since it cites their
        // ids and cannot be interrupted by another record.
        DeclareLibrary(type);
        foreach (var member in members) DeclareLibrary(member.Type);

        var library = NrbfTypes.LibraryOf(type);
        Begin(library is null ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        _output.Write(NrbfTypes.NameOf(type));
        _output.Write(members.Length);
        foreach (var member in members) _output.Write(member.Name);
        // The format wants all names, then all kinds, then all details, so these loops cannot be
        // merged.
        foreach (var member in members) _output.Write((byte)KindOf(member.Type));
        foreach (var member in members) WriteTypeDetails(member.Type);
        if (library is not null) _output.Write(_libraryIds[library]);
    }

    void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        if (KindOf(element) is BinaryType.Primitive or BinaryType.String)
        {
            Begin(element == typeof(string) ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySinglePrimitive, id);
            _output.Write(array.Length);
        }
        else
        {
            DeclareLibrary(element);
            Begin(SerializationRecordType.BinaryArray, id);
            _output.Write((byte)(element.IsArray ? 1 : 0)); // jagged or single
            _output.Write(1); // rank
            _output.Write(array.Length);
            _output.Write((byte)KindOf(element));
        }
        // Completes either header: a primitive element adds its code, a string adds nothing, and a
        // class adds its name and any library id.
        WriteTypeDetails(element);
        foreach (var item in array) WriteValue(element, item);
    }

    void WriteTypeDetails(Type type)
    {
        var kind = KindOf(type);
        // An int array writes the code of its element, 8; a plain int has no element type and
        // writes its own, also 8.
        if (kind is BinaryType.Primitive or BinaryType.PrimitiveArray) _output.Write(NrbfTypes.Primitives[type.GetElementType() ?? type].Code);
        if (kind is BinaryType.SystemClass or BinaryType.Class) _output.Write(NrbfTypes.NameOf(type));
        if (kind is BinaryType.Class) _output.Write(_libraryIds[NrbfTypes.LibraryOf(type)!]);
    }

    /// <summary>
    /// The order matters: primitives and strings are also in the core library and would otherwise
    /// end as SystemClass. Other arrays, such as one of lists, count as classes whose name ends in
    /// brackets.
    /// </summary>
    static BinaryType KindOf(Type type)
    {
        if (NrbfTypes.Primitives.ContainsKey(type)) return BinaryType.Primitive;
        if (type == typeof(string)) return BinaryType.String;
        if (type == typeof(string[])) return BinaryType.StringArray;
        if (type.IsArray && NrbfTypes.Primitives.ContainsKey(type.GetElementType()!)) return BinaryType.PrimitiveArray;
        return NrbfTypes.LibraryOf(type) is null ? BinaryType.SystemClass : BinaryType.Class;
    }

    void DeclareLibrary(Type type)
    {
        if (NrbfTypes.LibraryOf(type) is not { } library || _libraryIds.ContainsKey(library)) return;
        Begin(SerializationRecordType.BinaryLibrary, _libraryIds[library] = ++_lastId);
        _output.Write(library);
    }

    int IdOf(object value)
    {
        if (_objectIds.TryGetValue(value, out var id)) return id;
        _referenced.Enqueue(value);
        // The id exists before the object's record does, so references can point forward in the
        // stream.
        return _objectIds[value] = ++_lastId;
    }

    /// <summary>
    /// The id is the record's own, except that a MemberReference gives its target's and the header
    /// gives the root's.
    /// </summary>
    void Begin(SerializationRecordType record, int id)
    {
        _output.Write((byte)record);
        _output.Write(id);
    }
}
