using Velmora.Scenes;
using Velmora.Tests.Engine;
using Velmora.Workbench;

namespace Velmora.Tests.Content;

public sealed class WarmUpTests
{
    // On a thread of its own, where no run can be current: the window's start-up calls it so.
    static IReadOnlyList<string> WarmUpAlone(Func<IReadOnlyList<string>> warmUp)
    {
        IReadOnlyList<string> faults = [];
        var thread = new Thread(() => faults = warmUp());
        thread.Start();
        thread.Join();
        return faults;
    }

    [Fact]
    public void Every_settings_file_of_the_game_is_read_ahead_without_a_run() =>
        Assert.Empty(WarmUpAlone(() => ContentLibrary.WarmUp(VelmoraGame.Code, Repository.Content, VelmoraGame.Definition.Templates)));

    [Fact]
    public void A_broken_file_is_handed_back_and_the_rest_is_read()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-content-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "Settings"));
            File.WriteAllText(Path.Combine(folder.FullName, "Settings", "Sample.json"), """{"count": "many"}""");

            var fault = Assert.Single(WarmUpAlone(() => ContentLibrary.WarmUp([typeof(ContentErrorTests).Assembly], folder.FullName, [])));
            Assert.StartsWith("Settings/Sample: Settings/Sample.json: count", fault);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
