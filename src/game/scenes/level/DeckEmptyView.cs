/*
 * Offers to end the game or take extra cards while the deck is empty. It runs on a graph of its
 * own, so the offer of EndGameView can open and close on the main graph while this view stays.
 */
using Velmora.Gameplay.Core.Process;
using static Ostrel.Events.GlobalEventType;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

/// <summary>Stands in the place of an empty deck, with the table still in play.</summary>
public static class DeckEmptyView
{
    public static void AddTo(LevelScene scene)
    {
        // The pivot holds the row's right edge by the deck: if the locked booster drops out, the
        // row shrinks towards it.
        var view = scene.Add(Layer.Hud, View.Plain("DeckEmpty", ViewPreset.Fade,
            Row(36,
                TextButton("EndGame", "deckEmpty.endGame", Tone.Red, out var endGame, width: 280),
                BoosterButtons.ExtraCards().With(BoosterButtons.Unlocked(GameFeatureType.GameBoosters)))
                .Pivoted(1, 0.5f).At(TableView.DeckPosition + new Vector2(80, 5))));

        var graph = scene.AddGraph("DeckEmpty");
        graph.Portal(DeckIsEmpty).If(() => !GameProcessController.Instance.IsOver).To(graph.Screen(view));
        graph.Portal(NewCardInDeck, ZarvoGetExtraCards, ZarvoOnLevelVictory, ZarvoOnOpenDefeatPanel).Close();
        scene.Main.OnClick(endGame).Unless(scene.Ending.Ended).Raise(ZarvoOpenEndGamePanel);
    }
}
