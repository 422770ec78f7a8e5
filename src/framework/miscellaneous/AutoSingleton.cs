namespace Ostrel.Miscellaneous;

/// <summary>A component that is created on first use and lives to the end of the run.</summary>
public abstract class AutoSingleton<T> : Component where T : AutoSingleton<T>, new()
{
#pragma warning disable IDE1006 // Keeps its documented name.
    static readonly RunLocal<T?> _instance = new();
#pragma warning restore IDE1006

#pragma warning disable CA1000 // A singleton is reached through its type.
    public static T Instance => Exists ? _instance.Value! : Create();

    public static bool Exists => _instance.Value is { IsAlive: true };
#pragma warning restore CA1000

    /// <summary>Runs once, after OnCreate, when <see cref="Instance"/> already answers.</summary>
    public virtual void Initialize() { }

    protected override void OnCreate()
    {
        if (Exists && _instance.Value != this) Singletons.DestroyDuplicate<T>(Node);
    }

    static T Create()
    {
        // Registered ahead of its hooks, so that one which reads Instance does not start a second creation.
        var created = _instance.Value = new T();
        SceneSet.Current.Persistent.AddChild(new Node(typeof(T).ToString()).With(created));
        created.Initialize();
        return created;
    }
}
