/*
 * Feeds the coin balance and its change event from Economics into a TextCounter, which drops the
 * listener when it is destroyed.
 */
using Velmora.Gameplay.Meta.Coins;
using Velmora.UI.Elements.Common;

namespace Velmora.UI.Elements.Counters;

/// <summary>Keeps a counter on the player's balance.</summary>
public sealed class CoinsCounterUIController(TextCounter counter) : Component
{
    protected override void OnCreate()
    {
        var economics = Economics.Instance;
        // Set instantly first, so the refresh inside Initialize gets the same number.
        counter.FirstRefresh(economics.CoinsCount);
        counter.Initialize(
            () => economics.CoinsCount,
            refresh => economics.OnCoinsCountChanged += refresh,
            refresh => economics.OnCoinsCountChanged -= refresh);
    }
}
