using System.Runtime.CompilerServices;

namespace Ostrel.Debugging;

/// <summary>An interpolated log line that is not even put together while the console is off.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    DefaultInterpolatedStringHandler _text;

    public DebugLine(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = IsWanted = DebugSystem.ConsoleIsOn;
        if (wanted) _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
    }

    internal bool IsWanted { get; }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    internal string Finish() => _text.ToStringAndClear();
}
