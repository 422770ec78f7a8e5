/*
 * Tests the small building blocks of the framework: singletons, object pools, log filters,
 * localized texts and pictures, debug drawing, canvas choice and the click-blocking overlay. Most
 * tests take a BareRun and set up the system they check by hand; the singleton test takes a
 * FrameworkRun, because it loads the Map scene defined there. Each test opens its run before it
 * touches static entry points such as Instance or Texts.
 */
using Velmora.Engine.Rendering;
using Velmora.Tests.Engine;

namespace Velmora.Tests.Framework;

public class BasicsTests
{
    sealed class Single : Singleton<Single>;

    sealed class Automatic : AutoSingleton<Automatic>
    {
        public int Initializations { get; private set; }

        /// <summary>
        /// Goes through Instance, so the count lands on this object only if Instance is already set
        /// when Initialize runs.
        /// </summary>
        public override void Initialize() => Instance.Initializations++;
    }

    [Theory, InlineData(true), InlineData(false)]
    public void TheFirstSingletonStaysAndOutlivesItsSceneOnlyWhenAsked(bool survives)
    {
        using var game = new FrameworkRun();
        var first = game.Add(new Single { DontDestroyOnLoad = survives });
        var second = game.Add(new Single());
        Assert.Same(first, Single.Instance);
        Assert.False(second.Node.IsAlive);
        Assert.Equal($"[Singleton] Instance {typeof(Single)} already exists. Destroying Single...", game.Lines[^1].Text);
        // The test never adds this one: Instance yields it, and it outlives the change of scene
        // without a flag being set here.
        var automatic = Automatic.Instance;

        game.Run.Scenes.LoadAsync("Map");
        game.Step();

        Assert.Equal(survives, Single.Exists);
        Assert.Same(automatic, Automatic.Instance);
        Assert.Equal(1, automatic.Initializations);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void APoolReusesFreeCopiesAndGrowsOnlyWhenAllowed(bool expandable)
    {
        using var game = new BareRun();
        var pool = new ObjectsPool(new Template("Icon", () => new Node("Icon")), 2, expandable, objectName: "Reward");

        // Two copies carry the given name. The third call finds both in use and gets either a new
        // copy named after the template or null.
        Assert.Equal(["Reward_0", "Reward_1", expandable ? "Icon" : null], Enumerable.Range(0, 3).Select(_ => pool.GetObject(true)?.Name).ToList());
        // An inactive copy counts as free.
        pool[1].Active = false;
        Assert.Same(pool[1], pool.GetObject(true));
        Assert.Equal("Pool_0_Icon", pool.ParentObject.Name);
    }

    [Fact]
    public void FiltersDropTextLinesButNeverErrorsOrOtherValues()
    {
        using var game = new BareRun();
        var settings = new DebugSettings
        {
            enableConsole = true,
            enableFilter = true,
            keywords = [new() { enabled = true, key = "Coins" }, new() { key = "Lives" }, new() { enabled = true }],
            enableExceptFilter = true,
            consoleExceptWords = ["", "noisy"],
        };
        new DebugSystem { Settings = settings }.Initialize();

        // "coins" differs in case, "Lives" has its keyword off and "noisy Coins" holds an excepted
        // word, so these three are dropped; 5 is not text and skips the filters. The keyword
        // without a key and the empty excepted word must match nothing, or they would pass or drop
        // every text.
        foreach (var message in new object[] { "Coins", "coins", "Lives", "noisy Coins", 5 }) DebugSystem.Log(message);
        settings.enableConsole = false;
        DebugSystem.LogWarning("Coins");
        DebugSystem.LogError("noisy");

        Assert.Equal(["DEBUG : Coins", "DEBUG : 5", "noisy"], game.Lines.Select(line => line.Text));
    }

    [Fact]
    public void TextsComeFromEveryFileOfTheStoredLanguageAndADuplicateNamesItsFile()
    {
        var content = Directory.CreateTempSubdirectory("velmora-test-");
        var german = content.CreateSubdirectory("Localization/German").FullName;
        // Two dollar signs make only double braces an insertion, so {0} reaches the file as a
        // placeholder for Format.
        void Write(string file, string key) =>
            File.WriteAllText(Path.Combine(german, file), $$"""{"items": [{"key": "{{key}}", "value": "Stufe {0}"}]}""");
        Write("a.json", "other");
        Write("b.json", "level");
        using var game = new BareRun(content.FullName);
        game.Run.Preferences.SetInt("ChoosenLanguageIndex", (int)SystemLanguage.German);
        game.Add(new Node("Texts").With(new LocalizationManager()));
        game.Step();

        Assert.Equal(("Stufe 3", "%NOTFOUND%"), (Texts.Format("level", 3), Texts.Get("absent")));
        Assert.Equal("Stufe {0}", game.Add(new Node("Title").With(new Label(), new LocalizedText("level"))).Get<Label>().Text);
        // The key is already taken by b.json, so loading again must fail and name the later file.
        Write("c.json", "level");
        Assert.StartsWith("Localization/German/c.json: level", Assert.Throws<ContentException>(LocalizationManager.Instance.LoadLocalizedText).Message);
        content.Delete(recursive: true);
    }

    [Fact]
    public void AGraphicWithoutTheChosenLanguageFallsBackOnTheDevices()
    {
        using var game = new BareRun();
        game.Add(new Node("Texts").With(new LocalizationManager()));
        var graphic = new LocalizedGraphic { settings = [new(SystemLanguage.English, "icon"), new(SystemLanguage.German, "ui/star")] };
        game.Add(new Node("Logo").With(new Image(), out var image).With(graphic));

        // The query runs while Assert.Equal walks it, so each language is switched to and read in
        // turn. French has no entry and gets the English icon, which one log line reports.
        Assert.Equal(["ui/star", "icon"], new[] { SystemLanguage.German, SystemLanguage.French }.Select(language =>
        {
            LocalizationManager.Instance.ChangeLanguage(language);
            graphic.ResetValue();
            return image.Sprite!.Name;
        }));
        Assert.Single(game.Lines, line => line.Text.Contains("Logo") && line.Text.Contains("French"));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void ADebugBoxIsOutlinedForItsTimeAndOnlyWhileTheConsoleIsOn(bool console)
    {
        using var game = new BareRun();
        new DebugSystem { Settings = new DebugSettings { enableConsole = console } }.Initialize();
        DebugExtensions.DebugDrawBox(new Vector2(1, 0), new Vector2(4, 2), angle: 90, Colour.White, duration: 0.5f);

        // Turned by 90 degrees, the 4 by 2 box spans x 0 to 2 and y -2 to 2. The first two points
        // lie on its edges, the third is its unlit centre.
        Assert.Equal((console, console, false), (IsLit(2, 0), IsLit(1, 2), IsLit(1, 0)));
        game.Step(31);
        Assert.False(IsLit(2, 0));

        bool IsLit(float x, float y)
        {
            using var picture = Snapshot.Take(game.Run);
            var pixel = Stage.FromWorld(new Vector3(x, y, 0));
            return picture.GetPixel((int)pixel.X, (int)pixel.Y).Red > 200;
        }
    }

    /// <summary>
    /// The aspects are 2.34, 2.15 and 1.92, so the change of canvas lies between 2.15 and 2.34.
    /// </summary>
    [Theory, InlineData(2340, true), InlineData(2150, false), InlineData(1920, false)]
    public void ExactlyOneCanvasIsShownAtAnyAspect(float width, bool shrink)
    {
        using var game = new BareRun();
        game.Run.WindowSize = new Vector2(width, 1000);
        var selector = new SelectorCanvas { shrinkCanvas = new Node("Shrink"), expandCanvas = new Node("Expand") };
        game.Add(new Node("Selector").With(selector));

        Assert.Equal((shrink, !shrink), (selector.shrinkCanvas.Active, selector.expandCanvas.Active));
    }

    [Fact]
    public void TheOverlayBlocksTheWholeWindowUntilItsFirstUserDeletesIt()
    {
        using var game = new BareRun();
        game.Run.WindowSize = new Vector2(800, 300);
        var parent = game.Add(new Node("Overlays").At(500, 200).Scaled(0.5f));
        game.Add(new UITargets { overlapParent = parent }.Build());
        // A window of 800 by 300 shows 1080 units in height and 2880 in width, so it runs from x
        // -480 to 2400. Both points lie just inside, and the parent's offset and scale must not
        // move the cover off them.
        Vector2[] corners = [new(-470, 2), new(2390, 1078)];

        var overlay = ImageOverlap.CreateImageOverlap();
        Assert.Same(overlay, ImageOverlap.CreateImageOverlap());
        Assert.All(corners, corner => Assert.Same(overlay, game.Run.Input.NodeAt(corner)));

        // One delete is enough after two requests, as they are not counted.
        ImageOverlap.DeleteImageOverlap();
        game.Step();
        Assert.Null(game.Run.Input.NodeAt(corners[0]));
    }
}
