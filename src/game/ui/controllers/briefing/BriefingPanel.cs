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
    IReadOnlyDictionary<BoosterType, PreBoosterToggleElement> Toggles,
    Node PreBoostersPanel,
    Node TextBackShortView,
    CanvasGroup Group);

/// <summary>The panel before a map level: its number, the stars earned there, and the pre-boosters to take along.</summary>
public class BriefingPanel(BriefingParts parts) : Component
{
    readonly string defaultTitleText = parts.TitleText.Text;

    public virtual void Initialize()
    {
        var index = LevelsSystem.Instance.CurrentLevelIndex;
        var hasPreBoosters = ProgressSystem.Instance.FeatureIsUnlocked(GameFeatureType.PreBoosterLightning);
        parts.PreBoostersPanel.Active = hasPreBoosters;
        parts.TextBackShortView.Active = !hasPreBoosters;

        Fill(index + 1, StarsSystem.Instance.GetStars(index), challenge: false);
        this.NextFrame(() => GlobalEvents.Raise(GlobalEventType.LevelBriefingPanelOpened));
    }

    /// <summary>The start is decided: nothing on the panel can be clicked again, so nothing is charged or given twice.</summary>
    public void Commit() => parts.Group.Interactable = false;

    public void SetTitleText(string indexString) => parts.TitleText.Text = defaultTitleText.Replace("{X}", indexString);

    protected void Fill(int number, int stars, bool challenge)
    {
        parts.Group.Interactable = true;
        SetTitleText($"{number}");
        parts.Stars.Refresh(stars);
        PreparationPreBoosters(LevelsSystem.Instance.CurrentLevel!.PreBoosters, challenge);
    }

    static PreBoosterOffer OfferOf(BoosterType type, bool challenge)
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
            var level = LevelsSystem.Instance.GetLevelIndexNewFormat(plusOne: true);
            AppMetricaProvider.OnBoostersChange(type, 1, "soft", true, true, $"level_{level}", -1, level, challenge);
            return true;
        }
    }

    static void ErrorPreBooster(BoosterType item) => DebugSystem.LogError(
        $"В настройках пребустеров уровня установлен элемент {item}, который не является пребустером! Измените настройки!");

    /// <summary>Shows the level's toggles, in the level's order, and hides the others.</summary>
    void PreparationPreBoosters(List<BoosterType> used, bool challenge)
    {
        foreach (var (type, toggle) in parts.Toggles) toggle.Node.Active = used.Contains(type);
        foreach (var type in used)
        {
            if (!parts.Toggles.TryGetValue(type, out var toggle))
            {
                ErrorPreBooster(type);
                continue;
            }

            toggle.Node.BringToFront();
            if (PreBoosterKind.Of(type).IsUnlocked) toggle.Initialize(OfferOf(type, challenge));
            else toggle.InitializeInactive();
        }

        var row = parts.PreBoostersPanel.FindBelow<LayoutGroup>()!;
        row.Rebuild();
        row.Node.Scaled(Math.Min(1, parts.PreBoostersPanel.Size.X / Math.Max(1, row.Node.Size.X)));
    }
}
