/*
 * Works out and hands over the payment for a full series, keeping no state. SeriesController
 * passes the collected suits to MultiplierOf, then the result to Give. Two clubs and a wild card
 * are two suits but one colour, so they give 2; a club and a heart give 1. Coins go through
 * RewardSystem, cards through GameProcessController into the deck.
 */
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Meta.Rewards;

namespace Velmora.Gameplay.Core.Series;

/// <summary>What a full series pays.</summary>
public static class SeriesReward
{
    /// <summary>
    /// Before the multiplier, so a series pays 3, 6 or 9 cards.
    /// </summary>
    const int PlainCards = 3;
    const int WildCards = 2;

    /// <summary>3 for one suit and 2 for one colour. The wild suit is a suit of its own, but goes with either colour.</summary>
    public static int MultiplierOf(IReadOnlyList<CardSuit> suits) =>
        suits.Distinct().Count() == 1 ? 3
        : suits.Where(suit => suit != CardSuit.Universal).DistinctBy(CardProperties.ColorOf).Count() == 1 ? 2
        : 1;

    public static void Give(SeriesType type, int multiplier)
    {
        DebugSystem.Log($"[SeriesController] - Give Reward Type={type}, Multiplier={multiplier}");
        // A multiplier of 1 raises neither event.
        if (multiplier == 3) GlobalEvents.Raise(GlobalEventType.SeriesTripledComplete);
        if (multiplier == 2) GlobalEvents.Raise(GlobalEventType.SeriesDoubledComplete);
        switch (type)
        {
            case SeriesType.Coins: GiveCoins(multiplier * EconomicsSettings.Instance.RewardForCoinsSeries); break;
            case SeriesType.AdditionalCards: GiveCards(multiplier * PlainCards, null); break;
            case SeriesType.UniversalSuits: GiveCards(multiplier * WildCards, CardProperties.UniversalSuit()); break;
        }
    }

    static void GiveCoins(int count)
    {
        var coins = new RewardConfiguration(RewardType.Coins, count);
        RewardSystem.Instance.GiveReward(coins, UITargets.Instance.GameSeriesElementIcon.Position, RewardVisualisation.Animation);
        Sound.CoinsForSeriesComplete.Play();
    }

    /// <summary>
    /// RewardForSeries keeps these cards apart from bought ones, which the generator makes by
    /// another method.
    /// </summary>
    static void GiveCards(int count, CardProperties? properties) => GameProcessController.Instance.GetExtraDeckCards(
        count, UITargets.Instance.GameSeriesElement.Position, properties, TypeReceiptCards.RewardForSeries);
}
