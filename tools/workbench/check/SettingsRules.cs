/*
 * CheckAll hands its rules one by one to Findings.Try. A rule reads settings from the current
 * content, tests them and reports each breach with the file, the path of the field and the
 * problem, so that whoever edits the settings can go straight to the spot. The rules share no
 * state and do not depend on one another's results. Most tests are made here, while some are left
 * to the validators of the settings classes themselves.
 */
using Velmora.UI.Controllers.Chests;

namespace Velmora.Workbench.Check;

/// <summary>What the settings must hold beyond loading. Each rule reads its asset from the current content.</summary>
public static class SettingsRules
{
    static ContentLibrary Content => ContentLibrary.Current;

    public static void CheckAll(Findings findings)
    {
        // A rule runs only if it is listed here, and the findings follow this order.
        Action<Findings>[] rules = [Shop, Prices, Rewards, StarsChests, Collections, Wallets, Wheel, Map, Bindings];
        foreach (var rule in rules) findings.Try(() => rule(findings));
    }

    static void Shop(Findings findings)
    {
        var shop = Content.Settings<ShopSettings>();
        foreach (var (index, offer) in shop.CoinsProducts.Index())
        {
            // The index counts from 0, so the third offer is reported under "CoinsProducts[2].".
            // The returned delegate already knows the file and that prefix, which is why the calls
            // below name only the field.
            var require = ProductRules(offer, offer.product, $"CoinsProducts[{index}].");
            require(ShopCoinsProductConfiguration.CheckOnlyOneProduct(offer.product), "product.content", "it may hold one entry only");
            require(ShopCoinsProductConfiguration.CheckOnlyCoins(offer.product), "product.content", "it must hold coins");
            require(ShopCoinsProductConfiguration.allowedPriceRatios.Contains(offer.extraPercent), "extraPercent",
                "it is not an allowed bonus");
        }
        foreach (var (index, offer) in shop.SetProducts.Index())
        {
            var require = ProductRules(offer, offer.product, $"SetProducts[{index}].");
            require(ShopSetProductConfiguration.CheckContainsCoins(offer.product), "product.content", "it must hold coins");
            require(ShopSetProductConfiguration.CheckMaxCount(offer.product), "product.content", "it holds too many rewards");
            require(ShopSetProductConfiguration.CheckUniqueType(offer.product), "product.content", "a reward occurs twice");
        }

        // An offer is either a file of its own or a row of the shop's.
        Action<bool, string, string> ProductRules(SettingsAsset offer, ProductConfiguration product, string row)
        {
            // For an offer without a file of its own, the finding points into the shop's file, as
            // in "SetProducts[1].product.productId". Otherwise it points into the offer's file and
            // the row is dropped, since the path starts at that file's root.
            var (file, prefix) = offer.SourceFile == "" ? (shop.SourceFile, row) : (offer.SourceFile, "");
            // Both halves must hold: NONE_ID fails even if the product ids should include it.
            var isSold = product.productId != ProductConfiguration.NONE_ID
                && ProductConfiguration.GetProductIds().Contains(product.productId);
            // This runs when ProductRules is called, so merely asking for the delegate checks the
            // product id, once per offer.
            findings.Require(isSold, file, prefix + "product.productId", "the catalogue has no such product");
            return (holds, field, problem) => findings.Require(holds, file, prefix + field, problem);
        }
    }

    static void Prices(Findings findings)
    {
        var prices = Content.Settings<EconomicsSettings>();
        Require(IsPriced(prices.gameUndoCostData), nameof(prices.gameUndoCostData));
        Require(IsPriced(prices.gameExtraCardsCostData), nameof(prices.gameExtraCardsCostData));
        Require(IsPriced(prices.gameUniversalCostData), nameof(prices.gameUniversalCostData));
        Require(prices.extraDeckCardsAmount.Length > 0, nameof(prices.extraDeckCardsAmount));
        Require(prices.extraDeckCardsAmountForAds.Length > 0, nameof(prices.extraDeckCardsAmountForAds));
        Require(prices.challengesCost.Count > 0, nameof(prices.challengesCost));

        // TrueForAll holds for an empty list, so the count is tested first. Three rows of which
        // one has no costs fail as well.
        static bool IsPriced(List<BoosterCostData> rows) => rows.Count > 0 && rows.TrueForAll(row => row.costs.Count > 0);

        void Require(bool holds, string field) => findings.Require(holds, prices.SourceFile, field, "a value is missing");
    }

    static void Rewards(Findings findings)
    {
        var (system, looks) = (Content.Settings<RewardSystemSettings>(), Content.Settings<RewardsVisualisationSettings>());
        // Going through the enum rather than the assets finds rewards that nobody has set up. A
        // new RewardType therefore needs its entries in both assets before this rule passes.
        foreach (var type in Enum.GetValues<RewardType>())
        {
            // IsDefined rejects a feature number that the enum does not declare. The sprite is
            // only looked up once the feature has passed, and one finding covers both.
            var hasFeature = Enum.IsDefined(system.GetFeatureTypeForReward(type));
            findings.Require(hasFeature && system.GetSpriteForReward(type) != null, system.SourceFile, "properties",
                $"{type} needs a sprite and a feature");
            findings.Require(looks.GetConfig(type).sprite != null, looks.SourceFile, "configs", $"{type} needs a sprite");
        }
    }

    static void StarsChests(Findings findings)
    {
        // Both values of the flag are checked, and the finding names the file of the settings that
        // failed.
        foreach (var chest in new[] { StarsChestController.SettingsOf(false), StarsChestController.SettingsOf(true) })
        {
            findings.Require(chest.capacity > 0, chest.SourceFile, nameof(chest.capacity), "it must take at least one star");
        }
    }

    static void Collections(Findings findings)
    {
        var album = Content.Settings<CollectionsProgression>();
        var collections = album.progressionElements.ConvertAll(element => element.configuration);
        // Collections are compared with collections and cards with cards, so a card may share its
        // name with a collection. Cards are compared across the whole album, because a card's id
        // is made from its name alone, as AlbumVerbs.Photo shows.
        var names = Repeated(collections.Select(collection => collection.name))
            .Concat(Repeated(collections.SelectMany(collection => collection.cards).Select(card => card.name)));
        foreach (var name in names) findings.Add(album.SourceFile, "progressionElements", $"saves cannot tell the two '{name}' apart");
    }

    static void Wallets(Findings findings)
    {
        var settings = Content.Settings<CollectionsWalletsSettings>();
        foreach (var (index, wallet) in settings.wallets.Index())
        {
            // Each wallet is validated as a list of one, so that the finding can name its index.
            findings.Require(CollectionsWalletsSettings.ValidateChances([wallet]), settings.SourceFile,
                $"wallets[{index}].chances", "they must add up to 1");
        }
    }

    static void Wheel(Findings findings)
    {
        var wheel = Content.Settings<WheelOfStarsSettings>();
        findings.Require(wheel.rewards.Count == WheelOfStarsSettings.Sectors, wheel.SourceFile, "rewards", "each sector needs one");
    }

    static void Map(Findings findings)
    {
        var map = Content.Settings<MapConfiguration>();
        var levels = LevelProgression.Instance.levels.Count;
        // Lists the levels region by region, both ends included. Candidates run from 0 to one past
        // the last level: with 10 levels, a region from 5 to 10 also yields 10, which has no
        // counterpart in the comparison below. The bound also keeps a huge last index from
        // producing a huge sequence.
        var covered = map.levelsIndexes.SelectMany(range => Enumerable.Range(0, levels + 1)
            .Where(level => level >= range.firstLevelIndex && level <= range.lastLevelIndex));
        // Comparing the sequences finds gaps, overlaps and wrong order at once. With 10 levels, 0
        // to 4 and 5 to 9 pass, while 0 to 5 and 5 to 9 fail because 5 occurs twice. The counts
        // must match too, so that no region is left without a range.
        findings.Require(map.levelsIndexes.Count == map.regions.Count && covered.SequenceEqual(Enumerable.Range(0, levels)),
            map.SourceFile, nameof(map.levelsIndexes), $"the regions must share the {levels} levels among them, in order");
    }

    static void Bindings(Findings findings)
    {
        var logic = Content.Settings<GameLogicSettings>();
        foreach (var (index, binding) in logic.eventBindings.Index())
        {
            // Both checks report under this field, so only the problem text tells them apart.
            var field = $"eventBindings[{index}].actions";
            findings.Require(binding.ValidateInvokeTypeEvent(binding.globalEventType), logic.SourceFile, field,
                "raising the binding's own event would never end");
            // A binding without actions passes, as TrueForAll holds for an empty list.
            findings.Require(binding.actions.TrueForAll(action => action.type != GlobalEventBindingType.None), logic.SourceFile, field,
                "each needs a type");
        }
    }

    /// <summary>
    /// Yields a repeated name once, however often it occurs: "a", "b", "a", "a" gives just "a".
    /// </summary>
    static IEnumerable<string> Repeated(IEnumerable<string> names) =>
        names.CountBy(name => name).Where(name => name.Value > 1).Select(name => name.Key);
}
