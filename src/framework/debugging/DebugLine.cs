using System.Runtime.CompilerServices;

namespace Ostrel.Debugging;

/// <summary>An interpolated log line that is not even put together while the console is off.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    DefaultInterpolatedStringHandler text;

    public DebugLine(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = IsWanted = DebugSystem.ConsoleIsOn;
        if (wanted) text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
    }

    internal bool IsWanted { get; }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
