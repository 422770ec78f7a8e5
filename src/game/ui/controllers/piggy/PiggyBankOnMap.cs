using Velmora.Gameplay.Meta.Piggy;

namespace Velmora.UI.Controllers.Piggy;

/// <summary>Shows the piggy bank's icon while the bank is enabled. It stands above the icon, so that it can bring it back.</summary>
public sealed class PiggyBankOnMap(Node icon, Label depositText, Label durationText) : Component, IUpdatable
{
    static PiggyBankSystem Bank => PiggyBankSystem.Instance;

    public void UpdateDepositVisualisation() => depositText.Text = Bank.DepositString;

    public void UpdateDurationVisualisation() => durationText.Text = Bank.RemainingDurationString;

    // The bank follows the wall clock.
    bool IUpdatable.IsIdle => true;

    void IUpdatable.Update()
    {
        if (icon.Active == Bank.IsEnabled()) return;
        icon.Active = !icon.Active;
        UpdateVisualisation();
    }

    protected override void OnStart()
    {
        var bank = Bank;
        bank.onRemainingDurationStringUpdated += UpdateVisualisation;
        OnDestroyed(() => bank.onRemainingDurationStringUpdated -= UpdateVisualisation);
    }

    void UpdateVisualisation()
    {
        if (!icon.Active) return;
        UpdateDepositVisualisation();
        UpdateDurationVisualisation();
    }
}
