/*
 * Builds the star bar, the score, the series display and the chest for extra stars, and ties them
 * to the level's state. The score flows from ScoreSystem into a Progressor, whose changes write
 * the label; the other pieces are driven by the elements attached to them. All but the series sit
 * in a group that fades out when the victory panel opens. The chest and the series are also stored
 * in scene.Targets.
 */
using Velmora.Gameplay.Core.Score;
using Velmora.Scenes.Effects;
using Velmora.UI.Elements.Common;
using Velmora.UI.Elements.Level;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

/// <summary>What the level shows around the table about how it is going: stars, score, series and the chest of the stars card.</summary>
public static class LevelHud
{
    /// <summary>
    /// The chest is stored before HuggingEdges wraps it, so the target is the chest and not its
    /// holder. scene.Score must be set by now, as Score subscribes to it at once.
    /// </summary>
    public static void AddTo(LevelScene scene) => scene.AddToHud(
        Series(scene).At(745, 475).HuggingEdges(1, 1),
        UntilVictoryPanel(
            StarBar().At(0, 478).HuggingEdges(0, 1),
            Score(scene.Score).At(0, 413).HuggingEdges(0, 1),
            ExtraStarsChest().At(-835, -400).As(out scene.Targets.chestForExtraStars).HuggingEdges(-1, -1)));

    /// <summary>The closed chest of the stars card.</summary>
    public static Node StarsChest(float size) =>
        new Node("Chest").Holding(Picture("chest-stars/base", size), Picture("chest-stars/lid", size));

    // The victory panel reaches up over the star bar, and shows the chest itself.
    static Node UntilVictoryPanel(params Node[] nodes) =>
        new Node("UntilVictoryPanel").Holding(nodes)
            .With(new CanvasGroup(), out var group)
            .With(new GlobalEventListener(GlobalEventType.ZarvoOpenLevelVictoryPanel, () => group.FadeTo(0, 0.2f)));

    static Node StarBar()
    {
        // It must match the width that Kit.Bar gives its fill, here 520 - 56 / 3, about 501.3, or
        // the stars drift from the points where the bar reaches them.
        const float width = 520, height = 56, fillWidth = width - height / 3;
        var bar = Bar(width, out var fill, height).Named("StarBar").TaughtAs("starBar").With(Progressor.Bar(fill), out var progressor);
        var stars = new List<Node>();
        foreach (var position in StarsGameElement.StarsPositionsOnProgressBar.Skip(1))
        {
            // A position becomes an offset from the bar's middle: half of FullBar gives 0, a
            // quarter about -125. The full star lies inactive on the empty one, and joins the list
            // in the order of the positions.
            bar.Holding(Picture("ui/star-empty", 88).At((position / StarsGameElement.FullBar - 0.5f) * fillWidth, 3).Holding(
                Picture("ui/star", 94).Inactive().Also(stars.Add)));
        }
        return bar.With(new StarsGameElement(progressor, stars, EffectTemplates.StarBurst));
    }

    static Node Score(ScoreSystem score)
    {
        var text = Plate(150, 44).Named("Score").Holding(Caption("", 120, 30).At(0, 1)).Having(out Label label)
            .With(new Progressor { Max = float.MaxValue }, out var scoreUIElement);
        // Written by hand, because the label otherwise changes only when the progressor reports a
        // new value.
        label.Text = "0";
        // The progressor's value is a float, so it is rounded to a whole number before it is
        // shown.
        scoreUIElement.ValueChanged += shown => label.Text = ((int)MathF.Round(shown)).Grouped();
        score.OnScorePointsChanged += points => scoreUIElement.SetValue(points);
        return text;
    }

    // It hangs from its reward's picture, and grows to the left.
    static Node Series(LevelScene scene)
    {
        // With its pivot on the right, the plate keeps that edge at 34 whatever its width: at 346
        // its left edge is at -312, at 400 it would be at -366.
        var display = scene.SeriesDisplay.Holding(
            Plate(346).Pivoted(1, 0.5f).At(34, 0).TaughtAs("series").As(out var plate),
            new Node("Steps").At(-52, 0).As(out var steps),
            Picture(null, 100).Having(out Image icon));
        (scene.Targets.gameSeriesElement, scene.Targets.gameSeriesElementIcon) = (display, icon.Node);
        return display.With(new SeriesElement
        {
            Plate = plate,
            PlateMargin = 98,
            PlaceForStepsElements = steps,
            StepElementPrefab = new Template("series-step", SeriesStep),
            SeriesTypeIcon = icon,
            VFXPrefab = new Template("series-sparks", () => Sparks(8, 380, out _)),
        });
    }

    static Node SeriesStep() =>
        Picture("ui/slot").Holding(Picture(null, 56).Inactive().Having(out Image suit)).With(new SeriesStepElement(suit));

    /// <summary>
    /// PlayOnEnable is off, so the sparks wait for code to start them.
    /// </summary>
    static Node Sparks(int count, float speed, out ParticleEmitter emitter) =>
        new Node("Sparks").With(new ParticleEmitter(Particles.Sparks(count, speed, Particles.Gold)) { PlayOnEnable = false }, out emitter);

    // The stars card switches it on and fades it in as it lands.
    static Node ExtraStarsChest()
    {
        // One name serves as the clip, the state and the trigger, so they must change together.
        const string jump = ChestForExtraStarsCardAtGameScene.Jump;
        var button = new Node("ExtraStarsChest").Sized(170, 170).Inactive()
            .With(new CanvasGroup { Alpha = 0 }, new Image(Colour.Clear))
            .With(new Button(), out var tap)
            .Holding(
                StarsChest(190).As(out var chest),
                new Node("Glitter").With(new ParticleEmitter(Particles.Twinkles(5, new(150, 130), Particles.Gold))).As(out var glitter),
                Sparks(12, 480, out var sparks));

        var rig = new Rig();
        rig.Clip(jump, 0.5f).Y(chest, 0, 46, 0, 10, 0).Turn(chest, 0, -8, 6, 0);
        var animator = new Animator().State("idle").State(jump, then: "idle").On(jump);
        // The controller needs the animator, the sparks and the glitter, so it is made last, and
        // only then can the tap be connected.
        button.With(rig, animator).With(new ChestForExtraStarsCardAtGameScene(animator, sparks, glitter), out var controller);
        tap.Clicked += controller.OnClick;
        return button;
    }
}
