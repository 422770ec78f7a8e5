namespace Velmora.UI.Controllers.Saving;

/// <summary>Shows one of its lines while the data folder refuses changes: the first when the disk is full, the second otherwise.</summary>
public sealed class SavingNotice(Node diskFull, Node cannotWrite) : Component
{
    static DataFolder Folder => Run.Current.DataFolder;

    protected override void OnCreate()
    {
        Folder.SavingStopped += Show;
        Folder.SavingResumed += Hide;
        if (Folder.SavingStoppedBecause is { } trouble) Show(trouble);
        else Hide();
    }

    protected override void OnDestroy()
    {
        Folder.SavingStopped -= Show;
        Folder.SavingResumed -= Hide;
    }

    void Show(SaveTrouble trouble)
    {
        Node.Active = true;
        diskFull.Active = trouble == SaveTrouble.DiskFull;
        cannotWrite.Active = trouble != SaveTrouble.DiskFull;
    }

    void Hide() => Node.Active = false;
}
