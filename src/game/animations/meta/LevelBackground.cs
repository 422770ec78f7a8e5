namespace Velmora.Animations.Meta;

/// <summary>Loads the picture behind the table into the image on its node, and lets it go with the scene.</summary>
public sealed class LevelBackground(LevelBackgroundSettings settings) : Component
{
    AssetHandle<Sprite>? _handle;

    /// <summary>When set, this background is shown whatever the level.</summary>
    public int? FixedBackgroundIndex { get; init; }

    /// <summary>On an inactive node nothing is loaded, and nothing calls back.</summary>
    public void Initialize(int levelIndex, Action? onComplete = null)
    {
        if (!Node.ActiveInHierarchy) return;
        var earlier = _handle;
        var load = _handle = FixedBackgroundIndex is { } index
            ? settings.GetBackgroundAsync(index)
            : settings.GetBackgroundAsyncByLevel(levelIndex + 1);
        earlier?.Release();

        this.After(load, () =>
        {
            if (load.Result is { } sprite) Node.Get<Image>().Sprite = sprite;
            onComplete?.Invoke();
        });
    }

    protected override void OnEnable()
    {
        if (FixedBackgroundIndex is { } index) Initialize(index);
    }

    protected override void OnDestroy() => _handle?.Release();
}
