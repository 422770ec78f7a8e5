namespace Velmora.UI.Controllers.Album;

/// <summary>The pictures that one page has loaded, to be released together when it goes.</summary>
sealed class PageImages
{
    readonly List<AssetHandle> _handles = [];

    public Wait Loaded => Wait.Until(() => _handles.TrueForAll(handle => handle.IsDone));

    /// <param name="draw">Not called when the page goes before its picture has come.</param>
    public void Load(AssetReference? image, Action<Sprite> draw)
    {
        if (image != null) _handles.Add(image.LoadSprite().Then(draw));
    }

    public void Release()
    {
        _handles.ForEach(handle => handle.Release());
        _handles.Clear();
    }
}
