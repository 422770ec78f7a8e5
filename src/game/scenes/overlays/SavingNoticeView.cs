using Velmora.UI.Controllers.Saving;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

/// <summary>A line in the bottom left corner, over everything and in the way of nothing, while progress is not being kept.</summary>
public static class SavingNoticeView
{
    const float Width = 1020;
    const float Height = 60;
    const float Margin = 24;

    public static void AddTo(SceneFrame scene)
    {
        var diskFull = Caption("saving.stopped.full", Width - 40, 30).Named("DiskFull");
        var cannotWrite = Caption("saving.stopped.other", Width - 40, 30).Named("CannotWrite");
        var line = Plate(Width, Height).At(Margin + (Width - Stage.Size.X) / 2, Margin + (Height - Stage.Size.Y) / 2)
            .Holding(diskFull, cannotWrite);
        var view = scene.Add(Layer.Notices, View.Plain("SavingNotice", ViewPreset.None, line));
        view.Node.Add(new SavingNotice(view, diskFull, cannotWrite));
    }
}
