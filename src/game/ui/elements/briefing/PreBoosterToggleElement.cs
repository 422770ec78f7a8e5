using Velmora.UI.Elements.Common;

namespace Velmora.UI.Elements.Briefing;

/// <summary>What a toggle can do with one kind of pre-booster.</summary>
/// <param name="Switch">Activates it for the coming level, or takes that back.</param>
public sealed record PreBoosterOffer(Func<int> Count, Action<bool> Switch, Func<bool> TryToBuy, int Cost);

/// <summary>Switches a pre-booster on for the coming level, and buys one first when the stock is empty.</summary>
public sealed class PreBoosterToggleElement : Component, IUpdatable
{
    PreBoosterOffer? offer;
    int shownCount;

    public required Toggle Toggle { get; init; }

    public required Node TextCostObject { get; init; }

    public required Label TextCost { get; init; }

    public required Node CounterObject { get; init; }

    public required Label TextCounter { get; init; }

    public required Node LockObject { get; init; }

    public void Initialize(PreBoosterOffer newOffer)
    {
        offer = newOffer;
        TextCost.Text = offer.Cost.Grouped();
        Toggle.Interactable = true;
        LockObject.Active = false;
        RefreshCount();
    }

    /// <summary>For a pre-booster that the player has not unlocked yet.</summary>
    public void InitializeInactive()
    {
        offer = null;
        Toggle.Interactable = CounterObject.Active = TextCostObject.Active = false;
        LockObject.Active = true;
    }

    public void RefreshCount()
    {
        if (offer == null) return;
        shownCount = offer.Count();
        TextCounter.Text = $"{shownCount}";
        CounterObject.Active = shownCount > 0;
        TextCostObject.Active = shownCount <= 0;
    }

    // The stock can also rise in the shop, which opens over the briefing.
    void IUpdatable.Update()
    {
        if (offer != null && offer.Count() != shownCount) RefreshCount();
    }

    protected override void OnCreate()
    {
        Toggle.Changed += OnToggled;
        this.Listen(GlobalEventType.ZarvoDeactivatePreboosters, () => Toggle.IsOn = false);
    }

    void OnToggled(bool isOn)
    {
        if (offer == null) return;
        if (isOn && offer.Count() <= 0 && !offer.TryToBuy())
        {
            Toggle.SetWithoutNotify(false);
            GlobalEvents.Raise(GlobalEventType.ZarvoNoMoney);
            return;
        }

        RefreshCount();
        offer.Switch(isOn);
    }
}
