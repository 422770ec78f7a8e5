/*
 * Builds the shop: two shelves in one place, a tab for each, and the button to the free coins.
 * ShopPanel receives the shelves' inner nodes and the card builders from ShopOffers, and is told
 * of every showing. The tabs swap the shelves by themselves, without the panel. One RewardGiver
 * serves both the purchases and CoinsForAdsView.
 */
using Velmora.Gameplay.Meta.Rewards;
using Velmora.UI.Controllers.Shop;
using Velmora.UI.Elements.Common;

namespace Velmora.Scenes.Overlays;

/// <summary>Coin packs and bundles under two tabs. It opens over anything, and leaves that as it was.</summary>
public static class ShopView
{
    const float Width = 1800;
    const float Height = 900;
    /// <summary>
    /// Leaves 60 on either side within the panel's 1800. The viewport is 8 narrower still, 1672,
    /// and the widths of the cards are fitted to that.
    /// </summary>
    const float ShelfWidth = 1680;
    const float ShelfHeight = 610;

    public static void AddTo(SceneFrame scene, Button opener)
    {
        var view = scene.Add(Layer.Shop, View.Panel("Shop",
            Kit.ClosablePanel("shop.title", Width, Height, out _).At(0, -50).Holding(
                Kit.TextButton("FreeCoins", "shop.freeCoins", Tone.Green, out var freeCoins, 380, "icons/video").At(646, 308),
                Shelf(10, out var packs, out _).As(out var coinsShelf),
                Shelf(24, out var sets, out var setsScroll).Inactive().As(out var setsShelf),
                Tab("CoinsTab", "shop.coinsTab", out var coinsTab, out var coinsChosen).At(-660, 277),
                Tab("SetsTab", "shop.setsTab", out var setsTab, out var setsChosen).At(-366, 277))));
        view.Content.Holding(HudCounters.Coins());

        var giver = view.Node.Add(new RewardGiver());
        var panel = view.Content.Add(new ShopPanel(ContentLibrary.Current.Settings<ShopSettings>())
        {
            BuildCoinsElement = ShopOffers.CoinPack,
            BuildSetElement = ShopOffers.Bundle,
            PlaceForCoinsElements = packs,
            PlaceForSetElements = sets,
            OnSuccessfullPurchase = giver.GiveReward,
            CoinsTabButton = coinsTab,
            ElementsScrollRect = setsScroll,
        });
        // The two calls mirror each other: whatever one tab turns on, the other must turn off, or
        // both shelves would end up on top of one another.
        Switch(coinsTab, on: [coinsShelf, coinsChosen], off: [setsShelf, setsChosen]);
        Switch(setsTab, on: [setsShelf, setsChosen], off: [coinsShelf, coinsChosen]);
        // Subscribed after Switch, so the shelf is already active when the panel handles the
        // click.
        setsTab.Clicked += panel.OnReopenSetsTab;
        view.Showing += panel.OnReopenPanel;

        // Opens from the button it was given, and also whenever ZarvoNoMoney is raised.
        new Overlay(view).OpensOn(opener).OpensOn(GlobalEventType.ZarvoNoMoney);
        CoinsForAdsView.AddTo(scene, freeCoins, giver);
    }

    /// <summary>
    /// The chosen look covers the plain one and copies its title each time it is enabled, so the
    /// key is given only once.
    /// </summary>
    static Node Tab(string name, string key, out Button button, out Node chosen) =>
        Kit.Picture("shop/tab").Named(name).With(new Button(), out button).Holding(
            Kit.Caption(key, 240, 38, Tone.Blue.Outline).At(0, -1).Having(out Label title),
            Kit.Picture("shop/tab-chosen").As(out chosen).Holding(Kit.Heading("", 250).At(0, 2).With(new CopyTextOnEnable(title))));

    /// <summary>
    /// The Offers node has to be made before the ScrollView that takes it, and the nesting sees to
    /// that. FitContent lets the row grow with its cards; beyond the viewport's width there is
    /// something to scroll.
    /// </summary>
    static Node Shelf(float spacing, out Node offers, out ScrollView scroll) =>
        Kit.Sheet("ui/inset", ShelfWidth, ShelfHeight + 10).At(0, -72).Holding(
            new Node("Viewport").Sized(ShelfWidth - 8, ShelfHeight)
                .Holding(new Node("Offers").As(out offers)
                    .With(new RowLayout(spacing) { FitContent = true, Padding = new(12, 0) }, new ForceRebuildLayout()))
                .With(new ScrollView(offers, Axis.Horizontal), out scroll));

    /// <summary>
    /// The component sits on the tab's own node, and each click runs its OnClick.
    /// </summary>
    static void Switch(Button tab, Node[] on, Node[] off) =>
        tab.Clicked += tab.Node.Add(new ChangeActiveInHierarchy { GameObjectsForActivate = on, GameObjectsForDeactivate = off }).OnClick;
}
