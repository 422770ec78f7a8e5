/*
 * Builds the shop's coin packs and sets once, in OnCreate, from the lists in the settings. Each
 * element comes detached from its build function, is initialized with its product and the shared
 * purchase event, and only then joins its place in the scene. The two reopen methods rebuild
 * nothing; they only select the coins tab or scroll back to the start.
 */
using Velmora.Gameplay.Meta.Rewards;
using Velmora.UI.Elements.Shop;

namespace Velmora.UI.Controllers.Shop;

/// <summary>Fills the shop's two tabs with what the settings offer, when the shop is first opened.</summary>
public sealed class ShopPanel(ShopSettings settings) : Component
{
    /// <summary>Makes a detached element; the number is its product's place in the settings.</summary>
    public required Func<int, ShopCoinsElement> BuildCoinsElement { get; init; }

    /// <inheritdoc cref="BuildCoinsElement"/>
    public required Func<int, ShopSetElement> BuildSetElement { get; init; }

    public required Node PlaceForCoinsElements { get; init; }

    public required Node PlaceForSetElements { get; init; }

    public bool BackwardsCoinsElementsPlacement { get; init; } = true;

    public required RewardsSceneEvent OnSuccessfullPurchase { get; init; }

    public required Button CoinsTabButton { get; init; }

    public required ScrollView ElementsScrollRect { get; init; }

    public void OnReopenPanel() => CoinsTabButton.Click();

    public void OnReopenSetsTab() => ElementsScrollRect.Offset = 0;

    protected override void OnCreate()
    {
        var packs = settings.CoinsProducts.Index();
        // Indexes are attached before the order is turned, so each pack keeps its place in the
        // settings: three packs are built as 2, 1, 0.
        foreach (var (index, pack) in BackwardsCoinsElementsPlacement ? packs.Reverse() : packs)
        {
            var element = BuildCoinsElement(index);
            element.Initialize(pack, OnSuccessfullPurchase);
            PlaceForCoinsElements.AddChild(element.Node);
        }
        foreach (var (index, set) in settings.SetProducts.Index())
        {
            var element = BuildSetElement(index);
            element.Initialize(set, OnSuccessfullPurchase);
            PlaceForSetElements.AddChild(element.Node);
        }
    }
}
