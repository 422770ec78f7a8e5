namespace Velmora.Animations.Cards;

/// <summary>The pieces of a card that its animations move.</summary>
public sealed record CardParts
{
    /// <summary>Gameplay moves it from place to place. It carries a <see cref="CanvasGroup"/>.</summary>
    public required Node Root { get; init; }

    public required Node Shadow { get; init; }

    /// <summary>All that is drawn of the card but its shadow. At rest it lies exactly on the root.</summary>
    public required Node Picture { get; init; }

    public required Image Face { get; init; }

    /// <summary>The back, which is shown only while the card turns over.</summary>
    public required Node Shirt { get; init; }

    /// <summary>What a bird's bite leaves.</summary>
    public required Image HoleAfterBirdImage { get; init; }

    /// <summary>Holds the rig of a bird, a volcano or a magnet.</summary>
    public required Node Bonus { get; init; }

    /// <summary>Holds all of the blocker, and carries a <see cref="CanvasGroup"/> of its own.</summary>
    public required Node Blocker { get; init; }

    public required Node Bomb { get; init; }

    public CanvasGroup Group => Root.Get<CanvasGroup>();

    public CanvasGroup BlockerGroup => Blocker.Get<CanvasGroup>();
}
