using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Chests;

namespace Velmora.Gameplay.Meta.Map;

/// <summary>Shows one region of the map, routes the clicks on it, and leads the player through what awaits them on arrival.</summary>
public sealed partial class MapSceneController : Singleton<MapSceneController>
{
    readonly OrderedDictionary<int, MapLevelButton> _activeButtons = [];
    bool _isTutorialNow;
    int _openPanels;

    public MapSceneController() => DontDestroyOnLoad = false;

    /// <summary>The saved region has changed; the map is about to be rebuilt.</summary>
    public event Action? OnRegionChanged;

    public event Action? OnNeedOpenFacebookPanel;

    /// <summary>A panel has opened or closed; with whether any is open now.</summary>
    public event Action<bool>? OnPanelsChanged;

    public required MapConfiguration Configuration { get; init; }

    public required Node PlaceForMap { get; init; }

    public required CenteringMap CenteringMap { get; init; }

    public required ScrollView ScrollRect { get; init; }

    /// <summary>The unlocked levels of the region by their indexes, in ascending order.</summary>
    public IReadOnlyDictionary<int, MapLevelButton> DictionaryOfActiveButtons => _activeButtons;

    /// <summary>The closed chest in front of the player's progress level, and the button that it keeps locked.</summary>
    public ChestOnMapButton? ClosedChest { get; set; }

    public MapLevelButton? LevelAfterChest { get; set; }

    /// <summary>The chapter whose signpost was clicked last.</summary>
    public ChallengeChapterIndex CurrentChallengeChapterIndex { get; private set; }

    /// <summary>While set, the arrival waits.</summary>
    public bool IsOpenFacebookPanel { get; set; }

    /// <summary>A saved region that the content lacks reads as the nearest one that it has.</summary>
    public int RegionIndex => Math.Clamp(LevelsSystem.Instance.Data.RegionIndex, 0, Configuration.regions.Count - 1);

    public RegionLevels RegionLevels => Configuration.levelsIndexes[RegionIndex];

    static int ProgressLevel => LevelsSystem.Instance.Data.ProgressLevel;

    /// <summary>Panels are counted, because they lie over one another.</summary>
    bool IsOpenPanels => _openPanels > 0;

    public override void Initialize()
    {
        MapLevelButton.OnClick += OnLevelButtonClicked;
        MapChallengeButton.OnClick += OnChallengeButtonClicked;
        GlobalEvents.Raise(GlobalEventType.MapSceneOpened);

        this.Listen(GlobalEventType.NeedOpenPanelLevel, OpenNextLevelPanel);
        this.Listen(GlobalEventType.InteractiveTutorialStart, () => _isTutorialNow = true);
        this.Listen(GlobalEventType.InteractiveTutorialFinish, () => _isTutorialNow = false);
        MapChestController.Instance.OnChestRewarded += ReloadAfterChestOpen;
        OnRegionChanged += () => StartRoutine(GenerateMap());
        StartRoutine(Arrive());
    }

    public void AddButton(int index, MapLevelButton button) => _activeButtons[index] = button;

    public void OnLevelButtonClicked(int index) => LevelsSystem.Instance.SetCurrentLevel(index);

    public void OnChallengeButtonClicked(int index) => CurrentChallengeChapterIndex = new ChallengeChapterIndex(RegionIndex, index);

    public void OpenNextLevelPanel()
    {
        if (IsOpenPanels || _activeButtons.Count == 0) return;
        GlobalEvents.Raise(GlobalEventType.ZarvoOnOpenStartLevelPanel);
        OnLevelButtonClicked(_activeButtons.Keys.Last());
    }

    public void OnOpenSthPanel() => CountPanels(+1);

    public void OnCloseSthPanel() => CountPanels(-1);

    internal void NotifyRegionChanged() => OnRegionChanged?.Invoke();

    protected override void OnDestroy()
    {
        MapLevelButton.OnClick -= OnLevelButtonClicked;
        MapChallengeButton.OnClick -= OnChallengeButtonClicked;
        ReleaseChunks();
        // The scene may end in the middle of a sequence that has switched it off.
        Run.Current.Input.BackButton.Enabled = true;
    }

    void CountPanels(int change)
    {
        _openPanels += change;
        OnPanelsChanged?.Invoke(IsOpenPanels);
    }
}
