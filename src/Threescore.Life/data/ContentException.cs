namespace Threescore.Life.Data;

/// <summary>A content file is missing, empty or malformed. The message names the file and, where there is one, the entry.</summary>
public sealed class ContentException(string file, string problem) : Exception($"The content file {file} cannot be used: {problem}");
