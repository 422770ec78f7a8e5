using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Stars;
using Velmora.Services.Analytics;
using Velmora.UI.Elements.Briefing;

namespace Velmora.UI.Controllers.Briefing;

/// <summary>The parts that both briefings have.</summary>
/// <param name="TitleText">As built, its text is a template that holds "{X}".</param>
/// <param name="Group">Holds every control of the panel.</param>
public sealed record BriefingParts(
    Label TitleText,
    BriefingPanelStarsElement Stars,
    IReadOnlyList<PreBoostersToggles> PreBoostersToggles,
    Node PreBoostersPanel,
    Node TextBackShortView,
    CanvasGroup Group);

/// <summary>The panel before a map level: its number, the stars earned there, and the pre-boosters to take along.</summary>
public class BriefingPanel(BriefingParts parts) : Component
{
    readonly string _defaultTitleText = parts.TitleText.Text;
    readonly Dictionary<BoosterType, PreBoosterToggleElement> _preBoostersTogglesElements =
        parts.PreBoostersToggles.ToDictionary(toggle => toggle.BoosterType, toggle => toggle.PreBoostersTogglesElement);

    /// <summary>The toggles of the level's pre-boosters, in the level's order.</summary>
    List<PreBoostersToggles> _usedPreBoosters = [];

    public virtual void Initialize()
    {
        var index = LevelsSystem.Instance.CurrentLevelIndex;
        var hasPreBoosters = ProgressSystem.Instance.FeatureIsUnlocked(GameFeatureType.PreBoosterLightning);
        parts.PreBoostersPanel.Active = hasPreBoosters;
        parts.TextBackShortView.Active = !hasPreBoosters;

        var indexText = $"{index + 1}";
        var preBoosters = SettingBoosters(indexText, out var offers, challenge: false);
        Open(indexText, StarsSystem.Instance.GetStars(index));
        InitializePreBoosters(offers, preBoosters);
        this.NextFrame(() => GlobalEvents.Raise(GlobalEventType.LevelBriefingPanelOpened));
    }

    /// <summary>The start is decided: nothing on the panel can be clicked again, so nothing is charged or given twice.</summary>
    public void Commit() => parts.Group.Interactable = false;

    public void SetTitleText(string indexString) => parts.TitleText.Text = _defaultTitleText.Replace("{X}", indexString);

    /// <summary>The level's pre-boosters, in its order, and what their toggles can do with each.</summary>
    /// <param name="index">The level's number, as analytics writes it.</param>
    protected static List<BoosterType> SettingBoosters(
        string index, out Dictionary<BoosterType, PreBoosterOffer> offers, bool challenge)
    {
        var preBoosters = LevelsSystem.Instance.CurrentLevel!.PreBoosters;
        offers = [];
        foreach (var type in preBoosters) offers[type] = OfferOf(type, index, challenge);
        return preBoosters;
    }

    protected void Open(string indexString, int stars)
    {
        parts.Group.Interactable = true;
        SetTitleText(indexString);
        parts.Stars.Refresh(stars);
    }

    /// <summary>Initializes the toggles of the level, or locks those whose pre-booster the player has not unlocked.</summary>
    protected void InitializePreBoosters(IReadOnlyDictionary<BoosterType, PreBoosterOffer> offers, List<BoosterType> preBoosters)
    {
        PreparationPreBoosters(preBoosters);
        foreach (var (type, toggle) in _usedPreBoosters)
        {
            if (PreBoosterKind.Of(type).IsUnlocked) toggle.Initialize(offers[type]);
            else toggle.InitializeInactive();
        }

        var row = parts.PreBoostersPanel.FindBelow<LayoutGroup>()!;
        row.Rebuild();
        row.Node.Scaled(Math.Min(1, parts.PreBoostersPanel.Size.X / Math.Max(1, row.Node.Size.X)));
    }

    static PreBoosterOffer OfferOf(BoosterType type, string index, bool challenge)
    {
        var boosters = BoostersSystem.Instance;
        return new PreBoosterOffer(() => boosters.BoosterCount(type), Switch, TryToBuy, EconomicsSettings.Instance.CostOfPreBooster);

        void Switch(bool isOn)
        {
            if (isOn) boosters.TryToActivatePreBooster(type);
            else boosters.DeactivatePreBooster(type);
        }

        bool TryToBuy()
        {
            if (!boosters.TryToBuyPreBooster(type)) return false;
            AppMetricaProvider.OnBoostersChange(type, 1, "soft", true, true, $"level_{index}", -1, index, challenge);
            return true;
        }
    }

    static void ErrorPreBooster(BoosterType item) => DebugSystem.LogError(
        $"В настройках пребустеров уровня установлен элемент {item}, который не является пребустером! Измените настройки!");

    /// <summary>Puts the level's toggles in the level's order, and hides the others.</summary>
    void PreparationPreBoosters(List<BoosterType> preBoosters)
    {
        _usedPreBoosters = [];
        foreach (var type in preBoosters)
        {
            if (!_preBoostersTogglesElements.TryGetValue(type, out var toggle))
            {
                ErrorPreBooster(type);
                continue;
            }

            toggle.Node.BringToFront();
            _usedPreBoosters.Add(new PreBoostersToggles(type, toggle));
        }

        foreach (var (type, toggle) in parts.PreBoostersToggles) toggle.Node.Active = preBoosters.Contains(type);
    }
}
