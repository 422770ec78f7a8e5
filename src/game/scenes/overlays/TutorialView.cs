/*
 * Builds the tutorial's overlay: a dimmed cover with two mask windows, a text bubble, a pointing
 * hand, a click shield and a button for going on. AddTo creates the pieces and hands those that
 * change to a TutorialOverlay. Window reads its sprites from InteractiveTutorialSystem.Instance,
 * so that system has to exist before AddTo runs.
 */
using Velmora.Animations.Meta;
using Velmora.Scenes.Map;
using Velmora.Tutorial;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

/// <summary>The rabbit explains, over a dimmed scene with windows cut into it.</summary>
public static class TutorialView
{
    /// <summary>How far the sprites of the rims and of the border reach beyond the window.</summary>
    const float RimMargin = 8, BorderMargin = 26;

    public static void AddTo(SceneFrame scene)
    {
        // Both windows are made ahead of the view, because the dimming takes them as arguments
        // while their nodes are placed beside it and the overlay gets them again below. The first
        // window alone carries the looping border.
        var (window, second) = (Window("Window"), Window("SecondWindow"));
        var border = new Node("Border").Stretched(-BorderMargin, -BorderMargin).With(new Image("tutorial/border"));
        window.Node.Holding(MapPieces.Looping(border, 1, clip => clip.Fade(border, 1, 0.35f, 1)));

        var view = scene.Add(Layer.Tutorial, View.Plain("Tutorial", ViewPreset.Fade,
            new Node("InvertMask").With(new CanvasGroup { Alpha = 0 }, out var invertMask).Holding(
                new Node("Dimming").With(new CoverWindow(), new Dimming(window, second) { Colour = Colour.Hex(0x08162E).WithAlpha(0.72f) }),
                second.Node,
                window.Node),
            TextPanel().Having(out InteractiveTutorialTextElement text),
            // The Hud keeps to the window's edges, so the hand may have to point beyond the stage.
            new Node("Pointer").Inactive().With(new BeyondStage())
                .Holding(new Node("Hand").Holding(new Node("Lean").Turned(55).Holding(Picture("ui/pointer").At(20, -72))).As(out var hand))
                .With(new HintAnimation(hand)).With(new TutorialPointer(), out var pointer),
            new Node("Shield").With(new CoverWindow()).With(new ClickShield(), out var shield),
            new Node("Continue").Inactive().With(new CoverWindow()).With(new Button { Feedback = false }, out var tap)));

        view.Node.Add(new TutorialOverlay(view)
        {
            InvertMask = invertMask,
            InvertMaskWindow = window,
            SecondInvertMaskWindow = second,
            VFXBorder = border,
            Pointer = pointer,
            TutorialTextObject = text,
            BlockingWindows = shield,
            Continue = tap,
        });
    }

    /// <summary>
    /// The bubble starts at alpha 0 with an empty label. Its element is given the group, the label
    /// and the prompt directly, so it need not search the tree for them.
    /// </summary>
    public static Node TextPanel() =>
        Sheet("ui/bubble", 1120, 236).With(new CanvasGroup { Alpha = 0 }, out var group)
            .Holding(
                Rabbit.Build(out _).At(-450, -92).Scaled(1.3f),
                Text("", 840, 150, 42).At(90, 10).Having(out Label label),
                Plate(320, 54).At(360, -108).Holding(Caption("tutorial.continue", 280, 28).At(0, 1)).As(out var prompt))
            .With(new InteractiveTutorialTextElement(group, label, prompt));

    /// <summary>
    /// The window starts inactive, and its rim's image starts without a sprite. Add returns the
    /// component it attaches, so callers hold the MaskWindow and reach the node through it.
    /// </summary>
    static MaskWindow Window(string name) =>
        new Node(name).Inactive()
            .Holding(new Node("Rim").Stretched(-RimMargin, -RimMargin).With(new Image(), out var rim))
            .Add(new MaskWindow(rim, InteractiveTutorialSystem.Instance.Settings.invertMaskSprites));
}
