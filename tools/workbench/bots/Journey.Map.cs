/*
 * Picks what the journey does in one turn on the map. A panel on show is dealt with first, and
 * only a free map leads to an errand, a chapter or a level. Nothing here waits for a click to take
 * effect: Travel lets the game settle and asks again, and the next turn reads the screen anew.
 * Only _chest, _regionsSleptIn and _arrived carry over between turns.
 */
using Velmora.Gameplay.Meta.Map;
using Velmora.UI.Controllers.Chapters;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Bots;

// On the map: errands come first, then an open chapter, then the next level.
public sealed partial class Journey
{
    static readonly TimeSpan Night = TimeSpan.FromHours(16);

    /// <summary>The kind of the chest that was clicked last. A tutorial opens the very first.</summary>
    Milestone _chest = Milestone.MapChest;

    /// <summary>
    /// Starts at 1, so there is no night before the first region. When Standing.Region becomes 1, 1
    /// &lt;= 1 holds once, and the count of 2 then stops a second night.
    /// </summary>
    int _regionsSleptIn = 1;

    /// <summary>The chapter to go on with, while its tries can be paid for.</summary>
    static ChallengeChapterIndex? ChapterToPlay => Standing.NextChapter is { } next && Standing.CanAfford(next) ? next : null;

    void TakeTurnOnMap()
    {
        // Found before the panels are looked at, because an open briefing is started or closed by
        // them. FindErrand only returns the action and clicks nothing.
        var (errand, chapter) = (FindErrand(), ChapterToPlay);
        if (game.Shows("Chest") || game.Shows("StarsChest")) EmptyChest();
        else if (game.Shows("FinalChest")) Claim("FinalChest/Claim", Milestone.FinalChest);
        else if (game.Shows("Album")) UseAlbum();
        else if (game.Shows("PiggyBank")) LeavePiggyBank();
        else if (game.Shows("Briefing")) game.TryPress(errand == null && chapter == null ? "Briefing/Start" : "Briefing/Close");
        else if (game.Shows("ChallengeBriefing")) game.TryPress("ChallengeBriefing/" + (chapter != null ? "Start" : "Close"));
        else if (game.Shows("Chapter")) GoOnInChapter(errand == null ? chapter : null);
        else if (errand != null) errand();
        else if (chapter is var (region, number)) WalkTo(region, $"Map/Chapter{number + 1}");
        else if (!Standing.AllLevelsWon) GoToNextLevel();
        else if (Standing.NextChapter != null) WaitForDailyBonus();
        else _arrived = true;
    }

    void GoOnInChapter(ChallengeChapterIndex? chapter)
    {
        // Null also when an errand is waiting, which needs the panel out of the way.
        if (chapter == null || game.Find<ChallengeChapterPanelController>().ChapterIndex != chapter)
        {
            game.TryPress("Chapter/Close");
            return;
        }

        // Chests come before the level, and each press that fails leads to the next choice.
        var number = Standing.NextLevelIn(chapter.Value) + 1;
        if (!TryOpen($"Chapter/Chest{number}", Milestone.ChapterChest) && !game.TryPress("Chapter/FinalChest"))
        {
            game.TryPress($"Chapter/Level{number}");
        }
    }

    void GoToNextLevel()
    {
        var number = Standing.ProgressLevel + 1;
        if (_regionsSleptIn <= Standing.Region)
        {
            _regionsSleptIn++;
            Cli.Progress($"Region {_regionsSleptIn}: {Standing.Summary}");
            Restart(Night);
        }
        else if (!TryOpen($"Map/Chest{number}", Milestone.MapChest)) WalkTo(Standing.Region, $"Map/Level{number}");
    }

    /// <summary>
    /// One press a turn: from region 0 to region 2 it takes two turns of arrows, and the third
    /// presses the button.
    /// </summary>
    void WalkTo(int region, string button)
    {
        var shown = MapSceneController.Instance.RegionIndex;
        game.TryPress(shown < region ? "Hud/NextRegion" : shown > region ? "Hud/PreviousRegion" : button);
    }

    /// <summary>
    /// Reached when the levels are won and a chapter remains that the coins cannot pay for.
    /// </summary>
    void WaitForDailyBonus()
    {
        diary.Account.WaitsForCoins++;
        Restart(TimeSpan.FromDays(1));
    }

    /// <summary>
    /// The kind is kept only if the press succeeds, as EmptyChest needs it in a later turn to note
    /// the right milestone.
    /// </summary>
    bool TryOpen(string button, Milestone kind)
    {
        var opens = game.TryPress(button);
        if (opens) _chest = kind;
        return opens;
    }

    void EmptyChest()
    {
        // Cards are picked only while neither claim can be pressed. If the claim is not ready
        // afterwards, a later turn tries again.
        if (!game.CanPress("StarsChest/Claim") && !game.CanPress("Chest/Claim") && game.CanPress("Chest/Card0")) game.PickCards();
        Claim(game.Shows("Chest") ? "Chest/Claim" : "StarsChest/Claim", _chest);
    }

    /// <summary>
    /// Noted only on a successful press, so repeated attempts count once.
    /// </summary>
    void Claim(string button, Milestone milestone)
    {
        if (game.TryPress(button)) diary.Note(milestone);
    }
}
