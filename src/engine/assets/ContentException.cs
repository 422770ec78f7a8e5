namespace Velmora.Engine.Assets;

/// <summary>A content file is missing or wrong. The message names the file and, where there is one, the field.</summary>
public sealed class ContentException(string file, string? field, string problem)
    : Exception(string.IsNullOrEmpty(field) ? $"{file}: {problem}" : $"{file}: {field}: {problem}");
