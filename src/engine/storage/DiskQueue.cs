using System.Collections.Concurrent;

namespace Velmora.Engine.Storage;

/// <summary>File operations, done strictly in the order given. A failure is logged on the run's own thread.</summary>
/// <param name="onWorker">Keeps the waiting for the disk out of the frames.</param>
sealed class DiskQueue(bool onWorker)
{
    readonly ConcurrentQueue<string> _failures = [];
    Task _last = Task.CompletedTask;

    /// <param name="purpose">Ends the sentence "Could not".</param>
    public void Add(string purpose, Action operation)
    {
        if (onWorker) _last = _last.ContinueWith(_ => Attempt(purpose, operation), TaskScheduler.Default);
        else Attempt(purpose, operation);
        ReportFailures();
    }

    public void Finish()
    {
        _last.Wait();
        ReportFailures();
    }

    /// <returns>False when the disk is still busy after <paramref name="timeout"/>.</returns>
    public bool Finish(TimeSpan timeout)
    {
        var finished = _last.Wait(timeout > TimeSpan.Zero ? timeout : TimeSpan.Zero);
        ReportFailures();
        return finished;
    }

    public void ReportFailures()
    {
        while (_failures.TryDequeue(out var failure)) Log.Error(failure);
    }

    void Attempt(string purpose, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error)
        {
            _failures.Enqueue($"Could not {purpose}: {error.Message}");
        }
    }
}
