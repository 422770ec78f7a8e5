/*
 * Reports changes in booster stocks and the opening of chests. OnBoostersChange sends one
 * booster_flow event and returns the booster's analytics name. OnChestOpen calls it for each
 * booster reward and joins the returned names into the event for the chest itself, which therefore
 * goes out last.
 */
using System.Text.Json.Nodes;

namespace Velmora.Services.Analytics;

public sealed partial class AppMetricaProvider
{
    /// <summary>The <c>onMap</c> of a booster event sent now.</summary>
    public static bool OnMap => SceneSet.Current.Active.Name != "CoreGameplay";

    /// <summary>An empty level name, a negative count and <see cref="NoLevel"/> are left out of the event.</summary>
    /// <param name="changeAmount">Only its sign is sent.</param>
    /// <returns>The booster's name in analytics.</returns>
    public static string OnBoostersChange(
        BoosterType boosterType, int changeAmount, string source, bool paid, bool onMap, string levelName, int levelCrossCount,
        string levelNumber, bool challenge)
    {
        var name = BoosterName(boosterType);
        // A change of 3 is sent as "buy", while -1 and also 0 are sent as "use". The source and
        // the paid flag go out with a "buy" alone.
        var flow = new JsonObject { ["action"] = changeAmount > 0 ? "buy" : "use" };
        if (changeAmount > 0)
        {
            flow["currency"] = source;
            flow["booster_type"] = paid ? "paid" : "free";
        }
        flow["booster_name"] = name;
        flow["place"] = onMap ? "before_game" : "in_game";
        if (levelName.Length > 0) flow["level_name"] = levelName;
        if (levelCrossCount >= 0) flow["level_count"] = levelCrossCount;
        if (levelNumber != NoLevel) flow["level_number"] = levelNumber;
        flow["challenge"] = challenge ? 1 : 0;
        Sdk.ReportEvent("booster_flow", flow);
        LogSent();
        return name;
    }

    /// <summary>A chest without boosters sends nothing.</summary>
    public static void OnChestOpen(IEnumerable<RewardConfiguration> rewards, string levelNumber)
    {
        var coins = 0;
        var boosters = "";
        foreach (var reward in rewards)
        {
            if (reward.type == RewardType.Coins) coins += reward.count;
            else if (RewardConfiguration.ConvertToBoosterType(reward.type, out var booster))
            {
                // The fixed 1 marks a gain; the reward's own count is not sent. The empty name and
                // -1 keep the level name and count out of the event. Lightning followed by
                // GameUndo gives "lightning/cancel/", with the closing slash kept.
                boosters += OnBoostersChange(booster, 1, "chest", paid: false, OnMap, "", -1, levelNumber, challenge: false) + "/";
            }
        }
        // The slash is added even for a booster whose name is empty, so an empty text here means
        // that no reward was a booster.
        if (boosters.Length == 0) return;
        Sdk.ReportEvent("open_chest", new() { ["soft_reward"] = coins, ["booster_reward"] = boosters });
        LogSent();
    }

    /// <summary>
    /// The names differ from the enum's: Boomerang is "spinner" and Universal is "goldSwap". A type
    /// not listed gives an empty name and its event is still sent.
    /// </summary>
    static string BoosterName(BoosterType type) => type switch
    {
        BoosterType.Lightning => "lightning",
        BoosterType.Universal => "goldSwap",
        BoosterType.Random => "cube",
        BoosterType.Suit => "joker",
        BoosterType.Boomerang => "spinner",
        BoosterType.GameUniversal => "goldCard",
        BoosterType.GameExtraCards => "plus3",
        BoosterType.GameUndo => "cancel",
        BoosterType.Scissors => "scissors",
        _ => "",
    };
}
