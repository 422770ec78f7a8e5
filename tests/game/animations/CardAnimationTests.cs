/*
 * Runs the card animations on a live game and checks the state they leave behind: callbacks,
 * nodes, tweens, routines, pose and drawing order. LayTable makes a parent node in the active
 * scene, and Deal puts an open card on it, wearing the blocker or bonus that the effect under test
 * needs. Tests of single effects work on such cards, while those about undo deal a whole layout
 * and play it. Time moves only when a test steps or settles the game.
 */
using Velmora.Animations.Cards;
using Velmora.Animations.Cards.Boosters;
using Velmora.Gameplay.Core.Cards;
using Velmora.Scenes.Effects;
using Velmora.Scenes.Level;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Animations;

public sealed class CardAnimationTests
{
    delegate void Start(LinksToAnimationsForCard card, Node other, Action done);

    /// <summary>
    /// Blocker and Bonus are put on the card before Start runs, so that the effect finds the thing
    /// it animates. Left at their defaults, the card is a plain one.
    /// </summary>
    sealed record Effect(Start Start, CardBlockerType Blocker = default, CardBonusType Bonus = default);

    /// <summary>
    /// The key appears in the failure message. Every entry has to pass done on to its effect, as
    /// the test counts those calls and removes the cards in them.
    /// </summary>
    static readonly Dictionary<string, Effect> Effects = new()
    {
        ["bomb cut"] = new((card, _, done) => card.bombCut.Run(done), CardBlockerType.Bomb),
        ["bomb removal"] = new((card, _, done) => card.bombRemove.Run(done), CardBlockerType.Bomb),
        ["hourglass"] = new((card, _, done) => card.hourglassCounterAnimation.Delete(done), CardBlockerType.Hourglass),
        ["shark"] = new((card, other, done) => card.sharkRemove.Run(other, done), CardBlockerType.Shark),
        ["fishes"] = new((card, _, done) => card.fishesRemove.Run(done), CardBlockerType.Fishes),
        ["lock"] = new((card, _, done) => card.lianaLockRemove.Run(done), CardBlockerType.LianaLock),
        ["bird"] = new((card, other, done) => card.birdBonusRemoveAnimation.RunBirdFly(true, other.Position, done), Bonus: CardBonusType.Bird),
        ["bitten"] = new((card, _, done) => card.birdBonusRemoveAnimation.RunRemoveCard(done)),
        ["volcano"] = new((card, _, done) => card.volcanoBonusRemove.Run(done), Bonus: CardBonusType.Volcano),
        ["stone"] = new((card, _, done) => card.volcanoBonusRemove.FlyOfStoneToCard(done)),
        ["magnet"] = new((card, _, done) => card.magnetBlockerAnimations.RunMagnetCardAnimation(done), Bonus: CardBonusType.Magnet),
        ["icicle"] = new((card, _, done) => card.magnetBlockerAnimations.RunDeletedCardsAnimation(null, done)),
        ["stars landing"] = new((card, other, done) => card.bonusStars.RunAnimationAppearance(other, done), Bonus: CardBonusType.Stars),
        ["stars to chest"] = new((card, _, done) => card.bonusStars.RunAnimationFlyToChest(done), Bonus: CardBonusType.Stars),
        ["suit"] = new((card, _, done) => card.useSuit.Run(1, done)),
        ["wild"] = new((card, other, done) => card.useUniversal.Run(other, done)),
        ["extra"] = new((card, _, done) => card.obtainingAdditional.Run(3, () => { }, done, syncingWithRandom: false)),
    };

    [Fact]
    public void Every_effect_calls_back_once_and_leaves_nothing_behind_when_its_card_then_goes()
    {
        using var game = new TestGame();
        var table = LayTable(game);
        // The counts are taken once the table has settled, so whatever the game itself keeps
        // running is not blamed on an effect.
        var (tweens, routines) = (Tween.LiveCount, game.Run.RoutineCount);
        foreach (var (name, effect) in Effects)
        {
            var (card, other, calls) = (Deal(table, -300, effect), Deal(table, 300), 0);
            effect.Start(card, other.Node, () =>
            {
                calls++;
                // The cards are destroyed inside the callback, the earliest moment at which the
                // game could do so. An effect that still touched its card afterwards would show up
                // here.
                card.Node.Destroy();
                other.Node.Destroy();
            });
            game.StepSeconds(4);
            // An effect has four seconds to finish. The table must then be empty, which also
            // catches nodes that the effect put there, and the name is in the tuple only to
            // identify the culprit.
            Assert.Equal((name, 1, 0, tweens, routines), (name, calls, table.Children.Count, Tween.LiveCount, game.Run.RoutineCount));
        }
    }

    [Fact]
    public void However_decorations_overlap_the_card_comes_to_rest_upright_and_face_up()
    {
        using var game = new TestGame();
        var card = Deal(LayTable(game), 200);
        Action[] decorations =
        [
            card.flip.Run, card.transferringFromLayoutToBase.Run, card.attractingAttention.Run, card.activationWild.Run, card.unableToMove.Run,
            () => card.transferringFromDeckToBase.Run(CardType.Ace, CardSuit.Club),
            () => card.additionalCards.Run(Vector3.One, card.Node.Position),
        ];

        // The seven decorations give 49 ordered pairs, each with itself included. The same card is
        // used throughout, so a remnant of one pair would also spoil the next.
        foreach (var (first, second) in decorations.SelectMany(_ => decorations, (first, second) => (first, second)))
        {
            first();
            // Five frames let the first decoration get under way without finishing, so the second
            // has to take over from a half-moved picture.
            game.Step(5);
            second();
            game.StepSeconds(1);
            var picture = card.Parts.Picture;
            Assert.Equal((Vector3.Zero, Vector3.Zero, Vector3.One), (picture.LocalPosition, picture.LocalEuler, picture.LocalScale));
            Assert.Equal((200, true, false), (card.Node.LocalPosition.X, card.Parts.Face.Node.Active, card.Parts.Shirt.Active));
        }
    }

    [Fact]
    public void The_random_pre_booster_counts_its_cards_down_and_then_goes()
    {
        using var game = new TestGame();
        var dealer = EffectTemplates.RandomPreBooster.Instantiate(LayTable(game));
        var (label, seen) = (dealer.FindBelow<Label>()!, new List<string>());
        dealer.Get<UseRandomPreBooster>().Run(3, () => seen.Add("deal"));
        game.StepUntil(() =>
        {
            seen.Add(label.Text);
            return !dealer.IsAlive;
        });
        // Leading empty texts are skipped before Distinct, otherwise the final "" would be folded
        // into them. Distinct keeps first appearances, so "+3" must show before the first deal and
        // "+2" only after it.
        Assert.Equal(["+3", "deal", "+2", "+1", ""], seen.SkipWhile(text => text == "").Distinct());
    }

    [Theory]
    [InlineData("8H")]
    [InlineData("deck")]
    public void An_undone_card_flies_back_over_the_others_and_then_lies_among_them_again(string move)
    {
        using var game = new TestGame();
        game.Deal("8H>3S 2C", "7C 2D 5S");
        game.Play(move);
        // The card must be fetched before the undo, which takes it off the base.
        var card = game.Table.Base.CurrentTopCard!;
        game.Press("Hud/Undo");
        // Checked before any settling, while the card is still in flight and has to be drawn above
        // the base.
        Assert.True(Canvas.OrderOf(card.Node) > Canvas.OrderOf(game.Table.Base.Node));

        game.Settle();
        Assert.Equal(Canvas.OrderOf(game.Table.Base.Node), Canvas.OrderOf(card.Node));
        Assert.All(game.Table.Layout.Cards.Concat(game.Table.Deck.Cards), each =>
            Assert.Equal(CardsGraphicsSettings.Instance.shirt, each.Animations.Parts.Shirt.Get<Image>().Sprite));
    }

    [Fact]
    public void The_undo_button_stays_down_during_a_kick()
    {
        using var game = new TestGame();
        game.Deal("8H:simple 2C", "7C 2D 5S");
        game.Tap("8H");
        // TryStepUntil gives false when the button has not appeared within 60 frames, so here a
        // timeout is the success.
        Assert.False(game.TryStepUntil(() => game.ControlNames.Contains("Hud/Undo"), frames: 60));
    }

    static Node LayTable(TestGame game)
    {
        var table = new Node("Table");
        // The table also serves as aboveLayoutParent, so what effects place above the layout
        // becomes its child and is included when a test counts the children.
        game.Run.Scenes.Active.Holding(new UITargets { aboveLayoutParent = table }.Build(), table);
        game.Settle();
        return table;
    }

    static LinksToAnimationsForCard Deal(Node table, float x, Effect? effect = null)
    {
        // The card's own node is turned by 15, so effects run on a tilted card. Tests of the
        // resting pose look at the picture's local values, which the tilt does not change.
        var card = CardTemplate.Card.Instantiate(table).At(x, 100).Turned(15).Get<Card>();
        card.View.RefreshView(new CardProperties
        {
            type = CardType.Seven,
            suit = CardSuit.Heart,
            isOpen = true,
            blockerType = effect?.Blocker ?? default,
            bonusType = effect?.Bonus ?? default,
        });
        return card.Animations;
    }
}
