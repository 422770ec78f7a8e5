/*
 * Makes the text of the campaign's files from the regions' recipes, the balance file and the
 * progress settings, and returns them by path. Files adds the map levels first, then the
 * challenges with their chapters and levels, and last the progression that refers to them.
 * AddChapter, AddLevel and Add put what they make into the shared dictionary and return the file
 * name for whoever lists it.
 */
using Velmora.Workbench.Levels.Recipes;

namespace Velmora.Workbench.Levels;

/// <summary>Every generated file of the campaign: levels, layouts, challenge chapters and the progression that lists them.</summary>
public static class Campaign
{
    // The chapter pictures share one trail: two levels, a chest, two levels, a chest, and the last level.
    static readonly int[] ChestsBeforeLevels = [2, 4];
    static readonly (int X, int Y)[] Trail = [(-600, -120), (-430, 30), (-270, -120), (-100, -180), (50, -20), (220, 40), (360, -140)];

    public static IReadOnlyList<Region> Regions { get; } = [Lagoon.Region, Reef.Region, Jungle.Region];

    /// <summary>Texts by their path under the content folder.</summary>
    public static Dictionary<string, string> Files()
    {
        var balance = Balance.ReadAll();
        var progressFile = Path.Combine(Repository.Content, "Settings", $"{nameof(ProgressSettings)}.json");
        var progress = ContentJson.Parse<ProgressSettings>(File.ReadAllText(progressFile), progressFile);
        var files = new Dictionary<string, string>();

        // Numbers run on across the regions. ToList makes the levels here and once only, however
        // often the names are read later.
        var mapLevels = Regions.SelectMany(region => region.Levels)
            .Select((recipe, index) => AddLevel($"level-{index + 1:00}", recipe, index))
            .ToList();
        // Raised by AddChapter and shared by the regions, so chapters must be made in order and
        // only once; the ToList calls see to that.
        var chapterNumber = 0;
        var challenges = Regions.Select((region, index) => Add($"challenges-{index + 1}", Challenges(region))).ToList();
        files["Settings/LevelProgression.json"] = JsonText.Of(new
        {
            levels = mapLevels.Select(file => $"../levels/{file}"),
            challengeRegionConfigurations = challenges.Select(file => $"../levels/{file}"),
        });
        return files;

        object Challenges(Region region) => new
        {
            chapters = region.Chapters.Select(AddChapter).ToList(),
            chaptersIndexes = region.Chapters.Select(chapter => chapter.MapLevel - 1),
            chaptersUpLevelPath = region.Chapters.Select(chapter => chapter.AbovePath),
            levelsIndexes = region.Chapters.Select((chapter, index) =>
            {
                // First and last level of the chapter, counted within its region: two chapters of
                // 5 levels give 0 to 4 and 5 to 9.
                var first = region.Chapters.Take(index).Sum(earlier => earlier.Levels.Length);
                return new RegionLevels(first, first + chapter.Levels.Length - 1);
            }),
        };

        string AddChapter(Chapter chapter)
        {
            var name = $"chapter-{++chapterNumber}";
            return Add(name, new
            {
                chapterReference = $"Chapter{chapterNumber}",
                levelConfigurations =
                    chapter.Levels.Select((recipe, index) => AddLevel($"{name}-{index + 1}", recipe, chapter.MapLevel - 1)),
                indexesOnChests = ChestsBeforeLevels,
                chapterChestConfigs = new[]
                {
                    new { forChestsOnIndexes = Array.Empty<int>(), chestsSettings = "../Settings/ChallengeChestsSettings.json" },
                },
                points = Trail.Select(point => new { x = point.X, y = point.Y }),
            });
        }

        // The zero-based progressLevel decides which boosters are unlocked. Levels of a chapter
        // use the map level it belongs to, so a MapLevel of 14 gives 13 for them all.
        string AddLevel(string name, Recipe recipe, int progressLevel)
        {
            try
            {
                // A level without an entry in the balance file stops the whole run, so a new
                // recipe needs one.
                var level = new LevelFiles(name, recipe, balance.GetValueOrDefault(name)
                    ?? throw new ContentException(Balance.File, name, "it is missing"));
                foreach (var (path, text) in level.Write(booster => progressLevel >= UnlockLevel(progress, booster))) files[path] = text;
                return $"{name}.json";
            }
            catch (Exception exception) when (exception is InvalidOperationException or FormatException)
            {
                throw new ContentException($"The recipe of {name}", null, exception.Message);
            }
        }

        string Add(string name, object asset)
        {
            // Serializing a chapter also runs the lazy Select over its levels, so their files are
            // added while its own text is being made.
            files[$"levels/{name}.json"] = JsonText.Of(asset);
            return $"{name}.json";
        }
    }

    /// <summary>
    /// A booster without a feature setting gets 0 and is unlocked from the start. Its name after
    /// PreBooster must be a GameFeatureType, or Enum.Parse throws.
    /// </summary>
    static int UnlockLevel(ProgressSettings progress, BoosterType booster) =>
        progress.GetFeatureSetting(Enum.Parse<GameFeatureType>($"PreBooster{booster}"))?.ProgressLevelRequired ?? 0;
}
