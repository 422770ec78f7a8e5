namespace Velmora.Engine.Assets;

/// <summary>The host's side of loading a large picture ahead of its use, and of letting it go again.</summary>
public interface ISpriteLoader
{
    /// <summary>Completes when the sprite can be drawn without a stall. Calls are counted against <see cref="Release"/>.</summary>
    Task Acquire(Sprite sprite);

    void Release(Sprite sprite);
}

/// <summary>The address of a sprite or a template that is loaded on demand and released by its handle.</summary>
public sealed record AssetReference(string Address)
{
    public AssetHandle<Sprite> LoadSprite()
    {
        var sprite = Sprite.Named(Address);
        var loader = Run.Current.Options.SpriteLoader;
        return new AssetHandle<Sprite>(loader?.Acquire(sprite), () => sprite, _ => loader?.Release(sprite));
    }

    /// <summary>Makes a copy of the template in a later frame. Releasing the handle destroys the copy.</summary>
    public AssetHandle<Node> Instantiate(Node parent)
    {
        var template = Run.Current.Content.Template(Address);
        return new AssetHandle<Node>(null, () => template.Instantiate(parent), copy => copy?.Destroy());
    }
}

public abstract class AssetHandle : Operation
{
    static readonly RunLocal<List<AssetHandle>> Loading = new(() => []);
    static readonly RunLocal<int> Held = new();

    readonly Task? _preparation;
    bool _done;
    bool _released;

    private protected AssetHandle(Task? preparation)
    {
        this._preparation = preparation;
        Loading.Value.Add(this);
        Held.Value++;
    }

    /// <summary>How many handles of this run have not been released.</summary>
    public static int LiveCount => Held.Value;

    public override bool IsDone => _done;

    /// <summary>Frees the asset. A load that is still under way is given up, and never reports completion.</summary>
    public void Release()
    {
        if (_released) return;
        _released = _done = true;
        Held.Value--;
        Free();
    }

    internal static bool IsLoading => Loading.Value.Count > 0;

    internal static void FinishLoads()
    {
        var loading = Loading.Value;
        for (int i = 0, count = loading.Count; i < count; i++)
        {
            var handle = loading[i];
            if (handle._done || handle._preparation is { IsCompleted: false }) continue;
            handle._done = true;
            Log.Guard(handle.Complete);
        }
        loading.RemoveAll(static handle => handle._done);
    }

    private protected abstract void Complete();

    private protected abstract void Free();
}

public sealed class AssetHandle<T> : AssetHandle where T : class
{
    readonly Func<T> _produce;
    readonly Action<T?> _free;
    Action<T>? _completed;

    internal AssetHandle(Task? preparation, Func<T> produce, Action<T?> free) : base(preparation) =>
        (this._produce, this._free) = (produce, free);

    /// <summary>Null until the load is done, and after the release.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls back when the asset is there, which may be at once.</summary>
    public AssetHandle<T> Then(Action<T> action)
    {
        if (Result != null) action(Result);
        else _completed += action;
        return this;
    }

    private protected override void Complete()
    {
        Result = _produce();
        _completed?.Invoke(Result);
    }

    private protected override void Free()
    {
        _free(Result);
        Result = null;
    }
}
