/*
 * Builds in memory the install of an old player, from constant JSON texts. Create turns each text
 * into UTF-8 bytes under its file name, and the trials write the result to a folder and start the
 * game on it. The texts carry no checksum, which is why DamageTrial counts their flips separately.
 */
using System.Text;

namespace Velmora.Workbench.Saves;

/// <summary>What an older version of the game left behind: every key and every JSON record that a converter reads.</summary>
public static class OldInstall
{
    /// <summary>
    /// The values fit together: with progress level 23, the chests on the map up to 19 are 1 and
    /// those from 24 on are 0, so change them in step. The booster counts run from 11 to 19 without
    /// a repeat, so two that were swapped in conversion could be told apart. Dates come in two
    /// formats, year first and month first, and the bracketed lists are strings, not JSON arrays.
    /// </summary>
    const string Keys = """
        {
          "Resource_ProgressLevel": 23, "CrossLevelCounter": 77, "RegionIndex": 1, "PlayerOnMapHistoryLastLevel": 22,
          "Resource_Coins": 12345, "Resource_Lives": 2, "Resource_LiveReplenisher": 3,
          "Resource_PreBoosterLightning": 11, "Resource_PreBoosterUniversal": 12, "Resource_PreBoosterRandom": 13,
          "Resource_PreBoosterSuit": 14, "Resource_PreBoosterBoomerang": 15, "Resource_GameBoosterUniversal": 16,
          "Resource_GameBoosterExtraCards": 17, "Resource_GameBoosterUndo": 18, "Resource_PreBoosterScissors": 19,
          "ChestOnMap5": 1, "ChestOnMap10": 1, "ChestOnMap15": 1, "ChestOnMap19": 1, "ChestOnMap24": 0, "ChestOnMap29": 0,
          "ChestOnMap34": 0, "ChestOnMap39": 0, "ChestOnMap44": 0, "ChestOnMap49": 0, "ChestOnMap54": 0, "ChestOnMap59": 0,
          "CurrentStarsCount": 4, "CurrentChallengesStarsCount": 6,
          "DailyBonus": "2030-01-05 08:00:00", "ChallengeDailyBonus": 300,
          "PiggyBankDeposit": 2500, "PiggyBankLevelIndex": 22, "PiggyBankHowToPlayDone": 1,
          "PiggyBankStartDate": "01/04/2030 09:00:00", "PiggyBankOpenDate": "12/20/2029 09:00:00",
          "HintsProgress": "[1,2]", "LastInterstitialLevel": 76,
          "lastLoginID": "42", "lastLoginName": "Mira", "FBLogged": 1, "FacebookPanelHasShow": 1,
          "ShownInteractiveTutorials": "[first,second]", "RepeatTutorials": "[second]"
        }
        """;

    /// <summary>
    /// A JSON object spliced into several of the records below, so a change here alters all of
    /// them.
    /// </summary>
    const string Place = """{"challengeIndex": 0, "chapterIndex": 1, "levelIndex": 2}""";

    /// <summary>
    /// Texts that splice in Place start with two dollar signs, so single braces stay literal JSON
    /// and only doubled ones are filled in. The trap record thus ends in a list holding one whole
    /// Place object. Names stand without their extension, which Create adds.
    /// </summary>
    static readonly (string Name, string Content)[] Files =
    [
        ("preferences", Keys),
        ("Gameplay.MetaGameplay.Lives.LiveTimerJSONResource", """{"wasRun": true, "saverTime": "2030-01-05 09:50:00"}"""),
        ("Gameplay.CoreGameplay.Stars.StarsJSONHistory", """{"starsValues": [3, 1, 2], "starsNewValue": 2, "levelNewValue": 22}"""),
        ("Gameplay.CoreGameplay.ExtraStars.ExtraStarsJsonHistory", """{"_levelsWhereMechanicsWorked": ["7"]}"""),
        ("Gameplay.MetaGameplay.Trap.TrapLevelsHistory", $$"""{"levels": [9], "levelsChallenges": [{{Place}}]}"""),
        ("Gameplay.MetaGameplay.Challenges.ChallengesProgressJsonResource", $$"""{"lastLevels": [{{Place}}]}"""),
        ("Gameplay.MetaGameplay.Challenges.ChallengesChaptersProgressJsonResource",
            """{"completedChapters": [{"challengeIndex": 0, "chapterIndex": 0}]}"""),
        ("Gameplay.MetaGameplay.Challenges.ChallengesChestsJsonResource",
            $$"""{"chestsElements": [{"indexStruct": {{Place}}, "open": true}]}"""),
        ("Gameplay.MetaGameplay.Challenges.ChallengesStarsJsonResource",
            $$"""{"_starsForLevels": [{"index": {{Place}}, "starsCount": 2, "newStarsCount": 3}]}"""),
    ];

    /// <summary>
    /// Each call encodes new arrays, so changing the bytes of one install leaves the next
    /// untouched.
    /// </summary>
    public static Install Create()
    {
        var install = new Install();
        foreach (var (name, content) in Files) install[name + ".json"] = Encoding.UTF8.GetBytes(content);
        return install;
    }
}
