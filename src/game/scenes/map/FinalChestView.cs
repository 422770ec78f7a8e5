using Velmora.UI.Controllers.Chapters;
using static Ostrel.Events.GlobalEventType;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>The prize of a completed chapter.</summary>
public static class FinalChestView
{
    public static void AddTo(MapScene scene)
    {
        var view = scene.Add(Layer.Panels, View.Panel("FinalChest",
            OpeningChest(out var animator, out var chest, out var reward, out var opening).At(0, -110),
            Ribbon("chapter.complete", 600).ForChallenges().At(0, 450),
            TextButton("Claim", "common.claim", Tone.Green, out var claim, 420).At(0, -440)).InTheDark());
        view.BackClicks = claim;
        var panel = view.Node.Add(new ChallengeFinishChestPanel
        {
            Animator = animator,
            RewardText = reward,
            ClaimButton = claim,
            Skeletons = [chest],
        });
        // The panel's opening sets the chest's own clip going.
        opening.Cue(0, () => panel.StartAnimation(0));

        var screen = scene.Main.Screen(view);
        scene.Main.Portal(ZarvoOpenChallengeFinishChestPanel).To(screen);
        screen.On(ZarvoCloseChallengeFinishChestPanel).Close().Raise(ZarvoReloadChallengeChapterPanel);
        // The chapter reloads itself once the wallet is claimed.
        screen.On(ZarvoOpenCollectionWallet).Close();
    }

    /// <param name="chest">The chest itself, which opens its lid in its "bonus" clip.</param>
    /// <param name="opening">The panel's own opening, which lights the chest up and brings the prize.</param>
    static Node OpeningChest(out Animator animator, out Rig chest, out Label reward, out Clip opening)
    {
        var (lid, openLid) = (Rig.Part("chest-final/lid", 160, 174), Rig.Part("chest-final/lid-open", 160, 176));
        var box = new Node("Chest").Scaled(1.6f).Holding(openLid, Picture("chest-final/base"), lid).With(new Rig(), out chest);
        var rays = new Node("Light").At(0, 130).Holding(MapPieces.Rays(1000));
        var prize = Counter("rewards/coins", 380, out reward, 110).At(14, 350);
        var coins = new ParticleEmitter(
            new Emission("ui/coin")
            { Burst = 26, Direction = (55, 125), Speed = (600, 1100), Gravity = 1700, Life = (0.9f, 1.3f), Scale = (0.4f, 0.7f) })
        {
            PlayOnEnable = false,
        };

        chest.Clip(ChallengeFinishChestPanel.BonusAnimation, 1.2f)
            .Turn(box, (0.1f, 0), (0.17f, 6), (0.24f, -6), (0.31f, 5), (0.38f, 0))
            .ScaleY(box, (0.3f, 1), (0.42f, 0.88f), (0.54f, 1.08f), (0.68f, 1))
            .ScaleY(lid, (0.42f, 1), (0.48f, 0))
            .ScaleY(openLid, (0.48f, 0), (0.58f, 1));

        var rig = new Rig();
        opening = rig.Clip("opening", 1.2f)
            .Scale(rays, (0.48f, 0), (0.75f, 1))
            .Scale(prize, (0.52f, 0), (0.82f, 1.15f), (1, 1))
            .Y(prize, (0.52f, -330), (0.82f, 0))
            .Cue(0.5f, coins.Play);
        // Closed, as before the chest was ever opened: no light and no prize.
        rig.Clip("closed", 0.1f).Scale(rays, 0).Scale(prize, 0).Cue(0, chest.Stop);
        animator = new Animator().State("closed").State("opening")
            .On(ChallengeFinishChestPanel.RestartTrigger, "closed")
            .On(ChallengeFinishChestPanel.StartTrigger, "opening");
        return new Node("Prize").Holding(rays, box, new Node("Coins").With(coins), prize).With(rig, animator);
    }
}
