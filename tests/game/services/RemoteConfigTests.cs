/*
 * Starts a game with a given remote-config.json in its data folder and checks which values get
 * past the reader. Values that are unusable, and files that are broken or too large, must leave
 * the local settings in force: null for the card counts, 600 seconds for the rating prompt.
 */
using Velmora.Configuration.Remote;
using Velmora.Services.Rating;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Services;

public class RemoteConfigTests
{
    [Theory]
    [InlineData("""{"useful_level10": 6, "useful_challengeLevel1-2-5": 3, "ratingPanelSeconds": 0}""", 6, 3, 0)]
    [InlineData("""{"useful_level10": 0, "useful_level9": 6, "ratingPanelSeconds": -1}""", null, null, 600)]
    [InlineData("""{"useful_level10": "6", "useful_challengeLevel1-2-5": [3], "ratingPanelSeconds": 1e40}""", null, null, 600)]
    [InlineData("""{"useful_level10": 6, "useful_level10": 7}""", null, null, 600)]
    [InlineData("""{"useful_level10": 6""", null, null, 600)]
    [InlineData("[6]", null, null, 600)]
    [InlineData(Oversized, null, null, 600)]
    public void OnlyAReadableValueOverridesTheLocalSetting(string json, int? mapLevel, int? challengeLevel, int ratingSeconds)
    {
        using var game = new TestGame(With(json));
        var remote = RemoteConfigController.Instance;

        // The arguments count from zero while the keys count from one: 9 reads useful_level10, and
        // 0, 1, 4 reads useful_challengeLevel1-2-5.
        Assert.Equal(
            (mapLevel, challengeLevel, ratingSeconds),
            (remote.CardsToUseful(9), remote.CardsToUseful(0, 1, 4), RatingController.Instance.GetSecondsBeforeStart()));
    }

    /// <summary>Well formed, but past the cap on the file's size.</summary>
    const string Oversized = "oversized";

    /// <summary>
    /// Attribute arguments must be constants, so the large file is built here; the inner call gets
    /// real JSON and takes the second branch.
    /// </summary>
    static DriverOptions With(string json) => json == Oversized
        ? With($$"""{"useful_level10": 6, "padding": "{{new string(' ', (int)LocalRemoteConfig.LargestFile)}}"}""")
        : new() { Tune = () => File.WriteAllText(Path.Combine(Run.Current.Options.DataFolder, "remote-config.json"), json) };
}
