/*
 * Slides the chapter panel to the previous or next chapter of its region and decides which arrows
 * are on offer. A click starts a routine that lets the old chapter leave, sets the panel's index,
 * asks for a reload and finally restores the default animation. Setting the index raises the
 * panel's event, whoever sets it, and the handler here works out both arrows afresh.
 */
using Velmora.Gameplay.Core.Levels;

namespace Velmora.UI.Controllers.Chapters;

/// <summary>The arrows that slide to the neighbouring chapters.</summary>
public sealed class ChallengeChapterSwitchController(ChallengeChapterPanelController panel, Button left, Button right) : Component
{
    readonly ChallengeChapterSwitchButton _buttonLeft = new(left);
    readonly ChallengeChapterSwitchButton _buttonRight = new(right);
    Routine _switching = Routine.Finished;

    public void OnClickButtonLeft() => BeginSwitch(PresetType.FromLeft, -1);

    public void OnClickButtonRight() => BeginSwitch(PresetType.FromRight, +1);

    protected override void OnCreate()
    {
        panel.OnChapterIndexSet += OnChapterIndexSet;
        _buttonLeft.Initialize(OnClickButtonLeft);
        _buttonRight.Initialize(OnClickButtonRight);
    }

    void OnChapterIndexSet()
    {
        var (challenge, chapter) = panel.ChapterIndex;
        var region = LevelProgression.Instance.challengeRegionConfigurations[challenge];
        _buttonLeft.SetStatus(chapter > 0);
        // The right arrow needs a next chapter and enough progress for it. With three chapters,
        // chapter 1 is tested against chaptersIndexes[2], while chapter 2 fails the count test
        // first, so no entry past the last chapter is read.
        _buttonRight.SetStatus(chapter < region.chapters.Count - 1
            && LevelsSystem.Instance.Data.ProgressLevel >= region.chaptersIndexes[chapter + 1]);
    }

    void BeginSwitch(PresetType type, int step)
    {
        _switching.Stop();
        _switching = StartRoutine(Switch(type, step));
    }

    IEnumerable<Wait> Switch(PresetType type, int step)
    {
        // Fixed at the click, because another chapter may be opened before the slide has ended.
        var target = panel.ChapterIndex with { chapterIndex = panel.ChapterIndex.chapterIndex + step };

        // No panel covers the map between the two slides.
        ImageOverlap.CreateImageOverlap();
        panel.SetAnimation(type);
        GlobalEvents.Raise(GlobalEventType.ZarvoChallengeChapterSwitch);
        yield return Wait.Seconds(ChallengeChapterPanelController.HIDE_PANEL_DURATION);

        // Must come before the reload, which loads the chapter that this index names.
        panel.ChapterIndex = target;
        GlobalEvents.Raise(GlobalEventType.ZarvoReloadChallengeChapterPanel);
        yield return Wait.Frame;
        ImageOverlap.DeleteImageOverlap();
        yield return Wait.Seconds(ChallengeChapterPanelController.SHOW_PANEL_DURATION);
        panel.SetAnimation(PresetType.Default);
    }
}

/// <summary>An arrow takes one click, and no other until the chapter has changed.</summary>
public sealed class ChallengeChapterSwitchButton(Button button)
{
    public void Initialize(Action onClick) => button.Clicked += () =>
    {
        onClick();
        // The index changes only after the hide delay, so SetStatus can turn the arrow on again
        // later than this turns it off.
        button.Interactable = false;
    };

    public void SetStatus(bool enabled) => button.Node.Active = button.Interactable = enabled;
}
