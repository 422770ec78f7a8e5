/*
 * Builds the collection card and a bar that counts. Photo creates the layers for all the card's
 * looks together, with four frames, two labels and two rows of stars, and gives them to a
 * CollectionCardUIElement instead of choosing among them itself. CountingBar lets one Progressor
 * drive both the fill and the text.
 */
using Velmora.UI.Elements.Album;

namespace Velmora.Scenes;

public static partial class Kit
{
    /// <summary>
    /// Five stars of 32 with gaps of 3 take 172 of the card's 270. Eight would take 277 and stick
    /// out.
    /// </summary>
    const int MostStarsOnAPhoto = 5;

    /// <summary>A card of a collection, 270 by 350. Its name is as small as text may be, so never scale it down.</summary>
    public static Node Photo(string name, out CollectionCardUIElement card, bool isButton = false)
    {
        // The order of the children is the order of drawing: the shadow must follow the picture to
        // darken it, and come before the labels and stars to leave them bright.
        var node = new Node(name).Sized(270, 350).Holding(
            Picture("collections/frame-closed").As(out var closed),
            Picture("collections/frame").As(out var simple),
            Picture("collections/frame-emerald").As(out var emerald),
            Picture("collections/frame-gold").As(out var yellow),
            Picture(null, 240).At(0, 40).Having(out Image picture),
            new Node("Shadow").Sized(240, 240).At(0, 40).Inactive().As(out var shadow)
                .With(new Image(Palette.Navy.WithAlpha(0.42f)) { CornerRadius = 18 }),
            Heading("", 250, 27).At(0, -104).Having(out Label brown),
            Caption("", 256, 27).At(0, -104).Having(out Label white),
            PhotoStars("ui/star").As(out var stars),
            PhotoStars("ui/star-empty").As(out var emptyStars),
            Picture("collections/corners").As(out var corners),
            Plate(84, 50).At(74, -50).As(out var copies).Holding(Caption("", 66, 30).At(0, 1).Having(out Label count)),
            Tag("album.new", 120).At(-78, 118).As(out var markNew));

        return node.With(new CollectionCardUIElement
        {
            ClosedFrame = closed,
            SimpleFrame = simple,
            EmeraldFrame = emerald,
            YellowFrame = yellow,
            Corners = corners,
            CardImage = picture,
            CardInactiveShadow = shadow,
            LabelBrown = brown,
            LabelWhite = white,
            ActiveStarsGroup = stars,
            InactiveStarsGroup = emptyStars,
            CountGroup = copies,
            CountText = count,
            MarkNew = markNew,
            Button = isButton ? node.Add(new Button()) : null,
        }, out card);
    }

    /// <summary>A bar that reads "2/6", with the progressor's upper limit behind the stroke.</summary>
    public static Node CountingBar(float width, float height, out Progressor progressor)
    {
        // The lambda below cannot capture an out parameter, so a local holds the same object. Max
        // is read each time the text is made, so a limit set later still shows.
        var counter = progressor = new Progressor();
        return Bar(width, out var fill, height)
            .Holding(Caption("", width / 2, height * 0.6f).At(0, 1).Having(out Label text))
            .With(counter.Driving(fill).Driving(text, value => $"{value}/{counter.Max}"));
    }

    /// <summary>
    /// Full and empty rows have the same count and place, so each full star lies exactly over an
    /// empty one.
    /// </summary>
    static Node PhotoStars(string sprite) => Row(3, Enumerable.Range(0, MostStarsOnAPhoto).Select(_ => Picture(sprite, 32))).At(0, -143);
}
