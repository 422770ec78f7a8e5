namespace Velmora.Gameplay.Meta.Map;

/// <summary>Holds a chunk's picture in memory only while the chunk is near the middle of the screen.</summary>
public sealed class ChunkBackground(Image image) : Component, IUpdatable
{
    AssetHandle<Sprite>? _handle;
    bool _streaming;

    /// <summary>World units from the middle of the stage. A window that is wider than the stage adds its margin.</summary>
    public float MaxOffset { get; init; } = 200;

    public AssetReference? Reference { get; set; }

    public bool IsLoading => _handle is { IsDone: false };

    public bool IsLoaded => _handle is { IsDone: true };

    public void StartStreaming()
    {
        _streaming = true;
        Stream();
    }

    // The chunk moves only while something else moves.
    bool IUpdatable.IsIdle => true;

    void IUpdatable.Update()
    {
        if (_streaming) Stream();
    }

    protected override void OnDestroy() => Release();

    void Stream()
    {
        var margin = (Stage.WindowUnits.X - Stage.Width) / 2 / Stage.UnitsPerWorldUnit;
        if (Math.Abs(Node.Position.X) > MaxOffset + margin) Release();
        else _handle ??= Reference?.LoadSprite().Then(Show);
    }

    void Show(Sprite? sprite) => (image.Sprite, image.Enabled) = (sprite, sprite != null);

    void Release()
    {
        if (_handle == null) return;
        Show(null);
        _handle.Release();
        _handle = null;
    }
}
