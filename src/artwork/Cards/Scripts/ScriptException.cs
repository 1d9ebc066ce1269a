namespace Quipstrip.Artwork;

/// <summary>A mistake in a deck file, told so that its author can find it.</summary>
public sealed class ScriptException(string file, int line, string problem) : FormatException($"{file}, line {line}: {problem}");
