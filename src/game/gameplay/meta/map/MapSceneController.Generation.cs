/*
 * Builds the current region as a routine: old chunks are released behind the fade, new ones load,
 * get their content and are scrolled into place, and only then does the fade lift. The first build
 * is started by Arrive, later ones by a change of region. Chunk handles, active buttons and the
 * chest references belong together and are dropped together in ReleaseChunks.
 */
namespace Velmora.Gameplay.Meta.Map;

// Builds the region behind the fade.
public sealed partial class MapSceneController
{
    const float FADE_ANIMATION_DURATION = 0.2f;

    readonly List<AssetHandle<Node>> _chunkHandles = [];

    public bool IsGenerating { get; private set; }

    IEnumerable<Wait> GenerateMap()
    {
        // A region change during a build waits here for its turn, and reads RegionIndex only
        // afterwards.
        yield return Wait.While(() => IsGenerating);
        IsGenerating = true;
        // On the first build there is nothing to clear, and Arrive places and moves the marker
        // itself.
        var replacesRegion = _chunkHandles.Count > 0;
        if (replacesRegion) yield return StartRoutine(ClearMap());

        var walk = new RegionWalk(Configuration, RegionIndex);
        foreach (var reference in walk.Region.mapChunkReferences) CreateChunk(reference);
        yield return Wait.Until(() => _chunkHandles.TrueForAll(handle => handle.IsDone));

        var chunks = _chunkHandles.ConvertAll(handle => handle.Result!.Get<MapChunk>());
        // Loads may finish in any order; raising each chunk in list order leaves them in the
        // region's order.
        foreach (var chunk in chunks) chunk.Node.BringToFront();
        yield return StartRoutine(CreateContent(chunks, walk));

        // Levels are added in ascending order, so the last value is the newest unlocked one.
        if (_activeButtons.Count > 0) CenteringMap.CenterOnItem(_activeButtons.Values.Last().Node);
        else ScrollRect.Offset = 0;
        // Only now, so that no picture is loaded for a stretch of the strip that the player will not be looking at.
        foreach (var chunk in chunks) chunk.Background.StartStreaming();
        yield return Wait.Frame;

        GlobalEvents.Raise(walk.ChallengesAreOpen ? GlobalEventType.ChallengesIsOpen : GlobalEventType.ChallengesIsClose);
        yield return Wait.While(() => chunks.Exists(chunk => chunk.Background.IsLoading));
        yield return Wait.Seconds(0.1f);

        // Must be cleared before MoveMarker, since MoveToLastLevel gives up while a build is
        // running.
        IsGenerating = false;
        if (ClosedChest != null) GlobalEvents.Raise(GlobalEventType.ChestIsAvailableOnMapScene);
        GlobalEvents.Raise(GlobalEventType.MapSceneLoaded);
        GlobalEvents.Raise(GlobalEventType.ZarvoFadeScreenHide);
        if (replacesRegion)
        {
            PlayerOnMap.Instance.FirstMove();
            MoveMarker();
        }
        yield return Wait.Frame;
    }

    IEnumerable<Wait> ClearMap()
    {
        GlobalEvents.Raise(GlobalEventType.ZarvoFadeScreenShow);
        yield return Wait.Seconds(FADE_ANIMATION_DURATION);
        // The marker stands on a chunk, and would be destroyed with it.
        PlayerOnMap.Instance.Initialize();
        ReleaseChunks();
        yield return Wait.Frame;
    }

    /// <summary>Chunks load side by side; they are put in order once all are in.</summary>
    void CreateChunk(AssetReference reference) => _chunkHandles.Add(reference.Instantiate(PlaceForMap));

    static IEnumerable<Wait> CreateContent(List<MapChunk> chunks, RegionWalk walk)
    {
        for (var i = 0; i < chunks.Count; i++)
        {
            chunks[i].Generate(walk, i);
            yield return Wait.Frame;
        }
    }

    void ReleaseChunks()
    {
        // Releasing the handles takes the buttons and chests on the chunks with them, so the
        // references to them are cleared as well.
        foreach (var handle in _chunkHandles) handle.Release();
        _chunkHandles.Clear();
        _activeButtons.Clear();
        (ClosedChest, LevelAfterChest) = (null, null);
    }
}
