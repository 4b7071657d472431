namespace Ringroad.EndToEnd;

/// <summary>What a finished helper tool printed and returned.</summary>
public sealed record ToolResult(string Command, int ExitCode, string Stdout, string Stderr)
{
    public override string ToString() =>
        $"{Command} -> exit {ExitCode}\nstdout: {Stdout.Trim()}\nstderr: {Stderr.Trim()}";
}
