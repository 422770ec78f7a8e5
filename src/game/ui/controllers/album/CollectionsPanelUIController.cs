using Velmora.Gameplay.Meta.Collections;
using Velmora.UI.Elements.Album;

namespace Velmora.UI.Controllers.Album;

/// <summary>The album: pages of collections, each of which opens into a page of its cards.</summary>
public sealed partial class CollectionsPanelUIController : Component
{
    public const int COUNT_COLLECTION_AT_PAGE = 6;
    const float FadeInSeconds = 0.2f;
    const float FadeOutSeconds = 0.05f;

    readonly PageImages images = new();
    int currentFirstCollection;

    public required Label Header { get; init; }
    public required CanvasGroup AlbumPanel { get; init; }
    public required IReadOnlyList<CollectionGroupUIElement> CollectionsElements { get; init; }
    public required IReadOnlyList<CollectionPageImageUIElement> PagesImages { get; init; }
    public required Button PreviousCollectionButton { get; init; }
    public required Button NextCollectionButton { get; init; }

    static CollectionsSystem Collections => CollectionsSystem.Instance;

    static CollectionsProgression Settings => Collections.CollectionsProgression;

    public void Initialize()
    {
        AlbumPanel.Vanish();
        CollectionPanel.Vanish();
        CardPanel.Vanish();
        ShowAlbum(firstCollection: 0);
    }

    public void ReturnToAlbum() => ShowAlbum(currentFirstCollection);

    public void Unload()
    {
        StopRoutines();
        images.Release();
        if (CardPanel.Node.Active) Run.Current.Input.BackButton.Enabled = true;
    }

    protected override void OnDestroy() => images.Release();

    static void Offer(Button button, bool isShown, Action action)
    {
        button.Node.Active = isShown;
        button.RemoveListeners();
        button.Clicked += action;
    }

    void ShowAlbum(int firstCollection) => TurnTo(AlbumPanel, GlobalEventType.CollectionsTutorFirstPhoto, () =>
    {
        currentFirstCollection = firstCollection;
        Header.Text = Texts.Get("album.title");
        var (before, after) = (firstCollection - COUNT_COLLECTION_AT_PAGE, firstCollection + COUNT_COLLECTION_AT_PAGE);
        Offer(PreviousCollectionButton, before >= 0, () => ShowAlbum(before));
        Offer(NextCollectionButton, after < Settings.progressionElements.Count, () => ShowAlbum(after));

        foreach (var (page, dot) in PagesImages.Index()) dot.Initialize(page * COUNT_COLLECTION_AT_PAGE == firstCollection);
        foreach (var (index, tile) in CollectionsElements.Index())
        {
            if (Settings.progressionElements.ElementAtOrDefault(firstCollection + index) is { } row) InitializeGroupCard(row, tile);
            else images.Load(Settings.closeCollectionImage, tile.InitializeEmpty);
        }
    });

    void InitializeGroupCard(CollectionsProgressionElement row, CollectionGroupUIElement tile)
    {
        var collection = row.configuration;
        var status = Collections.GetCollectionStatus(collection.id);
        var isOpen = status != CollectionElementStatus.Closed;
        images.Load(isOpen ? collection.collectionImage : Settings.closeCollectionImage, sprite => tile.Initialize(new(
            sprite, collection.name, isOpen,
            Count: Collections.GetCountNonZeroCardsInCollection(collection.id),
            Total: collection.cards.Count,
            LevelForOpen: row.levelIndex + 1,
            RewardReceived: status == CollectionElementStatus.RewardReceived,
            New: Collections.CheckNewCardsInCollection(collection.id),
            OnClick: () => ShowCollection(collection.id))));
    }

    /// <summary>The open page goes and gives up its pictures; the new one is filled, and comes once it has all of its own.</summary>
    void TurnTo(CanvasGroup page, GlobalEventType shown, Action fill)
    {
        StopRoutines();
        StartRoutine(Turn());

        IEnumerable<Wait> Turn()
        {
            yield return (CollectionPanel.Node.Active ? CollectionPanel : AlbumPanel).FadeOut(FadeOutSeconds);
            images.Release();
            fill();
            yield return images.Loaded;
            yield return page.FadeIn(FadeInSeconds);
            GlobalEvents.Raise(shown);
        }
    }
}
