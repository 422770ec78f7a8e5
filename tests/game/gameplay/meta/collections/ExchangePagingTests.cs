/*
 * Drives the exchange screen through its buttons to prove that cards chosen by hand on two pages
 * count towards one trade. The test class owns one game per test run and disposes of it
 * afterwards.
 */
using Velmora.Gameplay.Meta.Collections;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta.Collections;

public sealed class ExchangePagingTests : IDisposable
{
    readonly TestGame _game = new();

    static WheelOfStarsController Wheel => CollectionsSystem.Instance.WheelOfStars;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_choice_by_hand_spans_pages_and_the_switch_is_remembered()
    {
        _game.GivePhotos(2, "Beach Ball", "Flip-Flops", "Parasol", "Surfboard", "Sandcastle", "Sailboat");
        _game.GivePhotos(14, "Ukulele");
        OpenWheel();
        _game.Go("Wheel/Exchange", "Exchange/Auto");
        // Opening the wheel again restarts the game, so the counts chosen by hand below also prove
        // that the switched-off automatic choice was saved.
        OpenWheel();
        _game.Go("Wheel/Exchange", "Exchange/Plus4", "Exchange/Plus0", "Exchange/Next");
        _game.Go([.. Enumerable.Repeat("Exchange/Plus0", 12)]);
        Assert.Equal(("12/13 60/60", false), (Counts(), _game.CanPress("Exchange/Next")));
        _game.Go("Exchange/Minus0");
        Assert.Equal(("11/13 59/60", false), (Counts(), _game.CanPress("Exchange/Trade")));

        // At 59 stars one is missing, and Flip-Flops supplies exactly that, so no stars remain.
        // Ukulele keeps 14 - 11 = 3 copies, and Parasol, which was not chosen, keeps both.
        _game.Go("Exchange/Previous", "Exchange/Plus1", "Exchange/Trade");
        Assert.Equal((1, 2, 3, 0), (Copies("Flip-Flops"), Copies("Parasol"), Copies("Ukulele"), Wheel.GetNumberOfRemainingStars()));
    }

    static int Copies(string name) => CollectionsSystem.Instance.GetCardQuantity(AlbumVerbs.Photo(name));

    /// <summary>By way of a restart.</summary>
    void OpenWheel()
    {
        _game.StartOnMap(34);
        _game.Go("Hud/Album", "Album/Wheel");
    }

    string Counts() => string.Join(' ', _game.TextsOf("Exchange").Where(text => text.Contains('/')));
}
