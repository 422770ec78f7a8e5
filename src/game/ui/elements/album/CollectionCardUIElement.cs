/*
 * Draws a collection card from one data record. The three public initializers differ only in
 * corners and the new mark, and all go through Initialize, which stores the record and calls Draw.
 * SetInactiveShadow draws again from the stored record, so it needs an initialized card. Clicks
 * also go through that record.
 */
using Velmora.Gameplay.Meta.Collections;

namespace Velmora.UI.Elements.Album;

/// <param name="Count">Copies; 0 draws a card that has not been found.</param>
public readonly record struct CollectionCardUIElementData(Sprite? CardSprite, string Name, int Count, int Stars, bool New = false, Action? OnClick = null)
{
    /// <summary>A single copy of that card.</summary>
    public static CollectionCardUIElementData Of(int id, Sprite sprite) =>
        new(sprite, CollectionsSystem.Instance.GetCardName(id), 1, CollectionsSystem.Instance.GetCardStarsCount(id));
}

/// <summary>A framed picture with its name and stars, as the album, the wallet and the exchange show it.</summary>
public sealed class CollectionCardUIElement : Component
{
    /// <summary>
    /// Owned cards with 4 stars get the emerald frame, those with 5 or more the yellow one, and
    /// those below 4 the simple one.
    /// </summary>
    const int EmeraldStars = 4;
    const int YellowStars = 5;
    const string CountPrefix = "x";

    /// <summary>
    /// Stays as it was given, even while the card is drawn as not owned, so that the shadow can be
    /// lifted again.
    /// </summary>
    CollectionCardUIElementData _data;

    public required Node ClosedFrame { get; init; }
    public required Node SimpleFrame { get; init; }
    public required Node EmeraldFrame { get; init; }
    public required Node YellowFrame { get; init; }
    public required Node Corners { get; init; }
    public required Image CardImage { get; init; }
    public required Node CardInactiveShadow { get; init; }
    public required Label LabelBrown { get; init; }
    public required Label LabelWhite { get; init; }

    /// <summary>Rows whose children are the stars.</summary>
    public required Node ActiveStarsGroup { get; init; }

    public required Node InactiveStarsGroup { get; init; }
    public required Node CountGroup { get; init; }
    public required Label CountText { get; init; }
    public required Node MarkNew { get; init; }

    /// <summary>Only the album's slots have one.</summary>
    public Button? Button { get; init; }

    public void InitializeAlbum(CollectionCardUIElementData card) => Initialize(card, hasCorners: true);

    public void InitializeWalletOrViewing(CollectionCardUIElementData card) => Initialize(card, hasCorners: false);

    /// <summary>
    /// The new mark is dropped here whatever the data says.
    /// </summary>
    public void InitializeWheel(CollectionCardUIElementData card) => Initialize(card with { New = false }, hasCorners: true);

    /// <summary>A card that is not active lies in shadow and looks as if it were not owned.</summary>
    public void SetInactiveShadow(bool active)
    {
        CardInactiveShadow.Active = !active;
        // Only the drawn copy has its count set to 0; the next call with true brings back the real
        // frame, stars and count.
        Draw(active ? _data : _data with { Count = 0 });
    }

    public void HideNewMark() => MarkNew.Active = false;

    /// <summary>
    /// One listener is added for the element's whole life and looks up the action at the click.
    /// Initializing again therefore swaps the action without stacking listeners.
    /// </summary>
    protected override void OnCreate() => Button?.Clicked += () => _data.OnClick?.Invoke();

    static void ActivateStars(Node row, int count)
    {
        // Sets each star both ways, so a reused card loses surplus stars: a count of 3 lights
        // indexes 0 to 2 and turns off the rest.
        foreach (var (index, star) in row.Children.Index()) star.Active = index < count;
    }

    void Initialize(CollectionCardUIElementData card, bool hasCorners)
    {
        Corners.Active = hasCorners;
        MarkNew.Active = card.New;
        // A card without an action leaves its button dead.
        Button?.Interactable = card.OnClick != null;
        Draw(_data = card);
    }

    void Draw(CollectionCardUIElementData card)
    {
        var isOwned = card.Count > 0;
        // A card that is not owned is not treated as rare, whatever its stars, so it keeps the
        // closed frame and the brown label.
        var isRare = isOwned && card.Stars >= EmeraldStars;
        ClosedFrame.Active = !isOwned;
        SimpleFrame.Active = isOwned && !isRare;
        // Together with the lines around it this leaves exactly one frame on: 4 stars give
        // emerald, 5 give yellow, and a count of 0 gives closed.
        EmeraldFrame.Active = isRare && card.Stars < YellowStars;
        YellowFrame.Active = isRare && card.Stars >= YellowStars;
        ActivateStars(ActiveStarsGroup, isOwned ? card.Stars : 0);
        // The two rows exclude each other: an unowned card still tells its stars, but in the
        // inactive row.
        ActivateStars(InactiveStarsGroup, isOwned ? 0 : card.Stars);

        (LabelWhite.Node.Active, LabelBrown.Node.Active) = (isRare, !isRare);
        LabelWhite.Text = LabelBrown.Text = card.Name.ToUpperInvariant();
        // A single copy shows no number; the badge starts at x2.
        CountGroup.Active = card.Count > 1;
        CountText.Text = $"{CountPrefix}{card.Count}";
        CardImage.Sprite = card.CardSprite;
    }
}
