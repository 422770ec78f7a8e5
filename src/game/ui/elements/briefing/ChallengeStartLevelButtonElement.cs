using Velmora.UI.Elements.Common;

namespace Velmora.UI.Elements.Briefing;

/// <summary>Starts a challenge level for coins.</summary>
public sealed class ChallengeStartLevelButtonElement(Button button, Label costLabel) : Component
{
    Func<bool> _checkCost = () => false;
    bool _needRunRandomPreboosterGiver;

    /// <param name="pay">Spends the coins, or answers false.</param>
    /// <param name="withGift">The ad for a gift comes first, and its end starts the level.</param>
    public void Initialize(int cost, Func<bool> pay, bool withGift)
    {
        costLabel.Text = cost.Grouped();
        (_checkCost, _needRunRandomPreboosterGiver) = (pay, withGift);
        button.RemoveListeners();
        button.Clicked += OnClick;
    }

    public void OnClick()
    {
        if (!_checkCost())
        {
            GlobalEvents.Raise(GlobalEventType.ZarvoNoMoney);
            return;
        }

        GlobalEvents.Raise(_needRunRandomPreboosterGiver
            ? GlobalEventType.RunRandomPreboosterGiverBeforeStartLevel
            : GlobalEventType.ZarvoStartChallengeLevel);
        GlobalEvents.Raise(GlobalEventType.NeedLoadingChapterPanelWithStartMapScene);
    }
}
