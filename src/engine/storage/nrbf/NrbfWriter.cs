using System.Formats.Nrbf;

namespace Velmora.Engine.Storage;

/// <summary>
/// Writes a record as an [MS-NRBF] stream. Its fields may hold primitives, strings, enumerations, arrays, lists,
/// dictionaries and further classes and structs marked [StoredAs].
/// </summary>
public sealed class NrbfWriter
{
    readonly BinaryWriter output;
    readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<string, int> libraryIds = [];
    readonly Dictionary<Type, int> describedBy = [];
    readonly Queue<object> referenced = [];
    int lastId;

    NrbfWriter(Stream stream) => output = new BinaryWriter(stream);

    enum BinaryType : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    public static byte[] Write(object record)
    {
        var stream = new MemoryStream();
        new NrbfWriter(stream).WriteGraph(record);
        return stream.ToArray();
    }

    void WriteGraph(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, IdOf(root));
        output.Write(-1); // no header array
        output.Write(1); // format version 1.0
        output.Write(0);
        while (referenced.TryDequeue(out var next))
        {
            if (next is Array array) WriteArray(array, objectIds[next]);
            else WriteClass(next, objectIds[next]);
        }
        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    /// <summary>Structs and strings stand in place; an object is referred to here and written after its owner.</summary>
    void WriteValue(Type declared, object? value)
    {
        if (value is null) output.Write((byte)SerializationRecordType.ObjectNull);
        else if (NrbfTypes.Primitives.TryGetValue(declared, out var primitive)) primitive.Write(output, value);
        else if (declared.IsValueType) WriteClass(value, -++lastId);
        else if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, ++lastId);
            output.Write(text);
        }
        else Begin(SerializationRecordType.MemberReference, IdOf(value));
    }

    void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = NrbfMember.Of(value);
        if (describedBy.TryAdd(type, id)) DescribeClass(type, id, members);
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(describedBy[type]);
        }
        foreach (var member in members) WriteValue(member.Type, member.Value);
    }

    void DescribeClass(Type type, int id, NrbfMember[] members)
    {
        DeclareLibrary(type);
        foreach (var member in members) DeclareLibrary(member.Type);

        var library = NrbfTypes.LibraryOf(type);
        Begin(library is null ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(NrbfTypes.NameOf(type));
        output.Write(members.Length);
        foreach (var member in members) output.Write(member.Name);
        foreach (var member in members) output.Write((byte)KindOf(member.Type));
        foreach (var member in members) WriteTypeDetails(member.Type);
        if (library is not null) output.Write(libraryIds[library]);
    }

    void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        if (KindOf(element) is BinaryType.Primitive or BinaryType.String)
        {
            Begin(element == typeof(string) ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(array.Length);
        }
        else
        {
            DeclareLibrary(element);
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write((byte)(element.IsArray ? 1 : 0)); // jagged or single
            output.Write(1); // rank
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
        }
        WriteTypeDetails(element);
        foreach (var item in array) WriteValue(element, item);
    }

    void WriteTypeDetails(Type type)
    {
        var kind = KindOf(type);
        if (kind is BinaryType.Primitive or BinaryType.PrimitiveArray) output.Write(NrbfTypes.Primitives[type.GetElementType() ?? type].Code);
        if (kind is BinaryType.SystemClass or BinaryType.Class) output.Write(NrbfTypes.NameOf(type));
        if (kind is BinaryType.Class) output.Write(libraryIds[NrbfTypes.LibraryOf(type)!]);
    }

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
        if (NrbfTypes.LibraryOf(type) is not { } library || libraryIds.ContainsKey(library)) return;
        Begin(SerializationRecordType.BinaryLibrary, libraryIds[library] = ++lastId);
        output.Write(library);
    }

    int IdOf(object value)
    {
        if (objectIds.TryGetValue(value, out var id)) return id;
        referenced.Enqueue(value);
        return objectIds[value] = ++lastId;
    }

    void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }
}
