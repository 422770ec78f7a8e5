namespace Velmora.UI.Controllers.Saving;

/// <summary>Shows its view while the data folder refuses changes, with the line for the disk being full or the other one.</summary>
public sealed class SavingNotice(View view, Node diskFull, Node cannotWrite) : Component
{
    static DataFolder Folder => Run.Current.DataFolder;

    protected override void OnCreate()
    {
        Folder.SavingStopped += Show;
        Folder.SavingResumed += Hide;
        if (Folder.SavingStoppedBecause is { } trouble) Show(trouble);
    }

    protected override void OnDestroy()
    {
        Folder.SavingStopped -= Show;
        Folder.SavingResumed -= Hide;
    }

    void Show(SaveTrouble trouble)
    {
        diskFull.Active = trouble == SaveTrouble.DiskFull;
        cannotWrite.Active = trouble != SaveTrouble.DiskFull;
        view.Show(instantly: true);
    }

    void Hide() => view.Hide(instantly: true);
}
