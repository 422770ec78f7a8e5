using EngineLog = Velmora.Engine.Hosting.Log;

namespace Ostrel.Debugging;

/// <summary>The game's one logging entry. By convention a line reads "[ClassName] (Method) - Text."</summary>
public sealed class DebugSystem : Singleton<DebugSystem>
{
#pragma warning disable IDE1006 // Keeps its documented name.
    const string prefixString = "DEBUG : ";

    static readonly RunLocal<DebugSettings?> _settings = new();
#pragma warning restore IDE1006

    public DebugSettings? Settings { get; set; }

    internal static bool ConsoleIsOn => _settings.Value?.enableConsole ?? true;

    public override void Initialize() => _settings.Value = Settings;

    /// <summary>While the console is off, the holes of an interpolated line are not evaluated.</summary>
    public static void Log(ref DebugLine message, bool isWarning = false)
    {
        if (message.IsWanted) Log(message.Finish(), isWarning);
    }

    public static void Log(object? message, bool isWarning = false)
    {
        if (_settings.Value is not { } active)
        {
            EngineLog.Warning("[DebugSystem] - The debug settings are missing. The engine's standard log is used.");
            Write($"{message}", isWarning);
        }
        else if (active.enableConsole && (message is not string line || active.Passes(line)))
        {
            Write(prefixString + message, isWarning);
        }
    }

    public static void LogWarning(object? message) => Log(message, isWarning: true);

    /// <summary>Never prefixed, filtered or silenced.</summary>
    public static void LogError(object? message) => EngineLog.Error($"{message}");

    static void Write(string line, bool isWarning)
    {
        if (isWarning) EngineLog.Warning(line);
        else EngineLog.Info(line);
    }
}
