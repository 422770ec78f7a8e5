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
    const float BoosterTimeoutSeconds = 0.25f;

    /// <summary>The wild rank has no sign.</summary>
    static readonly Dictionary<CardType, string> CardTypeShortStrings = new()
    {
        [CardType.Ace] = "A",
        [CardType.Two] = "2",
        [CardType.Three] = "3",
        [CardType.Four] = "4",
        [CardType.Five] = "5",
        [CardType.Six] = "6",
        [CardType.Seven] = "7",
        [CardType.Eight] = "8",
        [CardType.Nine] = "9",
        [CardType.Ten] = "10",
        [CardType.Jack] = "J",
        [CardType.Queen] = "Q",
        [CardType.King] = "K",
    };

    /// <summary>The wild suit has no sign.</summary>
    static readonly Dictionary<CardSuit, string> CardSuitShortStrings = new()
    {
        [CardSuit.Club] = "♣\uFE0F",
        [CardSuit.Diamond] = "♦",
        [CardSuit.Heart] = "♥",
        [CardSuit.Spade] = "♠",
    };

#pragma warning disable IDE1006 // Keeps its documented name.
    /// <summary>The boosters that are used before a level have no sign.</summary>
    static readonly Dictionary<BoosterType, string> _boosterTypeShortStrings = new()
#pragma warning restore IDE1006
    {
        [BoosterType.GameUndo] = "<",
        [BoosterType.GameUniversal] = "#",
        [BoosterType.GameExtraCards] = "+",
    };

    readonly PlayedLevel _level;
    readonly StringBuilder _steps = new();

    bool _timeout;
    Action? _unsubscribe;

    /// <param name="adaptive">Chooses the name of the events. With two recorders in a level, the later one names those of both.</param>
    public ExtentedGameMetricaTrap(PlayedLevel level, bool adaptive)
    {
        _level = level;
        Table.Listen(GlobalEventType.LevelInitialized, () =>
        {
            AppMetricaProvider.NameTrap = adaptive ? "adaptive_traps" : "traps";
            SubscribeEvents();
        });
    }

    protected static CardsController Table => CardsController.Instance;

    /// <summary>The index of the latest step. The card that is dealt onto the base is step 0.</summary>
    protected int StepsCount { get; private set; } = -1;

    public string GetLevelIndex() => _level.Key;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (_unsubscribe == null) return;
        AppMetricaProvider.OnCompleteTrapLevel(GetLevelIndex(), _steps.ToString());
        _unsubscribe();
        _unsubscribe = null;
    }

    protected static string GetCardShort(Card card) =>
        CardTypeShortStrings.GetValueOrDefault(card.Type, "") + CardSuitShortStrings.GetValueOrDefault(card.Suit, "");

    void SubscribeEvents()
    {
        var (table, boosters, series) = (Table, BoostersController.Instance, GameProcessController.Instance.SeriesController);
        table.Listen(GlobalEventType.DeleteBlocker, () => AddStep(""));
        table.OnLayoutCardGoesToBase += GameStep;
        table.OnDeckPop += OnDeckPop;
        boosters.OnBoosterUsed += UsingBooster;
        series.OnCompleteSeries += SeriesComplete;
        RewardGiver.OnGiveReward += PurchaseCoins;
        _unsubscribe = () =>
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
        _steps.Append(text);
        StepsCount++;
    }

    void GameStep(Card card) => AddStep(GetCardShort(card));

    void OnDeckPop(Card card) => AddStep(StepsCount < 0 ? "" : $"({GetCardShort(card)})");

    void UsingBooster(BoosterType booster, bool buy)
    {
        if (_timeout) return;
        _timeout = true;
        Later.After(BoosterTimeoutSeconds, TimeoutOfUsingBooster);
        AddStep(_boosterTypeShortStrings.GetValueOrDefault(booster, ""));
        AppMetricaProvider.OnUsingBoosterAtTrapLevel(GetLevelIndex(), booster, buy, StepsCount);
    }

    void TimeoutOfUsingBooster() => _timeout = false;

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
