namespace Corvane.Content.Models;

/// <summary>A mistake in a model's source, told as "file(line): what is wrong".</summary>
public sealed class ModelSourceException(string file, int line, string problem)
    : Exception($"{file}({line}): {problem}");
