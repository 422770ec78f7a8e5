/*
 * Holds what the parts of a level share, and assembles them into one scene. Build creates the
 * scene, lets each part add its nodes, views and routes, and finishes with Assemble. The parts
 * meet through Ending, GiveUp, Targets and the systems kept here, so some of the order in Build
 * matters.
 */
using Velmora.Gameplay.Core.Score;
using Velmora.Gameplay.Core.Series;
using Velmora.Gameplay.Core.Stars;
using Velmora.Scenes.Chests;
using Velmora.Services.Ads;

namespace Velmora.Scenes.Level;

/// <summary>The scene of one level: the table, its display and its panels.</summary>
public sealed class LevelScene : SceneFrame
{
    /// <summary>
    /// LevelEnding puts its shield into the Panels layer before any view is added there. GiveUp
    /// exists from the start, so EndGameView can lead to it before DefeatView gives it a
    /// destination.
    /// </summary>
    LevelScene() => (Ending, GiveUp) = (new LevelEnding(this), Main.Route());

    public LevelEnding Ending { get; }

    /// <summary>The route of the main graph by which the player loses the level.</summary>
    public FlowRoute GiveUp { get; }

    public Node SeriesDisplay { get; } = new("Series");

    /// <summary>
    /// Null until it is assigned, which must happen before LevelHud.AddTo.
    /// </summary>
    public ScoreSystem Score { get; set; } = null!;

    public StarsController Stars { get; set; } = null!;

    public SeriesController Series { get; set; } = null!;

    public View Victory { get; set; } = null!;

    public static Node Build()
    {
        var scene = new LevelScene();
        scene.Main.OnSceneStart().Raise(GlobalEventType.ZarvoOnStartLevel);
        LevelSystems.AddTo(scene);
        TableView.AddTo(scene);
        LevelHud.AddTo(scene);
        ChallengeGoals.AddTo(scene);
        BoosterButtons.AddTo(scene);
        DeckEmptyView.AddTo(scene);
        EndGameView.AddTo(scene);
        QuitView.AddTo(scene);
        DefeatView.AddTo(scene);
        CongratulationView.AddTo(scene);
        PiggyBankDepositView.AddTo(scene);
        VictoryView.AddTo(scene);
        StarsChestViews.AddTo(scene);

        scene.AddSystem(new InterstitialOnLevelEnd());
        SharedViews.AddTo(scene);
        LevelSystems.AddHints(scene);
        return scene.Assemble();
    }
}
