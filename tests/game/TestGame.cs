using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game;

/// <summary>The driver for tests: a game that has logged an error fails its test when it is disposed.</summary>
public sealed class TestGame(DriverOptions? options = null) : Driver((options ?? new()) with { WalletsByChance = false })
{
    public TestGame(int seed) : this(new DriverOptions { Seed = seed }) { }

    /// <summary>Asserts that an error with this text has been logged, and forgives it.</summary>
    public void ExpectError(string text) => Assert.True(Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error said '{text}'.");

    /// <summary>A list that grows by every global event from now to the end of the run.</summary>
    public List<GlobalEventType> RecordEvents()
    {
        var raised = new List<GlobalEventType>();
        GlobalEventsSystem.Instance.SubscribeToAll(raised.Add);
        return raised;
    }

    /// <summary>How often an effect has been played so far, going by the names of its clips.</summary>
    public int TimesHeard(Sound sound) => ((SilentAudioOutput)Run.Audio).Effects
        .Count(effect => $"{effect.Clip}".Replace("-", "").Contains($"{sound}", StringComparison.OrdinalIgnoreCase));

    /// <summary>Why the middle of a node would not be seen: off the window, or beyond the stage under no node that lets it show there.</summary>
    public static string? UnseenBecause(Node node)
    {
        var centre = node.WorldCentre.XY * Stage.UnitsPerWorldUnit;
        var beyondStage = false;
        for (var above = node; above != null; above = above.Parent) beyondStage |= above.Find<BeyondStage>() != null;
        if (!Box.Around(default, Stage.WindowUnits).Contains(centre)) return "off the window";
        return beyondStage || Box.Around(default, Stage.Size).Contains(centre) ? null : "cut off at the stage's edge";
    }

    /// <summary>Two clicks on "View/Button" within one frame; then the game settles.</summary>
    public void DoubleClick(string name)
    {
        var point = Buttons.Single(button => button.Name == name).Point;
        Run.Input.Click(point);
        Click(point);
        Settle();
    }

    public override void Dispose()
    {
        base.Dispose();
        if (Errors.Count > 0) Assert.Fail("The game logged:\n" + string.Join("\n", Errors.Distinct().Take(5)));
    }
}
