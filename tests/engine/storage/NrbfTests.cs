/*
 * Holds NrbfWriter and NrbfReader against two independent implementations of the format,
 * BinaryFormatter and NrbfDecoder, and feeds the reader streams it must refuse. The sample types
 * carry the names they are stored under in StoredAs, and StoredNames teaches these to the
 * formatter. Samples are compared as the JSON text that Dump makes of them, since the classes have
 * no equality of their own.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using System.Text.Json;
using Velmora.Engine.Storage.Nrbf;

#pragma warning disable SYSLIB0011, SYSLIB0050 // The obsolete formatter is the independent check on our streams.

namespace Velmora.Tests.Engine.Storage;

public class NrbfTests
{
    /// <summary>
    /// Second is 7 rather than 1, so that a mix-up of a value with its position shows.
    /// </summary>
    [Serializable, StoredAs("Data.Kind", "Data")]
    public enum Kind { First, Second = 7 }

    [Serializable, StoredAs("Data.Spot", "Data")]
    public struct Spot(int x, Kind kind)
    {
        public int x = x;
        public Kind kind = kind;
    }

    /// <summary>
    /// A branch can hold branches, which the tests use for nesting, for a cycle and for a graph
    /// that multiplies.
    /// </summary>
    [Serializable, StoredAs("Gameplay.Branch")]
    public class Branch
    {
        public string name = "";
        public List<Branch> children = [];
    }

    [Serializable, StoredAs("Gameplay.Sample")]
    public class Sample
    {
        public bool flag;
        public float share;
        public DateTime moment;
        public TimeSpan span;
        public Kind kind;
        public string text = "";
        public int[] array = [];
        public List<int> numbers = [];
        public List<string> words = [];
        public List<Spot> spots = [];
        public List<Branch>? branches;
        public Dictionary<int, bool> byNumber = [];
        public Dictionary<Kind, int> byKind = [];
        public Dictionary<Spot, Spot> bySpot = [];
    }

    /// <summary>
    /// Shares its stored name with Sample but has a single field, so its stream is that of a Sample
    /// from before the other fields.
    /// </summary>
    [StoredAs("Gameplay.Sample")]
    public class OlderSample
    {
        public bool flag = true;
    }

    static Sample Full() => new()
    {
        flag = true,
        share = 0.25f,
        moment = new DateTime(2030, 1, 5, 10, 0, 0, DateTimeKind.Local),
        span = TimeSpan.FromMinutes(30),
        kind = Kind.Second,
        text = "Привет " + new string('a', 200),
        array = [4, 5],
        numbers = [1, -2, 3],
        words = ["one", "", "one"],
        spots = [new(1, Kind.Second), new(2, Kind.First)],
        branches = [new() { name = "trunk", children = [new() { name = "twig" }] }, new()],
        byNumber = new() { [3] = true, [9] = false },
        byKind = new() { [Kind.Second] = 2, [Kind.First] = 1 },
        bySpot = new() { [new(1, Kind.First)] = new(5, Kind.Second), [new(2, Kind.Second)] = default },
    };

    [Theory, InlineData(true), InlineData(false)]
    public void StreamsAgreeWithTheIndependentFormatterInBothDirections(bool full)
    {
        // The plain sample covers the empty collections, the branches that are null and the last
        // moment a DateTime can hold.
        var sample = full ? Full() : new Sample { moment = DateTime.MaxValue };
        var formatter = new BinaryFormatter { Binder = new StoredNames() };
        var theirs = new MemoryStream();
        formatter.Serialize(theirs, sample);
        var ours = NrbfWriter.Write(sample);

        Assert.Equal(Dump(sample), Dump((Sample)formatter.Deserialize(new MemoryStream(ours))));
        // Three stray bytes after the end of the stream must not disturb the reader.
        Assert.Equal(Dump(sample), Dump(NrbfReader.Read<Sample>([.. theirs.ToArray(), 1, 2, 3])));
        Assert.Equal(Dump(sample), Dump(NrbfReader.Read<Sample>(ours)));
        Assert.Equal(
            "Gameplay.Sample, Gameplay, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
            NrbfDecoder.Decode(new MemoryStream(ours)).TypeName.AssemblyQualifiedName);
    }

    [Fact]
    public void ASealedStreamStillReadsInTheFormatterAndTheDecoderAndTheirsReadsUnsealed()
    {
        var sample = Full();
        var formatter = new BinaryFormatter { Binder = new StoredNames() };
        var theirs = new MemoryStream();
        formatter.Serialize(theirs, sample);
        var ours = Checksum.Seal("Gameplay.Sample.gd", NrbfWriter.Write(sample));

        Assert.Equal(Dump(sample), Dump((Sample)formatter.Deserialize(new MemoryStream(ours))));
        Assert.Equal("Gameplay.Sample", NrbfDecoder.DecodeClassRecord(new MemoryStream(ours)).TypeName.FullName);
        Assert.Equal(Dump(sample), Dump(NrbfReader.Read<Sample>(Checksum.Open("Gameplay.Sample.gd", ours))));
        // The formatter's stream has no seal, so Open has to hand it on as it is.
        Assert.Equal(Dump(sample), Dump(NrbfReader.Read<Sample>(Checksum.Open("Gameplay.Sample.gd", theirs.ToArray()))));
    }

    /// <summary>
    /// Empty here means the field's initial value: empty texts and lists rather than null, and null
    /// for branches alone.
    /// </summary>
    [Fact]
    public void FieldsThatAnOlderFileLacksComeBackEmpty() =>
        Assert.Equal(Dump(new Sample { flag = true }), Dump(NrbfReader.Read<Sample>(NrbfWriter.Write(new OlderSample()))));

    [Fact]
    public void AnotherTypeADamagedNameACycleAndAnExplodingGraphAreRefused()
    {
        var cycle = new Branch();
        cycle.children.Add(cycle);
        var bomb = new Branch();
        // Thirteen branches are in memory, but each of the twelve rounds refers to the last one 20
        // times, so following each reference anew would visit more than 20 to the power of 12.
        for (var i = 0; i < 12; i++) bomb = new Branch { children = [.. Enumerable.Repeat(bomb, 20)] };
        // Latin-1 maps each byte to one character and back, so nothing but the name changes, and
        // as it keeps its length the stream stays well formed.
        var renamed = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(NrbfWriter.Write(new Branch())).Replace("children", "chXldren"));

        foreach (var stream in new[] { NrbfWriter.Write(Full()), renamed, NrbfWriter.Write(cycle), NrbfWriter.Write(bomb) })
            Assert.Throws<InvalidDataException>(() => NrbfReader.Read<Branch>(stream));
    }

    [Fact]
    public void AHostileLengthAnywhereInTheStreamCostsLittleMemory()
    {
        var stream = NrbfWriter.Write(Full());
        for (var offset = 0; offset < stream.Length - 4; offset++)
        {
            var damaged = stream.ToArray();
            // Puts 1,879,048,192 at each offset in turn, so that wherever a length or count is
            // stored it gets hit.
            BitConverter.TryWriteBytes(damaged.AsSpan(offset), 0x7000_0000);
            // Read after the copy is made, so that the copy does not count. The counter covers
            // this thread alone and does not fall when memory is collected, so a large array shows
            // even if it is dropped at once.
            var before = GC.GetAllocatedBytesForCurrentThread();
            // A damaged stream may be refused or may still read; only the memory spent is judged.
            _ = Record.Exception(() => NrbfReader.Read<Sample>(damaged));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000_000);
        }
    }

    /// <summary>
    /// The samples keep their data in public fields, which the serializer leaves out unless told to
    /// include them; without that, differences would go unseen. JSON has no keys of type Spot, so
    /// that dictionary is written as pairs.
    /// </summary>
    static string Dump(Sample s) => JsonSerializer.Serialize(
        new object?[]
        {
            s.flag, s.share, s.moment, s.span, s.kind, s.text, s.array, s.numbers, s.words, s.spots, s.branches,
            s.byNumber, s.byKind, s.bySpot.Keys.Select(key => (key, s.bySpot[key])),
        },
        new JsonSerializerOptions { IncludeFields = true });

    /// <summary>Gives the formatter the pinned names of the sample types, also inside generic names.</summary>
    sealed class StoredNames : SerializationBinder
    {
        static readonly Type[] Known = [typeof(Kind), typeof(Spot), typeof(Branch), typeof(Sample)];

        /// <summary>
        /// For other types the two nulls leave the formatter to its own naming.
        /// </summary>
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = Known.Contains(type) ? (StoredAsAttribute.Of(type).Library, StoredAsAttribute.Of(type).FullName) : (null, null);

        /// <summary>
        /// Type.GetType takes a generic name apart and asks for each piece: for a list of Data.Spot
        /// the list comes from the core library and Data.Spot from Known. The assembly name in the
        /// stream is ignored, as no assembly of that name exists here.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            typeName,
            _ => typeof(object).Assembly,
            (_, name, _) => Known.FirstOrDefault(type => StoredAsAttribute.Of(type).FullName == name) ?? Type.GetType(name));
    }
}
