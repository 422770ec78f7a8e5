using Velmora.Gameplay.Meta.Map;
using Velmora.Scenes.Chests;

namespace Velmora.Scenes.Map;

/// <summary>The scene between levels: the map and all that opens over it.</summary>
public sealed class MapScene : SceneFrame
{
    MapScene() => Controller = MapView.AddTo(this);

    public MapSceneController Controller { get; }

    /// <summary>On the Hud; what it holds shows only while the region's challenges are open.</summary>
    public Node ChallengeStarsChestPlace { get; } = new Node("ChallengeStarsChestPlace").At(-860, 140).Inactive();

    public static Node Build()
    {
        var scene = new MapScene();
        RegionHud.AddTo(scene);
        BriefingView.AddTo(scene);
        ChallengeBriefingView.AddTo(scene, ChapterView.AddTo(scene));
        FinalChestView.AddTo(scene);
        AlbumView.AddTo(scene);
        ChestView.AddTo(scene);
        StarsChestViews.AddTo(scene);
        PiggyBankView.AddTo(scene);
        LoginOfferView.AddTo(scene);
        SharedViews.AddTo(scene);
        scene.ReportPanels();
        return scene.Assemble();
    }

    /// <summary>Puts on the Hud what fades while a panel is open, because it would peep out from behind the panel's edge.</summary>
    public void AddToBareMapHud(params IEnumerable<Node> nodes)
    {
        AddToHud(new Node("BareMap").With(new CanvasGroup(), out var group).Holding(nodes));
        Controller.OnPanelsChanged += covered =>
        {
            group.KillTweens();
            group.Interactable = false;
            group.FadeTo(covered ? 0 : 1, 0.2f).OnComplete(() => group.Interactable = !covered);
        };
    }

    /// <summary>The map opens no briefing by itself while a panel covers it.</summary>
    void ReportPanels()
    {
        foreach (var panel in Views.Where(view => view.Dim != null))
        {
            panel.Showing += Controller.OnOpenSthPanel;
            panel.Hiding += Controller.OnCloseSthPanel;
        }
    }
}
