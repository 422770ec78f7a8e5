/*
 * Asks the SDK to check its dependencies, starts reporting only if they are available, and ties
 * the reporter's disposal to this component's destruction.
 */
namespace Velmora.Services.Analytics;

/// <summary>Starts crash reporting. Nothing waits for it.</summary>
public sealed class CrashlyticsInit(ICrashReporting sdk) : Component
{
    protected override void OnStart() => sdk.CheckAndFixDependencies(status =>
    {
        if (status == DependencyStatus.Available) OnDestroyed(sdk.Start().Dispose);
        else DebugSystem.LogError($"Could not resolve all Firebase dependencies: {status}");
    });
}
