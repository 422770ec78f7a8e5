/*
 * Describes the node tree of a card as a template, along with the templates of the two lianas.
 * Build first makes the tree and collects its nodes and components through out variables, then
 * links them in three steps: the animations, the CardElement that is the view, and the Card that
 * joins both with the counters. Layer, OnCard, Bomb, Badge and Number make the pieces, all
 * measured against Footprint.CardSize.
 */
using Velmora.Animations.Cards;
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Generation;
using Velmora.Scenes.Effects;
using HourglassCounter = Velmora.Gameplay.Core.Cards.HourglassCounter;

namespace Velmora.Scenes.Level;

/// <summary>The one tree that every card is made from. Its view switches on the layers that a card needs.</summary>
public static class CardTemplate
{
    public static readonly Template Card = new("card", Build);

    static readonly string[] LianaSides = ["left", "right"];

    /// <summary>
    /// The query runs anew on each enumeration and yields new Template objects, "liana-left" and
    /// "liana-right". Keep the result if the same instances are needed twice.
    /// </summary>
    public static IEnumerable<Template> Lianas =>
        from side in LianaSides
        select new Template($"liana-{side}", () => new Node("Vine").Sized(Footprint.LianaSize).With(new Image($"blockers/liana-{side}")));

    static Node Build()
    {
        // Shadow sits beside Picture and not in it, so moving or turning Picture leaves the shadow
        // where it is, while moving the root takes both. Bonus and Blocker each pair a still
        // image, inactive at first, with a slot for an animated template.
        var root = Layer("Card").With(new CanvasGroup(), out var group).With(new Button { Feedback = false }, out var button).Holding(
            new Node("Shadow").With(new Image("cards/shadow")).As(out var shadow),
            Layer("Picture").As(out var picture).Holding(
                new Node("Hint").Inactive().With(new Canvas(), new Image("cards/glow")).With(new CardHint(), out var hint),
                Layer("Face").With(new Image("cards/back") { BlocksClicks = true }, out var face),
                new Node("Liana").As(out var liana),
                new Node("LockSymbol").At(OnCard(70, 131)).Inactive().With(new Image(), out var lockSymbol),
                Layer("Hole").Inactive().With(new Image(), out var hole),
                Layer("Bonus").As(out var bonus).Holding(
                    Layer("Still").Inactive().With(new Image(), out var stillBonus),
                    Layer("Animated").With(new TemplateSlot(), out var animatedBonus)),
                Layer("Blocker").With(new CanvasGroup()).As(out var blocker).Holding(
                    Layer("Still").Inactive().With(new Image(), out var stillBlocker),
                    Layer("Animated").With(new TemplateSlot(), out var animatedBlocker),
                    Bomb(out var bomb, out var bombCounter),
                    Badge("Hourglass", OnCard(106, 160), out var hourglassText).With(new HourglassCounter(hourglassText), out var hourglass),
                    Badge("Jellyfish", OnCard(110, 164), out var jellyfishText).With(new JellyfishCounter(jellyfishText), out var jellyfish)),
                Layer("Shirt").Inactive().With(new Image("cards/back") { BlocksClicks = true }).As(out var shirt)));

        // The animations come first, because the view takes its Shadow from them and the Card
        // below takes them whole.
        var animations = LinksToAnimationsForCard.AddTo(new CardParts
        {
            Root = root,
            Shadow = shadow,
            Picture = picture,
            Face = face,
            Shirt = shirt,
            HoleAfterBirdImage = hole,
            Bonus = bonus,
            Blocker = blocker,
            Bomb = bomb.Node,
        });
        var view = root.Add(new CardElement
        {
            Button = button,
            Face = face,
            Shadow = animations.Shadow,
            Hint = hint,
            LianaGameObject = liana,
            LianaLockSprite = lockSymbol,
            BonusLayer = stillBonus,
            AnimatedBonus = animatedBonus,
            BlockerLayer = stillBlocker,
            AnimatedBlocker = animatedBlocker,
            Bomb = bomb,
            HourglassCounter = hourglass.Node,
            JellyfishController = jellyfish.Node,
        });
        // Added last, since it needs the view, the animations and the counters to exist already.
        return root.With(new Card
        {
            View = view,
            Animations = animations,
            CanvasGroup = group,
            BombCounter = bombCounter,
            HourglassCounter = hourglass,
            JellyfishCounter = jellyfish,
            VFXPrefabDeleteBlocker = EffectTemplates.BlockerBreak,
        });
    }

    /// <summary>
    /// Every layer is as large as the card, so a position from OnCard, which counts from the
    /// middle, means the same spot in each of them.
    /// </summary>
    static Node Layer(string name) => new Node(name).Sized(Footprint.CardSize);

    /// <summary>From a point of the card's artwork, which counts from the top left.</summary>
    static Vector2 OnCard(float x, float y) => new(x - Footprint.CardSize.X / 2, Footprint.CardSize.Y / 2 - y);

    /// <summary>It turns about the middle of its ball.</summary>
    static Node Bomb(out Image picture, out BombCounter counter)
    {
        // The pivot is the ball's place as a fraction of the card, counted from the bottom left.
        // On a card of 200 by 300, the ball would be at (-28, 9) and the pivot at (0.36, 0.53).
        // Moving the layer by the same offset cancels the shift of the pivot, so the layer still
        // covers the card exactly; change one without the other and the picture slides off its
        // place.
        var ball = OnCard(72, 141);
        var pivot = ball / Footprint.CardSize + new Vector2(0.5f);
        return Layer("Bomb").Pivoted(pivot.X, pivot.Y).At(ball).Inactive().With(new Image(), out picture)
            .Holding(Number(fontSize: 50, width: 66, out var text)).With(new BombCounter(text), out counter);
    }

    /// <summary>
    /// Starts inactive, like the bomb, so a card without a counter shows none.
    /// </summary>
    static Node Badge(string name, Vector2 position, out Label text) =>
        new Node(name).At(position).Inactive().With(new Image("blockers/counter-badge")).Holding(Number(fontSize: 34, width: 44, out text));

    /// <summary>
    /// The label has no localization key and starts empty; it goes out so that the caller can hand
    /// it to the counter that is to write it.
    /// </summary>
    static Node Number(float fontSize, float width, out Label text) =>
        new Node("Count").Sized(width, 0).With(new Label("", fontSize) { Weight = FontWeight.ExtraBold }, out text);
}
