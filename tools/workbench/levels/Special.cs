namespace Velmora.Workbench.Levels;

/// <summary>A blocker, a bonus or an extra card, to be put on a layout's cards.</summary>
/// <param name="Name">A tutorial finds the card that shows it by "tutorial" and this name.</param>
public sealed record Special(string Name, Action<CardProperties> Apply)
{
    public static Special Planks => Blocker(CardBlockerType.Simple, "SimpleBlocker");

    public static Special Shark => Blocker(CardBlockerType.Shark);

    public static Special Fishes => Blocker(CardBlockerType.Fishes);

    public static Special Treasure => Bonus(CardBonusType.Treasure);

    public static Special Bird => Bonus(CardBonusType.Bird);

    public static Special Volcano => Bonus(CardBonusType.Volcano);

    public static Special Surprise => Bonus(CardBonusType.Random) with { ActsWhenUncovered = true };

    /// <summary>It acts by itself once it is free, so it must be dealt under another card.</summary>
    public bool ActsWhenUncovered { get; init; }

    public static Special Bomb(int moves) => Blocker(CardBlockerType.Bomb).And(card => card.movesBeforeExplosion = moves);

    public static Special Hourglass(int moves) =>
        Blocker(CardBlockerType.Hourglass).And(card => card.movesBeforeRemovingHourglass = moves);

    public static Special Jellyfish(int moves) => Blocker(CardBlockerType.Jellyfish).And(card => card.movesBeforeBlockJellyfish = moves);

    public static Special Magnet(CardColor colour) => Bonus(CardBonusType.Magnet).And(card => card.magnetType = colour);

    public static Special Extra(int cards) =>
        new("ExtraCard", card => (card.mode, card.extraCardsCount) = (CardMode.Extra,
            (ExtraCardsCount)cards))
        { ActsWhenUncovered = true };

    static Special Blocker(CardBlockerType type, string? name = null) => new(name ?? $"{type}", card => card.blockerType = type);

    static Special Bonus(CardBonusType type) => new($"{type}", card => card.bonusType = type);

    Special And(Action<CardProperties> more) => this with { Apply = Apply + more };
}
