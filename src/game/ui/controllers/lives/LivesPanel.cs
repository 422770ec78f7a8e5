/*
 * Switches ready-made nodes on and off by the number of lives and replenishers, and wires up the
 * ways to get more. OnCreate connects the buttons and subscribes to the lives and ads systems;
 * Initialize then fills in the offers and the present state, and each later OnLiveUpdate runs
 * RefreshPanel again. Coins are handled by LivesSystem itself, while a watched ad and a store
 * purchase both end in OnSuccessfullPurchase with the content of a configured product.
 */
using Velmora.Gameplay.Meta.Lives;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Ads;
using Velmora.Services.Purchases;
using Velmora.UI.Elements.Common;
using Velmora.UI.Elements.Shop;

namespace Velmora.UI.Controllers.Lives;

/// <summary>Shows how the lives stand, and offers more for coins, for money, for an ad or for a replenisher.</summary>
public sealed class LivesPanel : Component
{
    public required Node FullLivesPanel { get; init; }

    public required Node FewLivesPanel { get; init; }

    public required Node NoLivesThereReplenisherPanel { get; init; }

    public required Node NoLivesNoReplenisherPanel { get; init; }

    /// <summary>Shown unless the lives are full.</summary>
    public required Node Offers { get; init; }

    public required Node ReplenisherOffer { get; init; }

    /// <summary>One for each life, shown while the player has it.</summary>
    public required IReadOnlyList<Node> Hearts { get; init; }

    public required Node OkButton { get; init; }

    public required Label CountReplenisherText { get; init; }

    public required ProductButton IapButtonForRestoreLives { get; init; }

    public required Button BuyLivesForSoftCurrencyButton { get; init; }

    public required Button GetOneLiveForAds { get; init; }

    public required ShopProductConfiguration FullLivesProduct { get; init; }

    public required ShopProductConfiguration OneLiveProduct { get; init; }

    public required RewardsSceneEvent OnSuccessfullPurchase { get; init; }

    /// <summary>Each time the panel is shown.</summary>
    public void Initialize()
    {
        IapButtonForRestoreLives.Offer(FullLivesProduct.product.productId, OnPurchaseComplete);
        BuyLivesForSoftCurrencyButton.Node.FindBelow<Label>()!.Text = EconomicsSettings.Instance.CostOfFullLives.Grouped();
        RefreshAdsButtonInteractivity();
        RefreshPanel(LivesSystem.Instance.Lives, LivesSystem.Instance.Replenishers);
    }

    public void RefreshAdsButtonInteractivity() => GetOneLiveForAds.Interactable = AdsSystem.Instance.IsRewardedReady;

    /// <summary>
    /// Also the handler of OnLiveUpdate, so the order of the parameters matters: lives first, then
    /// replenishers. The tests on the lives leave no gap and no overlap while MAX_LIVES is above
    /// zero, so one of the four state panels is on at a time. No lives and two replenishers, for
    /// example, give NoLivesThereReplenisherPanel together with ReplenisherOffer.
    /// </summary>
    public void RefreshPanel(int countLives, int countReplenisher)
    {
        FullLivesPanel.Active = countLives >= LivesSystem.MAX_LIVES;
        FewLivesPanel.Active = countLives is > 0 and < LivesSystem.MAX_LIVES;
        NoLivesThereReplenisherPanel.Active = ReplenisherOffer.Active = countLives <= 0 && countReplenisher > 0;
        NoLivesNoReplenisherPanel.Active = countLives <= 0 && countReplenisher <= 0;
        // Reads the node that was set above, so it has to come after it.
        Offers.Active = !FullLivesPanel.Active;
        OkButton.Active = countLives > 0;
        CountReplenisherText.Text = Texts.Format("lives.replenishersLeft", countReplenisher);
        // With two lives the hearts at 0 and 1 are on and the rest off; a count beyond the list
        // lights them all.
        foreach (var (index, heart) in Hearts.Index()) heart.Active = index < countLives;
    }

    protected override void OnCreate()
    {
        var (lives, ads) = (LivesSystem.Instance, AdsSystem.Instance);
        BuyLivesForSoftCurrencyButton.Clicked += () => lives.TryToBuyLives();
        // The life is given only from the first callback; the second covers an ad that was
        // cancelled or failed.
        GetOneLiveForAds.Clicked += () => ads.ShowRewarded(GiveOneLife, RefreshAdsButtonInteractivity, AdPlacements.GetLives);
        lives.OnLiveUpdate += RefreshPanel;
        ads.OnRewardedReady += RefreshAdsButtonInteractivity;
        // The systems' events hold references to this panel, so both handlers must come off with
        // it.
        OnDestroyed(() =>
        {
            lives.OnLiveUpdate -= RefreshPanel;
            ads.OnRewardedReady -= RefreshAdsButtonInteractivity;
        });
    }

    void GiveOneLife()
    {
        OnSuccessfullPurchase(OneLiveProduct.product.content);
        // An ad has just been used, so the button has to ask again whether another is ready.
        RefreshAdsButtonInteractivity();
    }

    void OnPurchaseComplete(Product product)
    {
        OnSuccessfullPurchase(FullLivesProduct.product.content);
        IapSystem.Instance.ReportPurchase(product, PurchaseSources.Lives);
    }
}
