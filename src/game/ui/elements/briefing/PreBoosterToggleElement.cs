using Velmora.UI.Elements.Common;

namespace Velmora.UI.Elements.Briefing;

/// <summary>What a toggle can do with one kind of pre-booster.</summary>
/// <param name="ToggleAction">Activates it for the coming level, or takes that back.</param>
/// <param name="TryToBuyFunc">Buys one for <paramref name="Cost"/> coins, or answers false.</param>
public sealed record PreBoosterOffer(Func<int> GetCountFunc, Action<bool> ToggleAction, Func<bool> TryToBuyFunc, int Cost);

/// <summary>Switches a pre-booster on for the coming level, and buys one first when the stock is empty.</summary>
public sealed class PreBoosterToggleElement : Component, IUpdatable
{
    PreBoosterOffer? offer;
    int shownCount;
    Toggle _thisToggle = null!;

    public required Node TextCostObject { get; init; }

    public required Label TextCost { get; init; }

    public required Node CounterObject { get; init; }

    public required Label TextCounter { get; init; }

    public required Node LockObject { get; init; }

    public void Initialize(PreBoosterOffer newOffer)
    {
        offer = newOffer;
        TextCost.Text = offer.Cost.Grouped();
        _thisToggle.Interactable = true;
        LockObject.Active = false;
        RefreshCount();
    }

    /// <summary>For a pre-booster that the player has not unlocked yet.</summary>
    public void InitializeInactive()
    {
        offer = null;
        _thisToggle.Interactable = CounterObject.Active = TextCostObject.Active = false;
        LockObject.Active = true;
    }

    public void RefreshCount()
    {
        if (offer == null) return;
        shownCount = offer.GetCountFunc();
        TextCounter.Text = $"{shownCount}";
        CounterObject.Active = shownCount > 0;
        TextCostObject.Active = shownCount <= 0;
    }

    // The stock can also rise in the shop, which opens over the briefing.
    void IUpdatable.Update()
    {
        if (offer != null && offer.GetCountFunc() != shownCount) RefreshCount();
    }

    protected override void OnCreate()
    {
        _thisToggle = Node.FindBelow<Toggle>()!;
        _thisToggle.Changed += OnToggled;
        this.Listen(GlobalEventType.ZarvoDeactivatePreboosters, () => _thisToggle.IsOn = false);
    }

    void OnToggled(bool isOn)
    {
        if (offer == null) return;
        if (isOn && offer.GetCountFunc() <= 0 && !offer.TryToBuyFunc())
        {
            _thisToggle.SetWithoutNotify(false);
            GlobalEvents.Raise(GlobalEventType.ZarvoNoMoney);
            return;
        }

        RefreshCount();
        offer.ToggleAction(isOn);
    }
}
