/*
 * Checks how card, blocker and background settings turn a card or a level into a look. Cards are
 * parsed from JSON as content files would be, and the lookups run against the loaded settings or a
 * small table built in the test. The running game supplies the loaded content.
 */
namespace Velmora.Tests.Game.Configuration;

public sealed class CardSettingsTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("""{"type": "King"}""", "cards/back")]
    [InlineData("""{"type": "King", "suit": "Heart", "isOpen": true}""", "cards/heart-13")]
    [InlineData("""{"type": "Universal", "cardPlace": "Deck"}""", "cards/club-14")]
    [InlineData("""{"type": "Universal", "cardPlace": "Layout"}""", "cards/back")]
    [InlineData("""{"suit": "Universal", "blockerType": "LianaLock"}""", "cards/wild")]
    [InlineData("""{"blockerType": "LianaLock", "bonusType": "Random"}""", "blockers/lock-card")]
    [InlineData("""{"bonusType": "Magnet"}""", "cards/blank")]
    [InlineData("""{"mode": "Extra", "extraCardsCount": 5}""", "cards/extra-5")]
    [InlineData("""{"mode": "Extra", "extraCardsCount": 0}""", null)]
    public void A_card_shows_the_sprite_of_its_kind(string card, string? sprite) =>
        Assert.Equal(sprite, CardsGraphicsSettings.Instance.GetSprite(ContentJson.Parse<CardProperties>(card, "card"))?.Name);

    [Fact]
    public void The_colour_follows_the_suit_whatever_a_file_says()
    {
        var card = ContentJson.Parse<CardProperties>("""{"suit": "Heart", "cardColor": "Black", "isOpen": true}""", "card");
        var copy = card.Clone();
        // The suit changes after the clone was taken, so the copy must stay red while the source
        // falls to no colour. The "Black" in the JSON counts for neither.
        card.suit = CardSuit.Universal;

        Assert.Equal((CardColor.Red, true, CardColor.None), (copy.cardColor, copy.isOpen, card.cardColor));
    }

    /// <summary>
    /// The draw is random, so fifty samples are reduced to the distinct ranks. Order sorts by enum
    /// value, which is why the Ace lists Two before King.
    /// </summary>
    [Theory]
    [InlineData(CardType.King, CardType.Ace, CardType.Queen)]
    [InlineData(CardType.Ace, CardType.Two, CardType.King)]
    public void Neighbouring_ranks_wrap_round(CardType rank, CardType lower, CardType higher) =>
        Assert.Equal([lower, higher],
            Enumerable.Range(0, 50).Select(_ => CardProperties.GetRandomThatDifferentByOne(rank).type).Distinct().Order());

    [Theory]
    [InlineData(4, null)]
    [InlineData(19, "early")]
    [InlineData(20, "second")]
    public void The_look_that_began_last_wins(int levelIndex, string? expected)
    {
        // "early" stands last but begins first, so picking by position alone would fail at index
        // 20. There "first" and "second" tie, and the later row wins.
        var settings = new CardsGraphicsSettings { blockerAnimatedPrefabs = [Row("first", 20), Row("second", 20), Row("early", 5)] };

        Assert.Equal(expected, settings.GetBlockerAnimatedPrefab(CardBlockerType.Bomb, levelIndex)?.Name);

        static BlockerAnimatedPrefab Row(string name, int from) =>
            new() { type = CardBlockerType.Bomb, prefab = new Template(name, () => new Node(name)), startFromLevelIndex = from };
    }

    [Theory]
    [InlineData(10, "backgrounds/BG_lvl_1")]
    [InlineData(11, "backgrounds/BG_lvl_2")]
    [InlineData(99, "backgrounds/BG_lvl_6")]
    public void A_level_has_the_background_of_the_last_row_it_has_reached(int level, string sprite)
    {
        var load = ContentLibrary.Current.Settings<LevelBackgroundSettings>().GetBackgroundAsyncByLevel(level);
        // The load is given one frame to finish before its result is read.
        _game.Step();

        Assert.Equal(sprite, load.Result?.Name);
    }
}
