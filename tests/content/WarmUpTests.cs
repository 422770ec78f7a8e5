/*
 * Checks that settings can be read ahead of the first run. WarmUp returns its faults as texts, so
 * an empty list means that everything was read. One test covers the game's own content, one asks
 * each assembly's generated JSON context for its settings records, and one breaks a file in a
 * temporary folder.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Velmora.Scenes;
using Velmora.Tests.Engine;
using Velmora.Workbench;

namespace Velmora.Tests.Content;

public sealed class WarmUpTests
{
    // On a thread of its own, where no run can be current: the window's start-up calls it so.
    static IReadOnlyList<string> WarmUpAlone(Func<IReadOnlyList<string>> warmUp)
    {
        // Join makes sure that the thread has stored its result before it is returned. An
        // exception inside the thread would end the whole test process, not just fail the test.
        IReadOnlyList<string> faults = [];
        var thread = new Thread(() => faults = warmUp());
        thread.Start();
        thread.Join();
        return faults;
    }

    [Fact]
    public void Every_settings_file_of_the_game_is_read_ahead_without_a_run() =>
        Assert.Empty(WarmUpAlone(() => ContentLibrary.WarmUp(VelmoraGame.Code, Repository.Content, VelmoraGame.Definition.Templates)));

    // A record left out of its assembly's context is still read, by reflection, at several times the cost while the game starts.
    [Fact]
    public void Every_settings_record_of_the_game_is_read_by_generated_code()
    {
        // GetTypeInfo returns null for a type that the context does not know, and such types are
        // collected by name.
        var options = new JsonSerializerOptions();
        var missed = VelmoraGame.Code
            .SelectMany(assembly => assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(SettingsAsset)) && !type.IsAbstract)
                .Where(type => ContextOf(assembly).GetTypeInfo(type, options) == null))
            .Select(type => type.FullName);
        Assert.Empty(missed);

        // The generated context offers its instance as a static Default property. An assembly with
        // settings records but no ContentShapes attribute makes this throw.
        static IJsonTypeInfoResolver ContextOf(Assembly assembly) =>
            (IJsonTypeInfoResolver)assembly.GetCustomAttribute<ContentShapesAttribute>()!.Context.GetProperty("Default")!.GetValue(null)!;
    }

    [Fact]
    public void A_broken_file_is_handed_back_and_the_rest_is_read()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-content-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "Settings"));
            File.WriteAllText(Path.Combine(folder.FullName, "Settings", "Generated.json"), """{"count": "many"}""");

            // This assembly also has the records Reflected and Named, for which the folder holds
            // no file. A single fault therefore shows that an absent file is not reported.
            var fault = Assert.Single(WarmUpAlone(() => ContentLibrary.WarmUp([typeof(ContentErrorTests).Assembly], folder.FullName, [])));
            Assert.StartsWith("Settings/Generated: Settings/Generated.json: count", fault);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
