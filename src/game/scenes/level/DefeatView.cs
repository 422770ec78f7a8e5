/*
 * Builds the defeat panel and the ways into and out of it. The player arrives by giving up, or by
 * a bomb or a lost challenge series; both ways pass through scene.Ending, so only the first end of
 * the level counts. DefeatPanel is set up each time the view shows, and leaving is guarded by the
 * Leaving latch.
 */
using Velmora.UI.Controllers.Results;
using static Ostrel.Events.GlobalEventType;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

public static class DefeatView
{
    /// <summary>For the blast, or for the last card's flight, to be seen before the panel covers it.</summary>
    const float SecondsToSeeWhy = 0.45f;

    public static void AddTo(LevelScene scene)
    {
        var view = scene.Add(Layer.Panels, View.Panel("Defeat",
            Panel("defeat.title", 880, 840).Holding(
                Column(18,
                    Column(0, Picture("meta/heart-broken", 190), Heading("defeat.life", 720, 46).Sized(720, 48)).As(out var heart),
                    Text("defeat.comfort", 720, 44),
                    CoinLines.Sheet(CoinLines.Line("result.earned", out var earned), CoinLines.Total(out var total)).As(out var coins),
                    CoinLines.Sheet(Goal("defeat.allCards", out var allCards), Goal("defeat.goal", out var goal)).As(out var goals))
                    .At(0, 70),
                Row(30,
                    TextButton("ToMap", "result.toMap", Tone.Blue, out var toMap, icon: "icons/map"),
                    TextButton("Retry", "defeat.retry", Tone.Green, out var retry, icon: "icons/replay")).At(0, -288))));
        view.Showing += view.Node.Add(new DefeatPanel
        {
            BrokenHeart = heart,
            SimpleFrame = coins,
            CoinsEarnedOnLevelProgressor = earned,
            CoinsTotalProgressor = total,
            ChallengeFrames = [goals],
            UseAllCardsMark = allCards,
            CarryQuestMark = goal,
            YesSprite = "ui/check",
            NoSprite = "ui/cross",
            RestartButton = retry.Node,
        }).Initialize;

        var (main, ending, screen) = (scene.Main, scene.Ending, scene.Main.Screen(view));
        ending.By(scene.GiveUp).Raise(ZarvoOnOpenDefeatPanel).To(screen);
        // By latches the ending and raises the click shield at once, so the table is already shut
        // during the wait of 0.45 seconds.
        ending.By(main.Portal(ZarvoExplosionOfBombBlocker, ZarvoDefeatInChallengeSeriesLevel))
            .Close().Raise(ZarvoOnOpenDefeatPanel).After(SecondsToSeeWhy).To(screen);
        // This click only asks, and so does not set Leaving. The latch is set when
        // ZarvoReplayThereLives answers; until then the player can still choose the map.
        screen.OnClick(retry).Unless(ending.Leaving).Raise(ZarvoReplayAfterDefeat);
        screen.On(ZarvoReplayThereLives).Once(ending.Leaving).Raise(ZarvoReplay);
        screen.OnClick(toMap).Once(ending.Leaving).Raise(ZarvoToMap);
    }

    /// <summary>
    /// The mark ends at 296 + 31 = 327, level with the right edge of the coin in CoinLines.Line.
    /// </summary>
    static Node Goal(string key, out Image mark) =>
        new Node("Goal").Sized(CoinLines.Width, 66).Holding(CoinLines.Entry(key), Picture(null, 62).At(296, 0).Having(out mark));
}
