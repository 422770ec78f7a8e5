/*
 * Builds the panel shown after a won level: three stars, the coin lines, the chest of extra stars
 * and the buttons to replay or go to the map. VictoryPanel receives the built pieces and is
 * initialised at each showing. A global event opens the screen, and the buttons raise the events
 * that leave the level.
 */
using Velmora.Scenes.Chests;
using Velmora.Scenes.Effects;
using Velmora.UI.Controllers.Results;
using static Ostrel.Events.GlobalEventType;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

/// <summary>
/// Assembles the victory screen once; what changes from win to win is left to VictoryPanel.
/// </summary>
public static class VictoryView
{
    /// <summary>Beside the panel, in the view's body.</summary>
    public static readonly Vector2 StarsChestPosition = new(690, -90);

    public static void AddTo(LevelScene scene)
    {
        // Listed from left to right. VictoryPanel gets its stars and their backgrounds in this
        // same order, so reordering the sockets also changes which star has which index.
        Node[] sockets = [Socket(170).At(-200, 115).Turned(12), Socket(200).At(0, 140), Socket(170).At(200, 115).Turned(-12)];
        var view = scene.Victory = scene.Add(Layer.Panels, View.Panel("Victory",
            Picture("effects/rays", 620).At(0, 350).With(new BeyondStage()).Having(out Image rays),
            Picture("meta/trophy", 230).At(0, 425).Having(out Image header),
            Sheet("ui/panel", 900, 790).At(0, -100).Holding(
                Ribbon("", 700).At(0, 380).Having(out Image ribbon).Having(out Label title),
                new Node("Stars").At(0, 85).Holding(sockets),
                CoinLines.Sheet(
                    CoinLines.Line("result.earned", out var earned),
                    CoinLines.Line("victory.bonus", out var bonus),
                    CoinLines.Total(out var total)).At(0, -48),
                Row(30,
                    TextButton("Replay", "victory.replay", Tone.Blue, out var replay, icon: "icons/replay"),
                    TextButton("ToMap", "victory.continue", Tone.Green, out var toMap)).At(0, -265)),
            new Node("ExtraStars").At(-690, -90).As(out var extraStars).Holding(
                ChestRigs.Glow(440),
                Picture("ui/star", 84).At(-92, 128).Turned(20),
                Picture("ui/star", 100).At(0, 160),
                Picture("ui/star", 84).At(92, 128).Turned(-20),
                LevelHud.StarsChest(280),
                Caption("victory.extraStars", 340, 38).At(0, -165))));
        rays.Colour = Palette.Gold;
        title.Text = Texts.Get("victory.title");
        // Gives other code of the scene the spot of this chest. It stands at x -690, the mirror
        // image of StarsChestPosition at 690.
        scene.Targets.chestForExtraStarsOnVictoryPanel = extraStars;

        // Children[0] of each socket is its star, so Socket must keep the star as its first child.
        // The skin gets the pictures already built with their ordinary sprites, together with the
        // sprites, text and outline for a challenge.
        view.Showing += view.Node.Add(new VictoryPanel
        {
            CoinsEarnedOnLevelProgressor = earned,
            CoinsForVictoryProgressor = bonus,
            CoinsTotalProgressor = total,
            Stars = [.. sockets.Select(socket => socket.Children[0])],
            FlyingStarsPrefab = EffectTemplates.StarTrail,
            StarExplosionPrefab = EffectTemplates.StarBurst,
            ExtraStarsChest = extraStars,
            Skin = new ChallengeSkin(
                header,
                HeaderSprite: "meta/challenge-star",
                ribbon,
                RibbonSprite: "ui/ribbon-challenge",
                [.. sockets.Select(socket => socket.Get<Image>())],
                StarsBackgroundSprite: "ui/star-empty-challenge",
                title,
                VictoryText: Texts.Get("victory.challenge"),
                TitleOutline: Palette.Violet,
                replay.Node),
        }).Initialize;

        var screen = scene.Main.Screen(view);
        scene.Main.Portal(ZarvoOpenLevelVictoryPanel).To(screen);
        // Both buttons share one Leaving guard, so replay and map count as a single choice and a
        // quick second click does not raise a second event.
        screen.OnClick(replay).Once(scene.Ending.Leaving).Raise(ZarvoReplay);
        screen.OnClick(toMap).Once(scene.Ending.Leaving).Raise(ZarvoToMap);
    }

    /// <summary>
    /// The star starts inactive, leaving an empty socket. It is 7% larger than the socket, 214 on
    /// 200, so that it covers the rim when it appears.
    /// </summary>
    static Node Socket(float size) => Picture("ui/star-socket", size).Holding(Picture("ui/star", size * 1.07f).Inactive());
}
