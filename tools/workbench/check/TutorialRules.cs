/*
 * Checks the tutorial settings against the things they refer to: the levels, the elements of the
 * built scenes, the cards of a level's layout and the real text panel. CheckAll gathers what the
 * sequences have in common, then goes through them, and CheckStep and CheckMask descend into steps
 * and masks while extending the field path. The local functions share the settings and a single
 * label, whose text is replaced for each step that is measured. Breaches go to Findings under the
 * settings' own file.
 */
using Velmora.Gameplay.Core.Generation;
using Velmora.Scenes.Level;
using Velmora.Scenes.Map;
using Velmora.Scenes.Overlays;
using Velmora.Tutorial;

namespace Velmora.Workbench.Check;

/// <summary>Every sequence can start, every mask has something to lie on, and every text fits its panel.</summary>
public static class TutorialRules
{
    public static void CheckAll(Findings findings)
    {
        var settings = ContentLibrary.Current.Settings<InteractiveTutorialSettings>();
        var label = TutorialView.TextPanel().Get<InteractiveTutorialTextElement>().TextUI;
        // Gathered once before the loop, as only the targets on cards differ from sequence to
        // sequence.
        var inScenes = TargetsOfScenes();
        Require(settings.invertMaskSprites.Length == Enum.GetValues<InvertMaskType>().Length, "invertMaskSprites", "each mask type needs an entry");

        // A Driver launched without Tutorials empties this list in its current content, and then
        // there is nothing to go through.
        foreach (var (index, sequence) in settings.sequences.Index())
        {
            var row = $"sequences[{index}]";
            // exactLevelIndex counts from 1, so 1 finds levels[0]. For 0 or -1 the position is
            // negative and ElementAtOrDefault gives null instead of throwing.
            var level = LevelProgression.Instance.levels.ElementAtOrDefault(sequence.exactLevelIndex - 1);
            Require(InteractiveTutorialSequence.ValidateId(sequence.id), $"{row}.id", "only letters and digits are allowed");
            // The sequence counts itself, so 1 means unique. Each of two equal ids gets its own
            // finding.
            Require(settings.sequences.Count(other => other.id == sequence.id) == 1, $"{row}.id", "saves cannot tell it from another");
            Require(sequence.startEvent != GlobalEventType.None, $"{row}.startEvent", "nothing starts it");
            // -1 stands for no particular level, so a null level is no mistake there. A 0 does get
            // reported.
            if (sequence.exactLevelIndex != -1)
            {
                Require(level != null, $"{row}.exactLevelIndex", "the map has no such level");
                Require(sequence.CheckExactLevelIndex(sequence.startEvent), $"{row}.exactLevelIndex", $"it does not apply to {sequence.startEvent}");
            }

            // Without a level or a layout this is empty, and the masks of the sequence can then
            // lie only on targets of the scenes.
            var onCards = level?.CardsLayoutAsset?.Parse<CardsLayoutJsonStruct>().cardsLayout.Select(card => card.idTutor) ?? [];
            var targets = inScenes.Concat(onCards).Where(id => id != "").ToHashSet();
            foreach (var (number, step) in sequence.sequenceSteps.Index()) CheckStep(step, $"{row}.sequenceSteps[{number}]", targets);
        }

        void CheckStep(InteractiveTutorialSequenceStep step, string field, HashSet<string> targets)
        {
            // The text must be set before FittedSize is read below, or the previous step's text
            // would be measured.
            label.Text = step.text;
            Require(!string.IsNullOrWhiteSpace(step.text), $"{field}.text", "it is missing");
            // The text may shrink to 85% of the label's size: at a size of 40, 34 still passes and
            // 33 does not.
            Require(label.FittedSize >= 0.85f * label.FontSize, $"{field}.text", "it is too long for the panel");
            Require(HasWindow(step) || step.tutorialNextStepCriteria != TutorialNextStepCriteria.ClickOnCard,
                $"{field}.invertMaskType", "the click needs a window");
            CheckMask(step, field, targets);
            // The second mask is checked only when in use, so leftover values in an unused one do
            // no harm.
            if (step.useSecondMask) CheckMask(step.secondMaskSettings, $"{field}.secondMaskSettings", targets);
        }

        void CheckMask(TutorialMaskSettings mask, string field, HashSet<string> targets)
        {
            // Without a window, neither the element nor the scale matters.
            if (!HasWindow(mask)) return;
            Require(targets.Contains(mask.maskElementId), $"{field}.maskElementId", $"no scene or card has the element '{mask.maskElementId}'");
            Require(mask.scaleBias > 0, $"{field}.scaleBias", "the window would have no size");
        }

        void Require(bool holds, string field, string problem) => findings.Require(holds, settings.SourceFile, field, problem);
    }

    static bool HasWindow(TutorialMaskSettings mask) => mask.invertMaskType is not (InvertMaskType.None or InvertMaskType.WholeScreen);

    /// <summary>
    /// The first two ids count as present whatever the scenes hold. The rest are read from the map
    /// and level scenes, which are built for this purpose.
    /// </summary>
    static string[] TargetsOfScenes() =>
    [
        InteractiveTutorialElement.BaseCard,
        InteractiveTutorialElement.MapChest,
        .. new[] { MapScene.Build(), LevelScene.Build() }.SelectMany(scene => scene.AllBelow<InteractiveTutorialElement>()).Select(found => found.Id),
    ];
}
