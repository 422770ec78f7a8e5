/*
 * Builds the scrolling strip of the region and the rabbit's marker, and returns the controller
 * that runs the map. The strip starts empty and is handed over as the place for the map, together
 * with its scroll view and the component that centres it.
 */
using Velmora.Animations.Meta;
using Velmora.Gameplay.Meta.Map;
using Velmora.UI.Controllers.Map;

namespace Velmora.Scenes.Map;

/// <summary>The scrolling strip of the region, with the rabbit on it.</summary>
public static class MapView
{
    /// <summary>The pictures are this much higher than the stage, for windows that are; a window taller still scales the strip up.</summary>
    public const float StripHeight = 1560;

    /// <summary>
    /// Runs in the constructor of MapScene, before the other views are added, so they can already
    /// rely on scene.Controller.
    /// </summary>
    public static MapSceneController AddTo(MapScene scene)
    {
        var strip = new Node("Strip").With(new RowLayout { FitContent = true });
        var marker = new Node("Marker");
        var view = scene.Add(Layer.World, View.Plain("Map", ViewPreset.None,
            new Node("Viewport").With(new CoverWindow()).Holding(strip).With(new ScrollView(strip, Axis.Horizontal), out var scroll),
            marker).AlreadyShown());
        // Takes the height that the chunks give their backgrounds, so the two must change
        // together.
        view.Node.Add(new StripFillsWindow(scroll, StripHeight));
        scene[Layer.Backdrop].AddChild(new Node("Backdrop").With(new CoverWindow(), new Image(Palette.Navy)));

        // The marker is a sibling of the viewport and not a child of the strip; the rabbit on it
        // starts inactive.
        marker.AddChild(new Node("Player"))
            .Holding(Rabbit.Build(out var animator).At(0, 44).Scaled(0.92f).Inactive().As(out var rabbit))
            .With(new PlayerOnMapAnimation(), out var jump)
            .With(new PlayerOnMap
            {
                RabbitAnimator = animator,
                SkeletonGraphic = rabbit,
                PlayerOnMapAnimation = jump,
                BaseParent = marker,
            });

        return scene.AddSystem(new MapSceneController
        {
            Configuration = ContentLibrary.Current.Settings<MapConfiguration>(),
            PlaceForMap = strip,
            ScrollRect = scroll,
            CenteringMap = view.Node.Add(new CenteringMap(scroll)),
        });
    }
}
