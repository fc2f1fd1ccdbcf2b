namespace Chairside.Platform.Input.Scripts;

/// <summary>An input script line that cannot be read; the message names the source and the line.</summary>
public sealed class InputScriptException(string source, int line, string problem)
    : Exception($"{source}, line {line}: {problem}")
{
    public int Line { get; } = line;
}
