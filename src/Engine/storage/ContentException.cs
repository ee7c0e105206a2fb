namespace Marrowclatch.Engine;

/// <summary>A content file is wrong; the message names the file and the line.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
