using Velmora.UI.Controllers.Saving;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

/// <summary>
/// A slim line along the bottom edge, over everything and in the way of nothing, while progress is not being kept. The map's
/// and the table's buttons end above it.
/// </summary>
public static class SavingNoticeView
{
    const float Width = 780;
    const float Height = 36;
    const float Margin = 0;

    public static void AddTo(SceneFrame scene)
    {
        var diskFull = Caption("saving.stopped.full", Width - 30, 26).Named("DiskFull");
        var cannotWrite = Caption("saving.stopped.other", Width - 30, 26).Named("CannotWrite");
        var line = Plate(Width, Height).At(0, Margin + (Height - Stage.Size.Y) / 2).Holding(diskFull.At(0, 1), cannotWrite.At(0, 1));
        var view = scene.Add(Layer.Notices, View.Plain("SavingNotice", ViewPreset.None, line));
        view.Node.Add(new SavingNotice(view, diskFull, cannotWrite));
    }
}
