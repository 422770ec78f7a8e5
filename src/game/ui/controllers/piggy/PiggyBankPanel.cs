/*
 * Fills the panel from the bank's deposit and settings each time ZarvoOpenPiggyBankOnMap is
 * raised; between those events only the timer text follows the bank. Show raises that event
 * itself, or sends the player to the how-to-play panel if it has not been shown yet. A completed
 * purchase runs TakeDeposit, and the bank's onDepositCleared makes the panel ask to be closed.
 * OnStart has to run before UpdatePiggyBank, because it loads the text that the update fills in.
 */
using Velmora.Gameplay.Meta.Piggy;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Purchases;
using Velmora.UI.Elements.Common;
using Velmora.UI.Elements.Shop;

namespace Velmora.UI.Controllers.Piggy;

/// <summary>Shows the deposit between its bounds, and sells it once it has reached the minimum.</summary>
public sealed class PiggyBankPanel : Component
{
    const string ProductId = "piggy_bank";

    /// <summary>
    /// Keeps its "{X}" unreplaced, so that each update can put in a new number.
    /// </summary>
    string _defaultNeedString = "";

    public required Button ButtonBankOpen { get; init; }

    public required Button ButtonHtpOpen { get; init; }

    public required ProductButton ButtonTakeDeposit { get; init; }

    public required Label CurrentDepositText { get; init; }

    public required Label MinDepositText { get; init; }

    public required Label MaxDepositText { get; init; }

    public required Label DurationText { get; init; }

    public required Label NeedText { get; init; }

    public required Progressor Progressor { get; init; }

    static PiggyBankSystem Bank => PiggyBankSystem.Instance;

    /// <summary>From 0 to 1, with the minimum always in the middle.</summary>
    public static double BarValue(int deposit, int min, int max) =>
        deposit >= max ? 1 : deposit < min ? 0.5 * deposit / min : 0.5 + 0.5 * (deposit - min) / (max - min);

    /// <summary>
    /// With bounds of 1000 and 3000, a deposit of 500 gives 0.25, 1000 gives 0.5, 2000 gives 0.75
    /// and 3000 or more gives 1.
    /// </summary>
    public void SetProgressorValue(int deposit, int min, int max) => Progressor.SetValueInstantly(BarValue(deposit, min, max));

    public void Show()
    {
        if (Bank.HowToPlayHasBeenShown) GlobalEvents.Raise(GlobalEventType.ZarvoOpenPiggyBankOnMap);
        else ShowHowToPlay();
    }

    public void ShowHowToPlay()
    {
        // Set on the way in, whether Show or the help button led here, so the next Show goes
        // straight to the bank.
        Bank.HowToPlayHasBeenShown = true;
        GlobalEvents.Raise(GlobalEventType.ZarvoOpenPiggyBankHTP);
    }

    public void UpdatePiggyBank()
    {
        var (deposit, min, max) = (Bank.Deposit, Bank.Settings.depositMin, Bank.Settings.depositMax);
        UpdateTimerVisualisation();
        // A deposit of 400 against a minimum of 1000 puts 600 into the text.
        NeedText.Text = deposit >= min ? Texts.Get("piggy.ready") : _defaultNeedString.Replace("{X}", (min - deposit).Grouped());
        (CurrentDepositText.Text, MinDepositText.Text, MaxDepositText.Text) = (Bank.DepositString, min.Grouped(), max.Grouped());
        SetProgressorValue(deposit, min, max);

        // The period may run out, and empty the bank, while the store is asking: what is sold is the sum that was offered here.
        ButtonTakeDeposit.Offer(ProductId, product => TakeDeposit(product, deposit));
        // The &= can only take interactivity away: a button that is already disabled stays so even
        // when the deposit is large enough. It must follow Offer, which sets the button up.
        ButtonTakeDeposit.IapButtonComponent.Interactable &= deposit >= min;
    }

    protected override void OnStart()
    {
        _defaultNeedString = Texts.Get("piggy.need");
        ButtonBankOpen.Clicked += Show;
        ButtonHtpOpen.Clicked += ShowHowToPlay;
        this.Listen(GlobalEventType.ZarvoOpenPiggyBankOnMap, UpdatePiggyBank);

        var bank = Bank;
        bank.onDepositCleared += ClosePiggyBank;
        bank.onRemainingDurationStringUpdated += UpdateTimerVisualisation;
        OnDestroyed(() =>
        {
            bank.onDepositCleared -= ClosePiggyBank;
            bank.onRemainingDurationStringUpdated -= UpdateTimerVisualisation;
        });
    }

    static void ClosePiggyBank() => GlobalEvents.Raise(GlobalEventType.ZarvoClosePiggyBankOnMap);

    static void TakeDeposit(Product product, int deposit)
    {
        // Held until the method ends, so clearing the bank, paying the coins and both reports fall
        // inside one scope.
        using var purchase = Saves.Together();
        // Clearing first loses nothing, since the sum to pay comes in as a parameter and is not
        // read from the bank.
        Bank.ClearDeposit();
        RewardSystem.Instance.GiveReward(new RewardConfiguration(RewardType.Coins, deposit), RewardVisualisation.Animation);
        Bank.ReportRewarded();
        IapSystem.Instance.ReportPurchase(product, PurchaseSources.PiggyBank);
    }

    void UpdateTimerVisualisation()
    {
        // While the bank is disabled the label keeps its last text.
        if (Bank.IsEnabled()) DurationText.Text = Bank.RemainingDurationString;
    }
}
