/*
 * Builds the events that trace a level with a trap: its steps, boosters, series, coin purchases,
 * trap start and finish, and reasons for failure. Each operation shapes one entry and hands it to
 * the private SendEventAtTrapLevel, which wraps it under its name for the public overload. That
 * overload adds the level key, reports the event under NameTrap and flushes the buffer at once.
 */
using System.Text.Json.Nodes;

namespace Velmora.Services.Analytics;

// The course of a level with a trap. Every event is { level key: { one entry } }, under the name that the level's recorder chose.
public sealed partial class AppMetricaProvider
{
    /// <summary>
    /// Kept per run and read at the moment of sending, so a new name applies to the events after it
    /// and not to those already sent.
    /// </summary>
    static readonly RunLocal<string> TrapEventName = new(() => "traps");

    public static string NameTrap { get => TrapEventName.Value; set => TrapEventName.Value = value; }

    public static void OnCompleteTrapLevel(string levelIndex, string steps) => SendEventAtTrapLevel(levelIndex, "sequence", steps);

    /// <summary>
    /// An undo bought at step 4 of level "12" is sent as { "12": { "undo": { "was_purchased": true,
    /// "step": 4 } } }. Boosters other than the three listed go out under an empty entry name.
    /// </summary>
    public static void OnUsingBoosterAtTrapLevel(string levelIndex, BoosterType boosterType, bool buy, int stepIndex)
    {
        var booster = boosterType switch
        {
            BoosterType.GameUniversal => "universal_card",
            BoosterType.GameExtraCards => "additional_cards",
            BoosterType.GameUndo => "undo",
            _ => "",
        };
        SendEventAtTrapLevel(levelIndex, booster, new JsonObject { ["was_purchased"] = buy, ["step"] = stepIndex });
    }

    public static void OnSeriesCompleteAtTrapLevel(string levelIndex, SeriesType seriesType, int multiplier, int stepIndex) =>
        SendEventAtTrapLevel(levelIndex, "series_comlete", new JsonObject
        {
            ["multiplier"] = multiplier,
            ["series_type"] = seriesType switch
            {
                SeriesType.Coins => "coins",
                SeriesType.AdditionalCards => "additional_cards",
                SeriesType.UniversalSuits => "universal_cards",
                _ => "",
            },
            ["step"] = stepIndex,
        });

    public static void OnPurchaseCoinsAtTrapLevel(
        string levelIndex, int numberOfCoinsPurchased, int numberOfCoinsAfterPurchase, int stepIndex) =>
        SendEventAtTrapLevel(levelIndex, "purchase_of_coins", new JsonObject
        {
            ["number_of_coins_purchased"] = numberOfCoinsPurchased,
            ["number_of_poins_after_purchase"] = numberOfCoinsAfterPurchase,
            ["step"] = stepIndex,
        });

    public static void OnStartAdaptiveTrap(
        string levelIndex, int stepIndex, int cardsGroups, string cardsLayout, string cardBase, int cardsDeckCount) =>
        SendEventAtTrapLevel(levelIndex, "start", new JsonObject
        {
            ["groups"] = cardsGroups,
            ["cards_layout"] = cardsLayout,
            ["top_card_base"] = cardBase,
            ["number_cards_deck"] = cardsDeckCount,
            ["step"] = stepIndex,
        });

    /// <summary>
    /// The outcome is the key and not a value, so a success and a failure have different paths in
    /// the reports. The dirty card is sent as 1 or 0, unlike the true or false of was_purchased.
    /// </summary>
    public static void OnStopAdaptiveTrap(string levelIndex, int stepIndex, bool successful, bool dirtyCard) =>
        SendEventAtTrapLevel(levelIndex, "finish", new JsonObject
        {
            [successful ? "success" : "failure"] = new JsonObject { ["dirty_card"] = dirtyCard ? 1 : 0, ["step"] = stepIndex },
        });

    /// <summary>Empty texts are left out of the event.</summary>
    public static void OnReasonForFailure(
        string levelIndex, int stepIndex, string failureType, string cardsLayout, string cardBase, string cardsDeckCount)
    {
        // The step is sent in all cases, even when the three texts are empty.
        var details = new JsonObject { ["step"] = stepIndex };
        if (cardsLayout.Length > 0) details["cards_layout"] = cardsLayout;
        if (cardBase.Length > 0) details["top_card_base"] = cardBase;
        // The count is a text here so that a caller can leave it out by passing an empty one. It
        // is sent as a JSON string, while OnStartAdaptiveTrap sends a number under the same key.
        if (cardsDeckCount.Length > 0) details["number_cards_deck"] = cardsDeckCount;
        SendEventAtTrapLevel(levelIndex, "reasons_for_failure", new JsonObject { [failureType] = details });
    }

    /// <summary>
    /// The given object becomes a child of the event. It must not have a parent already, and it
    /// cannot be put into a second event afterwards, because a JsonNode accepts just one parent.
    /// </summary>
    public static void SendEventAtTrapLevel(string levelIndex, JsonObject levelChildren)
    {
        Sdk.ReportEvent(NameTrap, new() { [levelIndex] = levelChildren });
        Sdk.SendEventsBuffer();
        LogSent();
    }

    static void SendEventAtTrapLevel(string levelIndex, string entry, JsonNode value) =>
        SendEventAtTrapLevel(levelIndex, new JsonObject { [entry] = value });
}
