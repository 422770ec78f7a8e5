using System.Reflection;
using Velmora.Engine.Storage.Nrbf;
using Velmora.Scenes;

namespace Velmora.Workbench.Saves;

/// <summary>One kind of save record, found by reflection so that a new one is tried without being listed.</summary>
public sealed class RecordKind(Type type)
{
    const BindingFlags Inherited = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    static readonly Dictionary<string, RecordKind> ByFile = new[] { typeof(VelmoraGame), typeof(SavesConverterData) }
        .SelectMany(anchor => anchor.Assembly.GetTypes())
        .Where(found => !found.IsAbstract && found.BaseType?.BaseType is { IsGenericType: true } root &&
            root.GetGenericTypeDefinition() == typeof(SaveRecord<>))
        .Select(found => new RecordKind(found)).ToDictionary(kind => kind.FileName);

    /// <summary>The old JSON records too.</summary>
    public static IEnumerable<RecordKind> All => ByFile.Values;

    public string FileName { get; } = (string)type.GetProperty("FileName", Inherited)!.GetValue(null)!;

    public bool IsBinary => FileName.EndsWith(".gd", StringComparison.Ordinal);

    /// <summary>Null for any other file, such as the preferences.</summary>
    public static RecordKind? Of(string fileName) => ByFile.GetValueOrDefault(fileName);

    /// <summary>Null when the content is unreadable, or does not match its checksum.</summary>
    public object? Decode(byte[] content)
    {
        try
        {
            var reader = IsBinary ? typeof(NrbfReader) : typeof(JsonRecord);
            return reader.GetMethod("Read")!.MakeGenericMethod(type).Invoke(null, [Checksum.Open(FileName, content)]);
        }
        catch (Exception error) when (error is TargetInvocationException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The file as the game writes it, with its checksum.</summary>
    public byte[] Encode(object record) => Checksum.Seal(FileName, IsBinary ? NrbfWriter.Write(record) : JsonRecord.Write(record));

    /// <summary>Makes the current run read the record now, and not when a screen first needs it.</summary>
    public void Load() => type.GetMethod("Load", Inherited)!.Invoke(null, null);

    public void Save(object record) => type.GetMethod("Save")!.Invoke(record, null);
}
