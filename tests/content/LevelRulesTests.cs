/*
 * Runs the content checks over levels and settings spoiled on purpose and compares what they
 * report with the expected field. Layouts are built as JSON text: Card writes one card, Layout
 * joins cards, and Lianas adds the flag and cards of a liana puzzle. Level wraps such a text in an
 * otherwise complete level, and Problems runs LevelRules over it and returns the findings. The
 * level tests expect exactly one problem per fault, so a spoiled level must break no second rule.
 * The settings test spoils many values in one running game and looks for each message among all
 * findings.
 */
using Velmora.Tests.Game;
using Velmora.Workbench.Check;

namespace Velmora.Tests.Content;

public sealed class LevelRulesTests
{
    /// <summary>
    /// These fragments are members of a JSON object without its braces. Card sets them between the
    /// braces of Properties, so two of them need a comma in between.
    /// </summary>
    const string Open = """ "isOpen": true """;
    const string Liana = """ "blockerType": "Liana", "lianaType": "Left" """;
    const string RedLock = """ "blockerType": "LianaLock", "lianaLockType": "Red" """;
    const string Shark = """ "blockerType": "Shark", "isOpen": true """;

    static readonly string Plain = Card(0, 0);

    /// <summary>
    /// Each row pairs a layout with the start of its problem, after the file name. The index in the
    /// problem is the card's place in the array: the lock that Lianas writes last is card 3.
    /// </summary>
    public static TheoryData<string, string> BadLayouts => new()
    {
        { Layout(), "cardsLayout: it holds no cards" },
        { """{"cardsLayout": [{"pos": "left"}]}""", "cardsLayout[0].pos: " },
        { """{"cards": []}""", "cards: " },
        { Layout(Card(740, 0)), "cardsLayout[0].pos: the card leaves" },
        { Layout(Plain, Card(-40, 40)), "cardsLayout[0].pos: the rank of this open card is hidden" },
        { Layout(Card(0, 0, ""), Card(135, 0)), "cardsLayout[0].pos: card 1 covers it by a sliver" },
        { Layout(Card(0, 0, "")), "cardsLayout[0].conf.Properties.isOpen: " },
        { Layout(Card(0, 0, Open + """, "mode": "Extra", "extraCardsCount": 2""")), "cardsLayout[0].conf.Properties.mode: " },
        { Layout(Card(0, 0, Open + """, "blockerType": "Bomb" """)), "cardsLayout[0].conf.Properties.movesBeforeExplosion: " },
        { Layout(Card(0, 0, """ "blockerType": "Fishes" """), Card(0, -80, Shark)), "cardsLayout[1].conf.Properties.blockerType: this shark" },
        { Lianas(key: Card(600, 0)), "cardsLayout[3].conf.Properties.blockerType: no card within reach" },
        { Lianas(key: Card(200, 0, """ "suit": "Heart" """)), "cardsLayout[3].conf.Properties.blockerType: no card within reach" },
    };

    /// <summary>
    /// The first text selects a case of the switch in the test below. A name without a case there
    /// would leave the level as it was built.
    /// </summary>
    public static TheoryData<string, string> BadLevels => new()
    {
        { "no deck", "DeckConfiguration: the level has no deck" },
        { "no layout", "CardsLayoutAsset: it is missing" },
        { "falling stars", "StarCosts: " },
        { "absent blockers", "blockerChallengeCount: the table holds 0" },
        { "absent suit", "seriesChallengeTypeList: no run" },
        { "distant ranks", "seriesChallengeTypeList: no run" },
    };

    [Theory]
    [MemberData(nameof(BadLayouts))]
    public void A_bad_layout_is_refused_with_file_and_field(string layout, string problem) =>
        Assert.StartsWith($"layout.json: {problem}", Assert.Single(Problems(Level(layout))));

    [Fact]
    public void Open_cards_with_a_visible_rank_and_locks_with_a_key_pass()
    {
        Assert.Empty(Problems(Level(Layout(Plain, Card(0, -80)))));
        // This key is open, has a suit and lies 600 away. BadLayouts refuses the same place
        // without the suit, and a closed heart at 200, so the key needs both.
        Assert.Empty(Problems(Level(Lianas(key: Card(600, 0, Open + """, "suit": "Heart" """)))));
    }

    [Theory]
    [MemberData(nameof(BadLevels))]
    public void A_bad_level_is_refused_with_its_field(string fault, string problem)
    {
        // The cards give only one rank, Three, and no suit. A run of Heart, or of Ace and Three,
        // therefore finds nothing to match.
        var level = Level(Layout(Plain, Card(200, 0, Open + """, "type": "Three" """)));
        switch (fault)
        {
            case "no deck": level.DeckConfiguration = []; break;
            case "no layout": level.CardsLayoutAsset = null; break;
            case "falling stars": level.StarCosts = new(3, 2, 1); break;
            // Only the challenge and its blocker type are set. The count keeps its default, and
            // the problem must say that the table holds 0 such blockers.
            case "absent blockers":
                (level.Challenge, level.blockerChallengeType) =
                (ChallengeType.Blockers, CardBlockerType.Bomb); break;
            case "absent suit": AskFor(SeriesChallengeTypeCard.Heart); break;
            case "distant ranks": AskFor(SeriesChallengeTypeCard.Ace, SeriesChallengeTypeCard.Three); break;
        }
        // The flag has to agree with the challenge set above, and it must be set before Problems,
        // which passes it on as inChapter.
        level.IsChallengeLevel = level.Challenge != ChallengeType.None;

        Assert.Contains(problem, Assert.Single(Problems(level)));

        void AskFor(params SeriesChallengeTypeCard[] run) =>
            (level.Challenge, level.seriesChallengeTypeList) = (ChallengeType.Series, [.. run]);
    }

    [Fact]
    public void Bad_settings_are_refused_with_their_field()
    {
        // The game comes before the first access to the settings, which are reached through the
        // static Current and Instance.
        using var game = new TestGame();
        var shop = ContentLibrary.Current.Settings<ShopSettings>();
        shop.CoinsProducts[0].extraPercent = 7;
        shop.CoinsProducts[1].product.content.Add(new(RewardType.Lives, 1));
        // One reward of each type makes a list with no duplicates that is still too long, so the
        // length is what gets reported.
        shop.SetProducts[0].product.content = [.. Enum.GetValues<RewardType>().Select(type => new RewardConfiguration(type, 1))];
        // The product is replaced whole, so everything but its content falls back to defaults. The
        // content lists coins twice, the first time with an amount of 0.
        shop.SetProducts[1].product = new() { content = [new(RewardType.Coins, 0), new(RewardType.Coins, 5)] };
        EconomicsSettings.Instance.gameUndoCostData.Clear();
        RewardSystemSettings.Instance.properties.RemoveAll(row => row.type == RewardType.Lives);

        var findings = new Findings();
        SettingsRules.CheckAll(findings);

        string[] expected =
        [
            "extraPercent", "one entry only", "too many rewards", "no such product", "must hold coins",
            "occurs twice", "gameUndoCostData", "Lives needs",
        ];
        // Each text needs one problem that contains it. Order does not matter, and further
        // problems do not fail the test.
        Assert.All(expected, text => Assert.Contains(findings.Problems, problem => problem.Contains(text)));
    }

    /// <summary>
    /// With three dollar signs, three braces enclose a value and fewer are plain JSON braces. The
    /// spaces between the closing braces keep them from being read as the end of a value. Empty
    /// properties leave isOpen out altogether, which differs from setting it to false.
    /// </summary>
    static string Card(int x, int y, string properties = Open) =>
        $$$"""{"pos": {"x": {{{x}}}, "y": {{{y}}}}, "conf": {"Properties": { {{{properties}}} } } }""";

    static string Layout(params string[] cards) => $$"""{"cardsLayout": [{{string.Join(", ", cards)}}]}""";

    /// <summary>
    /// Card 0 is closed, card 1 is the key, card 2 the liana and card 3 the red lock. Insert(1)
    /// puts the flag right behind the opening brace, so its text must end in a comma.
    /// </summary>
    static string Lianas(string key) =>
        Layout(Card(0, 0, ""), key, Card(0, 0, Liana), Card(0, 0, RedLock)).Insert(1, """ "lianasExists": true, """);

    /// <summary>
    /// The layout's name, layout.json, is what problems in the layout start with. The star costs
    /// must rise: 1, 2, 3 stands here, and the test of falling stars turns it round.
    /// </summary>
    static LevelConfiguration Level(string layout) => new()
    {
        CardsLayoutAsset = new TextAsset("layout.json", () => layout),
        DeckConfiguration = [new() { Configuration = new() { Random = true }, Count = 5 }],
        SeriesOrder = [SeriesType.Coins],
        StarCosts = new(1, 2, 3),
    };

    static IReadOnlyList<string> Problems(LevelConfiguration level)
    {
        var findings = new Findings();
        new LevelRules(level, findings).Check(inChapter: level.IsChallengeLevel);
        return findings.Problems;
    }
}
