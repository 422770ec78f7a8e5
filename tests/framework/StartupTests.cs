/*
 * Checks the start sequence of the framework, from the first system to the first scene that the
 * player opens. Constructing a FrameworkRun performs the start, so the tests read afterwards what
 * it recorded in Bar, Errors and the open scenes. Its callback can alter the sequence before the
 * systems start, and its firstScene argument picks the scene to begin in.
 */
namespace Velmora.Tests.Framework;

public class StartupTests
{
    [Fact]
    public void TheBarClimbsBySystemsThenThirdsAndHidesOverTheNextScene()
    {
        using var game = new FrameworkRun();

        // The seven systems fill the first third in steps of 1/21, and two further steps bring the
        // bar to 14/21 and 21/21. Scaling by 21 and rounding avoids comparing fractions.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 14, 21], game.Bar.Select(value => (int)MathF.Round(value * 21)).Distinct());
        Assert.All(game.StartingAtBar, Assert.True);
        Assert.False(game.Run.IsStarting);
        Assert.Equal(["Boot", "Initialization", "Loading"], game.Run.Scenes.Open.Select(scene => scene.Name));
        Assert.False(game.Run.Root.FindBelow<LoadingSceneProgressTarget>()!.Node.Active);
        Assert.All(Enum.GetValues<GameFeatureType>(), feature => Assert.NotNull(ProgressSystem.Instance.settings.GetFeatureSetting(feature)));
        Assert.DoesNotContain(game.Lines, line => line.Level != LogLevel.Info);
    }

    /// <summary>
    /// In the first two cases the error names not the system that was switched off or removed but
    /// the one that then cannot start. The bar has one entry for each system that came up before
    /// the stop.
    /// </summary>
    [Theory, InlineData("ProgressSystem", 4), InlineData("GameLogicSystem", 5), InlineData("no usable type", 6)]
    public void ASystemThatCannotStartStopsTheSequence(string reported, int systemsStarted)
    {
        using var game = new FrameworkRun(sequence =>
        {
            if (reported == "ProgressSystem") sequence.globalEventsSystem!.Enabled = false;
            else if (reported == "GameLogicSystem") sequence.soundSystem = null;
            else sequence.gameLogicSystem!.settings = new() { eventBindings = [new() { actions = [new()] }] };
        });

        Assert.Contains(reported, Assert.Single(game.Errors).Split('\n')[0]);
        Assert.Equal(systemsStarted, game.Bar.Count);
        Assert.False(GameStartPoint.IsInitialized);
        Assert.False(game.Run.IsStarting);
    }

    [Fact]
    public void ARunStartedInALaterSceneComesBackToItWithTheFrameworkUp()
    {
        using var game = new FrameworkRun(firstScene: "Map");

        Assert.True(Assert.Single(game.Run.Scenes.Open) is { Name: "Map", Active: true });
        Assert.Equal(0, ProgressSystem.Instance.CurrentProgressLevel);
        Assert.Empty(game.Errors);
    }

    [Theory, InlineData(0, "Loading"), InlineData(3, "Map")]
    public void PlayOpensTheLevelForANewPlayerAndTheMapForAnyOther(int progressLevel, string opened)
    {
        using var game = new FrameworkRun();
        ProgressSystem.Instance.SetProgressLevel(progressLevel);
        // The children start out inactive, so it is left to the loader to show the play button and
        // to activate a scene loader.
        Node Child(Component component) => game.Add(component).Node.Inactive();
        var loader = game.Add(new FirstSceneLoader
        {
            sceneLoaderMap = Child(new SceneLoader("Map")),
            sceneLoaderGame = Child(new SceneLoader("Loading")), // This run has no level scene.
            playButton = Child(new Button()),
            enableMusic = game.Add(new EnableMusic { music = Music.MainTheme, Enabled = false }),
        });

        game.Step(5);
        Assert.True(loader.playButton.Active);
        Assert.Single(game.Speakers.Tracks);
        Assert.Equal("Boot", game.Run.Scenes.Active.Name);

        loader.Play();
        game.Step(2);
        Assert.Equal(opened, game.Run.Scenes.Active.Name);
        // The track started before Play must still be the only one, so the change of scene neither
        // stops the music nor starts it twice.
        Assert.Single(game.Speakers.Tracks);
    }
}
