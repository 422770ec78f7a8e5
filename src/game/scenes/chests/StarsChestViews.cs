/*
 * Builds the two stars chests for two scenes around one shared piece, Display: a chest rig, a
 * progress bar with a star on it, and the counter that is given both. On the map OnHud makes each
 * chest a button and ties it to a panel of its own. Beside the victory panel each chest gets a
 * glow and a caption, and both hand their stars to a single StarsChestAnimations. A challenge flag
 * picks the picture folder, the title and the star, so the two chests differ in little else.
 */
using Velmora.Animations.Meta;
using Velmora.Scenes.Effects;
using Velmora.Scenes.Level;
using Velmora.Scenes.Map;
using Velmora.UI.Controllers.Chests;
using Velmora.UI.Controllers.Results;
using Velmora.UI.Elements.Chests;
using Velmora.UI.Elements.Common;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Chests;

/// <summary>The two stars chests: on the map's Hud, where they open, and beside the victory panel, where they fill.</summary>
public static class StarsChestViews
{
    public static void AddTo(MapScene scene)
    {
        scene.AddToBareMapHud(OnHud(scene, "StarsChest", challenge: false).At(-860, 325).TaughtAs("starsChestButton")
            .With(new GameFeatureRelated(GameFeatureType.MagicChest, RelationType.Disable)).HuggingEdges(-1, 1));
        scene.ChallengeStarsChestPlace.Holding(OnHud(scene, "ChallengeStarsChest", challenge: true));
    }

    public static void AddTo(LevelScene scene)
    {
        var view = scene.Victory;
        // Both nodes are made empty first, so that the loader and the flights can refer to them
        // before the loop below fills them. Their order matters: the loop takes chests[1] for the
        // challenge chest.
        Node[] chests = [new("StarsChest"), new("ChallengeStarsChest")];
        view.Body.Holding(new Node("StarsChests").At(VictoryView.StarsChestPosition).Holding(chests)
            .With(new ChallengeStarsChestOnVictoryPanelLoader(chests[0], chests[1])));
        // Made once before the loop, because both chests' components are given this same object.
        // The VictoryPanel must already be on view.Node, since its Stars are read here.
        var flights = view.Body.AddChild(new Node("FlyingStars")).Add(new StarsChestAnimations
        {
            Stars = view.Node.Get<VictoryPanel>().Stars,
            Chest = chests[0],
            ChallengeChest = chests[1],
        });

        foreach (var chest in chests)
        {
            var challenge = chest == chests[1];
            chest.Inactive().Holding(
                ChestRigs.Glow(440),
                Display(challenge, size: 300, barHeight: 60, button: null, out var counter),
                Caption(TitleOf(challenge), 360, 38).At(0, 150));
            view.Node.Add(new StarsChestOnVictoryPanel
            {
                ChallengeStarsChest = challenge,
                ChestStarsStatus = counter,
                StarsAnimation = flights,
                Burst = EffectTemplates.StarBurst,
                Chest = chest,
            });
        }
    }

    static string FolderOf(bool challenge) => challenge ? "chest-challenge" : "chest-stars";

    static string TitleOf(bool challenge) => challenge ? "chest.challengeStars" : "chest.stars";

    static Node OnHud(MapScene scene, string name, bool challenge)
    {
        // The panel comes first because StarsChestOnMap needs it when it is constructed.
        var panel = ChestView.Add(scene, "StarsChest", TitleOf(challenge), "chest.oneMore", FolderOf(challenge));
        return new Node(name).Sized(160, 160).With(new Button { Interactable = false }, out var button)
            .Holding(MapPieces.Medallion().At(0, 4), Display(challenge, size: 132, barHeight: 44, button, out var counter).At(0, 14))
            .With(new StarsChestOnMap(panel) { ChallengeStarsChest = challenge, ChestStarsStatus = counter });
    }

    /// <summary>
    /// The button is null where the chest cannot be pressed, as on the victory panel.
    /// </summary>
    static Node Display(bool challenge, float size, float barHeight, Button? button, out ChestStatusCounterElement counter)
    {
        // The bar is never narrower than 156: a chest of 132 would give about 124 and gets 156,
        // while one of 300 gets 282. The star sits at the bar's left end, so the amount is
        // narrowed by barHeight and moved right by a quarter of it.
        var width = Math.Max(156, size * 0.94f);
        return new Node("Display")
            .Holding(
                ChestRigs.Filling(FolderOf(challenge), size, out var animator),
                Bar(width, out var fill, barHeight).At(barHeight * 0.2f, -size * 0.4f - barHeight * 0.4f).Holding(
                    Picture(challenge ? "meta/challenge-star" : "ui/star", barHeight * 1.25f).At(barHeight * 0.1f - width / 2, 3),
                    Caption("", width - barHeight, barHeight * 0.62f).At(barHeight * 0.25f, 1).Having(out Label amount)))
            .With(Progressor.Bar(fill), out var bar)
            .With(new ChestStatusCounterElement
            {
                ChestButton = button,
                AmountOfMaxText = amount,
                Progressor = bar,
                Animator = animator,
            }, out counter);
    }
}
