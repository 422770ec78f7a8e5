/*
 * Carries the four JSON records of the challenges over into the controllers of
 * ChallengesDataController, which starts it on creation. Values go in through the controllers' own
 * methods, so their rules hold here too.
 */
namespace Velmora.Gameplay.Meta.Challenges;

public sealed class ChallengesDataConverter() : DataConverter<ChallengesDataController>("Challenges")
{
    protected override void Move(ChallengesDataController controller)
    {
        MoveJson<ChallengesChaptersProgressJsonResource>(
            old => old.completedChapters.ForEach(controller.ChaptersProgress.CompleteNewChapter));
        MoveJson<ChallengesChestsJsonResource>(old =>
        {
            // Closed chests can be left out, because GetStatusChallengeChest treats a missing
            // entry as closed.
            foreach (var index in old.chestsElements.Where(chest => chest.open).Select(chest => chest.indexStruct))
            {
                controller.Chests.SetStatusChallengeChestOpen(index.challengeIndex, index.chapterIndex, index.levelIndex);
            }
        });
        // The setter keeps the higher level: 3 followed by 1 for the same chapter leaves 3.
        MoveJson<ChallengesProgressJsonResource>(old => old.lastLevels.ForEach(
            index => controller.Progress.SetLastLevelInChapter(index.challengeIndex, index.chapterIndex, index.levelIndex)));
        MoveJson<ChallengesStarsJsonResource>(old => old._starsForLevels.ForEach(
            level => controller.Stars.AddOldValue(level.index, level.starsCount, level.newStarsCount)));
    }
}
