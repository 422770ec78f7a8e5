/*
 * Joins a card with its minus and plus buttons, while the caller keeps the chosen number and
 * passes it to ShowChoice after each change. Initialize comes first, because ShowChoice redraws
 * the card from the data stored there.
 */
namespace Velmora.UI.Elements.Album;

/// <summary>A card of the exchange, with the buttons that choose how many of its spare copies are traded.</summary>
public sealed class CollectionCardToExchangeUIElement : Component
{
    public required CollectionCardUIElement CollectionCard { get; init; }
    public required Label Count { get; init; }
    public required Button ButtonMinus { get; init; }
    public required Button ButtonPlus { get; init; }

    public void Initialize(CollectionCardUIElementData data, Action onMinus, Action onPlus)
    {
        CollectionCard.InitializeWheel(data);
        // Drops the listeners of an earlier Initialize, so that one click counts once.
        ButtonMinus.RemoveListeners();
        ButtonPlus.RemoveListeners();
        ButtonMinus.Clicked += onMinus;
        ButtonPlus.Clicked += onPlus;
    }

    public void ShowChoice(int currentCount, int maxCount, bool maxStarsReached)
    {
        Count.Text = $"{currentCount}/{maxCount}";
        ButtonMinus.Interactable = currentCount > 0;
        ButtonPlus.Interactable = currentCount < maxCount && !maxStarsReached;
        // True means lit: a card with nothing chosen lies in shadow.
        CollectionCard.SetInactiveShadow(currentCount != 0);
    }
}
