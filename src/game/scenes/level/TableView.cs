/*
 * Builds the level's background and card table, then adds the systems that play on them. The
 * layout, deck and base are created as components on nodes first, because CardsController,
 * GameProcessController and GameScenePlaces take references to them. The game process also takes
 * scene.Series and scene.Stars, so LevelSystems.AddTo has to come before AddTo here.
 */
using Velmora.Animations.Meta;
using Velmora.Gameplay.Core.Generation;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Stars;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Core.Undo;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Scenes.Effects;

namespace Velmora.Scenes.Level;

/// <summary>The background, the three places for cards, and the systems that play a level on them.</summary>
public static class TableView
{
    /// <summary>Of the deck's top card.</summary>
    public static readonly Vector2 DeckPosition = new(-120, -385);

    /// <summary>
    /// Shared by the base and by the empty place beneath it. The two must coincide: the empty place
    /// is not switched off here, it is just hidden by a card lying on it, being 4 units smaller
    /// each way.
    /// </summary>
    public static readonly Vector2 BasePosition = new(115, -385);

    /// <summary>
    /// Lies 150 units beyond the stage's upper edge, and negated, beyond the lower one.
    /// </summary>
    const float OffStage = Stage.Height / 2 + 150;

    public static void AddTo(LevelScene scene)
    {
        var content = ContentLibrary.Current;
        scene[Layer.Backdrop].AddChild(new Node("Background")
            .With(new Image { Mode = ImageMode.Cover }, new CoverWindow())
            .With(new LevelBackground(content.Settings<LevelBackgroundSettings>()), out var background));

        var layout = new CardsLayout { VFXPrefabLightning = EffectTemplates.Lightning, VFXPrefabUniversal = EffectTemplates.UniversalGlow };
        // Back to front: a card passes over the layout and the deck on its way to the base.
        scene[Layer.World].Holding(
            EmptyPlace().At(BasePosition),
            new Node("Layout").With(layout),
            new Node("Deck").At(DeckPosition).Sized(Footprint.CardSize).TaughtAs("deck").With(new CardsDeck(), out var deck),
            new Node("Base").At(BasePosition).With(new CardsBase(), out var cardsBase),
            new Node("AboveScreen").At(0, OffStage).As(out var aboveScreen),
            new Node("UnderScreen").At(0, -OffStage).As(out var underScreen));

        // Relies on the layout having been put on its node above, since LayoutPlace is that node.
        scene.AddSystem(new GameScenePlaces { AboveScreen = aboveScreen, UnderScreen = underScreen, LayoutPlace = layout.Node });
        scene.AddSystem(new ObserverOfMovementCards());
        scene.AddSystem(new LianaController());
        scene.AddSystem(new UndoSystem { AutoInitializeOnStart = false });
        scene.AddSystem(new CoinsLevelController());
        scene.AddSystem(new ExtraStarsController(content.Settings<ExtraStarsSettings>()));
        // The generator and the effects are registered while this initialiser is evaluated, so
        // they enter the scene before the controller that uses them.
        scene.AddSystem(new CardsController
        {
            Settings = content.Settings<CardsSettings>(),
            Timings = content.Settings<CardsAnimationsSettings>(),
            Layout = layout,
            Deck = deck,
            Base = cardsBase,
            Generator = scene.AddSystem(new CardsGenerator { CardPrefab = CardTemplate.Card }),
            Effects = scene.AddSystem(new TableEffects()),
            RandomPreBoosterPrefab = EffectTemplates.RandomPreBooster,
        });
        // Series and Stars are read once, at this point; if they were assigned to the scene later,
        // the process would keep the earlier values. The blockers mechanic is registered first and
        // works on the same layout as the CardsController.
        scene.AddSystem(new GameProcessController
        {
            Background = background,
            SeriesController = scene.Series,
            StarsController = scene.Stars,
            ChallengeBlockersMechanic = scene.AddSystem(new ChallengeBlockersMechanic(layout)),
            WinConfetty = EffectTemplates.Confetti,
            Blast = EffectTemplates.BombBlast,
        });
    }

    /// <summary>Shows where the base is while it has no card.</summary>
    static Node EmptyPlace() => new Node("EmptyPlace").Sized(Footprint.CardSize - new Vector2(4))
        .With(new Image(Palette.Navy.WithAlpha(0.2f)) { CornerRadius = 14 });
}
