namespace Velmora.Scenes.Overlays;

/// <summary>Covers the game from the click on a price until the store has answered.</summary>
public static class PurchaseWaitView
{
    public static void AddTo(SceneFrame scene)
    {
        // Low on the stage, where the store's own dialog leaves it in sight.
        var view = scene.Add(Layer.Shop, View.Panel("PurchaseWait",
            Kit.Plate(620, 110).At(0, -455).Holding(
                Kit.Picture("ui/spinner", 76).At(-250, 0).As(out var spinner),
                Kit.Caption("shop.waiting", 470, 38).At(40, 1))));
        view.ShowPreset = view.HidePreset = ViewPreset.Fade;
        view.Showing += () => spinner.Turned(0).SpinTo(-360, 1).Eased(Ease.Linear).Looped();
        view.Hidden += () => spinner.KillTweens();

        new Overlay(view).OpensOn(GlobalEventType.ZarvoIapPanelShow).ClosesOn(GlobalEventType.ZarvoIapPanelHide);
    }
}
