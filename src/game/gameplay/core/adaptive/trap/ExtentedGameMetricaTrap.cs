using System.Text;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Analytics;

namespace Velmora.Gameplay.Core.Adaptive.Trap;

/// <summary>Reports the player's course through a level to analytics. A move, a draw and an undo read "7♥(Q♠)&lt;".</summary>
public class ExtentedGameMetricaTrap : IDisposable
{
    /// <summary>Real time. A booster that is bought and spent by one click is one use.</summary>
    const double BoosterTimeoutSeconds = 0.25;

    readonly PlayedLevel level;
    readonly StringBuilder steps = new();

    double boosterTimeoutEnd;
    Action? unsubscribe;

    /// <param name="adaptive">Chooses the name of the events. With two recorders in a level, the later one names those of both.</param>
    public ExtentedGameMetricaTrap(PlayedLevel level, bool adaptive)
    {
        this.level = level;
        Table.Listen(GlobalEventType.LevelInitialized, () =>
        {
            AppMetricaProvider.NameTrap = adaptive ? "adaptive_traps" : "traps";
            SubscribeEvents();
        });
    }

    protected static CardsController Table => CardsController.Instance;

    /// <summary>The index of the latest step. The card that is dealt onto the base is step 0.</summary>
    protected int StepsCount { get; private set; } = -1;

    public string GetLevelIndex() => level.Key;

    public void Dispose()
    {
        if (unsubscribe == null) return;
        AppMetricaProvider.OnCompleteTrapLevel(GetLevelIndex(), steps.ToString());
        unsubscribe();
        unsubscribe = null;
    }

    /// <summary>The wild rank and the wild suit have no sign.</summary>
    protected static string GetCardShort(Card card)
    {
        var rank = card.Type switch
        {
            CardType.Universal => "",
            >= CardType.Two and <= CardType.Ten => $"{(int)card.Type}",
            var named => $"{named}"[..1],
        };
        return rank + card.Suit switch
        {
            CardSuit.Club => "♣\uFE0F",
            CardSuit.Diamond => "♦",
            CardSuit.Heart => "♥",
            CardSuit.Spade => "♠",
            _ => "",
        };
    }

    void SubscribeEvents()
    {
        var (table, boosters, series) = (Table, BoostersController.Instance, GameProcessController.Instance.SeriesController);
        table.Listen(GlobalEventType.DeleteBlocker, () => AddStep(""));
        table.OnLayoutCardGoesToBase += GameStep;
        table.OnDeckPop += OnDeckPop;
        boosters.OnBoosterUsed += UsingBooster;
        series.OnCompleteSeries += SeriesComplete;
        RewardGiver.OnGiveReward += PurchaseCoins;
        unsubscribe = () =>
        {
            table.OnLayoutCardGoesToBase -= GameStep;
            table.OnDeckPop -= OnDeckPop;
            boosters.OnBoosterUsed -= UsingBooster;
            series.OnCompleteSeries -= SeriesComplete;
            RewardGiver.OnGiveReward -= PurchaseCoins;
        };
    }

    void AddStep(string text)
    {
        steps.Append(text);
        StepsCount++;
    }

    void GameStep(Card card) => AddStep(GetCardShort(card));

    void OnDeckPop(Card card) => AddStep(StepsCount < 0 ? "" : $"({GetCardShort(card)})");

    void UsingBooster(BoosterType booster, bool buy)
    {
        if (Clock.RealTime < boosterTimeoutEnd) return;
        boosterTimeoutEnd = Clock.RealTime + BoosterTimeoutSeconds;
        AddStep(booster switch
        {
            BoosterType.GameUndo => "<",
            BoosterType.GameUniversal => "#",
            BoosterType.GameExtraCards => "+",
            _ => "",
        });
        AppMetricaProvider.OnUsingBoosterAtTrapLevel(GetLevelIndex(), booster, buy, StepsCount);
    }

    /// <summary>The series hears of a move first, so the move that completes it has not been counted yet.</summary>
    void SeriesComplete(SeriesType series, int multiplier) =>
        AppMetricaProvider.OnSeriesCompleteAtTrapLevel(GetLevelIndex(), series, multiplier, StepsCount + 1);

    /// <summary>The coins are still flying, and not in the balance yet.</summary>
    void PurchaseCoins(IReadOnlyList<RewardConfiguration> rewards)
    {
        var coins = rewards.Where(reward => reward.type == RewardType.Coins).Sum(reward => reward.count);
        if (coins <= 0) return;
        AppMetricaProvider.OnPurchaseCoinsAtTrapLevel(GetLevelIndex(), coins, coins + Economics.Instance.CoinsCount, StepsCount);
    }
}
