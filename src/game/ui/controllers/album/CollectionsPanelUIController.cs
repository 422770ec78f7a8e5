/*
 * Turns the album's pages, and the collection page by the same means. Initialize hides all three
 * canvas groups and shows the first page; each change of page goes through TurnTo, whose routine
 * fades out the open page, releases its pictures, fills the new page, waits for its pictures and
 * fades it in. Both kinds of page share one PageImages and one fade length, so only one turn may
 * run at a time. Unload ends the routines and releases the pictures.
 */
using Velmora.Gameplay.Meta.Collections;
using Velmora.UI.Elements.Album;

namespace Velmora.UI.Controllers.Album;

/// <summary>The album: pages of collections, each of which opens into a page of its cards.</summary>
public sealed partial class CollectionsPanelUIController : Component
{
#pragma warning disable CA1707 // Keeps its documented name.
    public const int COUNT_COLLECTION_AT_PAGE = 6;
#pragma warning restore CA1707
    const float DurationFadeAnimation = 0.2f;

    readonly PageImages _images = new();
    /// <summary>
    /// Index of the collection in the first tile, a multiple of 6. It is kept while a collection is
    /// open, so that ReturnToAlbum finds the same page.
    /// </summary>
    int _currentFirstCollection;
    float _durationFadeAnimation = DurationFadeAnimation;
    Routine _turning = Routine.Finished;

    public required Label Header { get; init; }
    public required CanvasGroup AlbumCanvasGroup { get; init; }
    public required IReadOnlyList<CollectionGroupUIElement> CollectionsElements { get; init; }
    public required IReadOnlyList<CollectionPageImageUIElement> PagesImages { get; init; }
    public required Button PreviousCollectionButton { get; init; }
    public required Button NextCollectionButton { get; init; }

    /// <summary>A page is giving way to another.</summary>
    public bool IsBusy => !_turning.IsDone;

    static CollectionsSystem Collections => CollectionsSystem.Instance;

    static CollectionsProgression Settings => Collections.CollectionsProgression;

    public void Initialize()
    {
        AlbumCanvasGroup.Vanish();
        CollectionCanvasGroup.Vanish();
        CardCanvasGroup.Vanish();
        // A turn stopped during its fade-out can leave a neighbour's 0.05 s here, so the usual
        // length is put back.
        _durationFadeAnimation = DurationFadeAnimation;
        ShowAlbum(firstCollection: 0);
    }

    public void ReturnToAlbum() => ShowAlbum(_currentFirstCollection);

    public void Unload()
    {
        StopRoutines();
        _images.Release();
        // With a card still enlarged, or its fade cut off by StopRoutines, PutCardBack will not
        // switch the back button on, so it is done here.
        if (CardCanvasGroup.Node.Active) Run.Current.Input.BackButton.Enabled = true;
    }

    protected override void OnDestroy() => _images.Release();

    static void Offer(Button button, bool isShown, Action action)
    {
        button.Node.Active = isShown;
        // The buttons are reused for each page; an old listener left in place would act on the
        // former page's neighbour too.
        button.RemoveListeners();
        button.Clicked += action;
    }

    void ShowAlbum(int firstCollection) => TurnTo(AlbumCanvasGroup, GlobalEventType.CollectionsTutorFirstPhoto, () =>
    {
        _currentFirstCollection = firstCollection;
        Header.Text = Texts.Get("album.title");
        SetButtonsAnotherPages();
        UpdatePagesImages();
        foreach (var (index, tile) in CollectionsElements.Index())
        {
            if (Settings.progressionElements.ElementAtOrDefault(firstCollection + index) is { } row) InitializeGroupCard(row, tile);
            else _images.Load(Settings.closeCollectionImage, tile.InitializeEmpty);
        }
    });

    void SetButtonsAnotherPages()
    {
        // With 14 collections, the page at 6 offers 0 and 12. The page at 0 gets -6 and offers no
        // previous one; the page at 12 gets 18 and offers no next one.
        var (before, after) = (_currentFirstCollection - COUNT_COLLECTION_AT_PAGE, _currentFirstCollection + COUNT_COLLECTION_AT_PAGE);
        Offer(PreviousCollectionButton, before >= 0, () => ShowAlbum(before));
        Offer(NextCollectionButton, after < Settings.progressionElements.Count, () => ShowAlbum(after));
    }

    void UpdatePagesImages()
    {
        foreach (var (page, dot) in PagesImages.Index()) dot.Initialize(page * COUNT_COLLECTION_AT_PAGE == _currentFirstCollection);
    }

    void InitializeGroupCard(CollectionsProgressionElement row, CollectionGroupUIElement tile)
    {
        var collection = row.configuration;
        var status = Collections.GetCollectionStatus(collection.id);
        var isOpen = status != CollectionElementStatus.Closed;
        _images.Load(isOpen ? collection.collectionImage : Settings.closeCollectionImage, sprite => tile.Initialize(new(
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
        // Ends an unfinished turn, which would otherwise release and fill alongside the new one.
        StopRoutines();
        _turning = StartRoutine(Turn());

        IEnumerable<Wait> Turn()
        {
            // With both groups vanished, as after Initialize, this picks the album.
            yield return (CollectionCanvasGroup.Node.Active ? CollectionCanvasGroup : AlbumCanvasGroup).FadeOut(_durationFadeAnimation);
            _durationFadeAnimation = DurationFadeAnimation;
            // Belongs between fade and fill: earlier, the pictures would go while still in view;
            // later, the new page's would be released too.
            _images.Release();
            fill();
            yield return _images.Loaded;
            yield return page.FadeIn(_durationFadeAnimation);
            GlobalEvents.Raise(shown);
        }
    }
}
