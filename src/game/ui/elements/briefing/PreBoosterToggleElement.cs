using Velmora.UI.Elements.Common;

namespace Velmora.UI.Elements.Briefing;

/// <summary>What a toggle can do with one kind of pre-booster.</summary>
/// <param name="ToggleAction">Activates it for the coming level, or takes that back.</param>
/// <param name="TryToBuyFunc">Buys one for <paramref name="Cost"/> coins, or answers false.</param>
public sealed record PreBoosterOffer(Func<int> GetCountFunc, Action<bool> ToggleAction, Func<bool> TryToBuyFunc, int Cost);

/// <summary>Switches a pre-booster on for the coming level, and buys one first when the stock is empty.</summary>
public sealed class PreBoosterToggleElement : Component, IUpdatable
{
    PreBoosterOffer? _offer;
    int _shownCount;
    Toggle _thisToggle = null!;

    public required Node TextCostObject { get; init; }

    public required Label TextCost { get; init; }

    public required Node CounterObject { get; init; }

    public required Label TextCounter { get; init; }

    public required Node LockObject { get; init; }

    public void Initialize(PreBoosterOffer newOffer)
    {
        _offer = newOffer;
        TextCost.Text = _offer.Cost.Grouped();
        _thisToggle.Interactable = true;
        LockObject.Active = false;
        RefreshCount();
    }

    /// <summary>For a pre-booster that the player has not unlocked yet.</summary>
    public void InitializeInactive()
    {
        _offer = null;
        _thisToggle.Interactable = CounterObject.Active = TextCostObject.Active = false;
        LockObject.Active = true;
    }

    public void RefreshCount()
    {
        if (_offer == null) return;
        _shownCount = _offer.GetCountFunc();
        TextCounter.Text = $"{_shownCount}";
        CounterObject.Active = _shownCount > 0;
        TextCostObject.Active = _shownCount <= 0;
    }

    // The stock can also rise in the shop, which opens over the briefing.
    // The stock rises only through a click.
    bool IUpdatable.IsIdle => true;

    void IUpdatable.Update()
    {
        if (_offer != null && _offer.GetCountFunc() != _shownCount) RefreshCount();
    }

    protected override void OnCreate()
    {
        _thisToggle = Node.FindBelow<Toggle>()!;
        _thisToggle.Changed += OnToggled;
        this.Listen(GlobalEventType.ZarvoDeactivatePreboosters, () => _thisToggle.IsOn = false);
    }

    void OnToggled(bool isOn)
    {
        if (_offer == null) return;
        if (isOn && _offer.GetCountFunc() <= 0 && !_offer.TryToBuyFunc())
        {
            _thisToggle.SetWithoutNotify(false);
            GlobalEvents.Raise(GlobalEventType.ZarvoNoMoney);
            return;
        }

        RefreshCount();
        _offer.ToggleAction(isOn);
    }
}
