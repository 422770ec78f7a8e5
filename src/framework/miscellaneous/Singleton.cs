namespace Ostrel.Miscellaneous;

/// <summary>Any singleton, for the builder of a scene.</summary>
public interface ISingleton
{
    bool DontDestroyOnLoad { get; set; }
}

/// <summary>A component of a scene that is reached through its type. A subclass that overrides OnCreate calls the base first.</summary>
public abstract class Singleton<T> : Component, ISingleton where T : Singleton<T>
{
#pragma warning disable IDE1006 // Keeps its documented name.
    static readonly RunLocal<T?> _instance = new();
#pragma warning restore IDE1006

    public bool AutoInitializeOnStart { get; set; } = true;

    /// <summary>When set, the instance's node leaves its scene and lives to the end of the run.</summary>
    public bool DontDestroyOnLoad { get; set; } = true;

#pragma warning disable CA1000 // A singleton is reached through its type.
    /// <summary>Null unless <see cref="Exists"/>. It can still be reached from the destroy hooks of its own scene.</summary>
    public static T Instance => _instance.Value is { Node.IsAlive: true } live ? live : null!;

    public static bool Exists => Instance != null;
#pragma warning restore CA1000

    public virtual void Initialize() { }

    protected override void OnCreate()
    {
        if (Exists) Singletons.DestroyDuplicate<T>(Node);
        else if (this is T self)
        {
            _instance.Value = self;
            if (DontDestroyOnLoad) Node.KeepAcrossScenes();
        }
    }

    protected override void OnStart()
    {
        if (AutoInitializeOnStart) Initialize();
    }
}

static class Singletons
{
    public static void DestroyDuplicate<T>(Node duplicate)
    {
        Log.Warning($"[Singleton] Instance {typeof(T)} already exists. Destroying {duplicate.Name}...");
        duplicate.DestroyNow();
    }
}
