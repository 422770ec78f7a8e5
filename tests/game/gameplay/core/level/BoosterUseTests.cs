/*
 * Tests boosters in play: undo and the wild card pressed on the Hud, and pre-boosters that are
 * activated first and go off once the level is loaded. Stock, Coins and Score come from the base
 * class and are compared before and after a press. Deal suits tests that start from a finished
 * opening, while Load followed by stepping is used where the moment a pre-booster acts is itself
 * under test. Activate must therefore run before either of them.
 */
using System.Text.Json.Nodes;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Workbench.Driving;
using static Velmora.Configuration.Economy.BoosterType;

namespace Velmora.Tests.Game.Gameplay.Core.Level;

public sealed class BoosterUseTests : LevelTest
{
    [Fact]
    public void Undo_is_spent_from_the_stock_and_then_bought_at_rising_prices()
    {
        Stock.SetBoosterCount(GameUndo, 1);
        game.Deal("2S", "7C 4D 5D 6D 8D 9D 10D");
        // Nothing has been played yet, so there is nothing to take back.
        Assert.False(game.CanPress("Hud/Undo"));
        game.Play("deck deck deck deck deck");
        // Each pair is what this undo costs and the price shown straight after the press. The
        // first comes from the stock and is free; then the price rises by 100 and stops at 300.
        foreach (var (price, next) in new[] { (0, 100), (100, 200), (200, 300), (300, 300), (300, 300) })
        {
            Assert.True(game.CanPress("Hud/Undo"));
            var before = Coins;
            game.Press("Hud/Undo");
            Assert.Contains($"{next}", game.TextsOf("Hud"));
            Assert.Equal(price, before - Coins);
            game.Settle();
        }
        Assert.Equal("7C", game.Table.Base.Cards.Faces());
        Assert.False(game.CanPress("Hud/Undo"));
        // The undo from the stock is valued at 100 here, so the total is 1000 although only 900
        // coins were spent.
        Assert.Equal(100 + 100 + 200 + 300 + 300, Stock.GetUsedBoostersCost());
    }

    [Fact]
    public void The_wild_card_goes_on_any_base_but_a_wild_one_and_cannot_be_undone()
    {
        game.Deal("8H:simple 2S 3S", "7C");
        game.Tap("8H");
        // The blocker on 8H is still being cleared, so the press is refused and the stock stays at
        // 3. Clearing it also uses up the base card, which leaves the base empty.
        game.Press("Hud/Wild");
        Assert.Equal(3, Stock.BoosterCount(GameUniversal));
        game.Settle();
        Assert.Empty(game.Table.Base.Cards);

        // The first press puts a wild card on the empty base. The second finds a wild one there
        // and spends nothing, hence 2 left.
        game.Go("Hud/Wild", "Hud/Wild");
        Assert.Equal(("W", 2), (game.Table.Base.Cards.Faces(), Stock.BoosterCount(GameUniversal)));
        game.Play("2S");
        game.Go("Hud/Wild");
        Assert.False(game.CanPress("Hud/Undo"));
    }

    [Fact]
    public void Too_few_coins_open_the_shop_and_a_stock_gained_there_shows_at_once()
    {
        Stock.SetBoosterCount(GameUniversal, 0);
        // Brings the purse to exactly 999 coins, too few for the wild card.
        Economics.Instance.TryToSpendCoins(Coins - 999);
        game.Deal("2S", "7C 4D");
        game.Go("Hud/Wild");
        Assert.True(game.Shows("Shop"));
        Assert.Equal(("7C", 999), (game.Table.Base.Cards.Faces(), Coins));
        // The stock grows while the shop is open, and the Hud must show 17 without being reopened.
        Stock.AddBoosters(GameUniversal, 17);
        Assert.Contains("17", game.TextsOf("Hud"));
    }

    [Fact]
    public void Boosters_stay_out_of_sight_until_they_are_unlocked()
    {
        // Starts from the loading screen and not from a dealt script, so the boosters are still
        // locked.
        game.Go("Loading/Play");
        game.Play("deck");
        game.Settle();
        Assert.False(game.CanPress("Hud/Undo") || game.CanPress("Hud/Wild"));
    }

    [Fact]
    public void Pre_boosters_go_off_in_their_own_order_and_one_out_of_stock_is_skipped()
    {
        Activate(Lightning, Suit, Universal, Scissors, BoosterType.Random);
        // Scissors runs out after it was activated, so it has to be skipped when its turn comes.
        Stock.SetBoosterCount(Scissors, 0);
        game.Load(TableScript.Level("8H 9H 10H JH QH 3S:bomb9", "7C 2D"));
        var spent = new List<BoosterType>();
        // Subscribed after loading and before settling, so the handler is in place when the first
        // pre-booster goes off. Except(spent) adds each type once, which makes the list the order
        // of use.
        Stock.OnStockChanged += () => spent.AddRange(
            [.. Enum.GetValues<BoosterType>().Except(spent).Where(type => Stock.GetUsedBoostersAmount(type) > 0)]);
        game.Settle();

        Assert.Equal([BoosterType.Random, Universal, Suit, Lightning], spent);
        // The deck keeps its own 2D, gains two cards from Suit and between one and six more.
        Assert.InRange(game.Table.CardsInDeckCount, 1 + 1 + 2, 1 + 6 + 2);
        Assert.Equal(2, game.Table.Deck.Cards.Count(card => card.IsUniversalType));
        Assert.Single(game.Table.AllCardsInGame, card => card.IsUniversalSuit);
        // Six cards were dealt and lightning removes three.
        Assert.Equal(3, game.Table.CardsInLayoutCount);
        Assert.Empty(Stock.ActivatedPreBoosters);
    }

    [Fact]
    public void Pre_boosters_wait_for_a_tutorial_and_leave_it_the_clicks()
    {
        Activate(Suit);
        game.Load(TableScript.Level("2S", "7C 2D"));
        // Stops just as the pre-boosters are about to act, then starts the tutorial. Settle must
        // succeed while they wait, and the deck grows from 1 to 3 only when the tutorial has
        // finished.
        game.StepUntil(() => ImageOverlap.Exists);
        GlobalEvents.Raise(GlobalEventType.InteractiveTutorialStart);
        Assert.True(game.Settle());
        Assert.Equal(1, game.Table.CardsInDeckCount);
        GlobalEvents.Raise(GlobalEventType.InteractiveTutorialFinish);
        game.Settle();
        Assert.Equal(3, game.Table.CardsInDeckCount);
    }

    [Theory]
    [InlineData(Boomerang, "simple", 0)]
    [InlineData(Scissors, "bomb9", 100)]
    public void A_blocker_remover_strips_each_card_once_it_is_open(BoosterType booster, string blocker, int points)
    {
        Activate(booster);
        // Only 2S is open at the start, so it alone loses its blocker, worth 100 points for a bomb
        // and none for the simple one. 3S follows when 8H is played, and 4S stays covered.
        game.Deal($"2S:{blocker} 8H>3S:{blocker} 5H>4S:{blocker}", "7C 2D");
        Assert.Equal(("3S 4S", points), (Blocked(), Score));
        game.Play("8H");
        game.Settle();
        Assert.Equal("4S", Blocked());
        Assert.False(game.CanPress("Hud/Undo"));

        string Blocked() => game.Table.Layout.Cards.Where(card => card.HasBlocker).Faces();
    }

    [Fact]
    public void A_remover_drops_a_card_that_has_been_destroyed()
    {
        Activate(Boomerang);
        game.Deal("5H>3S:simple 8H", "7C 2D 4D");
        // The card is removed while the booster still waits for it to open. The booster must
        // forget it: no overlay appears and no sound is heard.
        game.Card("3S").Delete();
        game.Play("8H");
        game.Tap("deck");
        Assert.False(ImageOverlap.Exists);
        Assert.Equal(0, TimesHeard(Sound.BoomerangBooster));
    }

    [Theory]
    [InlineData("2S 3S 4S 5S", 0.5f)]
    [InlineData("2S 3S 4S 5S 6S 7S lockRed>liana>9C", 0.75f)]
    public void Lightning_strikes_three_times_and_more_slowly_among_lianas(string layout, float interval)
    {
        Activate(Lightning);
        game.Load(TableScript.Level(layout, "7C 2D"));
        // The bolts are timed, not the cards: one that has been made the lock's key takes a detour to the base.
        var (bolts, strikes) = (new HashSet<Rig>(), new List<double>());
        for (var frame = 0; frame < 8 * Driver.FramesPerSecond; frame++, game.Step())
        {
            // Add is false for a bolt already seen, so each one is timed in the first frame it
            // appears. Three strikes give two intervals to compare.
            if (UITargets.Instance.AboveLayoutParent.AllBelow<Rig>().Any(rig => rig.Has("strike") && bolts.Add(rig))) strikes.Add(Clock.Time);
        }
        Assert.Equal(3, strikes.Count);
        Assert.All(strikes.Zip(strikes.Skip(1)), pair => Assert.Equal(interval, pair.Second - pair.First, tolerance: 0.04));
    }

    [Fact]
    public void Every_booster_that_is_bought_spent_or_had_for_an_ad_is_reported()
    {
        // With an empty stock the wild card has to be bought first, so its purchase is reported
        // before its use.
        Stock.SetBoosterCount(GameUniversal, 0);
        Activate(Universal);
        game.Deal("2S 3S", "7C");
        var heard = new List<(BoosterType, bool)>();
        BoostersController.Instance.OnBoosterUsed += (type, bought) => heard.Add((type, bought));
        game.Go("Hud/Wild", "Hud/Wild", "DeckEmpty/EndGame", "EndGame/WatchAd");
        game.WatchAd();
        game.StepSeconds(2);

        // The analytics file holds one JSON object per line, and other events are left out.
        var flows = File.ReadLines(Path.Combine(game.DataFolder, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Where(sent => $"{sent["name"]}" == "booster_flow").Select(sent => sent["parameters"]!).ToList();
        Assert.Equal(
            ["use goldSwap", "buy goldCard soft paid", "use goldCard", "buy plus3 ads free"],
            flows.Select(flow => $"{flow["action"]} {flow["booster_name"]} {flow["currency"]} {flow["booster_type"]}".Trim()));
        Assert.All(flows, flow => Assert.Equal("in_game level_1", $"{flow["place"]} {flow["level_name"]}"));
        Assert.Equal([(GameUniversal, true), (GameUniversal, false)], heard);
    }

    /// <summary>
    /// Asserting each activation makes a refusal fail here and not later as a puzzling result.
    /// </summary>
    static void Activate(params BoosterType[] boosters) => Assert.All(boosters, type => Assert.True(Stock.TryToActivatePreBooster(type)));
}
