using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrel.Resources;

/// <summary>Keeps one instance of every countable resource and finds it by its class.</summary>
public sealed class ResourcesSystem : Singleton<ResourcesSystem>
{
    // The resource classes of each assembly. Finding them loads all of its types, which a worker can do ahead of the start-up.
    static readonly ConcurrentDictionary<Assembly, Lazy<Type[]>> Classes = new();

    List<Resource> _resources = [];

    /// <summary>The game's assembly, whose resource classes are registered beside the framework's own.</summary>
    public Assembly? GameAssembly { get; set; }

    public override void Initialize() => InitAsync();

    public Routine InitAsync()
    {
        Log.Info("Resource system StartInit");
        _resources =
        [
            .. ClassesIn(typeof(Resource).Assembly).Union(GameAssembly is { } game ? ClassesIn(game) : [])
                .Select(type => (Resource)Activator.CreateInstance(type)!),
        ];
        return this.NextFrame(() =>
        {
            Log.Info("Resource system initialized 1");
            foreach (var resource in _resources) resource.GetSavedValue();
        });
    }

    /// <summary>Finds the resource classes of the framework and of the game's code, so that the start-up only takes them.</summary>
    public static void FindAhead(IEnumerable<Assembly> code)
    {
        foreach (var assembly in code.Prepend(typeof(Resource).Assembly)) ClassesIn(assembly);
    }

    static Type[] ClassesIn(Assembly assembly) => Classes.GetOrAdd(assembly, static assembly => new Lazy<Type[]>(() =>
        [.. assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Resource)) && !type.IsAbstract)])).Value;

    public int GetResourceCount<T>() where T : Resource => (Find<T>() ?? throw Missing(typeof(T))).GetCurrentValue();

    public void AddResource<T>(int count) where T : Resource => AddResource(Find<T>(), count);

    public void SetResource<T>(int count) where T : Resource => SetResource(Find<T>() ?? throw Missing(typeof(T)), count);

    public void AddResource(ResourceValue resourceValue) => AddResource(Find(resourceValue), resourceValue.value);

    public void SetResource(ResourceValue resourceValue) => SetResource(Find(resourceValue), resourceValue.value);

    public void AddResource(Resource? resource, int count)
    {
        if (resource is null) throw Missing(null);
        DebugSystem.Log($"ResourcesSystem - AddResource ({resource} {count})");
        resource.Add(count);
    }

    public void SetResource(Resource? resource, int count)
    {
        if (resource is null) throw Missing(null);
        DebugSystem.Log($"ResourcesSystem - SetResource ({resource} {count})");
        resource.Set(count);
    }

    Resource? Find<T>() => _resources.Find(static resource => resource is T);

    Resource? Find(ResourceValue wanted) => _resources.Find(resource => resource.GetType().Name == wanted.resourceType);

    static InvalidOperationException Missing(Type? type)
    {
        var message = $"ResourcesSystem - There's no such resource! Type = {type}";
        DebugSystem.LogError(message);
        return new InvalidOperationException(message);
    }
}
