/*
 * Checks the messages for broken content files, and that generated code and reflection read a
 * record alike. Generated and Reflected inherit the same fields, but only the first is listed in
 * GeneratedContent, so loading one text as both compares the two ways. The assembly attribute
 * makes that context known to the content library. Load writes the text to sample.json and reads
 * it back through a new run.
 */
using System.Text.Json.Serialization;
using Velmora.Tests.Engine;

[assembly: ContentShapes(typeof(GeneratedContent))]

namespace Velmora.Tests.Engine;

/// <summary>A record of each kind is read by generated code; one with the same fields, by reflection.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ContentErrorTests.Generated))]
[JsonSerializable(typeof(ContentErrorTests.Named))]
sealed partial class GeneratedContent : JsonSerializerContext;

public sealed class ContentErrorTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-content-");

    /// <summary>
    /// The record takes its own type as parameter so that other can refer to a record of the same
    /// kind, by file name or written in place.
    /// </summary>
    public abstract class Sample<TSelf> : SettingsAsset where TSelf : Sample<TSelf>
    {
        public int count = 3;
        public DayOfWeek day;
        public List<Vector2> points = [];
        public Sprite? picture;
        public Template? template;
        public TSelf? other;
    }

    public sealed class Generated : Sample<Generated>;

    public sealed class Reflected : Sample<Reflected>;

    /// <summary>
    /// The field is both required and not nullable, so leaving it out and setting it to null are
    /// two different errors.
    /// </summary>
    public sealed class Named : SettingsAsset
    {
        public required string name;
    }

    [Theory]
    [InlineData("""{"cuont": 1}""", "cuont")]
    [InlineData("""{"count": "many"}""", "count")]
    [InlineData("""{"day": "Someday"}""", "day")]
    [InlineData("""{"points": null}""", "points")]
    [InlineData("""{"points": [{"x": 1}, {"x": true}]}""", "points[1].x")]
    [InlineData("""{"picture": "nowhere"}""", "picture: art/nowhere.svg")]
    [InlineData("""{"template": "nothing"}""", "template: nothing")]
    [InlineData("""{"other": "absent"}""", "other: absent.json")]
    [InlineData("""{"other": "sample"}""", "other: sample.json: it refers to itself")]
    [InlineData("""{"other": {"count": []}}""", "other: count")]
    public void A_broken_file_is_named_with_its_field(string json, string field)
    {
        // Only the start is compared, so the two ways must agree on file and field but may word
        // the rest differently. In the case of a record that refers to itself, "sample" is the
        // very file that Load writes.
        Assert.StartsWith($"sample.json: {field}", Assert.Throws<ContentException>(() => Load<Generated>(json)).Message);
        Assert.StartsWith($"sample.json: {field}", Assert.Throws<ContentException>(() => Load<Reflected>(json)).Message);
    }

    // Generated code would say that the record itself could not be read, or name a constructor that the record does not have.
    [Theory]
    [InlineData("""{}""", "sample.json: JSON deserialization for type 'Velmora.Tests.Engine.ContentErrorTests+Named' was missing required properties including: 'name'.")]
    [InlineData("""{"name": 5}""", "sample.json: name: The JSON value could not be converted to System.String.")]
    [InlineData("""{"name": null}""", "sample.json: name: The property or field 'name' on type 'Velmora.Tests.Engine.ContentErrorTests+Named' doesn't allow setting null values.")]
    public void A_required_field_is_named_with_what_it_holds(string json, string problem) =>
        Assert.StartsWith(problem, Assert.Throws<ContentException>(() => Load<Named>(json)).Message);

    [Fact]
    public void A_missing_field_keeps_its_default()
    {
        // A day may be given as a number or a name: 2 is Tuesday, as Sunday is 0. The count is
        // left out and must stay 3.
        const string json = """{"day": 2, "points": [{"x": 1, "y": 2}], "other": {"day": "Friday"}}""";
        var (generated, reflected) = (Load<Generated>(json), Load<Reflected>(json));
        Assert.Equal((3, DayOfWeek.Tuesday, new Vector2(1, 2), DayOfWeek.Friday), (generated.count, generated.day, generated.points[0], generated.other!.day));
        Assert.Equal((3, DayOfWeek.Tuesday, new Vector2(1, 2), DayOfWeek.Friday), (reflected.count, reflected.day, reflected.points[0], reflected.other!.day));
    }

    /// <summary>
    /// Runs after each test case, as each has an instance and a folder of its own.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    T Load<T>(string json) where T : SettingsAsset
    {
        // Each call overwrites the same file, and the run made after it reads the new text. The
        // run is disposed before the caller looks at the record, so a test can use only what is
        // already loaded.
        File.WriteAllText(Path.Combine(_folder.FullName, "sample.json"), json);
        using var run = new BareRun(_folder.FullName);
        return run.Run.Content.Load<T>("sample");
    }
}
