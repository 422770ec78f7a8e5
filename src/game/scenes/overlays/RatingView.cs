/*
 * Builds the rating panel and wires its stars to a RatingButton. Each star reports its number,
 * every showing sets the choice back to 0, and the rate button calls OnClick and closes the
 * overlay.
 */
using Velmora.Services;
using Velmora.UI.Controllers.Rating;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

public static class RatingView
{
    public static void AddTo(SceneFrame scene)
    {
        // A list, because the row, the filled marks and the click handlers must share the same
        // stars; a lazy query would build new ones for each use.
        var stars = Enumerable.Range(1, RatingButton.MostStars).Select(Star).ToList();
        var view = scene.Add(Layer.Overlays, View.Panel("Rating",
            ClosablePanel("rating.title", 920, 860, out var close).Holding(
                Rays(360).At(0, 215),
                Picture("icon", 210).At(0, 220),
                Heading("rating.question", 780, 44).At(0, 66),
                Text("rating.hint", 780, 48, 32).At(0, 10),
                Sheet("ui/inset", 740, 150).At(0, -122).Holding(Row(16, stars.Select(star => star.Button.Node))),
                TextButton("Rate", "rating.rate", Tone.Green, out var rate).At(0, -294))));

        var rating = new RatingButton { AndroidId = ServicesSettings.Current.androidId, FilledStars = [.. stars.Select(star => star.Filled)] };
        // Index counts from 0 while choices count from 1, so the first star sends 1. That leaves 0
        // for no choice.
        foreach (var (index, star) in stars.Index()) star.Button.Clicked += () => rating.OnValueChoise(index + 1);
        rate.Clicked += rating.OnClick;
        close.Clicked += rating.OnCancel;
        view.Showing += () => rating.OnValueChoise(0);
        view.Node.With(rating, new RatingPanelState());
        new Overlay(view).OpensOn(GlobalEventType.ZarvoOpenRatingPanel).ClosesOn(rate);
    }

    static (Button Button, Node Filled) Star(int number)
    {
        PictureButton($"Star{number}", "ui/star-socket", out var button).Holding(Picture("ui/star").Inactive().As(out var filled));
        return (button, filled);
    }
}
