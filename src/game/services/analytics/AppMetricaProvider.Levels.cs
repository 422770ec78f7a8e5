/*
 * Reports the start and end of a level, and a summary that is sent once the level is over.
 * OnLevelStart remembers the level's number and kind for the run. OnLevelEnd sends the detailed
 * finish event and then the summary, which clears the remembered number. If the component is
 * destroyed while a number is still remembered, ReportUnfinishedLevel sends a shorter summary in
 * its place.
 */
using System.Text.Json.Nodes;

namespace Velmora.Services.Analytics;

public sealed partial class AppMetricaProvider
{
#pragma warning disable IDE1006 // Keeps its documented name.
    /// <summary>The number of the level started and not yet finished, or <see cref="NoLevel"/>.</summary>
    static readonly RunLocal<string> _levelStartNumber = new(() => NoLevel);
#pragma warning restore IDE1006

#pragma warning disable IDE1006 // Keeps its documented name.
    /// <summary>Whether that level is a challenge's.</summary>
    static readonly RunLocal<bool> _challenge = new();
#pragma warning restore IDE1006

    /// <param name="levelCount">How many levels have been started so far.</param>
    /// <param name="soft">The coin balance. The booster arguments are stocks.</param>
    public static void OnLevelStart(
        string levelNumber, string levelName, int levelCount, int soft, int boosterLightning, int boosterUniversal, int boosterRandom,
        int boosterSuit, int boosterScissors, int boosterBoomerang, int gameUniversal, bool challenge)
    {
        (_levelStartNumber.Value, _challenge.Value) = (levelNumber, challenge);
        var start = LevelHeader(levelNumber, levelName, levelCount, soft);
        // AddStocks takes the boomerang before the scissors, the reverse of this method's own
        // parameters. All are ints, so the compiler would not notice a swapped pair.
        AddStocks(start, boosterLightning, boosterUniversal, boosterRandom, boosterSuit, boosterBoomerang, boosterScissors, gameUniversal);
        Sdk.ReportEvent(challenge ? "challenge_level_start" : "level_start", start);
        Sdk.SendEventsBuffer();
    }

    /// <remarks>The boomerang comes before the scissors here, and after them in <see cref="OnLevelStart"/>.</remarks>
    /// <param name="progress">Towards the stars, in percent.</param>
    public static void OnLevelEnd(
        bool victory, string levelNumber, string levelName, int levelCount, bool wasTutorial, int stars, int score, int softReward,
        int soft, int boosterLightning, int boosterUniversal, int boosterRandom, int boosterSuit, int boosterBoomerang,
        int boosterScissors, int gameUniversal, int usedGameUniversal, int usedCencel, int usedBoosterExtraCards, int boostersCost,
        float timeInSeconds, int progress, bool challenge)
    {
        // Whole seconds, rounded down: 61.9 is sent as 61.
        var time = (int)MathF.Floor(timeInSeconds);
        var result = victory ? "win" : "lose";

        var finish = LevelHeader(levelNumber, levelName, levelCount, soft);
        finish["progress"] = progress;
        finish["result"] = result;
        finish["time"] = time;
        finish["stars"] = stars;
        finish["score"] = score;
        finish["soft_reward"] = softReward;
        finish["level_type"] = wasTutorial ? "tutorial" : "normal";
        AddStocks(finish, boosterLightning, boosterUniversal, boosterRandom, boosterSuit, boosterBoomerang, boosterScissors, gameUniversal);
        finish["booster_use_goldCard"] = usedGameUniversal;
        finish["booster_use_cancel"] = usedCencel;
        finish["booster_use_plus3"] = usedBoosterExtraCards;
        finish["booster_use_currency"] = boostersCost;
        Sdk.ReportEvent(challenge ? "challenge_level_finish" : "level_finish", finish);

        // The result is a key here, not a value as in the finish event: a win in 61 seconds at 80
        // percent gives { "win": { "time": 61, "progress": 80 } }. Time and progress can appear
        // twice because they are ints, and each use makes a new node; a JsonNode that already has
        // a parent cannot be given another.
        SendLevelSummary(levelNumber, challenge, new JsonObject
        {
            ["level_start"] = "",
            ["level_finish"] = "",
            ["result"] = new JsonObject { [result] = new JsonObject { ["time"] = time, ["progress"] = progress } },
            ["time"] = time,
            ["progress"] = progress,
        });
        LogSent();
    }

    /// <summary>
    /// Runs when the component is destroyed. NoLevel means that no level was started, or that the
    /// last one already had its summary, so nothing is sent twice. The plain text "level_start"
    /// takes the place of the object that a finished level sends.
    /// </summary>
    static void ReportUnfinishedLevel()
    {
        if (_levelStartNumber.Value != NoLevel) SendLevelSummary(_levelStartNumber.Value, _challenge.Value, "level_start");
    }

    /// <summary>
    /// Both endings of a level pass through here. Level "12" is sent as { "level_12": summary },
    /// under an event name that depends on the challenge flag.
    /// </summary>
    static void SendLevelSummary(string levelNumber, bool challenge, JsonNode summary)
    {
        Sdk.ReportEvent(challenge ? "Challenge_levels" : "Levels", new() { ["level_" + levelNumber] = summary });
        Sdk.SendEventsBuffer();
        // Marks the level as closed, so that a later OnDestroy does not report it as unfinished.
        _levelStartNumber.Value = NoLevel;
    }

    /// <summary>
    /// Makes a new object on each call, since the callers go on to add their own keys to it.
    /// </summary>
    static JsonObject LevelHeader(string number, string name, int count, int soft) =>
        new() { ["level_name"] = name, ["level_count"] = count, ["level_number"] = number, ["soft_balance"] = soft };

    /// <summary>
    /// The key endings are the names from BoosterName, except for "lighting" in the first. Keep the
    /// argument order in step with both callers.
    /// </summary>
    static void AddStocks(JsonObject to, int lightning, int universal, int random, int suit, int boomerang, int scissors, int gameUniversal)
    {
        to["booster_balance_lighting"] = lightning;
        to["booster_balance_goldSwap"] = universal;
        to["booster_balance_cube"] = random;
        to["booster_balance_joker"] = suit;
        to["booster_balance_spinner"] = boomerang;
        to["booster_balance_scissors"] = scissors;
        to["booster_balance_goldCard"] = gameUniversal;
    }
}
