/*
 * Checks the drawing of wallet cards at two scales: a single weighted roll against a small table
 * of chances, and a hundred simulated campaigns. The campaigns call the collections system
 * directly, without going through screens, and all run on one game.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Collections;
using Velmora.UI.Controllers.Album;

namespace Velmora.Tests.Game.Gameplay.Meta.Collections;

public sealed class WalletDrawTests
{
    static CollectionsSystem Collections => CollectionsSystem.Instance;

    /// <summary>
    /// The running sums are 0.5 and 0.8. A roll equal to a sum still belongs to that share, so 0.5
    /// gives 1, while 0.9 lies past the last sum and gives 1 as well.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.6f, 2)]
    [InlineData(0.9f, 1)]
    public void A_roll_picks_the_value_whose_share_it_falls_in(float roll, int value)
    {
        List<CollectionsWalletCardElement> chances = [new() { value = 1, chance = 0.5f }, new() { value = 2, chance = 0.3f }];
        Assert.Equal(value, CollectionsDataGetter.ValueAt(roll, chances, CollectionsDataGetter.RunningSums(chances)));
    }

    [Fact]
    public void The_campaigns_wallets_complete_a_collection_and_buy_a_spin()
    {
        // The map's chests, the six final chests, and one wallet in five levels for all other sources together.
        const int campaigns = 100;
        using var game = new TestGame();
        var chests = MapChestsSettings.Instance.indexesOnMap;
        var progress = LevelsSystem.Instance.Data;
        var fulfilled = Enumerable.Range(0, campaigns).Count(_ =>
        {
            // The campaigns share the same systems, so progress and cards must be cleared or a
            // later campaign would start with the earlier one's cards.
            progress.ProgressLevel = 0;
            Collections.ResetData();
            foreach (var level in chests.Where(level => level >= Collections.MinimalLevelIndex))
            {
                progress.ProgressLevel = level;
                Collections.PrototypeChangeLevels();
                // Level 19 yields Special, Simple, Special; level 29 yields Simple, Simple,
                // Special; level 12 would yield two Simple ones.
                Open(level % 20 == 19 ? CollectionsWallet.Special : CollectionsWallet.Simple);
                Open(CollectionsWallet.Simple);
                if (level % 10 == 9) Open(CollectionsWallet.Special);
            }
            return Collections.GetCountCardStarsForExchange() >= WheelOfStarsExchangeOfCardsUIController.MAX_STARS
                && Collections.CollectionsProgression.progressionElements.Exists(row =>
                    Collections.GetCollectionStatus(row.configuration.id) == CollectionElementStatus.AllCardsCollected);
        });
        // The draws are random, so up to three campaigns in a hundred may fall short.
        Assert.InRange(fulfilled, 97, campaigns);

        static void Open(CollectionsWallet kind) => Collections.AddNewCards(Collections.GetRandomCardsIdsInOpenCollections(kind)!);
    }
}
