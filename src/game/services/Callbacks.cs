namespace Velmora.Services;

static class Callbacks
{
    /// <summary>Empties a pending callback before it is run, so that it runs once and may itself set the next one.</summary>
    public static Action? Take(ref Action? pending) => Interlocked.Exchange(ref pending, null);
}
