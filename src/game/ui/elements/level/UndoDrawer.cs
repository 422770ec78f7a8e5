using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Core.Undo;

namespace Velmora.UI.Elements.Level;

/// <summary>Slides the undo button up from under the stage while there is a step to take back.</summary>
public sealed class UndoDrawer(Node drawer) : Component
{
    const float ShutY = -280;
    const float SlideSeconds = 0.2f;

    protected override void OnCreate() => drawer.At(0, ShutY).Inactive();

    protected override void OnStart() => UndoSystem.Instance.OnAvailabilityChanged += Follow;

    void Follow(bool canUndo)
    {
        StopRoutines();
        if (canUndo) StartRoutine(OpenAfterEffects());
        else if (drawer.Active) Slide(open: false);
    }

    // A kick or a bonus begins as a step and ends by emptying the history: the button must not bob up in between.
    IEnumerable<Wait> OpenAfterEffects()
    {
        do yield return Wait.Frame; while (CardsController.Instance.Effects.Count > 0);
        Slide(open: true);
    }

    void Slide(bool open)
    {
        drawer.KillTweens();
        drawer.Active = true;
        if (open) drawer.LocalMoveYTo(0, SlideSeconds).Eased(Ease.OutCubic);
        else drawer.LocalMoveYTo(ShutY, SlideSeconds).Eased(Ease.InQuad).OnComplete(() => drawer.Active = false);
    }
}
