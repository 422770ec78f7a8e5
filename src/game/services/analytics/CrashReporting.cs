namespace Velmora.Services.Analytics;

public enum DependencyStatus { Available, Unavailable }

/// <summary>A crash-reporting SDK.</summary>
public interface ICrashReporting
{
    void CheckAndFixDependencies(Action<DependencyStatus> onAnswer);

    /// <summary>Reports crashes until the result is disposed.</summary>
    IDisposable Start();
}

/// <summary>Writes an exception that ends the process to the game's log. Those that the frame loop catches are there already.</summary>
public sealed class LocalCrashReporting : ICrashReporting
{
    public DependencyStatus Status { get; set; }

    public void CheckAndFixDependencies(Action<DependencyStatus> onAnswer) => Later.NextFrame(() => onAnswer(Status));

    public IDisposable Start()
    {
        var watch = new CrashWatch(Run.Current.Logbook);
        AppDomain.CurrentDomain.UnhandledException += watch.Report;
        return watch;
    }
}

/// <summary>Holds the logbook itself, since a crash may come from a thread that has no current run.</summary>
public sealed class CrashWatch(Logbook logbook) : IDisposable
{
    public void Report(object sender, UnhandledExceptionEventArgs crash) =>
        logbook.Write(LogLevel.Error, $"Crash: {crash.ExceptionObject}");

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Report;
}
