/*
 * Moves the player's progress and clears the records tied to levels, stars and challenges. Changes
 * to progress must reach the chests and collections as well, which GoToLevel and ChangeLevels see
 * to. The reset commands double as steps of PrototypeResetAll, so their actions leave the restart
 * to the caller.
 */
using Velmora.Gameplay.Core.Adaptive.History;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Stars;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Chests;

namespace Velmora.DevPanel.Commands;

public sealed class PrototypeUnlockAllLevels() : PrototypeCommand(UnlockAll, Afterwards.Restart)
{
    static void UnlockAll()
    {
        LevelsSystem.Instance.Data.UnlockAllLevels();
        // Unlocks the chests directly, as there is no single level index to hand to ChangeLevels.
        MapChestController.UnlockAllChests();
    }
}

public sealed class PrototypeResetLevels() : PrototypeResetCommand(StartOver, Afterwards.Restart)
{
    static void StartOver()
    {
        LevelsSystem.Instance.Data.Reset();
        // The progress is reset first; chests and collections are then brought in line with the
        // first level, index 0.
        ChangeLevels(0);
    }
}

public sealed class PrototypeResetStarsOnLevels() : PrototypeResetCommand(() => StarsSystem.Instance.ClearResource(), Afterwards.Restart);

public sealed class PrototypeResetExtraStarsCard() : PrototypeResetCommand(() => new ExtraStarsDataController().Reset());

public sealed class PrototypeResetFirstLayouts() : PrototypeResetCommand(() => new SpecialFirstLayoutHistoryDataController().Reset());

public sealed class PrototypeChallengesUnlockLevels()
    : PrototypeCommand(() => GoToLevel(PrototypeChallengesInitializeElements.FirstChapterLevel), Afterwards.Restart);

public sealed class PrototypeChallengesReset() : PrototypeResetCommand(ResetRecords, Afterwards.Restart)
{
    /// <summary>
    /// Progress, stars, chapters and chests are separate records, so leaving one out would keep
    /// part of the old state.
    /// </summary>
    static void ResetRecords()
    {
        var challenges = ChallengesDataController.Instance;
        challenges.Progress.Reset();
        challenges.Stars.Reset();
        challenges.ChaptersProgress.Reset();
        challenges.Chests.Reset();
    }
}
