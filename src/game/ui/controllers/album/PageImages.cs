namespace Velmora.UI.Controllers.Album;

/// <summary>The pictures that one page has loaded, to be released together when it goes.</summary>
sealed class PageImages
{
    readonly List<AssetHandle> handles = [];

    public Wait Loaded => Wait.Until(() => handles.TrueForAll(handle => handle.IsDone));

    /// <param name="draw">Not called when the page goes before its picture has come.</param>
    public void Load(AssetReference? image, Action<Sprite> draw)
    {
        if (image != null) handles.Add(image.LoadSprite().Then(draw));
    }

    public void Release()
    {
        handles.ForEach(handle => handle.Release());
        handles.Clear();
    }
}
