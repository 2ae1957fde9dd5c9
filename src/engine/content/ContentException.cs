namespace Skarnel.Engine;

/// <summary>A content file is missing or wrong. The message is one line that names the file and the field.</summary>
public sealed class ContentException(string file, string? field, string problem)
    : Exception(field is null ? $"content/{file}: {problem}" : $"content/{file}: {field}: {problem}");
