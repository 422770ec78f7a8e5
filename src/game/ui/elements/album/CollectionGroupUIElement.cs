/*
 * Draws the album's collection tiles and its page dots. A tile always starts from InitializeEmpty,
 * which clears texts, marks and listeners, and Initialize then adds what the collection's state
 * calls for. A tile can therefore be reused for another collection without keeping anything of the
 * last one.
 */
namespace Velmora.UI.Elements.Album;

/// <param name="Count">How many of its <paramref name="Total"/> cards are owned.</param>
/// <param name="LevelForOpen">From 1.</param>
public readonly record struct CollectionGroupUIElementData(
    Sprite GroupSprite, string Name, bool Open, int Count, int Total, int LevelForOpen, bool RewardReceived, bool New, Action OnClick);

/// <summary>A collection's tile in the album.</summary>
public sealed class CollectionGroupUIElement : Component
{
    const float EmptyAlpha = 0.3f;

    public required Button Button { get; init; }
    public required CanvasGroup Group { get; init; }
    public required Image CardImage { get; init; }
    public required Label LabelText { get; init; }
    public required Label CloseLevelText { get; init; }
    public required Node Counter { get; init; }
    public required Progressor Progressor { get; init; }
    public required Node CompleteText { get; init; }
    public required Node MarkNew { get; init; }

    static string CloseLevelPrefix => Texts.Get("album.unlockPrefix");

    public void Initialize(CollectionGroupUIElementData data)
    {
        // Clears the old listeners too, so the click handler added below is the only one. It also
        // dims the tile, which is why the alpha is set after it.
        InitializeEmpty(data.GroupSprite);
        Group.Alpha = 1;
        LabelText.Text = data.Name.ToUpperInvariant();
        // A locked collection shows its picture, name and opening level, and keeps the dead button
        // and hidden counter that the reset left.
        if (!data.Open)
        {
            CloseLevelText.Text = $"{CloseLevelPrefix}{data.LevelForOpen}".ToUpperInvariant();
            return;
        }

        (Counter.Active, CompleteText.Active, MarkNew.Active) = (!data.RewardReceived, data.RewardReceived, data.New);
        // The range goes in before the value, so that the count is measured against this
        // collection's total.
        Progressor.SetRange(0, data.Total);
        Progressor.SetValueInstantly(data.Count);
        Button.Interactable = true;
        Button.Clicked += data.OnClick;
    }

    /// <summary>A place on the last page that no collection takes.</summary>
    public void InitializeEmpty(Sprite closeCardSprite)
    {
        Group.Alpha = EmptyAlpha;
        CardImage.Sprite = closeCardSprite;
        LabelText.Text = CloseLevelText.Text = "";
        // Everything that Initialize may switch on is switched off here; a new mark or button
        // added there needs the same.
        Counter.Active = CompleteText.Active = MarkNew.Active = Button.Interactable = false;
        Button.RemoveListeners();
    }
}

/// <summary>One of the dots that tell which page of the album is open.</summary>
public sealed class CollectionPageImageUIElement(Node inactiveElement) : Component
{
    /// <summary>
    /// The node marks a page that is not open, hence the negation.
    /// </summary>
    public void Initialize(bool active) => inactiveElement.Active = !active;
}
