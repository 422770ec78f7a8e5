/*
 * Builds the overlay in which a wallet opens and its cards fly out into a fan. AddTo creates two
 * wallets, the cards, two particle effects and the claim button, and gives them to a
 * CollectionsWalletUIController. The global event opens the view, Showing plays the "show" clip,
 * whose cues call the controller at set moments, and the claim button closes the view. WriteShow
 * needs the cards already in place, since it reads their positions as the targets of the flight.
 */
using Velmora.Gameplay.Meta.Collections;
using Velmora.Scenes.Effects;
using Velmora.Scenes.Map;
using Velmora.UI.Controllers.Album;
using Velmora.UI.Elements.Album;
using Velmora.UI.Elements.Common;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

/// <summary>A wallet opens, and its cards fan out over it.</summary>
public static class WalletView
{
    /// <summary>
    /// The fan, the controller's array and the clip all follow this count. Card i lands at 0.62 +
    /// 0.08 * i in a clip of length 2, so 18 cards still fit (the last lands at 1.98) and a
    /// nineteenth would not.
    /// </summary>
    const int CardCount = CollectionsSystem.NUMBER_OF_CARDS_ISSUED;
    const float WalletY = -190;
    const float CardsY = 170;

    public static void AddTo(SceneFrame scene)
    {
        // The slots stay null until Holding runs the lazy Select below, which calls FannedCard for
        // each index. The controller and WriteShow can therefore use the array only after the view
        // is built.
        var cards = new CollectionCardUIElement[CardCount];
        var view = scene.Add(Layer.Overlays, View.Panel("Wallet",
            new Node("Light").At(0, -60).Holding(MapPieces.Rays(1150)).As(out var light),
            Ribbon("wallet.title", 600).At(0, 450),
            Wallet("wallet-simple", out var simple),
            Wallet("wallet-special", out var special),
            Effect(out var burst, Particles.Flash(5, Palette.Gold), Particles.Sparks(34, 1500, Particles.Gold)).At(0, WalletY),
            new Node("Cards").Holding(Enumerable.Range(0, CardCount).Select(i => FannedCard(i, out cards[i]))),
            Effect(out var twinkles, Particles.Twinkles(9, new(1500, 520), Particles.Gold)).At(0, CardsY),
            TextButton("Claim", "common.claim", Tone.Green, out var claim, 420).At(0, -440)).InTheDark());
        view.BackClicks = claim;

        var controller = view.Node.Add(new CollectionsWalletUIController
        {
            Cards = cards,
            ClaimButton = claim,
            WalletSkeletons = [simple, special],
            Vfx = [burst, twinkles],
        });
        var show = view.Body.Add(new Rig());
        WriteShow(show.Clip("show", 2), controller, light);
        view.Showing += () =>
        {
            // The clip's cue at 0.86 leaves the button active, so it has to be switched off again
            // before each replay.
            claim.Node.Active = false;
            show.Play("show");
        };
        view.Hidden += controller.Unload;
        new Overlay(view).OpensOn(GlobalEventType.ZarvoOpenCollectionWallet).ClosesOn(claim);
    }

    /// <summary>
    /// Sounds and particles are called by index, so the order of the arrays matters: 0 is the
    /// opening sound and the burst, 1 the drawing of cards and the twinkles. The claim button is
    /// activated at 0.86, just where its scale starts from 0, so it pops up without a flash at full
    /// size.
    /// </summary>
    static void WriteShow(Clip clip, CollectionsWalletUIController controller, Node light)
    {
        var claim = controller.ClaimButton.Node;
        var sounds = controller.Node.Add(new PlayOstrelSound(Sound.WalletOpening, Sound.DrawingCardsFromWallet));
        clip.Cue(0.05f, controller.StartWalletAnimation)
            .Cue(0.2f, () => sounds.PlaySound(0))
            .Cue(0.33f, () => controller.StartParticleSystem(0))
            .Cue(0.36f, () => sounds.PlaySound(1))
            .Cue(0.7f, () => controller.StartParticleSystem(1))
            .Cue(0.86f, () => claim.Active = true)
            .Scale(light, (0.3f, 0), (0.5f, 1))
            .Scale(claim, (0.86f, 0), (0.95f, 1.1f), (1, 1));

        foreach (var (index, card) in controller.Cards.Select(card => card.Node).Index())
        {
            // The tracks are offsets from the card's own place: -place.X and WalletY - place.Y put
            // it at the wallet, and 0 brings it home. Each card starts 0.08 after the one before,
            // so index 2 starts at 0.52 and lands at 0.78.
            var (start, place) = (0.36f + index * 0.08f, card.LocalPosition);
            clip.X(card, (start + 0.04f, -place.X), (start + 0.24f, 0))
                .Y(card, (start, WalletY - place.Y), (start + 0.16f, 36), (start + 0.26f, 0))
                .Scale(card, (start, 0), (start + 0.2f, 1.08f), (start + 0.26f, 1));
        }
    }

    static Node FannedCard(int index, out CollectionCardUIElement card)
    {
        // Signed distance from the middle of the fan, in halves when the count is even. With five
        // cards, index 0 would have side -2: turned by 10, at x -670 and y 170 - 4 * 18 = 98,
        // while the middle card stands upright at (0, 170).
        var side = index - (CardCount - 1) / 2f;
        return Photo($"Card{index}", out card).Scaled(1.1f).Turned(side * -5).At(side * 335, CardsY - side * side * 18);
    }

    static Node Effect(out ParticleEmitter emitter, params Emission[] emissions) =>
        new Node("Effect").With(new ParticleEmitter(emissions) { PlayOnEnable = false }, out emitter);

    static Node Wallet(string folder, out Rig rig)
    {
        var flap = Rig.Part(Part("flap"), 160, 108);
        var openFlap = Rig.Part(Part("flap-open"), 160, 120);
        var body = new Node("Body").Scaled(1.2f).Holding(openFlap, Picture(Part("back")), Picture(Part("front")), flap);

        // Closed is the pose as built: the open flap is there only from the moment at which the clip unfolds it.
        openFlap.Active = false;
        // The closed flap shrinks to no height by 0.57, where the open one starts to grow, so the
        // two read as one flap turning over. The value track only serves as a switch: it is 0 up
        // to 0.56, which also hides the open flap again on a replay, and above 0 from then on.
        rig = new Rig();
        rig.Clip(CollectionsWalletUIController.WalletAnimationName, 0.9f)
            .Turn(body, (0, 0), (0.1f, 7), (0.2f, -7), (0.3f, 5), (0.4f, 0))
            .ScaleY(body, (0.3f, 1), (0.48f, 0.86f), (0.68f, 1.1f), (0.9f, 1))
            .ScaleY(flap, (0.45f, 1), (0.57f, 0))
            .ScaleY(openFlap, (0.57f, 0), (0.7f, 1))
            .Value(0, shown => openFlap.Active = shown > 0, (0.56f, 0), (0.57f, 1));
        return new Node(folder).At(0, WalletY - 20).Holding(body).With(rig);

        Sprite Part(string part) => $"{folder}/{part}";
    }
}
