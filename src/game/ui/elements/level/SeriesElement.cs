using Velmora.Gameplay.Core.Process;

namespace Velmora.UI.Elements.Level;

/// <summary>The running series: a socket for each move that it takes, filled with the suits so far, and the picture of its reward.</summary>
public sealed class SeriesElement : Component
{
    const float StepWidth = 62;

    readonly List<SeriesStepElement> _stepElements = [];
    ParticleEmitter? _vfxEffect;

    /// <summary>With its pivot at its right end; it is made as wide as the series is long.</summary>
    public required Node Plate { get; init; }

    /// <summary>How much wider the plate is than its steps.</summary>
    public required float PlateMargin { get; init; }

    /// <summary>The steps end at this node's position.</summary>
    public required Node PlaceForStepsElements { get; init; }

    public required Template StepElementPrefab { get; init; }

    public required Image SeriesTypeIcon { get; init; }

    /// <summary>The effect of a suit added to the series, made under the icon the first time.</summary>
    public required Template VFXPrefab { get; init; }

    protected override void OnStart()
    {
        var series = GameProcessController.Instance.SeriesController;
        series.OnSeriesStateSetup += Setup;
        series.OnCurrentSeriesStateChanged += Refresh;
        series.OnSeriesStateDisable += () => Node.Active = false;
    }

    void Setup(SeriesState state)
    {
        PlaceForStepsElements.DestroyChildren();
        _stepElements.Clear();
        for (var i = 0; i < state.MaxCount; i++)
        {
            var step = StepElementPrefab.Instantiate(PlaceForStepsElements).At((i + 0.5f - state.MaxCount) * StepWidth, 0);
            _stepElements.Add(step.Get<SeriesStepElement>());
        }
        Plate.Size = Plate.Size with { X = state.MaxCount * StepWidth + PlateMargin };
        SeriesTypeIcon.Sprite = CardsGraphicsSettings.Instance.GetSeriesTypeSprite(state.Type);
        DebugSystem.Log("[SeriesElement] - Setup!");
        Refresh(state, needVisualization: false);
    }

    void Refresh(SeriesState state, bool needVisualization)
    {
        foreach (var (i, step) in _stepElements.Index())
        {
            if (i < state.CurrentCount) step.Enable(state.Suits[i]);
            else step.Disable();
        }
        if (needVisualization) VisualizationOfAdd();
        DebugSystem.Log("[SeriesElement] - Refreshed!");
    }

    void VisualizationOfAdd()
    {
        _vfxEffect ??= VFXPrefab.Instantiate(SeriesTypeIcon.Node).Get<ParticleEmitter>();
        _vfxEffect.Play();
    }
}

public sealed class SeriesStepElement(Image suitIcon) : Component
{
    public bool IsEnabled => suitIcon.Node.Active;

    public void Enable(CardSuit suit)
    {
        if (IsEnabled) return;
        suitIcon.Sprite = CardsGraphicsSettings.Instance.GetSuitSprite(suit);
        suitIcon.Node.Active = true;
        suitIcon.Node.Scaled(0.4f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        DebugSystem.Log($"[SeriesStepElement] - Enabled {suit}");
    }

    public void Disable()
    {
        suitIcon.Node.Active = false;
        DebugSystem.Log("[SeriesStepElement] - Disabled");
    }
}
