/*
 * Checks the global event bus on a run of the framework: how ids are formed, who hears a raise and
 * what a raise costs. Listeners subscribe through a component and drop out when it is destroyed.
 * Configured bindings answer an event by raising another or adding a resource, so one raise can
 * set off a chain.
 */
namespace Velmora.Tests.Framework;

public class EventBusTests
{
    sealed class Listener : Component;

    [Fact]
    public void IdentifiersAreTheHashesOfTheirNames()
    {
        Assert.Equal((1844018098, -1559486149), (NameHash.Of("GameStep"), NameHash.Of("MapSceneOpened")));
        Enum[] hashed = [.. Enum.GetValues<GlobalEventType>(), .. Enum.GetValues<Sound>(), .. Enum.GetValues<GameFeatureType>(), Music.MainTheme];
        // Ids from 0 to 5 are left out as plain numbers; any other must equal the hash of its
        // name, so renaming a member without changing its number fails here.
        Assert.All(hashed.Where(id => Convert.ToInt32(id) is < 0 or > 5), id => Assert.Equal(NameHash.Of(id.ToString()), Convert.ToInt32(id)));
    }

    [Fact]
    public void ARaiseKeepsTheListItBeganWithAndListenersLeaveWithTheirComponent()
    {
        using var game = new FrameworkRun();
        var heard = new List<string>();
        var (first, second) = (game.Add(new Listener()), game.Add(new Listener()));
        first.Listen(GlobalEventType.GameStep, () =>
        {
            heard.Add("first");
            second.Node.DestroyNow();
        });
        second.Listen(GlobalEventType.GameStep, () => heard.Add("second"));
        // Ties the catch-all subscription to second, so it ends with that component.
        second.OnDestroyed(GlobalEventsSystem.Instance.SubscribeToAll(type => heard.Add($"all {type}")));

        GlobalEvents.Raise(GlobalEventType.GameStep);
        GlobalEvents.Raise(GlobalEventType.GameStep);

        // The first raise still reaches second after its node is destroyed; the next one finds
        // only first.
        Assert.Equal(["first", "second", "all GameStep", "first"], heard);
    }

    [Fact]
    public void ARaiseIsLoggedButAllocatesNothingWhileTheConsoleIsOff()
    {
        using var game = new FrameworkRun();
        // Gets first-use allocations out of the way, so the measured raise shows the steady cost.
        GlobalEvents.Raise(GlobalEventType.GameStep);
        var before = GC.GetAllocatedBytesForCurrentThread();
        GlobalEvents.Raise(GlobalEventType.GameStep);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        DebugSettings.Instance.enableConsole = true;
        GlobalEvents.Raise(GlobalEventType.GameStep);
        Assert.Equal("DEBUG : GlobalEventsSystem - Invoke Global Event (GameStep)", game.Lines[^1].Text);
    }

    [Fact]
    public void BindingsActWhenTheirEventIsRaised()
    {
        GlobalEventBindingAction relay = new() { type = GlobalEventBindingType.InvokeGlobalEvent, invokeEventType = GlobalEventType.ToMap };
        GlobalEventBindingAction add = new() { type = GlobalEventBindingType.AddResource, resourceValue = new() { resourceType = "XP", value = 4 } };
        using var game = new FrameworkRun(sequence => sequence.gameLogicSystem!.settings = new()
        {
            eventBindings =
            [
                new() { globalEventType = GlobalEventType.GameStep, actions = [relay, add] },
                new() { globalEventType = GlobalEventType.ToMap, actions = [add] },
            ],
        });

        // GameStep relays to ToMap, which adds 4, and then adds 4 itself, which makes 8.
        GlobalEvents.Raise(GlobalEventType.GameStep);

        Assert.Equal(8, ResourcesSystem.Instance.GetResourceCount<XP>());
    }
}
