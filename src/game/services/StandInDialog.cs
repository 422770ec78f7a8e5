namespace Velmora.Services;

/// <summary>What a local service is showing the player, if anything. A view follows it and hands the answer to the service.</summary>
public sealed class StandInDialog<TSubject> where TSubject : class
{
    public event Action? Changed;

    /// <summary>Null while the dialog is closed.</summary>
    public TSubject? Subject { get; private set; }

    public bool IsOpen => Subject != null;

    public void Open(TSubject subject)
    {
        Subject = subject;
        Changed?.Invoke();
    }

    /// <summary>Gives the subject back once, so that a second click on a closing dialog answers nothing.</summary>
    public TSubject? Close()
    {
        if (Subject is not { } subject) return null;
        Subject = null;
        Changed?.Invoke();
        return subject;
    }
}
