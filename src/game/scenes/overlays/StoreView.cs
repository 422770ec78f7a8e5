/*
 * Builds the purchase dialog of the local store on the services layer. AddTo lays the panel out
 * once, with an empty picture, title and price. A presenter bound to the store's dialog fills
 * these from the order it is handed, and the two buttons pass the player's answer back to the
 * store.
 */
using Velmora.Services;
using Velmora.Services.Purchases;
using Velmora.UI.Controllers.StandIns;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

public static class StoreView
{
    public static void AddTo(SceneFrame scene)
    {
        var store = OutsideServices.Current.Store;
        var view = scene.Add(Layer.Services, View.Panel("Store",
            Panel("store.title", 940, 700).Holding(
                Sheet("ui/inset", 800, 290).At(0, 100).Holding(
                    Rays(290).At(-230, 0),
                    Picture(null, 230).At(-230, 0).Having(out Image picture),
                    Heading("", 450, 46).At(140, 55).Having(out Label title),
                    Heading("", 400, 76, Palette.Green).At(140, -40).Having(out Label price)),
                StandInViews.Notice("store.notice", 780).At(0, -100),
                Row(40,
                    TextButton("Cancel", "common.cancel", Tone.Blue, out var cancel),
                    TextButton("Buy", "store.buy", Tone.Green, out var buy)).At(0, -218))));

        buy.Clicked += store.Buy;
        cancel.Clicked += store.Cancel;
        // Going back counts as pressing Cancel, so that way out reaches store.Cancel too.
        view.BackClicks = cancel;
        view.Node.Add(new StandInPresenter<LocalStore.Order>(store.Dialog, order =>
        {
            picture.Sprite = order.Product.image;
            title.Text = Texts.Get(order.Product.titleKey);
            price.Text = order.Product.PriceText;
        }));
    }
}
