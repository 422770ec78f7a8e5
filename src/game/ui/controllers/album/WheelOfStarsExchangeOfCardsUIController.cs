/*
 * Builds a choice of spare card copies, counts its worth in stars and trades it once the sum
 * reaches 60. Initialize and the toggle both start the choice over through AutoSelectCards, which
 * fills it if asked, redraws the bar and opens the first page. Pages are only windows onto
 * _selectedCards: turning one changes no choice, while plus and minus change a count and redraw
 * bar and slots. ExchangeStars takes the chosen copies and keeps the surplus stars for the next
 * trade.
 */
using Velmora.Gameplay.Meta.Collections;
using Velmora.UI.Elements.Album;

namespace Velmora.UI.Controllers.Album;

/// <summary>Lets the player choose spare copies of cards, and trades them for a spin. The choice lasts as long as the view.</summary>
public sealed class WheelOfStarsExchangeOfCardsUIController : Component
{
#pragma warning disable CA1707 // Keeps its documented name.
    public const int MAX_STARS = 60;
    public const int CARDS_AT_PAGE = 6;
#pragma warning restore CA1707
    const float DURATION_FADE = 0.25f;

    /// <summary>The copies chosen of each card that is held more than once, in the album's order.</summary>
    readonly OrderedDictionary<int, int> _selectedCards = [];

    readonly PageImages _handles = new();
    Routine _turning = Routine.Finished;
    int _currentPage;

    public required Node ActiveLayout { get; init; }
    public required Node InactiveLayout { get; init; }

    /// <summary>Holds the slots and the buttons that turn it.</summary>
    public required CanvasGroup Page { get; init; }

    public required IReadOnlyList<CollectionCardToExchangeUIElement> Cards { get; init; }
    public required Button PreviousButton { get; init; }
    public required Button NextButton { get; init; }
    public required Toggle AutoChoiseToggle { get; init; }
    public required Progressor StarsProgressor { get; init; }
    public required Button ExchangeButton { get; init; }

    public bool IsBusy => !_turning.IsDone;

    static CollectionsSystem Collections => CollectionsSystem.Instance;

    static WheelOfStarsController Wheel => Collections.WheelOfStars;

    /// <summary>With those left over from the last trade. The copy that reaches the price may take it beyond.</summary>
    int TotalStars =>
        Wheel.GetNumberOfRemainingStars() + _selectedCards.Sum(card => card.Value * Collections.GetCardStarsCount(card.Key));

    /// <summary>What the bar shows, never above the price.</summary>
    int Stars => Math.Min(TotalStars, MAX_STARS);

    /// <summary>Beyond the price, set aside for the next trade.</summary>
    int AdditionalStars => TotalStars - Stars;

    /// <summary>
    /// Worked out at each use from _currentPage, which must be set first. With 8 cards, page 1
    /// skips 6 and pairs the other 2 with the first two slots.
    /// </summary>
    IEnumerable<(int Id, CollectionCardToExchangeUIElement Slot)> Shown =>
        _selectedCards.Keys.Skip(_currentPage * CARDS_AT_PAGE).Zip(Cards);

    public void Initialize()
    {
        var isAutomatic = Wheel.GetAutoChoise();
        // With a notification, AutoChoiseChange would run and make the choice a second time.
        AutoChoiseToggle.SetWithoutNotify(isAutomatic);
        StarsProgressor.SetValueInstantly(0);
        // A vanished page is inactive, so InitializeCards skips the fade-out on opening.
        Page.Vanish();
        AutoSelectCards(isAutomatic);
        (ActiveLayout.Active, InactiveLayout.Active) = (_selectedCards.Count > 0, _selectedCards.Count == 0);
    }

    public void Unload()
    {
        // Stopped before the release, or the turn could go on to load more pictures after it.
        _turning.Stop();
        _handles.Release();
    }

    protected override void OnCreate()
    {
        PreviousButton.Clicked += () => OpenAnotherPage(_currentPage - 1);
        NextButton.Clicked += () => OpenAnotherPage(_currentPage + 1);
        AutoChoiseToggle.Changed += AutoChoiseChange;
        ExchangeButton.Clicked += ExchangeStars;
    }

    protected override void OnDestroy() => _handles.Release();

    /// <summary>
    /// One copy stays in the album: of 3 held, 2 can be chosen.
    /// </summary>
    static int SpareCopies(int id) => Collections.GetCardQuantity(id) - 1;

    void AutoChoiseChange(bool isOn)
    {
        Wheel.SetAutoChoise(isOn);
        AutoSelectCards(isOn);
    }

    /// <summary>Starts the choice over, on the first page.</summary>
    void AutoSelectCards(bool autoChoise)
    {
        _selectedCards.Clear();
        foreach (var id in Collections.GetCardsWithNumberGreaterThanOne())
        {
            // Entered at 0 even without automatic choice, so that the card has a place on the
            // pages. Automatic example: 10 stars left over and 11 spares worth 3 make 43; of the
            // next card, worth 5, 4 copies make 63, and the loop stops with 60 shown and 3 set
            // aside.
            _selectedCards[id] = 0;
            while (autoChoise && Stars < MAX_STARS && _selectedCards[id] < SpareCopies(id)) _selectedCards[id]++;
        }
        ShowStars();
        OpenAnotherPage(0);
    }

    void OpenAnotherPage(int page)
    {
        _turning.Stop();
        _turning = StartRoutine(InitializeCards(page));
    }

    IEnumerable<Wait> InitializeCards(int page)
    {
        if (Page.Node.Active) yield return Page.FadeOut(DURATION_FADE);
        _handles.Release();
        _currentPage = page;
        SetButtonsAnotherPages();

        foreach (var slot in Cards) slot.Node.Active = false;
        foreach (var (id, slot) in Shown)
        {
            slot.Node.Active = true;
            _handles.Load(Collections.GetCardSprite(id), sprite =>
                slot.Initialize(CollectionCardUIElementData.Of(id, sprite), onMinus: () => Choose(id, -1), onPlus: () => Choose(id, +1)));
        }
        yield return _handles.Loaded;
        // Comes after the wait, because each slot is initialized only when its own picture has
        // come.
        ShowChoices();
        yield return Page.FadeIn(DURATION_FADE);
    }

    void SetButtonsAnotherPages()
    {
        PreviousButton.Node.Active = _currentPage > 0;
        NextButton.Node.Active = (_currentPage + 1) * CARDS_AT_PAGE < _selectedCards.Count;
    }

    void Choose(int id, int change)
    {
        _selectedCards[id] += change;
        ShowStars();
        ShowChoices();
    }

    void ShowStars()
    {
        StarsProgressor.SetValue(Stars);
        ExchangeButton.Interactable = Stars >= MAX_STARS;
    }

    void ShowChoices()
    {
        // Redrawn for all slots shown, since one choice can reach or leave the price, and that
        // concerns the others too.
        foreach (var (id, slot) in Shown) slot.ShowChoice(_selectedCards[id], SpareCopies(id), Stars >= MAX_STARS);
    }

    void ExchangeStars()
    {
        using var exchange = Saves.Together();
        // The choice is not cleared here, so the button is switched off before the copies are
        // taken.
        ExchangeButton.Interactable = false;
        foreach (var (id, count) in _selectedCards.Where(card => card.Value > 0)) Collections.PickUpCards(id, count);
        Wheel.SetNextStatus();
        // Worked out from the old remainder and the untouched choice before the setter replaces
        // that remainder: a total of 63 stores 3.
        Wheel.SetNumberOfRemainingStars(AdditionalStars);
    }
}
