namespace Velmora.Tests.Engine;

public sealed class ContentErrorTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-content-");

    public sealed class Sample : SettingsAsset
    {
        public int count = 3;
        public DayOfWeek day;
        public List<Vector2> points = [];
        public Sprite? picture;
        public Template? template;
        public Sample? other;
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
    public void A_broken_file_is_named_with_its_field(string json, string field) =>
        Assert.StartsWith($"sample.json: {field}", Assert.Throws<ContentException>(() => Load(json)).Message);

    [Fact]
    public void A_missing_field_keeps_its_default()
    {
        var sample = Load("""{"day": 2, "other": {"day": "Friday"}}""");
        Assert.Equal((3, DayOfWeek.Tuesday, DayOfWeek.Friday), (sample.count, sample.day, sample.other!.day));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    Sample Load(string json)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "sample.json"), json);
        using var run = new BareRun(_folder.FullName);
        return run.Run.Content.Load<Sample>("sample");
    }
}
