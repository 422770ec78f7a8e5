/*
 * Builds the testers' panel, a scrolling list that opens from the button it is given. AddTo fills
 * the list first, then joins the initialisers to Showing and the closing of the panel to the
 * commands that ask for it.
 */
using Velmora.DevPanel;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays.Developer;

/// <summary>The testers' panel, over the settings.</summary>
public static class DeveloperView
{
    const float ListHeight = 830;
    const float ThumbHeight = 150;

    public static void AddTo(SceneFrame scene, Overlay settings, Button open)
    {
        var list = Column(14);
        list.Holding(DeveloperSections.All(list));
        var view = scene.Add(Layer.Overlays, View.Panel("Developer",
            ClosablePanel("developer.title", 1720, 980, out _).At(0, -22).Holding(
                new Node("List").Sized(1560, ListHeight).At(-14, -14).With(new ScrollView(list), out var scroll).Holding(list),
                ScrollMark(scroll).At(784, -14))));

        view.Showing += view.Node.Add(new PrototypeInitializePanel(list)).Initialize;
        view.Showing += view.Node.Add(new PrototypeInitializeScrollbar(scroll)).Initialize;

        var overlay = new Overlay(view).OpensOn(open);
        // The search needs the list already filled. Such a command closes the settings as well,
        // since they would otherwise stay open under the panel.
        foreach (var command in list.AllBelow<PrototypeCommand>().Where(command => command.Then == Afterwards.ClosePanel))
        {
            command.Done += overlay.Close;
            command.Done += settings.Close;
        }
    }

    static Node ScrollMark(ScrollView scroll)
    {
        const float travel = ListHeight - ThumbHeight;
        var thumb = Pill(ThumbHeight, Palette.Wood).At(0, travel / 2);
        // The thumb can travel 830 - 150 = 680, so its centre runs from 340 at position 0 down to
        // -340 at position 1.
        scroll.Scrolled += () => thumb.At(0, travel * (0.5f - scroll.NormalizedPosition));
        return Pill(ListHeight, Palette.Wood.WithAlpha(0.18f)).Holding(thumb);

        static Node Pill(float height, Colour colour) => new Node("Pill").Sized(14, height).With(new Image(colour) { CornerRadius = 7 });
    }
}
