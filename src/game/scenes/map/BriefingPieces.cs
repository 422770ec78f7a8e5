/*
 * Supplies the pieces shared by the two briefings: the framed panel with stars and pre-booster
 * toggles, and the button that offers a gift for watching an ad. Frame returns the panel and,
 * through BriefingParts, the pieces that the briefing controllers need; the callers add their own
 * start buttons. Offer decorates a button that the caller has already built and returns a giver,
 * which the caller must add to its view.
 */
using Velmora.Animations.Rewards;
using Velmora.UI.Controllers.Briefing;
using Velmora.UI.Elements.Briefing;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>What the briefings of a map level and of a challenge have in common.</summary>
static class BriefingPieces
{
    /// <summary>
    /// Also used by the challenge briefing, whose goals sheet takes Width - 130 to line up with the
    /// sheets in Frame.
    /// </summary>
    public const float Width = 1180;

    /// <summary>From the foot of the panel up to the middle of the start buttons.</summary>
    public const float ButtonsRise = 132;

    /// <summary>A panel with the title, the stars and the pre-boosters, which stand just above the room for the start buttons.</summary>
    public static Node Frame(string titleKey, float height, out BriefingParts parts, out Button close)
    {
        // Filled by the local function Star while the panel is built, so the array can only be
        // passed on after that.
        var stars = new Node[3];
        // ToList matters: the toggles are used twice, for the row and for BriefingParts. A lazy
        // query would build a second set of nodes that is not on the panel.
        var toggles = PreBoosterKind.All.Select(kind => new PreBoostersToggles(kind.Type, Toggle(kind))).ToList();
        // Keeps the sheet's middle 388 above the foot whatever the height: -22 for a height of
        // 820, -92 for 960. The sheet, 360 high, then begins 208 above the foot, clear of the
        // buttons at 132.
        var middle = 388 - height / 2;
        // The pre-boosters and the short text with the rabbit occupy the same place. The text
        // starts inactive, and both go into BriefingParts so that a controller can swap them.
        var panel = Panel("", Width, height, out var title).With(new CanvasGroup(), out var group).Holding(
            new Node("Stars").At(0, height / 2 - 146).Holding(Enumerable.Range(0, 3).Select(Star)),
            Sheet("ui/inset", Width - 130, 360).At(0, middle).As(out var preBoosters).Holding(
                Heading("briefing.choose", 900, 34).At(0, 143),
                Row(16, toggles.Select(toggle => toggle.PreBoostersTogglesElement.Node)).At(0, -34)),
            Sheet("ui/inset", Width - 130, 360).At(0, middle).Inactive().As(out var shortText).Holding(
                Rabbit.Build(out _).At(-340, -140).Scaled(1.5f),
                Heading("briefing.goal", 640, 50).At(140, 80),
                Text("briefing.rule", 620, 170, 36).At(140, -46)),
            CloseButton(Width, height, out close));

        title.Text = Texts.Get(titleKey);
        parts = new BriefingParts(title, panel.Add(new BriefingPanelStarsElement(stars)), toggles, preBoosters, shortText, group);
        return panel;

        // Lays the stars out as an arc: i = 0 gives x -130, tilt 12 and scale 0.88; i = 1 stands
        // upright, higher and larger at 1.08; i = 2 mirrors the first.
        Node Star(int i) =>
            Picture("ui/star-socket").At((i - 1) * 130, i == 1 ? 4 : -8).Scaled(i == 1 ? 1.08f : 0.88f).Turned((1 - i) * 12)
            .Holding(Picture("ui/star").As(out stars[i]));
    }

    /// <summary>Dresses a button as the offer of a gift for an ad, and makes the giver that answers for it.</summary>
    /// <param name="isChallenge">The button pays for the start first, and the giver waits for that.</param>
    public static RandomPreboosterGiver Offer(MapScene scene, Button button, GlobalEventType onEnd, bool isChallenge)
    {
        // A lazy query: IsUnlocked is checked when the animation settings enumerate it, not on
        // this line.
        var rewards = PreBoosterKind.All.Where(kind => kind.IsUnlocked).Select(kind => new RewardConfiguration(kind.Reward, 1));
        // Does not play by itself when enabled; the reward animation starts it through VfxEffect.
        var sparkles = new ParticleEmitter(
            new Emission("effects/sparkle") { Burst = 26, Speed = (60, 200), Scale = (0.2f, 0.5f), Life = (0.6f, 1) })
        {
            PlayOnEnable = false,
        };
        // Places the icons from the button's edges, so the button must have its size already. A
        // width of 460 puts the video icon at -176 and the gift at 164.
        var halfWidth = button.Node.Size.X / 2;
        button.Node.Holding(
            Picture("icons/video", 56).At(54 - halfWidth, 5),
            Picture("shop/gift", 92).At(halfWidth - 66, 8).Having(out Image image).As(out var gift)
                .Holding(new Node("Sparkles").With(sparkles)));

        gift.With(new RewardForAdsAnimationsSettings(rewards), new RewardForAdsStaticAnimation { Image = image });
        return new RandomPreboosterGiver
        {
            UiView = button.Node,
            Button = button,
            AutoInitialize = !isChallenge,
            GlobalEventTypeOnEnd = onEnd,
            IsChallengeRandomPreboosterButton = isChallenge,
            AnimationReward = gift.Add(new RewardForAdsDinamicAnimation
            {
                Image = image,
                CanvasKeeper = scene[Layer.Flights],
                ImageOverlapParent = scene[Layer.Shop],
                VfxEffect = sparkles.Play,
            }),
        };
    }

    /// <summary>
    /// The type's name becomes the node name, the tutorial tag and, in lower case, the text key, so
    /// renaming a PreBoosterKind type also calls for a new briefing text. The badge, price and
    /// padlock all go to the element, which can switch them by state.
    /// </summary>
    static PreBoosterToggleElement Toggle(PreBoosterKind kind)
    {
        var name = kind.Type.ToString();
        return new Node(name).Sized(236, 270)
            .Holding(
                Sheet("ui/tile", 156, 156).Named(name).At(0, 56).Holding(
                    Sheet(Tone.Green.Sprite, 160, 160).As(out var on).Holding(Picture("ui/check", 62).At(-68, 62)),
                    Picture(RewardSystemSettings.Instance.GetSpriteForReward(kind.Reward), 116).At(0, 8))
                    .With(new Toggle { OnMark = on, GreyWhenDisabled = true }).TaughtAs($"preBooster{name}"),
                Badge(out var count).At(66, 118).As(out var badge),
                Counter("ui/coin", 156, out var price, 46).At(4, -20).As(out var priceTag),
                Picture("ui/padlock", 72).At(48, 0).As(out var padlock),
                Text($"briefing.{name.ToLowerInvariant()}", 216, 80, 28).At(0, -84))
            .Add(new PreBoosterToggleElement
            {
                CounterObject = badge,
                TextCounter = count,
                TextCostObject = priceTag,
                TextCost = price,
                LockObject = padlock,
            });
    }
}
